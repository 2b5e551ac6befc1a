namespace Zorvane.Engine.Graphics;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, Color? top = null) =>
        TaperedBox(center, size, Vector2.One, color, top);

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside: the cheapest solid for scenery.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, Color? top = null)
    {
        var half = new Vector2(size.X, size.Z) / 2;
        return Frustum(foot, half, foot + Vector3.UnitY * size.Y, half, color, top ?? color, hasBottom: false);
    }

    /// <summary>A box whose top is scaled in x and z: (0, 0) makes a pyramid, (1, 0) a roof with its ridge along x.</summary>
    public MeshBuilder TaperedBox(
        Vector3 center, Vector3 size, Vector2 topScale, Color color, Color? top = null, Vector2 topShift = default)
    {
        var half = new Vector2(size.X, size.Z) / 2;
        var rise = Vector3.UnitY * size.Y / 2;
        var head = center + rise + new Vector3(topShift.X, 0, topShift.Y);
        return Frustum(center - rise, half, head, half * topScale, color, top ?? color, hasBottom: true);
    }

    /// <summary>A box with every edge cut off, optionally narrower or wider at the top.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel, Color color, float topScale = 1)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.Y, Math.Min(half.X, half.Z) * Math.Min(1, topScale)) * 0.99f);
        ReadOnlySpan<float> heights = [-half.Y, bevel - half.Y, half.Y - bevel, half.Y];
        Span<Vector3> rings = stackalloc Vector3[32];
        for (var level = 0; level < 4; level++)
        {
            var scale = level < 2 ? 1 : topScale;
            float innerX = half.X * scale - bevel, innerZ = half.Z * scale - bevel, y = heights[level];
            var reach = level is 0 or 3 ? 0 : bevel;
            float x = innerX + reach, z = innerZ + reach;
            ReadOnlySpan<Vector3> ring =
            [
                new(innerX, y, z), new(x, y, innerZ), new(x, y, -innerZ), new(innerX, y, -z),
                new(-innerX, y, -z), new(-x, y, -innerZ), new(-x, y, innerZ), new(-innerX, y, z),
            ];
            for (var i = 0; i < 8; i++)
                rings[level * 8 + i] = center + ring[i];
        }
        return Skin(rings, 8, color, color, color);
    }

    /// <summary>A level rectangle that faces up, for roads and markings.</summary>
    public MeshBuilder Floor(Vector3 center, Vector2 size, Color color)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Y / 2);
        return Face(color, center - x + z, center + x + z, center + x - z, center - x - z);
    }

    /// <summary>Raises an outline of (x, z) points, convex or not and in either order, from one height to another.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float fromY, float toY, Color color, Color? top = null)
    {
        var points = Outline.Clockwise(outline);
        float low = Math.Min(fromY, toY), high = Math.Max(fromY, toY);
        for (var i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % points.Length];
            Face(color, Level(a, low), Level(b, low), Level(b, high), Level(a, high));
        }
        foreach (var (a, b, c) in Outline.Triangulate(points))
        {
            Face(top ?? color, Level(a, high), Level(b, high), Level(c, high));
            if (high > low)
                Face(color, Level(c, low), Level(b, low), Level(a, low));
        }
        return this;
    }

    /// <summary>Gives thickness along x to a side view of (z, y) points: blades, gun stocks, hulls, vehicles.</summary>
    public MeshBuilder Profile(ReadOnlySpan<Vector2> sideView, float thickness, Color color, float centerX = 0)
    {
        using var scope = Push();
        Apply(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, centerX, 0, 0, 1));
        return Extrude(sideView, -thickness / 2, thickness / 2, color);
    }

    private static Vector3 Level(Vector2 point, float y) => new(point.X, y, point.Y);

    private MeshBuilder Frustum(Vector3 foot, Vector2 low, Vector3 head, Vector2 high, Color color, Color top, bool hasBottom) =>
        Skin(
        [
            foot + new Vector3(low.X, 0, low.Y), foot + new Vector3(low.X, 0, -low.Y),
            foot + new Vector3(-low.X, 0, -low.Y), foot + new Vector3(-low.X, 0, low.Y),
            head + new Vector3(high.X, 0, high.Y), head + new Vector3(high.X, 0, -high.Y),
            head + new Vector3(-high.X, 0, -high.Y), head + new Vector3(-high.X, 0, high.Y),
        ], 4, color, hasBottom ? color : null, top);

    /// <summary>Covers rings of equal size, listed from the bottom up, each clockwise as seen from above.</summary>
    private MeshBuilder Skin(scoped ReadOnlySpan<Vector3> rings, int sides, Color color, Color? bottom, Color? top)
    {
        for (var ring = 0; ring + sides < rings.Length; ring += sides)
        {
            for (var side = 0; side < sides; side++)
            {
                int a = ring + side, b = ring + (side + 1) % sides;
                Face(color, rings[a], rings[b], rings[b + sides], rings[a + sides]);
            }
        }
        if (top is { } topColor)
            Face(topColor, rings[^sides..]);
        if (bottom is { } bottomColor)
        {
            Span<Vector3> underside = stackalloc Vector3[sides];
            rings[..sides].CopyTo(underside);
            underside.Reverse();
            Face(bottomColor, underside);
        }
        return this;
    }
}
