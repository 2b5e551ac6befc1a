/*
 * Builds heaps and stacks of goods upwards from y = 0 in the kit's frame. Barrels, Sacks and
 * BrickStack take some of their measures from the kit, while Crates, Haystack, Tyres and Pallet
 * use fixed ones. Crates and Tyres only arrange single pieces made by Crate and Tyre, which can
 * also be called alone.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>Things in heaps and stacks.</summary>
internal static class Goods
{
    public static void Crates(SceneryKit s)
    {
        Crate(s, -0.4f, 0, 0, 1.3f);
        Crate(s, 0.66f, 0, -0.38f, 0.8f);
        Crate(s, 0.66f, 0, 0.44f, 0.72f);
        // Rests on the 0.8 crate beneath, so its y must follow that crate's size.
        Crate(s, 0.62f, 0.8f, -0.3f, 0.6f);
    }

    public static void Crate(SceneryKit s, float x, float y, float z, float size)
    {
        var wood = Wood.Lighter(s.Dice.Range(0.1f, 0.35f));
        using var place = s.At(x, y, z, s.Dice.Spread(6));
        s.Block(0, 0, 0, size, size, size, wood.Darker(0.25f));
        // Slats 0.25 of the size wide at a spacing of 0.29 let the darker block show through as
        // gaps.
        foreach (var across in SceneryKit.Bays(size * 0.9f, size * 0.29f))
            s.Floor(across, size + 0.01f, 0, size * 0.25f, size * 0.86f, wood);
        s.Walls(size, size, (_, _) => s.Panel(0, size * 0.12f, 0.01f, size * 0.76f, size * 0.76f, wood));
    }

    public static void Barrels(SceneryKit s)
    {
        for (var i = 0; i < 3; i++)
        {
            // At 0.52 from the middle the centres are 0.90 apart, so drums of radius 0.44 just
            // clear each other.
            var (spot, color) = (Facing.Direction(i * 120) * 0.52f, i == 0 ? s.Any(Freight) : s.Color);
            s.Drum(spot.X, 0, spot.Y, 0.44f, s.H, color, color.Lighter(0.25f), sides: 8);
            s.Mesh.Lathe(new(spot.X, 0.45f, spot.Y), [new(0.455f, 0), new(0.455f, 0.3f)], Chalk, 8, capped: false);
            s.Disc(spot.X, s.H + 0.01f, spot.Y, 0.34f, color.Darker(0.15f));
        }
    }

    public static void Sacks(SceneryKit s)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // The row shrinks from 2.19 to 1.46 to 0.73, room for three, two and one sacks. Tiers
            // rise by 0.38, less than a sack's 0.42, so each sinks slightly into the one below.
            foreach (var x in SceneryKit.Bays(0.73f * (3 - tier), 0.7f))
            {
                using var sack = s.At(x, tier * 0.38f, 0, s.Dice.Spread(8));
                var color = s.Dice.Pick(Jute, Jute, Cream).Shade(s.Dice.Spread(0.08f));
                s.Taper(0, 0, 0, 0.76f, 0.42f, s.L, new(0.7f, 0.84f), color.Darker(0.08f), color);
                s.Floor(0, 0.43f, 0, 0.53f, 0.2f, tier % 2 == 0 ? Red : Green);
            }
        }
    }

    public static void BrickStack(SceneryKit s)
    {
        foreach (var x in SceneryKit.Bays(s.W, 0.85f))
        {
            // Stacks lose nought, one or two courses of 0.14: at 1.3 high they end at 1.3, 1.16 or
            // 1.02.
            var (height, color) = (s.H - s.Dice.Below(3) * 0.14f, s.Any(Bricks));
            s.Block(x, 0, 0, 0.82f, height, s.L, color.Darker(0.18f));
            foreach (var z in SceneryKit.Bays(s.L, 0.4f))
                s.Floor(x, height + 0.01f, z, 0.74f, 0.35f, color.Lighter(s.Dice.Range(0, 0.18f)));
        }
        s.Walls(s.W, s.L, (width, _) =>
        {
            // Rows at 0.1, 0.43 and 0.76; the last ends at 0.96, below even the shortest stack of
            // usual size.
            for (var y = 0.1f; y < 1; y += 0.33f)
                s.Panel(0, y, 0.02f, width - 0.08f, 0.2f, s.Color.Lighter(0.1f));
        });
    }

    public static void Haystack(SceneryKit s)
    {
        s.Mesh.Lathe(default, [new(1.05f, 0), new(1.25f, 0.6f), new(1, 1.3f)], s.Color.Darker(0.08f), 8, capped: false);
        // Starts lower and wider than the top of the body, so the thatch overhangs and hides the
        // seam.
        s.Mesh.Lathe(default, [new(1.15f, 1.2f), new(0.6f, 1.85f), new(0, 2.2f)], s.Color, 8, capped: false);
        s.Post(0, 2, 0, 0.7f, DarkWood);
    }

    public static void Tyres(SceneryKit s)
    {
        Tyre(s, -0.3f, 0, 0);
        // Raised by 0.24, one tyre's height, to lie on the first.
        Tyre(s, -0.25f, 0.24f, 0.05f);
        Tyre(s, 0.55f, 0, 0.2f);
    }

    /// <summary>
    /// The profile goes up the tread, across the top and down the hole; the underside stays open.
    /// </summary>
    public static void Tyre(SceneryKit s, float x, float y, float z) =>
        s.Mesh.Lathe(new(x, y, z), [new(0.42f, 0), new(0.4f, 0.24f), new(0.22f, 0.24f), new(0.2f, 0)],
            Soot.Lighter(0.12f), 7, false);

    public static void Pallet(SceneryKit s)
    {
        s.Block(0, 0, 0, 1.4f, 0.12f, 1.2f, DarkWood);
        foreach (var x in SceneryKit.Bays(1.45f, 0.35f))
            s.Floor(x, 0.13f, 0, 0.26f, 1.25f, Wood.Lighter(0.3f));
    }
}
