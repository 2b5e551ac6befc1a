/*
 * Builds pitched-roof buildings by adding simple solids and flat panels to a SceneryKit, which
 * supplies the size, the colours and the dice. The methods return nothing and do not call one
 * another. They hand Walls a callback that dresses one wall at a time, in that wall's own
 * coordinates. TinShed and Warehouse hang their roofs from an eaves height taken from H, while Hut
 * keeps fixed heights.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>Buildings with pitched roofs. The pitch straddles the height at which a parachutist lands.</summary>
internal static class Sheds
{
    public static void TinShed(SceneryKit s)
    {
        var (walls, eaves) = (s.Any(Plaster), s.H - 0.5f);
        s.Block(0, 0, 0, s.W, eaves, s.L, walls);
        s.Walls(s.W, s.L, (width, isFront) =>
        {
            foreach (var x in SceneryKit.Bays(width, 0.7f))
                s.Panel(x, 0, 0.02f, 0.22f, eaves, walls.Darker(0.14f));
            s.Panel(isFront ? width / 4 : 0, 0.9f, 0.04f, 1, 0.8f, Glass);
            if (isFront)
                s.Panel(-width / 5, 0, 0.04f, 1.1f, 1.85f, DarkWood);
        });
        s.Gable(eaves, s.W + 0.5f, 0.9f, s.L + 0.6f, s.Color, walls);
        // The frame sits halfway down the front slope and tilts with it: a rise of 0.9 over half
        // the roof's depth, used directly as radians because the angle is small. With L at 6 that
        // is 0.9 / 3.3, or 15.6 degrees. It lasts to the end of the method, so whatever is drawn
        // after it lies on the roof.
        using var pitch =
            s.At(s.Dice.Spread(s.W / 3), eaves + 0.5f, s.L / 4 + 0.15f, pitch: float.RadiansToDegrees(0.9f / (s.L / 2 + 0.3f)));
        s.Floor(0, 0, 0, 1.3f, 1.2f, s.Any(Tin).Lighter(0.15f));
        Goods.Tyre(s, 0, 0, 0);
    }

    public static void Warehouse(SceneryKit s)
    {
        var (walls, eaves) = (s.Dice.Pick(Cream, Bricks[1], Plaster[2]), s.H - 0.7f);
        s.Block(0, 0, 0, s.W, eaves, s.L, walls);
        s.Walls(s.W, s.L, (width, isFront) =>
        {
            s.Panel(0, 0, 0.015f, width, 0.7f, walls.Darker(0.25f));
            foreach (var x in SceneryKit.Bays(width, 4))
            {
                s.Panel(x, isFront ? 0 : 1.6f, 0.03f, 2.7f, isFront ? 2.5f : 1, isFront ? s.Color.Darker(0.2f) : Glass);
                // Five slats, from y 0.3 to 2.3, and none on the other walls, since isFront is
                // part of the loop condition.
                for (var y = 0.3f; isFront && y < 2.4f; y += 0.5f)
                    s.Panel(x, y, 0.05f, 2.5f, 0.22f, s.Color);
            }
            if (isFront)
                s.Sign(0, 2.7f, 0.75f, 5, ShopSigns.Trade(s.Dice));
        });
        s.Gable(eaves, s.W + 0.5f, 1.3f, s.L + 0.6f, s.Color, walls, stripe: 0.6f);
        foreach (var x in SceneryKit.Bays(s.W, 4.5f))
        {
            s.Drum(x, eaves + 1.2f, 0, 0.35f, 0.55f, Steel, Chalk);
            s.Slope(x, new(s.L * 0.14f, eaves + 1.02f), new(s.L * 0.36f, eaves + 0.48f), 1.5f, 9,
                SkyGlass.Lighter(0.5f), SkyGlass);
        }
    }

    public static void Hut(SceneryKit s)
    {
        var walls = s.Dice.Pick(Bamboo.Darker(0.08f), Of(Surface.Clay), Plaster[7]);
        s.Block(0, 0, 0, s.W + 0.4f, 0.2f, s.L + 0.4f, Of(Surface.Clay).Darker(0.1f));
        s.Block(0, 0, 0, s.W, 2, s.L, walls);
        s.Walls(s.W, s.L, (width, isFront) =>
        {
            foreach (var x in SceneryKit.Bays(width, 1))
                s.Panel(x, 0.2f, 0.02f, 0.1f, 1.8f, walls.Darker(0.25f));
            s.Panel(0, isFront ? 0.2f : 0.8f, 0.04f, 0.95f, isFront ? 1.5f : 0.6f, DarkWood);
        });
        var thatch = s.Color.Shade(s.Dice.Range(-0.15f, 0.1f));
        s.Taper(0, 1.85f, 0, s.W + 0.9f, 0.6f, s.L + 0.9f, new(0.72f, 0.62f), thatch.Darker(0.08f));
        // Starts 0.05 below the top of the lower tier and is wider than it there, so no gap shows:
        // with W at 4, 3.82 against 3.53.
        s.Taper(0, 2.4f, 0, s.W * 0.78f + 0.7f, 0.8f, s.L * 0.68f + 0.7f, new(0.5f, 0.08f), thatch);
        s.Block(0, 3.15f, 0, s.W * 0.52f, 0.14f, 0.34f, Wood);
        if (s.Dice.Chance(0.5f))
            s.Mound(s.Dice.Spread(1.2f), 2.35f, s.L * 0.3f, 0.85f, 0.5f, s.Any(Leaves));
    }
}
