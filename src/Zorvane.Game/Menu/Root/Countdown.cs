using System.Globalization;

namespace Halvorn.Zorvane.Menu;

/// <summary>Counts down to one of the backend's end times, once a real second, while its owner is active.</summary>
public sealed class Countdown(Behaviour owner)
{
    private const string TimePattern = "yyyy-MM-dd HH:mm:ss";

    private Routine? _routine;

    /// <summary>Hours, minutes and seconds, as in "2H:5M:9S". Whole days are left out.</summary>
    public static string Format(TimeSpan left) => $"{left.Hours}H:{left.Minutes}M:{left.Seconds}S";

    /// <summary>
    /// Replaces a running countdown. The first tick comes after a second; <paramref name="onEnd"/> runs at once when the time has
    /// already passed. An end time that cannot be read is logged, starts nothing and gives false.
    /// </summary>
    public bool Start(string endTime, Action<TimeSpan> onTick, Action? onEnd = null)
    {
        Stop();
        if (!DateTime.TryParseExact(endTime, TimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end))
        {
            Logger.Log("The end time of a countdown cannot be read", LogColor.Red);
            return false;
        }
        _routine = owner.Run(Count(end - Time.Now, onTick, onEnd));
        return true;
    }

    /// <summary>Writes the time left into a label. An end time that cannot be read counts as past.</summary>
    public void ShowIn(Label label, string endTime)
    {
        if (!Start(endTime, Write, () => Write(TimeSpan.Zero))) Write(TimeSpan.Zero);

        void Write(TimeSpan left) => label.Text = Format(left);
    }

    public void Stop() => _routine?.Stop();

    private static IEnumerable<Wait> Count(TimeSpan left, Action<TimeSpan> onTick, Action? onEnd)
    {
        // Each second is measured from the start: waits of one second each would lose part of a frame every time.
        for (var due = Time.RealElapsed + 1; left > TimeSpan.Zero; due++)
        {
            yield return Wait.RealSeconds((float)(due - Time.RealElapsed));
            onTick(left -= TimeSpan.FromSeconds(1));
        }
        onEnd?.Invoke();
    }
}
