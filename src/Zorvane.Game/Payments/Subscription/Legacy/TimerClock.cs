using System.Globalization;

namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The time left of the older subscription, counted down each real second. The text leaves out whole days, but the
/// subscription expires only when all of its time has run out.
/// </summary>
public sealed class TimerClock : Behaviour
{
    internal Widget timerPanel = null!;
    internal Label timerText = null!;
    public int Hours, Minutes, Seconds;
    private int _days;
    private Routine? _countdown;

    /// <summary>Shows the panel and counts down to <paramref name="endTime"/>. An event without an end time is not for it.</summary>
    public void CheckSubscriptionState(string currentTime, string endTime)
    {
        if (string.IsNullOrEmpty(endTime)) return;
        timerPanel.SetActive(true);
        if (!DateTime.TryParseExact(endTime, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None,
                out var end))
        {
            StopCountdown();
            timerText.Text = "--H:--M:--S";
            return;
        }
        var remaining = end - Time.Now;
        if (remaining <= TimeSpan.Zero)
        {
            StopTimer();
            return;
        }
        _days = remaining.Days;
        StartCountdown(remaining.Hours, remaining.Minutes, remaining.Seconds, _days);
    }

    public void StartCountdown(int hours, int minutes, int seconds) => StartCountdown(hours, minutes, seconds, 0);

    public void StartCount()
    {
        StopCountdown();
        _countdown = Run(Countdown());
    }

    public void StopTimer()
    {
        StopCountdown();
        (Hours, Minutes, Seconds, _days) = (0, 0, 0, 0);
        timerPanel.SetActive(false);
        PlayerDataLocalStorage.SubscriptionStatusFlag = false;
        PopupHandler.HandleSubscriptionExpire(null);
    }

    public void MinusHour() => Hours--;

    public void MinusMinute() => Minutes--;

    public void MinusSecond() => Seconds--;

    protected override void OnStart() => timerPanel.SetActive(false);

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerDateTime, CheckSubscriptionState);
        Listen(MatchStartControllerSubscription.OnUpdateSubscriptionState, () => { });
    }

    private void StartCountdown(int hours, int minutes, int seconds, int days)
    {
        (Hours, Minutes, Seconds, _days) = (hours, minutes, seconds, days);
        StartCount();
    }

    private void StopCountdown()
    {
        _countdown?.Stop();
        _countdown = null;
    }

    private IEnumerable<Wait> Countdown()
    {
        timerText.Text = Text;
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (!IsOver) Tick();
            timerText.Text = Text;
            if (!IsOver) continue;
            Log.Info("Time Up");
            _countdown = null;
            StopTimer();
            yield break;
        }
    }

    private bool IsOver => _days <= 0 && Hours <= 0 && Minutes <= 0 && Seconds <= 0;

    private void Tick()
    {
        if (Seconds > 0)
        {
            MinusSecond();
            return;
        }
        Seconds = 59;
        if (Minutes > 0)
        {
            MinusMinute();
            return;
        }
        Minutes = 59;
        if (Hours > 0)
        {
            MinusHour();
            return;
        }
        // The text has run out, but a whole day is still left.
        (Hours, _days) = (23, _days - 1);
    }

    private string Text => $"{Hours}H:{Minutes:00}M:{Seconds:00}S";
}
