/*
 * Describes convex patches of flat ground and tests whether a point lies on one.
 */
namespace Halvorn.Zorvane.Content;

public enum Surface
{
    Dust, Clay, Gravel, Sand, Mud, Scrub, Grass, Lawn, Paddy,
    Paving, Brick, Cobbles, Tiles, Sandstone, Kerb, Concrete, Asphalt,
    Shallows, Water,
}

/// <summary>A convex piece of flat ground, its outline anticlockwise seen from above.</summary>
public sealed record GroundPatch(Surface Surface, Vector2[] Outline)
{
    public Plot Bounds { get; } = Plot.Enclosing(Outline);

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;
        var from = Outline[^1];
        foreach (var to in Outline)
        {
            // A negative cross product puts the point to the right of the edge, outside an
            // anticlockwise outline; zero, on the edge itself, counts as inside.
            if (Vector2.Cross(to - from, point - from) < 0)
                return false;
            from = to;
        }
        return true;
    }
}
