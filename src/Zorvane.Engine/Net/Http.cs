namespace Zorvane.Engine.Net;

/// <summary>
/// Web requests. The outcome arrives on the main thread at the start of a later frame; time-outs and retry delays count the
/// host's real time, so they go on while the game is paused.
/// </summary>
public static class Http
{
    private static readonly List<Exchange> Open = [];

    static Http() => Runtime.FrameBegan.Add(Deliver);

    /// <summary>
    /// Sends <paramref name="call"/>. An answer of any status goes to <paramref name="onReply"/>; when the last attempt got
    /// none, <paramref name="onFailure"/> is told why. Disposing the result cancels the request and silences both.
    /// </summary>
    public static IDisposable Send(HttpCall call, Action<HttpReply> onReply, Action<Exception> onFailure)
    {
        var exchange = new Exchange(call, onReply, onFailure);
        Open.Add(exchange);
        return exchange;
    }

    private static void Deliver()
    {
        for (var i = 0; i < Open.Count; i++)
        {
            try
            {
                Open[i].Advance();
            }
            catch (Exception failure)
            {
                Log.Fault(failure);
            }
        }
        Open.RemoveAll(static exchange => exchange.IsOver);
    }

    private sealed class Exchange : IDisposable
    {
        private readonly HttpCall _call;
        private readonly Action<HttpReply> _onReply;
        private readonly Action<Exception> _onFailure;
        private CancellationTokenSource? _cancel;
        private Task<HttpReply>? _attempt;
        private int _retriesLeft;
        private long _sentInFrame;

        // The time-out of the running attempt, or the start of the next one.
        private double _due;

        public Exchange(HttpCall call, Action<HttpReply> onReply, Action<Exception> onFailure)
        {
            (_call, _onReply, _onFailure, _retriesLeft) = (call, onReply, onFailure, call.Retries);
            Attempt();
        }

        public bool IsOver { get; private set; }

        public void Advance()
        {
            // Never in the frame of the sending, or how fast the server is would decide the order of things.
            if (IsOver || Time.Frame == _sentInFrame) return;
            if (_attempt is null)
            {
                if (Time.RealElapsed >= _due) Attempt();
            }
            else if (_attempt.IsCompletedSuccessfully)
            {
                IsOver = true;
                _onReply(_attempt.Result);
            }
            else if (_attempt.IsCompleted)
            {
                Fail(_attempt.Exception?.InnerException ?? new HttpRequestException("Request aborted"));
            }
            else if (Time.RealElapsed >= _due)
            {
                _cancel?.Cancel();
                Fail(new TimeoutException("Request timeout"));
            }
        }

        public void Dispose()
        {
            IsOver = true;
            _cancel?.Cancel();
        }

        private void Attempt()
        {
            var token = (_cancel = new()).Token;
            _attempt = Background.Start(() => HttpTransport.SendAsync(_call, token));
            (_due, _sentInFrame) = (Time.RealElapsed + _call.Timeout, Time.Frame);
        }

        private void Fail(Exception failure)
        {
            _attempt = null;
            _due = Time.RealElapsed + _call.RetryDelay;
            if (_retriesLeft-- > 0) return;
            IsOver = true;
            _onFailure(failure);
        }
    }
}
