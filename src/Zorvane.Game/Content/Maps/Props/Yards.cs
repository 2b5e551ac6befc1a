/*
 * Models courtyard props by adding shapes to the kit it is handed. Sizes and the main colour come
 * from the kit and variety from its dice, so adding or dropping a throw changes what later throws
 * give. Frame puts up two posts and a pole, and Cloth hangs a piece from a given height, so a rack
 * must give both about the same height for cloth and pole to meet.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>Washing, dyeing, drying and the other work of a courtyard.</summary>
internal static class Yards
{
    public static void Washing(SceneryKit s) => WashingLine(s, s.W, s.H);

    public static void WashingLine(SceneryKit s, float width, float height)
    {
        Frame(s, width, height, 0);
        foreach (var x in SceneryKit.Bays(width - 0.3f, 0.62f))
            Cloth(s, x, height, 0, 0.54f, s.Dice.Range(0.35f, 0.6f) * height, s.Dice.Chance(0.2f) ? Chalk : s.Any(Bright));
    }

    public static void ClothRack(SceneryKit s)
    {
        foreach (var side in SceneryKit.BothSides)
            Frame(s, s.W, s.H, side * 0.6f);
        foreach (var x in SceneryKit.Bays(s.W - 0.3f, 1.1f))
        {
            // One dye serves the sheet on top and both hanging ends, so they read as a single
            // length of cloth. The sheet is 1.3 deep, so its edges lie at 0.65 either side, where
            // the ends begin.
            var dye = s.Dice.Chance(0.5f) ? s.Color : s.Any(Bright);
            s.Floor(x, s.H + 0.07f, 0, 0.95f, 1.3f, dye.Lighter(0.1f));
            foreach (var side in SceneryKit.BothSides)
                Cloth(s, x, s.H + 0.07f, side * 0.65f, 0.95f, s.Dice.Range(1.1f, 1.7f), dye);
        }
    }

    public static void FishRack(SceneryKit s)
    {
        Frame(s, s.W, s.H, 0);
        // The lower pole sits at 1.2, and the second row of fish uses the same number; move them
        // together.
        s.Beam(new(-s.W / 2, 1.2f, 0), new(s.W / 2, 1.2f, 0), Bamboo, 0.05f);
        foreach (var x in SceneryKit.Bays(s.W - 0.3f, 0.36f))
        {
            foreach (var y in (ReadOnlySpan<float>)[s.H, 1.2f])
            {
                s.Mesh.Quad(new(x, y, 0.06f), new(x + 0.13f, y - 0.42f, 0.1f), new(x, y - 0.68f, 0.1f),
                    new(x - 0.13f, y - 0.42f, 0.1f),
                    s.Dice.Pick(Chalk, SkyGlass.Lighter(0.4f), Steel), bothSides: true);
            }
        }
    }

    public static void Nets(SceneryKit s)
    {
        var net = s.Dice.Pick(Teal, Blue.Lighter(0.15f), Orange);
        Frame(s, s.W, s.H, -0.3f);
        // The net falls from the pole at z = -0.3 in two slopes that share the edge at z = 0.15,
        // height 0.7, so it sags without a gap.
        s.Slope(0, new(-0.3f, s.H), new(0.15f, 0.7f), s.W - 0.4f, 0.3f, net, net.Darker(0.15f));
        s.Slope(0, new(0.15f, 0.7f), new(1, 0.03f), s.W - 0.4f, 0.3f, net.Darker(0.15f), net);
        foreach (var x in SceneryKit.Bays(s.W - 0.4f, 0.7f))
            s.Disc(x, 0.1f, 1, 0.14f, Chalk, sides: 5);
    }

    public static void DyeVat(SceneryKit s)
    {
        s.Disc(0.4f, 0.03f, 0.4f, 1.45f, Color.Lerp(s.Color, Of(Surface.Dust), 0.55f));
        s.Drum(0, 0, 0, s.W / 2, s.H, Terracotta, Cream, sides: 10);
        s.Disc(0, s.H + 0.02f, 0, s.W / 2 - 0.2f, s.Color, sides: 10);
        s.Beam(new(0, s.H, 0), new(0.9f, s.H + 0.9f, 0.3f), Bamboo);
    }

    public static void Well(SceneryKit s)
    {
        s.Disc(0, 0.03f, 0, 1.4f, Cement, sides: 10);
        s.Drum(0, 0, 0, s.W / 2, s.H, Brick, Cream, sides: 10);
        s.Disc(0, s.H + 0.02f, 0, s.W / 2 - 0.22f, Pool.Darker(0.35f), sides: 10);
        Frame(s, s.W - 0.2f, 2.1f, 0);
        s.Drum(0, 1.5f, 0, 0.16f, 0.3f, s.Color, sides: 5, taper: 1.3f);
    }

    /// <summary>Chillies, turmeric or rice, spread out in the sun.</summary>
    public static void DryingMat(SceneryKit s)
    {
        s.Floor(0, 0.03f, 0, s.W, s.L, s.Dice.Pick(Blue.Lighter(0.2f), Bamboo, Cream));
        var crop = s.Dice.Pick(Red.Darker(0.1f), Marigold, Orange, Straw);
        foreach (var x in SceneryKit.Bays(s.W - 0.3f, 0.55f))
            s.Floor(x, 0.045f, 0, 0.5f, s.L - s.Dice.Range(0.3f, 0.55f), crop.Shade(s.Dice.Spread(0.12f)));
    }

    /// <summary>A festive pattern painted on the ground.</summary>
    public static void Alpona(SceneryKit s)
    {
        using var size = s.At(0, 0.03f, 0);
        // From here on a radius of 1 means half the prop's width, so the pattern grows with it: at
        // a width of 3.3 the ring at 0.7 is 1.155 from the centre.
        s.Mesh.Scale(new Vector3(s.W / 2, 1, s.W / 2));
        s.Mesh.Ring(default, 0.7f, 0.73f, Chalk, 24).Ring(default, 0.62f, 0.69f, Teal, 24).Ring(default, 0.13f, 0.17f, Chalk, 12);
        s.Disc(0, 0, 0, 0.12f, Red, sides: 12);
        Petals(s, 8, 0.19f, 0.6f, 0.11f, 0, Chalk);
        Petals(s, 8, 0.38f, 0.6f, 0.055f, 0.5f, Marigold);
        Petals(s, 16, 0.74f, 1, 0.085f, 0, Chalk);
        Petals(s, 16, 0.84f, 0.96f, 0.04f, 0.5f, Red);
    }

    /// <summary>
    /// The offset counts in steps between petals: with 8 petals a step is 45 degrees, so 0.5 turns
    /// the set by 22.5 and drops it between the petals of an unshifted set.
    /// </summary>
    private static void Petals(SceneryKit s, int count, float from, float to, float halfWidth, float offset, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            using var turn = s.At(0, 0, 0, (i + offset) * 360 / count);
            var widest = float.Lerp(from, to, 0.55f);
            s.Mesh.Face(color, new(0, 0, from), new(-halfWidth, 0, widest), new(0, 0, to), new(halfWidth, 0, widest));
        }
    }

    private static void Frame(SceneryKit s, float width, float height, float z)
    {
        foreach (var side in SceneryKit.BothSides)
            s.Post(side * width / 2, 0, z, height + 0.15f, Bamboo.Darker(0.15f));
        s.Beam(new(-width / 2, height, z), new(width / 2, height, z), Bamboo, 0.04f);
    }

    private static void Cloth(SceneryKit s, float x, float top, float z, float width, float drop, Color color)
    {
        // The origin moves to the line, so the pitch swings the cloth about its top edge and the
        // drop runs into negative y.
        using var breeze = s.At(x, top, z, pitch: s.Dice.Range(-22, -8));
        s.Panel(0, -drop * 0.82f, 0, width, drop * 0.82f, color, bothSides: true);
        // Body and hem meet without overlap: a drop of 1 gives a body from 0 to -0.82 and a hem
        // from there to -1.
        s.Panel(0, -drop, 0, width, drop * 0.18f, s.Dice.Pick(Cream, Marigold, color), bothSides: true);
    }
}
