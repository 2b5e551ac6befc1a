/*
 * Grows trees, palms, shrubs, flowers and potted plants out of mounds, lathes and folded leaves.
 * Trunk, Blooms and Frond are the shared parts, and Potted also serves house doors and roof
 * gardens. A plant is drawn upwards from the current origin; where a crown needs its own origin, a
 * scope moves it there until the method ends. Random angles and sizes come from the prop's Dice,
 * so one seed gives one shape.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// Tree, FlameTree and Banana have fixed proportions and ignore W, H and L, so giving such a prop
/// another size does not change its model.
/// </summary>
internal static class Plants
{
    public static void Tree(SceneryKit s)
    {
        // Opened before the trunk so that trunk and crown scale together.
        using var size = s.At(0, 0, 0, scale: s.Dice.Range(0.85f, 1.15f));
        Trunk(s);
        // Full, because a raised crown can show its underside. That reaches down to about 2.76,
        // which hides the open top of the trunk at 3.
        s.Mound(0, 3.5f, 0, 1.65f, 1.35f, s.Color, full: true);
        for (var i = 0; i < 2; i++)
        {
            var spot = Facing.Direction(i * 150 + s.Dice.Spread(30)) * 1.25f;
            s.Mound(spot.X, 2.9f, spot.Y, 1.15f, 0.95f, s.Color.Shade(s.Dice.Spread(0.1f)), full: true, sides: 5);
        }
    }

    /// <summary>A wide, flat crown in full bloom.</summary>
    public static void FlameTree(SceneryKit s)
    {
        Trunk(s);
        s.Mound(0, 3.1f, 0, 1.9f, 0.7f, Leaves[0], full: true);
        for (var i = 0; i < 4; i++)
        {
            // Three clumps stand around the crown at 0, 120 and 240 degrees, give or take; the
            // fourth is multiplied by 0 and so sits in the middle, higher up.
            var spot = Facing.Direction(i * 120 + s.Dice.Spread(20)) * (i == 3 ? 0 : 1.2f);
            s.Mound(spot.X, i == 3 ? 3.9f : 3.45f, spot.Y, 1.15f, 0.7f,
                Color.Lerp(s.Color, Marigold, s.Dice.Range(0, 0.22f)), sides: 5);
        }
    }

    public static void Palm(SceneryKit s)
    {
        var top = new Vector3(s.Dice.Range(0.3f, 0.9f), s.H * s.Dice.Range(0.8f, 1.05f), 0);
        // At half height the trunk has only a quarter of its lean, which bends it instead of
        // tilting it straight.
        s.Mesh.Tube([default, new(top.X * 0.25f, top.Y * 0.5f, 0), top], 0.27f, Jute.Darker(0.22f), sides: 5, endRadius: 0.15f);
        using var crown = s.At(top.X, top.Y, 0);
        s.Mound(0, -0.1f, 0, 0.36f, 0.35f, Straw.Darker(0.15f), sides: 4);
        // Eight leaves, 45 degrees apart, alternate between a high and a low arch and so form two
        // layers.
        for (var i = 0; i < 8; i++)
            Frond(s, i * 45 + s.Dice.Spread(12), s.Dice.Range(1.9f, 2.4f), 0.4f, i % 2 == 0 ? 0.75f : 0.3f, s.Color);
    }

    public static void Banana(SceneryKit s)
    {
        s.Drum(0, 0, 0, 0.17f, 1.5f, Of(Surface.Paddy).Darker(0.1f), sides: 4, taper: 0.6f);
        // Slightly below the stem's top at 1.5, so the leaves grow out of it without a gap.
        using var crown = s.At(0, 1.4f, 0);
        for (var i = 0; i < 6; i++)
            Frond(s, i * 60 + s.Dice.Spread(20), s.Dice.Range(1.2f, 1.6f), 0.34f, i % 2 == 0 ? 1.1f : 0.6f,
                Leaves[3].Lighter(0.05f));
    }

    public static void Bush(SceneryKit s)
    {
        s.Mound(0, 0, 0, 0.75f, s.H, s.Color, sides: 5);
        s.Mound(0.6f, 0, 0.3f, 0.5f, s.H * 0.7f, s.Dice.Chance(0.35f) ? Pink : s.Color.Lighter(0.1f), sides: 4);
    }

    public static void TeaBush(SceneryKit s) => s.Mound(0, 0, 0, 1.02f, s.H, Color.Lerp(s.Color, Leaves[2], 0.45f), sides: 7);

    public static void Flowers(SceneryKit s)
    {
        s.Mound(0, 0, 0, s.W / 2, 0.28f, Leaves[0]);
        var petals = s.Dice.Pick(Marigold, Marigold, Orange, Red, Pink, Chalk);
        for (var i = 0; i < 11; i++)
        {
            // Turning 137.5 degrees each time and stepping out by the square root spreads the
            // flowers evenly: the first is in the middle, the last about 0.91 out. That reach is
            // fixed, while the mound follows W.
            var spot = Facing.Direction(i * 137.5f) * MathF.Sqrt(i / 11f) * 0.95f;
            // Later flowers lie further out and lower, from 0.36 down to 0.24, to follow the
            // mound.
            s.Disc(spot.X, 0.36f - i * 0.012f, spot.Y, 0.17f, petals.Lighter(s.Dice.Range(0, 0.25f)), sides: 5);
        }
    }

    public static void Planter(SceneryKit s)
    {
        s.Drum(0, 0, 0, s.W * 0.45f, 0.75f, Terracotta, Cream, sides: 8, taper: 1.12f);
        s.Mound(0, 0.75f, 0, 0.92f, 0.75f, s.Color);
        Blooms(s, 0.55f, 0.55f, 1.38f, 5);
    }

    public static void Hedge(SceneryKit s)
    {
        s.Taper(0, 0, 0, s.W, s.H, s.L, new(0.96f, 0.75f), s.Color.Darker(0.12f), s.Color);
        // The bumps start 0.12 below the top, so they merge with the hedge.
        foreach (var x in SceneryKit.Bays(s.W - 0.3f, 1.1f))
            s.Mound(x, s.H - 0.12f, 0, 0.56f, 0.3f, s.Color.Lighter(0.04f), sides: 4);
        Blooms(s, s.W * 0.45f, 0.3f, s.H + 0.2f, 6);
    }

    public static void Potted(SceneryKit s, float x, float y, float z)
    {
        s.Mesh.Lathe(new(x, y, z), [new(0.2f, 0), new(0.3f, 0.36f)], Terracotta, 5, capped: false);
        // The foliage starts at the pot's rim and is wider than it, 0.42 against 0.3, which covers
        // the open top.
        s.Mound(x, y + 0.36f, z, 0.42f, 0.5f, s.Dice.Pick(Leaves[0], Leaves[1], Leaves[3], Pink, Marigold), sides: 4);
    }

    /// <summary>A leaf that arches out from the origin, folded along its rib.</summary>
    public static void Frond(SceneryKit s, float yaw, float length, float halfWidth, float rise, Color color)
    {
        using var turn = s.At(0, 0, 0, yaw);
        // With length 2 and rise 0.3 the rib is at height 0.3 halfway out and the tip at -0.3. The
        // side points lie 0.2 below the rib, which makes the fold.
        Vector3 rib = new(0, rise, length * 0.5f), tip = new(0, rise - length * 0.3f, length);
        Vector3 left = new(-halfWidth, rise - 0.2f, length * 0.52f), right = left with { X = halfWidth };
        s.Mesh.Face(color, default, left, rib).Face(color.Lighter(0.08f), rib, left, tip);
        // The corners run the other way round from the left half, so that both halves face up. The
        // shades differ to make the fold visible.
        s.Mesh.Face(color.Darker(0.1f), default, rib, right).Face(color, rib, tip, right);
    }

    private static void Trunk(SceneryKit s)
    {
        s.Mesh.Lathe(default, [new(0.46f, 0), new(0.28f, 0.5f), new(0.24f, 3)], Wood.Darker(0.25f), 5, capped: false);
        // A painted sleeve just wider than the trunk over its lowest 0.9; at equal radii the two
        // surfaces would coincide.
        s.Mesh.Lathe(default, [new(0.48f, 0), new(0.3f, 0.5f), new(0.29f, 0.9f)], Cream, 5, capped: false);
    }

    private static void Blooms(SceneryKit s, float across, float along, float y, int count)
    {
        var petals = s.Dice.Pick(Pink, Chalk, Marigold, Red);
        // Each disc is 0.01 higher than the last, so overlapping ones do not share a plane.
        for (var i = 0; i < count; i++)
            s.Disc(s.Dice.Spread(across), y + i * 0.01f, s.Dice.Spread(along), 0.14f, petals, sides: 5);
    }
}
