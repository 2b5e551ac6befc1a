/*
 * Builds rolling stock, with the length along z. Locomotive, Carriage and Wagon all call Chassis,
 * whose deck ends at height 0.9, and set their bodies from there up. A change to that height must
 * therefore be carried into all three. Chassis and most bodies follow the kit's W and L, but the
 * locomotive's hood and cab have fixed lengths and places along z.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

internal static class Trains
{
    public static void Locomotive(SceneryKit s)
    {
        var livery = s.Dice.Pick(Blue, Red, Teal);
        Chassis(s);
        s.Block(0, 0.9f, -1.2f, s.W - 0.6f, 1.9f, 8, livery);
        // Slightly wider and longer than the hood, so the band stands 0.025 proud on all sides
        // instead of sharing its faces.
        s.Block(0, 1.5f, -1.2f, s.W - 0.55f, 0.35f, 8.05f, Marigold);
        s.Block(0, 0.9f, 3.7f, s.W, 1.2f, 2.6f, Marigold);
        s.Taper(0, 2.1f, 3.7f, s.W, 0.8f, 2.6f, new(0.92f, 0.85f), Glass);
        s.Taper(0, 2.9f, 3.65f, s.W, 0.25f, 2.5f, new(0.7f, 0.9f), livery, Cream);
        foreach (var z in SceneryKit.Bays(7, 1.7f))
            s.Drum(0, 2.8f, z - 1.2f, 0.6f, 0.18f, Steel, Soot, sides: 8);
    }

    public static void Carriage(SceneryKit s)
    {
        Chassis(s);
        s.Block(0, 0.9f, 0, s.W, 1.8f, s.L, s.Color);
        s.Taper(0, 2.7f, 0, s.W, 0.4f, s.L, new(0.5f, 0.98f), Cement.Lighter(0.2f), Chalk);
        s.Walls(s.W, s.L, (width, _) =>
        {
            s.Panel(0, 1.55f, 0.02f, width, 1, Cream);
            s.Panel(0, 1.25f, 0.02f, width, 0.18f, Red);
            foreach (var x in SceneryKit.Bays(width - 0.4f, 1.2f))
                s.Panel(x, 1.7f, 0.04f, 0.85f, 0.7f, Glass);
        });
        foreach (var z in SceneryKit.Bays(s.L, 2))
            s.Block(0, 3.1f, z, 0.5f, 0.14f, 0.5f, Steel);
    }

    public static void Wagon(SceneryKit s)
    {
        Chassis(s);
        if (s.Dice.Chance(0.4f))
        {
            // The tank's underside, at 1.8 - 1.1 = 0.7, sinks 0.2 into the deck, so it does not
            // seem to float. The band around it is 0.04 larger in radius to show.
            s.Mesh.Limb(new(0, 1.8f, 0.3f - s.L / 2), new(0, 1.8f, s.L / 2 - 0.3f), 1.1f, s.Color, sides: 10);
            s.Mesh.Limb(new(0, 1.8f, -0.6f), new(0, 1.8f, 0.6f), 1.14f, Chalk, sides: 10);
            s.Drum(0, 2.8f, 0, 0.4f, 0.3f, Steel);
            return;
        }
        s.Block(0, 0.9f, 0, s.W, 1.4f, s.L, s.Color, Soot);
        s.Walls(s.W, s.L, (width, _) =>
        {
            foreach (var x in SceneryKit.Bays(width, 1.1f))
                s.Panel(x, 0.9f, 0.02f, 0.2f, 1.4f, s.Color.Darker(0.25f));
        });
        // Picked once, outside the loop, so that all the heaps are of one material.
        var load = s.Dice.Pick(Straw, Soot.Lighter(0.15f), Cement);
        foreach (var z in SceneryKit.Bays(s.L - 0.6f, 1.8f))
            s.Mound(0, 2.3f, z, 1.15f, 0.6f, load);
    }

    private static void Chassis(SceneryKit s)
    {
        s.Block(0, 0.6f, 0, s.W, 0.3f, s.L + 0.2f, Soot.Lighter(0.12f));
        // Each corner is the middle of a pair of wheels 1 apart, and lies 1.5 in from the end of
        // the wagon.
        foreach (var (x, z) in SceneryKit.Corners(s.W - 0.5f, s.L - 3))
        {
            s.Wheel(x, z - 0.5f, 0.42f, 0.3f, Steel);
            s.Wheel(x, z + 0.5f, 0.42f, 0.3f, Steel);
        }
    }
}
