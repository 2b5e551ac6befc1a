namespace Halvorn.Zorvane.Content;

/// <summary>In painting order: where two cross, the later kind lies on top.</summary>
public enum RoadKind { Track, Path, Lane, Drive, Street, Avenue, Railway }

/// <summary>A straight stretch of road.</summary>
public sealed record Road(RoadKind Kind, Vector2 From, Vector2 To, float Width)
{
    public float Length => Vector2.Distance(From, To);

    /// <summary>Its front is the way from <see cref="From"/> to <see cref="To"/>.</summary>
    public Footprint Footprint { get; } =
        new((From + To) / 2, new Vector2(Width, Vector2.Distance(From, To)), Facing.Along(To - From));

    public bool IsTarred => Kind is RoadKind.Street or RoadKind.Avenue;

    public bool IsLane => Kind is RoadKind.Lane or RoadKind.Drive;

    /// <summary>The point so many metres from the start and to the right of the centre line.</summary>
    public Vector2 At(float distance, float right) => From + Footprint.Front * distance + Footprint.Right * right;
}
