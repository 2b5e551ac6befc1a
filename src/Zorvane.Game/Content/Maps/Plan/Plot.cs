/*
 * Holds an axis-aligned rectangle as its four edges and computes size, centre and footprint from
 * them. Nothing puts the edges in order, so a West greater than East gives a negative width and
 * contains no point.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>An upright rectangle of ground. North is +z and east is +x.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public float Area => Width * Depth;
    public Vector2 Centre => new((West + East) / 2, (South + North) / 2);
    public Footprint Footprint => new(Centre, new Vector2(Width, Depth), 0);

    public static Plot Around(Vector2 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Y - depth / 2, centre.X + width / 2, centre.Y + depth / 2);

    /// <summary>
    /// Needs at least one point, because the first seeds both corners; an empty span throws.
    /// </summary>
    public static Plot Enclosing(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Plot(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// A negative margin grows the plot.
    /// </summary>
    public Plot Inset(float margin) => new(West + margin, South + margin, East - margin, North - margin);

    /// <summary>The point at these fractions of the width and depth, counted from the south-west corner.</summary>
    public Vector2 At(float across, float up) => new(West + Width * across, South + Depth * up);

    public bool Contains(Vector2 point) => point.X >= West && point.X <= East && point.Y >= South && point.Y <= North;

    /// <summary>
    /// Strict, so plots that merely share an edge do not overlap, although Contains accepts points
    /// on that edge.
    /// </summary>
    public bool Overlaps(Plot other) => West < other.East && other.West < East && South < other.North && other.South < North;
}
