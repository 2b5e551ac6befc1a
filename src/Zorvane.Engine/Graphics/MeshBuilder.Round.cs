namespace Zorvane.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>An upright cylinder standing on <paramref name="foot"/>. A flat side faces +z.</summary>
    public MeshBuilder Cylinder(
        Vector3 foot, float radius, float height, Color color, int sides = 8, float? topRadius = null, Color? top = null) =>
        Turn(foot, [new(radius, 0), new(topRadius ?? radius, height)], sides, color, color, top ?? color);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
        Cylinder(foot, radius, height, color, sides, topRadius: 0);

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 8, int rings = 5) =>
        Sphere(center, new Vector3(radius), color, sides, rings);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, Color color, int sides = 8, int rings = 5) =>
        Globe(center, radii, -MathF.PI / 2, color, sides, rings);

    /// <summary>The upper half of a sphere, standing on <paramref name="foot"/>.</summary>
    public MeshBuilder Dome(Vector3 foot, float radius, float height, Color color, int sides = 8, int rings = 3) =>
        Globe(foot, new Vector3(radius, height, radius), 0, color, sides, rings);

    /// <summary>Turns (radius, height) points, listed from the bottom up, about the upright axis.</summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Color color, int sides = 8, bool capped = true) =>
        Turn(foot, profile, sides, color, capped ? color : null, capped ? color : null);

    /// <summary>A rod between two points: arms, poles, barrels, wheels. Four sides make a square beam.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null) =>
        Tube([from, to], radius, color, sides, endRadius);

    /// <summary>A bent rod through the points, tapering evenly to <paramref name="endRadius"/>: tails, trunks, ropes.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        if (path.Length < 2)
            return this;
        Span<Vector3> rings = stackalloc Vector3[path.Length * sides];
        var across = Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            // Carrying the previous ring's direction along keeps the tube from twisting.
            across = Math.Abs(Vector3.Dot(across, along)) > 0.99f
                ? Vector3.Normalize(Vector3.Cross(along, Math.Abs(along.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY))
                : Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var ahead = Vector3.Cross(across, along);
            var size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            for (var side = 0; side < sides; side++)
            {
                var spoke = Spoke(side, sides);
                rings[i * sides + side] = path[i] + (across * spoke.X + ahead * spoke.Z) * size;
            }
        }
        return Skin(rings, sides, color, color, color);
    }

    /// <summary>A level disc that faces up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 12) =>
        Turn(center, [new(radius, 0)], sides, color, null, color);

    /// <summary>A level ring that faces up.</summary>
    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, Color color, int sides = 16) =>
        Turn(center, [new(outerRadius, 0), new(innerRadius, 0)], sides, color, null, null);

    /// <summary>An open round wall, seen from inside and outside, that blends from one colour at its foot to another.</summary>
    public MeshBuilder Curtain(Vector3 foot, float radius, float height, Color bottom, Color top, int sides = 64)
    {
        var rise = Vector3.UnitY * height;
        for (var side = 0; side < sides; side++)
        {
            Vector3 a = foot + Spoke(side, sides) * radius, b = foot + Spoke((side + 1) % sides, sides) * radius;
            Gradient(a, b, b + rise, a + rise, bottom, top).Gradient(b, a, a + rise, b + rise, bottom, top);
        }
        return this;
    }

    private static Vector3 Spoke(int side, int sides)
    {
        var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
        return new Vector3(sin, 0, cos);
    }

    private MeshBuilder Globe(Vector3 center, Vector3 radii, float fromLatitude, Color color, int sides, int rings)
    {
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var ring = 0; ring <= rings; ring++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(fromLatitude, MathF.PI / 2, (float)ring / rings));
            profile[ring] = new Vector2(cos < 1e-4f ? 0 : cos, sin);
        }
        using var scope = Push();
        return Translate(center).Scale(radii).Lathe(Vector3.Zero, profile, color, sides);
    }

    private MeshBuilder Turn(
        Vector3 foot, scoped ReadOnlySpan<Vector2> profile, int sides, Color color, Color? bottom, Color? top)
    {
        Span<Vector3> rings = stackalloc Vector3[profile.Length * sides];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = foot + Spoke(i % sides, sides) * profile[i / sides].X + Vector3.UnitY * profile[i / sides].Y;
        return Skin(rings, sides, color, bottom, top);
    }
}
