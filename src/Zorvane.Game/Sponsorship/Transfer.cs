namespace Halvorn.Zorvane.Sponsorship;

/// <summary>A plain request for a routine to wait on. It carries no token, and its failure opens no popup.</summary>
internal sealed class Transfer
{
    private bool _isOver;

    public Transfer(HttpCall call) => Http.Send(call, reply => (Reply, _isOver) = (reply, true), _ => _isOver = true);

    /// <summary>Null when no answer came.</summary>
    public HttpReply? Reply { get; private set; }

    public Wait Ended => Wait.Until(() => _isOver);

    /// <summary>Fetches an address, and hands its text on unless the transfer failed.</summary>
    public static IEnumerable<Wait> LoadText(string url, Action<string> use)
    {
        Log.Info("Loading ....");
        var transfer = new Transfer(HttpCall.Get(url));
        yield return transfer.Ended;
        Log.Info("Loaded : " + url);
        if (transfer.Reply is { IsError: false } reply) use(reply.Text);
    }
}
