namespace Halvorn.Zorvane.Content;

/// <summary>A rectangle of ground turned by a yaw in degrees: at 0 its front is north, at 90 east.</summary>
public readonly record struct Footprint(Vector2 Centre, Vector2 Size, float Yaw)
{
    public Vector2 Front { get; } = Facing.Direction(Yaw);
    public Vector2 Right => new(Front.Y, -Front.X);

    public Plot Bounds => Plot.Around(Centre, 2 * Reach(Vector2.UnitX), 2 * Reach(Vector2.UnitY));

    /// <summary>The point so many metres to the right of the centre and in front of it.</summary>
    public Vector2 At(float right, float front) => Centre + Right * right + Front * front;

    /// <summary>Anticlockwise, seen from above.</summary>
    public Vector2[] Corners()
    {
        var (x, z) = (Size.X / 2, Size.Y / 2);
        return [At(-x, -z), At(x, -z), At(x, z), At(-x, z)];
    }

    /// <summary>Zero inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Front));
        return Vector2.Max(Vector2.Abs(local) - Size / 2, Vector2.Zero).Length();
    }

    /// <summary>Whether no strip as wide as <paramref name="gap"/> runs between the two along a side of either.</summary>
    public bool Crowds(in Footprint other, float gap) =>
        Meets(other, Right, gap) && Meets(other, Front, gap) && Meets(other, other.Right, gap) && Meets(other, other.Front, gap);

    private bool Meets(in Footprint other, Vector2 axis, float gap) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) < Reach(axis) + other.Reach(axis) + gap;

    private float Reach(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Right, axis)) * Size.X + MathF.Abs(Vector2.Dot(Front, axis)) * Size.Y) / 2;
}
