/*
 * Builds parked road vehicles from solids, panels and wheels added to a SceneryKit, with the front
 * towards +z. Rickshaw and Cart are set on the shared Tricycle; Car, Bus and Truck end with Wheels
 * and Lights, and Forklift with Wheels alone. Those two helpers place their parts from the kit's W
 * and L around the current origin, so they must run outside any shifted frame. Tricycle and
 * AutoRickshaw use fixed measures and ignore the kit's size.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>The traffic, at a standstill as usual.</summary>
internal static class Vehicles
{
    public static void Rickshaw(SceneryKit s)
    {
        var trim = s.Dice.Pick(Marigold, Cream, SkyGlass);
        Tricycle(s);
        s.Block(0, 0.5f, -0.62f, 0.95f, 0.5f, 0.8f, s.Color, s.Any(Bright));
        s.Floor(0, 0.5f, 0, 0.8f, 0.5f, trim);
        // Turned to face backwards and set 0.01 behind the seat block, whose rear face lies at
        // -1.02. The scope ends before the hood, which is drawn in the vehicle's own frame.
        using (s.At(0, 0, -1.03f, 180))
        {
            s.Panel(0, 0.3f, 0.02f, 0.9f, 0.65f, trim);
            s.Roundel(0, 0.62f, 0.04f, 0.26f, s.Color, sides: 6);
        }

        // The hood is a fan of painted hoops that open from behind the seat.
        ReadOnlySpan<Vector2> hoop =
            [new(0.56f, 0), new(0.56f, 0.62f), new(0.3f, 0.95f), new(-0.3f, 0.95f), new(-0.56f, 0.62f), new(-0.56f, 0)];
        // Five folds of 20 degrees run from -72 to 28. A fold starts at the angle where the last
        // one ended, so they join, and the colours alternate from s.Color.
        for (var fold = 0; fold < 5; fold++)
        {
            Vector2 from = Facing.Direction(-72 + fold * 20), to = Facing.Direction(-52 + fold * 20);
            // Joins neighbouring points of the hoop at both tilts. In the first and last strips
            // the two lower corners coincide, so those quads close to triangles at the hinge.
            for (var i = 1; i < hoop.Length; i++)
                s.Mesh.Quad(On(hoop[i - 1], from), On(hoop[i], from), On(hoop[i], to), On(hoop[i - 1], to),
                    fold % 2 == 0 ? s.Color : trim, true);
        }

        // Swings a hoop point about a hinge at height 0.95 and z -0.5. Points with Y 0 stay on the
        // hinge at any tilt, and 0.85 shortens the reach along z.
        static Vector3 On(Vector2 point, Vector2 tilt) =>
            new(point.X, 0.95f + point.Y * tilt.Y, -0.5f + point.Y * tilt.X * 0.85f);
    }

    public static void Cart(SceneryKit s)
    {
        Tricycle(s);
        s.Block(0, 0.66f, -0.5f, s.W, 0.12f, 1.7f, s.Color.Darker(0.2f), s.Color);
        foreach (var (x, z) in SceneryKit.Corners(0.62f, 0.8f))
            s.Mound(x, 0.78f, z - 0.5f, 0.42f, 0.5f, s.Any(Produce), sides: 5);
    }

    public static void AutoRickshaw(SceneryKit s)
    {
        var hood = s.Dice.Pick(s.Color.Darker(0.2f), Soot.Lighter(0.18f), Leaves[1]);
        ReadOnlySpan<Vector2> body =
            [new(-0.7f, -1.3f), new(0.7f, -1.3f), new(0.7f, 0.2f), new(0.34f, 1.1f), new(-0.34f, 1.1f), new(-0.7f, 0.2f)];
        // The outline is a plan in x and z that narrows to the front. Its second layer begins at
        // 0.85, where the first ends, so both heights must change together.
        s.Mesh.Extrude(body, 0.3f, 0.85f, s.Color).Extrude(body, 0.85f, 1, Marigold, Soot);
        s.Panel(0, 1, 1.02f, 0.72f, 0.6f, SkyGlass, bothSides: true);
        s.Block(0, 1, -1, 1.38f, 0.55f, 0.6f, hood);
        s.Mesh.BevelledBox(new(0, 1.62f, -0.52f), new(1.44f, 0.4f, 1.62f), 0.19f, hood);
        s.Mesh.Extrude([new(-0.64f, 0.2f), new(0.64f, 0.2f), new(0.38f, 1.1f), new(-0.38f, 1.1f)], 1.56f, 1.7f, s.Color,
            s.Color.Lighter(0.12f));
        s.Block(0, 0.45f, 1.2f, 0.3f, 0.2f, 0.5f, s.Color);
        s.Roundel(0, 0.85f, 1.12f, 0.16f, Chalk, sides: 6);
        foreach (var side in SceneryKit.BothSides)
        {
            s.Wheel(side * 0.7f, -0.8f, 0.32f, 0.2f, Chalk);
            // The posts stand at the two edges of the windscreen, which is 0.72 wide.
            s.Post(side * 0.36f, 1, 1.02f, 0.6f, s.Color);
            foreach (var z in SceneryKit.Bays(1, 0.3f))
                s.Post(side * 0.68f, 1, z - 0.15f, 0.5f, Chalk, 0.035f);
        }
        s.Wheel(0.01f, 1.2f, 0.27f, 0.18f, Chalk);
    }

    public static void Car(SceneryKit s)
    {
        s.Taper(0, 0.25f, 0, s.W, 0.62f, s.L, new(0.94f, 0.96f), s.Color);
        s.Taper(0, 0.87f, -0.25f, s.W - 0.16f, 0.52f, 2.4f, new(0.82f, 0.6f), Glass.Lighter(0.1f), s.Color);
        Wheels(s, 1.2f, 0.34f);
        Lights(s, 0.55f);
    }

    public static void Bus(SceneryKit s)
    {
        var stripe = s.Any(Bright);
        s.Block(0, 0.4f, 0, s.W, 2.15f, s.L, s.Color);
        s.Taper(0, 2.55f, 0, s.W, 0.25f, s.L, new(0.82f, 0.95f), s.Color.Lighter(0.2f), Cream);
        s.Walls(s.W, s.L, (width, _) =>
        {
            // The two stripes and the windows can share one offset from the wall because their
            // heights do not overlap: 0.75 to 0.97, 1.05 to 1.35 and 1.5 to 2.35.
            s.Panel(0, 1.05f, 0.02f, width, 0.3f, Cream);
            s.Panel(0, 0.75f, 0.02f, width, 0.22f, stripe);
            foreach (var x in SceneryKit.Bays(width - 0.2f, 1.1f))
                s.Panel(x, 1.5f, 0.02f, 0.96f, 0.85f, Glass.Lighter(s.Dice.Range(0, 0.2f)));
        });
        s.Block(0, 2.8f, -1.2f, 1.7f, 0.1f, 4, stripe, stripe.Darker(0.25f));
        // The luggage stays on the rack: the widest piece at the largest shift reaches 0.3 + 0.55
        // = 0.85, half the rack's width. The -1.2 centres the row on the rack.
        foreach (var z in SceneryKit.Bays(3.8f, 0.9f))
            s.Block(s.Dice.Spread(0.3f), 2.9f, z - 1.2f, s.Dice.Range(0.7f, 1.1f), s.Dice.Range(0.2f, 0.45f), 0.7f,
                s.Dice.Pick(Jute, Wood, Blue, Red));
        s.Floor(0, 2.82f, 2.4f, 1, 1, s.Color);
        Wheels(s, 2.5f, 0.5f);
        Lights(s, 0.5f);
    }

    public static void Truck(SceneryKit s)
    {
        var boards = s.Dice.Pick(Blue, Teal, Red, Green);
        s.Block(0, 0.45f, 2.1f, s.W - 0.1f, 1, 1.8f, s.Color);
        s.Taper(0, 1.45f, 2.05f, s.W - 0.15f, 0.75f, 1.7f, new(0.94f, 0.85f), Glass);
        s.Block(0, 2.2f, 1.95f, s.W, 0.3f, 1.7f, Red, s.Color);
        s.Disc(0, 2.52f, 1.95f, 0.55f, boards, sides: 4);
        // Walls and the cover are laid out around the origin, so the frame moves it to the middle
        // of the load bed. The bed then ends at z 1.1, 0.1 behind the cab. The scope closes before
        // Wheels and Lights, which need the truck's own centre.
        using (s.At(0, 0, -0.95f))
        {
            s.Block(0, 0.7f, 0, s.W, 1.3f, 4.1f, s.Color, DarkWood);
            s.Walls(s.W, 4.1f, (width, _) =>
            {
                foreach (var x in SceneryKit.Bays(width, 1))
                {
                    s.Panel(x, 0.9f, 0.02f, 0.85f, 0.9f, boards);
                    s.Roundel(x, 1.35f, 0.04f, 0.3f, s.Dice.Pick(Cream, Pink, Orange), sides: 4);
                }
            });
            s.Taper(0, 2, 0, s.W - 0.25f, 0.55f, 3.85f, new(0.55f, 0.8f), s.Dice.Pick(Blue, Orange, Jute, Teal));
            // The hoops are a little wider and 0.03 higher than the cover, so they show as ribs on
            // it.
            foreach (var z in SceneryKit.Bays(3.2f, 1))
                s.Taper(0, 2, z, s.W - 0.18f, 0.58f, 0.08f, new(0.56f, 1), Cream);
        }
        Wheels(s, 1.9f, 0.5f);
        Lights(s, 0.8f);
    }

    public static void Forklift(SceneryKit s)
    {
        s.Block(0, 0.25f, -0.4f, s.W - 0.1f, 0.85f, 1.8f, s.Color);
        s.Block(0, 1.1f, -0.5f, 0.6f, 0.35f, 0.5f, Soot);
        foreach (var (x, z) in SceneryKit.Corners(1.1f, 1.1f))
            s.Post(x, 1.1f, z - 0.2f, 0.85f, Soot);
        s.Block(0, 1.92f, -0.2f, 1.25f, 0.08f, 1.3f, s.Color);
        s.Block(0, 0.1f, 0.55f, 0.9f, 2.1f, 0.12f, Soot.Lighter(0.15f));
        Goods.Crate(s, 0, 0.3f, 0.98f, 0.75f);
        Wheels(s, 0.6f, 0.3f);
    }

    private static void Tricycle(SceneryKit s)
    {
        foreach (var side in SceneryKit.BothSides)
            s.Wheel(side * 0.56f, -0.6f, 0.38f, 0.07f, Chalk);
        s.Wheel(0.01f, 0.88f, 0.38f, 0.07f, Chalk);
        s.Beam(new(0, 0.45f, -0.2f), new(0, 0.9f, 0.75f), Soot);
        s.Post(0, 0.4f, 0.78f, 0.75f, Soot, 0.05f);
        // The bar rests on the top of the steering post, at 0.4 + 0.75 = 1.15.
        s.Beam(new(-0.35f, 1.15f, 0.75f), new(0.35f, 1.15f, 0.75f), Chalk, 0.05f);
        s.Block(0, 0.8f, 0.3f, 0.22f, 0.15f, 0.3f, Red);
    }

    /// <summary>
    /// Here axle is the distance from the centre to one axle, while Corners takes the full extent,
    /// hence the doubling: 1.2 puts the axles at z -1.2 and 1.2.
    /// </summary>
    private static void Wheels(SceneryKit s, float axle, float radius)
    {
        foreach (var (x, z) in SceneryKit.Corners(s.W - 0.2f, axle * 2))
            s.Wheel(x, z, radius, 0.28f, Cement);
    }

    /// <summary>
    /// The extra 0.06 sets the panels 0.03 beyond both ends of the body. The sign of z tells
    /// headlamps from tail lamps. The panels are not turned to face outwards, so both sides are
    /// drawn to make them visible at either end.
    /// </summary>
    private static void Lights(SceneryKit s, float y)
    {
        foreach (var (x, z) in SceneryKit.Corners(s.W - 0.7f, s.L + 0.06f))
            s.Panel(x, y, z, 0.36f, 0.2f, z > 0 ? Lamplight : Red, bothSides: true);
    }
}
