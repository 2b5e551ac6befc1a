/*
 * Builds fountains, ponds and other sights from simple shapes in the kit's frame, where x runs
 * across, y up and z along. The methods read W, H and L from the kit and add fixed measures for
 * details. LilyFountain and AnchorMonument first call Basin, whose rim tops out at s.H, and then
 * stack their own parts from that height. Basin and Pond both scatter water lilies through Lily.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>Fountains, ponds and the sights of a day out.</summary>
internal static class Attractions
{
    public static void LilyFountain(SceneryKit s)
    {
        Basin(s);
        s.Drum(0, s.H, 0, 0.8f, 0.6f, Green);
        // Three rings of petals, from wide and flat to narrow and steep. The second is turned by
        // 22 degrees, about half of its 45-degree step, so its petals show in the gaps of the
        // first.
        foreach (var (count, reach, rise, turn) in (ReadOnlySpan<(int, float, float, float)>)
            [(8, 3.3f, 1, 0), (8, 2.5f, 2.1f, 22), (5, 1.2f, 2.8f, 0)])
        {
            for (var i = 0; i < count; i++)
            {
                using var petal = s.At(0, s.H + 0.5f, 0, turn + 360f * i / count);
                // The keel lies lower than the side edges, which folds the petal into a trough. In
                // the outer ring the keel is at (0, 0.2, 1.98) and the edges at 0.858 to either
                // side, 0.45 up.
                Vector3 tip = new(0, rise, reach), keel = new(0, rise * 0.2f, reach * 0.6f);
                foreach (var side in SceneryKit.BothSides)
                {
                    var edge = new Vector3(side * reach * 0.26f, rise * 0.45f, reach * 0.55f);
                    // Changing the sign of side reverses the winding of these triangles, so they
                    // are drawn from both sides.
                    s.Mesh.Triangle(default, edge, keel, Color.Lerp(Chalk, Pink, 0.3f), bothSides: true);
                    s.Mesh.Triangle(keel, edge, tip, Chalk, bothSides: true);
                }
            }
        }
        s.Mound(0, s.H + 1.5f, 0, 0.6f, 0.8f, Marigold, full: true);
    }

    public static void AnchorMonument(SceneryKit s)
    {
        Basin(s);
        s.Drum(0, s.H, 0, 1.7f, 0.6f, Chalk, Blue, sides: 10, taper: 0.8f);
        // The rest of the method works in this frame: on top of the 0.6 high plinth, turned to the
        // match camera, tilted and enlarged.
        using var turn = s.At(0, s.H + 0.6f, 0, Facing.Camera, pitch: -28, scale: 1.15f);
        s.Mesh.Limb(default, new(0, 3.8f, 0), 0.26f, Marigold).Limb(new(-1.1f, 3, 0), new(1.1f, 3, 0), 0.19f, Marigold);
        s.Mesh.Tube([new(-1.9f, 1.6f, 0), new(-1.3f, 0.6f, 0), new(0, 0.15f, 0), new(1.3f, 0.6f, 0), new(1.9f, 1.6f, 0)],
            0.26f, Marigold);
        foreach (var side in SceneryKit.BothSides)
            s.Mesh.Limb(new(side * 1.8f, 1.4f, 0), new(side * 2.15f, 2.3f, 0), 0.5f, Marigold, sides: 4, endRadius: 0);
        // Nine points at 45-degree steps, the last repeating the first to close the ring. Its
        // lowest point is at 4.2 - 0.45 = 3.75, just inside the shank, which ends at 3.8.
        var ring = Enumerable.Range(0, 9).Select(i => Facing.Direction(i * 45) * 0.45f);
        s.Mesh.Tube([.. ring.Select(point => new Vector3(point.X, 4.2f - point.Y, 0))], 0.14f, Marigold, sides: 4);
    }

    /// <summary>A raised tank with water lilies. Low enough to shoot across.</summary>
    public static void Pond(SceneryKit s)
    {
        s.Floor(0, s.H - 0.2f, 0, s.W - 0.4f, s.L - 0.4f, s.Color.Darker(0.12f));
        s.Floor(0, s.H - 0.18f, 0, s.W - 1.8f, s.L - 1.8f, s.Color);
        foreach (var side in SceneryKit.BothSides)
        {
            s.Block(0, 0, side * (s.L / 2 - 0.25f), s.W, s.H, 0.5f, Terracotta, Cream);
            // One metre shorter than the pond, to fit between the two end walls of 0.5 each.
            s.Block(side * (s.W / 2 - 0.25f), 0, 0, 0.5f, s.H, s.L - 1, Terracotta, Cream);
        }
        // A pond of 12 by 8 gets 14 lilies, as 96 / 7 is 13.7. Each lies 0.002 higher than the
        // last, so that overlapping leaves do not share a plane and flicker.
        for (var i = 0; i < s.W * s.L / 7; i++)
            Lily(s, s.Dice.Spread(s.W / 2 - 1.1f), s.H - 0.16f + i * 0.002f, s.Dice.Spread(s.L / 2 - 1.1f));
    }

    public static void Grandstand(SceneryKit s)
    {
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers climb from front to back: at a length of 4 and a height of 2.2, the first is
            // at z = 1.5 and 0.99 high, the last at z = -1.5 and 2.31 high.
            var (z, height) = (s.L * (0.375f - tier * 0.25f), s.H * (0.45f + tier * 0.2f));
            s.Block(0, 0, z, s.W, height, s.L / 4, Cement, Chalk);
            foreach (var x in SceneryKit.Bays(s.W, 1.1f))
                s.Floor(x, height + 0.02f, z, 0.85f, 0.6f, MathF.Abs(x) < 2.2f && tier is 1 or 2 ? Red : Green);
        }
        foreach (var x in SceneryKit.Bays(s.W + 3, 4))
            StreetFurniture.Flag(s, x, s.H, -s.L / 2 + 0.1f);
    }

    /// <summary>The hand-turned wooden wheel of a village fair.</summary>
    public static void FairWheel(SceneryKit s)
    {
        s.Block(0, 0, 0, s.W, 0.9f, s.L, s.Color, Wood);
        var hub = new Vector3(0, 3.3f, 0);
        foreach (var z in (ReadOnlySpan<float>)[-0.9f, 0.9f])
        {
            s.Beam(new(-1.5f, 0.9f, z), hub with { Z = z }, DarkWood, 0.13f);
            s.Beam(new(1.5f, 0.9f, z), hub with { Z = z }, DarkWood, 0.13f);
        }
        for (var i = 0; i < 6; i++)
        {
            // Direction's sine and cosine go into X and Y, so the wheel stands upright and angles
            // count from the top. next is the following spoke's end; for the last spoke, 375
            // degrees meets the first at 15 and closes the rim.
            Vector3 end = hub + new Vector3(Facing.Direction(15 + i * 60) * 1.9f, 0),
                next = hub + new Vector3(Facing.Direction(75 + i * 60) * 1.9f, 0);
            foreach (var z in (ReadOnlySpan<float>)[-0.65f, 0.65f])
            {
                s.Beam(hub with { Z = z }, end with { Z = z }, Marigold, 0.08f);
                s.Beam(next with { Z = z }, end with { Z = z }, Cream, 0.06f);
            }
            // Indexed by spoke, so Bright must hold at least six colours.
            s.Block(end.X, end.Y - 0.75f, 0, 0.85f, 0.45f, 1.1f, Bright[i], DarkWood);
            s.Taper(end.X, end.Y, 0, 1, 0.25f, 1.2f, new(0.1f, 1), Bright[i]);
        }
    }

    public static void Lighthouse(SceneryKit s)
    {
        const int bands = 5;
        for (var i = 0; i < bands; i++)
        {
            // Each band starts at the radius where the one below ended. For a width of 4.4 the
            // radii fall from 2.2 at the ground to 1.3 at the top; Drum takes the narrowing as a
            // ratio.
            float foot = s.W / 2 - i * 0.18f, head = foot - 0.18f;
            s.Drum(0, s.H * i / bands, 0, foot, s.H / bands, i % 2 == 0 ? Red : Chalk, sides: 12, taper: head / foot);
        }
        // As wide as the tower's foot, so it juts out as a gallery, its top level with s.H where
        // the lamp stands.
        s.Drum(0, s.H - 0.25f, 0, s.W / 2, 0.25f, Soot, Chalk, sides: 12);
        using (s.Mesh.Glowing())
            s.Drum(0, s.H, 0, 0.85f, 1.1f, Lamplight, sides: 8);
        s.Dome(0, s.H + 1.1f, 0, 1, Red, sides: 8);
        s.Walls(s.W, s.W, (_, _) => s.Arch(0, 0, -0.04f, 0.9f, 1.6f, DarkWood));
    }

    private static void Basin(SceneryKit s)
    {
        var radius = s.W / 2;
        s.Drum(0, 0, 0, radius + 1.6f, 0.1f, Cream, Of(Surface.Lawn), sides: 24);
        s.Drum(0, 0, 0, radius, s.H - 0.1f, Terracotta, s.Color, sides: 16);
        // The profile's points are radius and height: up the outside, across the top and down to
        // the water, which lies 0.1 below the rim.
        s.Mesh.Lathe(default,
            [new(radius + 0.1f, s.H - 0.3f), new(radius + 0.1f, s.H), new(radius - 0.45f, s.H), new(radius - 0.45f, s.H - 0.1f)],
            Cream, 16, capped: false);
        for (var i = 0; i < 20; i++)
        {
            using (s.At(0, 0.03f, 0, i * 18))
                s.Floor(0, 0, radius + 5.5f, 1.5f, 0.18f, Chalk);
            var way = Facing.Direction(i * 18);
            s.Mound(way.X * (radius + 0.7f), 0.1f, way.Y * (radius + 0.7f), 0.5f, 0.35f, i % 2 == 0 ? Marigold : Red, sides: 4);
            // Seven lilies, at steps 0, 3 and so on to 18, which sit 0.03 above the water.
            if (i % 3 == 0)
                Lily(s, way.X * (radius - 1.1f), s.H - 0.07f, way.Y * (radius - 1.1f));
        }
    }

    private static void Lily(SceneryKit s, float x, float y, float z)
    {
        s.Disc(x, y, z, s.Dice.Range(0.3f, 0.5f), s.Any(Leaves), sides: 6);
        // A five-sided cup, open at the top, for about half of the leaves.
        if (s.Dice.Chance(0.5f))
            s.Mesh.Lathe(new(x, y, z), [new(0.2f, 0.2f), new(0, 0.04f)], s.Dice.Pick(Chalk, Pink.Lighter(0.3f)), 5,
                capped: false);
    }
}
