/*
 * Puts kerbs and furniture on flat roofs. Rim works in the prop's own frame, while Furnish opens a
 * frame at roof height for each quarter and calls a drawing method there, so those methods treat y
 * = 0 as the roof. Houses passes Homely or Modern as the choice of things; each takes only the
 * kit.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>What stands on a flat roof. The camera looks down, so this is most of what anyone sees of a house.</summary>
internal static class Roofs
{
    /// <summary>
    /// Order and length matter to Furnish, which steps by two. Keep the count odd and doubled
    /// entries side by side: doubling makes a thing likelier, yet the step never lands on both
    /// twins on one roof.
    /// </summary>
    public static readonly Action<SceneryKit>[] Homely = [Garden, Garden, Washing, Mat, StairHead, Dish, Canopy];
    public static readonly Action<SceneryKit>[] Modern = [Coolers, Coolers, SolarPanel, SolarPanel, Dish, Garden, StairHead];

    /// <summary>Only a kerb: whoever lands on the roof walks straight off it.</summary>
    public static void Rim(SceneryKit s, Color color)
    {
        foreach (var side in SceneryKit.BothSides)
        {
            s.Block(0, s.H - 0.1f, side * (s.L / 2 - 0.1f), s.W + 0.1f, 0.36f, 0.32f, color);
            // A hair lower than the front and back kerbs, 0.35 against 0.36, so the tops do not
            // share a plane where they cross at the corners.
            s.Block(side * (s.W / 2 - 0.1f), s.H - 0.1f, 0, 0.32f, 0.35f, s.L - 0.1f, color);
        }
    }

    /// <summary>A water tank on one quarter of the roof, and something from the list on most others.</summary>
    public static void Furnish(SceneryKit s, Action<SceneryKit>[] things)
    {
        // The tank number counts down through the corners and hits 0 once: a 2 puts the tank on
        // the third. Only the other three quarters can take a thing.
        var (tank, next) = (s.Dice.Below(4), s.Dice.Below(things.Length));
        foreach (var (x, z) in SceneryKit.Corners(s.W * 0.46f, s.L * 0.46f))
        {
            using var quarter = s.At(x, s.H, z, s.Dice.Pick(0, 90));
            if (tank-- == 0)
                WaterTank(s);
            else if (s.Dice.Chance(0.8f))
                things[(next += 2) % things.Length](s);
        }
    }

    public static void WaterTank(SceneryKit s)
    {
        var color = s.Dice.Pick(Blue, Blue, Soot.Lighter(0.12f), Green, Red);
        s.Block(0, 0, 0, 1.3f, 0.3f, 1.3f, Cement.Darker(0.1f));
        // The lathe has no lid; the disc at 1.42, of the same 0.25 radius, closes it.
        s.Mesh.Lathe(default, [new(0.58f, 0.3f), new(0.58f, 1.2f), new(0.25f, 1.42f)], color, 8, capped: false);
        s.Disc(0, 1.42f, 0, 0.25f, color.Lighter(0.45f));
        s.Mesh.Lathe(default, [new(0.6f, 0.7f), new(0.6f, 0.88f)], Chalk, 8, capped: false);
    }

    private static void Garden(SceneryKit s)
    {
        Plants.Potted(s, -0.55f, 0, s.Dice.Spread(0.5f));
        Plants.Potted(s, 0.45f, 0, s.Dice.Spread(0.6f));
    }

    private static void Washing(SceneryKit s) => Yards.WashingLine(s, 2.3f, 1.3f);

    private static void Mat(SceneryKit s)
    {
        s.Floor(0, 0.02f, 0, 1.9f, 1.4f, s.Any(Bright).Lighter(0.2f));
        s.Floor(0, 0.04f, 0, 1.5f, 1, s.Dice.Pick(Red, Straw, Cream));
    }

    private static void StairHead(SceneryKit s)
    {
        s.Block(0, 0, 0, 1.6f, 1.2f, 1.5f, s.Color.Lighter(0.1f));
        // Each wall in view gets a door, as which side is the front is ignored.
        s.Walls(1.6f, 1.5f, (_, _) => s.Panel(0, 0, 0.02f, 0.6f, 0.95f, DarkWood));
        s.Slope(0, new(-0.9f, 1.45f), new(0.95f, 1.22f), 1.95f, 0.35f, Tin[0], Tin[0].Darker(0.13f));
    }

    private static void Canopy(SceneryKit s)
    {
        foreach (var (x, z) in SceneryKit.Corners(1.8f, 1.6f))
            s.Post(x, 0, z, 1.3f, Bamboo, 0.05f);
        s.Awning(0, new(-0.9f, 1.45f), new(0.9f, 1.28f), 2, s.Any(Bright));
    }

    private static void Dish(SceneryKit s)
    {
        s.Post(0, 0, 0, 0.6f, Steel);
        // The frame sits on top of the post, so bowl and feed rod tilt together.
        using var tilt = s.At(0, 0.6f, 0, s.Dice.Range(0, 360), pitch: 30);
        // The profile runs from the rim in to the middle, the reverse of the tank's, so that the
        // inside of the bowl is what shows.
        s.Mesh.Lathe(default, [new(0.5f, 0.16f), new(0, 0)], Chalk, 8, capped: false);
        s.Post(0, 0, 0, 0.5f, Soot, 0.04f);
    }

    private static void Coolers(SceneryKit s)
    {
        s.Block(0, 0, 0, 1.8f, 0.6f, 0.95f, Steel.Lighter(0.3f), Chalk);
        foreach (var side in SceneryKit.BothSides)
            s.Disc(side * 0.43f, 0.62f, 0, 0.34f, Steel.Darker(0.3f));
    }

    private static void SolarPanel(SceneryKit s)
    {
        s.Block(0, 0, 0, 2, 0.15f, 1.6f, Chalk);
        // The low edge at 0.17 just clears the slab's top at 0.15.
        s.Slope(0, new(-0.7f, 0.45f), new(0.7f, 0.17f), 1.85f, 0.55f, Blue.Darker(0.4f), Blue.Darker(0.2f));
    }
}
