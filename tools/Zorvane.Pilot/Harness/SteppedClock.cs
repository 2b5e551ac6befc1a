namespace Zorvane.Pilot.Harness;

/// <summary>The calendar of a rig's server and clients. It starts on the same Monday morning in every run.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long _ticks = new DateTimeOffset(new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Local)).UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    /// <summary>Moves the calendar without running a frame.</summary>
    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
