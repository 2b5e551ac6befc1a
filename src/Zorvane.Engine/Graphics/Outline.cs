/*
 * Brings an outline into clockwise order and then clips off one convex corner after another;
 * Triangulate relies on that order, because it takes a positive Turn for a convex corner.
 */
namespace Zorvane.Engine.Graphics;

/// <summary>Cuts a simple polygon into triangles.</summary>
internal static class Outline
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var area = 0f;
        // The fan's signed triangles sum to twice the area; only the sign of the total matters.
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] clockwise)
    {
        var left = clockwise.ToList();
        // Counts refusals in a row: a full round without a cut ends the loop, even if points are
        // left.
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i %= left.Count)
        {
            Vector2 a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            if (Turn(a, b, c) >= 0 && !left.Exists(point => Covers(a, b, c, point)))
            {
                yield return (a, b, c);
                left.RemoveAt(i);
                misses = 0;
            }
            else
            {
                i++;
                misses++;
            }
        }
    }

    /// <summary>
    /// A point on the new edge c-a counts as covered, since the cut would run through it.
    /// </summary>
    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c && Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) >= 0;

    /// <summary>Positive when the way from a through b to c bends clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
