/*
 * Draws the zone's edge from ready-made meshes instead of rebuilding it as the zone shrinks. Ten
 * walls, with radii 1, 2, 4 and so on up to 512, are built once and each is cut into arcs. Every
 * late frame reads the model's scale, hands the arcs of the nearest wall to the renderers, and
 * stretches and turns this entity so that the wall meets the true radius.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>What the zone looks like: a barred wall of violet light, with the ground beyond it stained the same colour.</summary>
/// <param name="model">The scaled zone model, whose edge the wall follows.</param>
public sealed class ZoneWall(Entity model) : Behaviour
{
    private const float Height = 7;
    private const float GroundLevel = 0.25f;
    /// <summary>
    /// Counted outward from the unstretched wall; the frame's stretch scales it too, so at a radius
    /// of 300 the stain reaches about 492 beyond the wall.
    /// </summary>
    private const float StainReach = 420;
    private const float BarSpacing = 2.2f;
    private const float DriftSpeed = 1.2f;

    /// <summary>The wall is cut into this many arcs, so that a frame draws only those it can see.</summary>
    private const int Arcs = 16;

    /// <summary>
    /// Static fields are set from top to bottom, and Walls reads these colours while it builds, so
    /// they must stay above it.
    /// </summary>
    private static readonly Color Storm = Color.Hex(0x7A1FE0);
    private static readonly Color Flare = Color.Hex(0xFF3DC8);
    private static readonly Color Core = Color.Hex(0xFFE6FA);

    // One wall for each doubling of the radius, so that bars keep about the same size from 440 m down to nothing.
    private static readonly Mesh[][] Walls = [.. Enumerable.Range(0, 10).Select(doublings => InArcs(BuildWall(1 << doublings)))];

    private readonly MeshRenderer[] _renderers = [.. Enumerable.Range(0, Arcs).Select(_ => new MeshRenderer { IsHazed = false })];
    private float _heading;

    protected override void OnCreated()
    {
        foreach (var renderer in _renderers)
            Owner.Add(renderer);
        IsEnabled = Visual.AreDrawn;
    }

    protected override void OnLateFrame()
    {
        // The floor of 0.2 keeps the logarithm and the division by the radius below away from
        // zero.
        var radius = MathF.Max(model.LocalScale.X * ZoneTuning.MetresPerUnit, 0.2f);
        // Rounds to the nearest power of two: a radius of 300 has a logarithm of about 8.2, so the
        // 256 wall is taken and stretched by 1.17. A radius of 0.2 clamps to the first wall,
        // stretched by 0.2.
        var doublings = Math.Clamp((int)MathF.Round(MathF.Log2(radius)), 0, Walls.Length - 1);
        var stretch = radius / (1 << doublings);
        // Dividing by the radius keeps the drift along the wall at the same speed for any size: at
        // a radius of 60 it turns 0.02 radians, about 1.15 degrees, a second.
        _heading = (_heading + DriftSpeed * Time.Delta / radius * Maths.ToDegrees) % 360;
        for (var arc = 0; arc < Arcs; arc++)
            _renderers[arc].Mesh = Walls[doublings][arc];
        (Entity.LocalScale, Entity.LocalRotation) = (new Vector3(stretch, 1, stretch), Maths.Yaw(_heading));
    }

    private static Mesh BuildWall(float radius)
    {
        // One bar for each 2.2 of the circumference, within limits: a radius of 64 gives 182 bars,
        // a radius of 1 would give 2 and is raised to 8, and 512 would give 1462 and is cut to
        // 1024.
        var bars = Math.Clamp((int)(MathF.Tau * radius / BarSpacing), 8, 1024);
        var sides = Math.Clamp(bars, 48, 256);
        var foot = Vector3.UnitY * GroundLevel;
        var wall = new MeshBuilder { Glow = 1 };
        AddGroundBand(wall, sides, radius + 5, radius + StainReach, Storm.WithAlpha(0.4f), Storm.WithAlpha(0.4f));
        // Ends in the colour and alpha with which the wide stain starts, so no seam shows where
        // the two bands meet.
        AddGroundBand(wall, sides, radius, radius + 5, Flare.WithAlpha(0.7f), Storm.WithAlpha(0.4f));
        // The inner edge stops at the centre, since the smallest wall has a radius of only 1.
        AddGroundBand(wall, sides, MathF.Max(0, radius - 1.2f), radius, Flare.WithAlpha(0), Flare.WithAlpha(0.8f));
        wall.Curtain(foot, radius, Height, Storm.WithAlpha(0.35f), Storm.WithAlpha(0), sides);
        wall.Curtain(foot, radius, 2.5f, Flare.WithAlpha(0.6f), Flare.WithAlpha(0), sides);
        wall.Curtain(foot, radius, 0.35f, Core, Core.WithAlpha(0.6f), sides);

        for (var bar = 0; bar < bars; bar++)
        {
            // The turn is dropped at the end of each pass, so every bar is placed from the foot
            // and not from the bar before it.
            using var around = wall.At(foot, yaw: 360f * bar / bars);
            Vector3 left = new(-0.12f, 0, radius), right = new(0.12f, 0, radius);
            var rise = Vector3.UnitY * (bar % 2 == 0 ? Height : Height / 2);
            wall.Gradient(left, right, right + rise, left + rise, Core.WithAlpha(0.8f), Flare.WithAlpha(0));
            // The same bar with its corners in the opposite order, so that it faces the other way
            // as well.
            wall.Gradient(right, left, left + rise, right + rise, Core.WithAlpha(0.8f), Flare.WithAlpha(0));
        }

        return wall.Build();
    }

    /// <summary>Sorts the triangles by the direction of their middle from the centre.</summary>
    private static Mesh[] InArcs(Mesh wall)
    {
        var vertices = wall.Vertices;
        ReadOnlySpan<int> indices = wall.Indices.ToArray();
        // Moved maps a vertex's index in the whole wall to its index in the arc's own list.
        var arcs = Enumerable.Range(0, Arcs).Select(_ => (Vertices: new List<Vertex>(), Indices: new List<int>(),
            Moved: new Dictionary<int, int>())).ToArray();
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            var middle = (vertices[indices[corner]].Position + vertices[indices[corner + 1]].Position
                + vertices[indices[corner + 2]].Position) / 3;
            // Atan2 gives between minus a half and a half of a turn; adding 1 makes it positive,
            // and the remainder below wraps it into 0 to 1. A middle at X -1, Z 0 gives 0.75,
            // which is arc 12.
            var turn = MathF.Atan2(middle.X, middle.Z) / MathF.Tau + 1;
            var (arcVertices, arcIndices, moved) = arcs[Math.Min((int)(turn % 1 * Arcs), Arcs - 1)];
            foreach (var index in indices.Slice(corner, 3))
            {
                // Triangles of one arc share a copied vertex; a vertex used by two arcs is copied
                // into both.
                if (!moved.TryGetValue(index, out var at))
                {
                    // The count is read before the vertex is added, so it is the index the vertex
                    // is about to get.
                    moved[index] = at = arcVertices.Count;
                    arcVertices.Add(vertices[index]);
                }
                arcIndices.Add(at);
            }
        }
        return [.. arcs.Select(arc => new Mesh([.. arc.Vertices], [.. arc.Indices]))];
    }

    private static void AddGroundBand(MeshBuilder wall, int sides, float inner, float outer, Color innerColor, Color outerColor)
    {
        for (var side = 0; side < sides; side++)
            wall.Gradient(At(side + 1, inner), At(side, inner), At(side, outer), At(side + 1, outer), innerColor, outerColor);

        // Corners sit half a side round: with 48 sides, side 0 is at 3.75 degrees. Side 48 comes
        // to 363.75, the same place, which closes the ring.
        Vector3 At(int side, float radius) =>
            Vector3.Transform(new Vector3(0, GroundLevel, radius), Maths.Yaw(360 * (side + 0.5f) / sides));
    }
}
