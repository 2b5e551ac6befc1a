/*
 * Builds vendors' stalls, sunshades and loose goods as solids added to a SceneryKit. Parasol and
 * Deckchair share Umbrella, and Parasol and Baskets share Basket; the other props stand alone.
 * Many offsets are plain numbers rather than shares of W and L, so a prop keeps its fit only near
 * the size it was laid out for. Goods take their colours from the kit's dice, one draw per heap.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>Street trade.</summary>
internal static class Stalls
{
    public static void TeaStall(SceneryKit s)
    {
        var boards = s.Any(Plaster).Darker(0.08f);
        // The booth fills the depth except the front 0.9, which is left to the counter. With L at
        // 2.2 its front face falls at z 0.2, just behind the dark opening at 0.22 and level with
        // the back of the counter.
        s.Block(0, 0, -0.45f, s.W, 2.2f, s.L - 0.9f, boards);
        s.Panel(0, 1, 0.22f, s.W - 0.4f, 1.1f, Soot);
        s.Block(0, 0, 0.65f, s.W, 0.95f, 0.9f, s.Any(Bright), Wood);
        s.Drum(-0.95f, 0.95f, 0.8f, 0.24f, 0.34f, Chalk, Steel, taper: 0.65f);
        for (var i = 0; i < 4; i++)
            s.Drum(-0.3f + i * 0.42f, 0.95f, 0.85f, 0.13f, 0.26f, s.Any(Produce), Red, sides: 4);
        foreach (var side in SceneryKit.BothSides)
            s.Mound(side * 1.25f, 1.65f, 0.7f, 0.2f, 0.3f, Marigold, full: true, sides: 4);
        s.Slope(0, new(-s.L / 2 - 0.15f, 2.45f), new(0.8f, 2.2f), s.W + 0.4f, 0.35f, s.Color, s.Color.Darker(0.14f));
        s.Sign(0, 2.28f, 0.65f, 2.7f, ShopSigns.Tea);
        s.Block(0, 0, 1.75f, 2.2f, 0.32f, 0.36f, DarkWood, Wood);
    }

    public static void MarketStall(SceneryKit s)
    {
        s.Block(0, 0, 0, s.W - 0.1f, 0.85f, s.L, s.Any(Bright).Darker(0.15f), Wood);
        foreach (var x in SceneryKit.Bays(s.W - 0.2f, 0.9f))
        {
            s.Mound(x, 0.85f, 0.45f, 0.44f, 0.36f, s.Any(Produce), sides: 5);
            s.Floor(x, 0.87f, -0.4f, 0.75f, 0.7f, s.Any(Produce));
        }
        foreach (var (x, z) in SceneryKit.Corners(s.W - 0.2f, 1.3f))
            s.Post(x, 0.85f, z - 0.2f, 1.4f, Bamboo);
        s.Awning(0, new(-1.1f, 2.45f), new(0.5f, 2.2f), s.W, s.Color);
    }

    public static void Parasol(SceneryKit s)
    {
        // Umbrella drops its tilted frame when it returns, so the baskets stand upright.
        Umbrella(s);
        Basket(s, 0.55f, 0.5f);
        Basket(s, -0.6f, 0.3f);
    }

    public static void Deckchair(SceneryKit s)
    {
        Umbrella(s);
        foreach (var side in SceneryKit.BothSides)
        {
            s.Block(side * 0.65f, 0, 0.7f, 0.7f, 0.22f, 1.5f, Wood, s.Color.Lighter(0.2f));
            s.Slope(side * 0.65f, new(-0.5f, 0.7f), new(0, 0.23f), 0.7f, 0.2f, s.Color, Cream);
        }
    }

    public static void Baskets(SceneryKit s)
    {
        Basket(s, -0.42f, -0.2f);
        Basket(s, 0.42f, -0.15f);
        if (s.Dice.Chance(0.6f))
            Basket(s, 0, 0.5f);
    }

    public static void Pots(SceneryKit s)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.4f, -0.2f), (0.35f, -0.25f), (0, 0.38f)])
        {
            // The frame is released at the end of each pass; otherwise the offsets and scales of
            // the pots would pile up.
            using var pot = s.At(x, 0, z, scale: s.Dice.Range(0.8f, 1.2f));
            s.Mesh.Lathe(default, [new(0.22f, 0), new(0.34f, 0.28f), new(0.16f, 0.52f)],
                Terracotta.Shade(s.Dice.Spread(0.15f)), 6, false);
            // Closes the open neck, at the radius and height of the last point of the profile.
            s.Disc(0, 0.52f, 0, 0.16f, DarkWood, sides: 6);
        }
    }

    private static void Basket(SceneryKit s, float x, float z)
    {
        s.Drum(x, 0, z, 0.3f, 0.26f, Bamboo.Darker(0.12f), Bamboo, sides: 6, taper: 1.4f);
        s.Mesh.Lathe(new(x, 0.26f, z), [new(0.33f, 0), new(0, 0.22f)], s.Any(Produce), 6, capped: false);
    }

    private static void Umbrella(SceneryKit s)
    {
        using var lean = s.At(0, 0, 0, s.Dice.Range(0, 360), pitch: 6);
        s.Post(0, 0, 0, 2.5f, Chalk, 0.05f);
        var other = s.Dice.Pick(Cream, Cream, Marigold);
        // Ten sectors of 36 degrees make the full circle. The count must stay even, or two sectors
        // of one colour would meet where the circle closes.
        for (var i = 0; i < 10; i++)
        {
            Vector2 from = Facing.Direction(i * 36) * 1.2f, to = Facing.Direction(i * 36 + 36) * 1.2f;
            s.Mesh.Face(i % 2 == 0 ? s.Color : other, new(from.X, 2.1f, from.Y), new(to.X, 2.1f, to.Y), new(0, 2.55f, 0));
        }
    }
}
