namespace Zorvane.Engine.Core;

/// <summary>Game time, which can be scaled down to a standstill, and real time. Both advance only when the host steps.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall the game skips ahead no further than this, so that physics never has to sprint.</summary>
    private const float LongestFrame = 0.25f;

    private static double _unsimulated;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the previous frame; <see cref="FixedStep"/> inside a physics step.</summary>
    public static float Delta => InFixedStep ? FixedStep : FrameDelta;

    public static float RealDelta { get; private set; }

    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long Frame { get; private set; }

    public static bool InFixedStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(_unsimulated / FixedStep));

    /// <summary>The calendar. A test host replaces it with one that it moves.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    private static float FrameDelta { get; set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealElapsed += realSeconds;
        FrameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Elapsed += FrameDelta;
        _unsimulated += FrameDelta;
    }

    internal static bool TakeFixedStep()
    {
        if (_unsimulated < FixedStep) return false;
        _unsimulated -= FixedStep;
        return true;
    }

    internal static void Reset() => (Scale, Elapsed, RealElapsed, _unsimulated) = (1, 0, 0, 0);
}
