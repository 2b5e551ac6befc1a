namespace Zorvane.Engine.Core;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Frames add up to a hair less than the round number they should make.</summary>
    private const double Rounding = 1e-5;

    private readonly double _until;
    private readonly bool _isRealTime;
    private readonly Func<bool>? _condition;

    private Wait(double until, bool isRealTime, Func<bool>? condition) =>
        (_until, _isRealTime, _condition) = (until, isRealTime, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => _condition?.Invoke() ?? (_isRealTime ? Time.RealElapsed : Time.Elapsed) + Rounding >= _until;

    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds, false, null);

    /// <summary>Passes even while game time stands still.</summary>
    public static Wait RealSeconds(float seconds) => new(Time.RealElapsed + seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Job job) => Until(() => !job.IsRunning);
}
