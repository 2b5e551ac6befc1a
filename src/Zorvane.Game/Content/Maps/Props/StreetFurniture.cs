/*
 * Builds the fixed objects of a street, from barricades and benches to a billboard frame, as
 * shapes added to a SceneryKit. Most props are centred on the kit's origin and start at ground
 * height 0. Flag and Wire are told where to draw instead: Flag by a point, Wire by two end points.
 * Where a part is tilted or turned, a frame from At holds until it is disposed, so upright parts
 * are drawn before it or outside its scope.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

internal static class StreetFurniture
{
    public static void Barricade(SceneryKit s)
    {
        var stripe = s.Dice.Pick(Red, Red, Blue);
        var odd = true;
        // The flag flips before it is read, so the first block takes the stripe colour and the
        // next the kit's colour. The tops keep their full width and narrow only in depth.
        foreach (var x in SceneryKit.Bays(s.W, 0.6f))
            s.Taper(x, 0, 0, 0.6f, s.H, s.L, new(1, 0.4f), (odd = !odd) ? s.Color : stripe);
    }

    /// <summary>A garden wall, with the posters that no wall escapes.</summary>
    public static void Wall(SceneryKit s)
    {
        s.Block(0, 0, 0, s.W, s.H - 0.15f, s.L - 0.1f, Cream.Darker(0.05f));
        s.Block(0, s.H - 0.15f, 0, s.W, 0.15f, s.L, Terracotta);
        foreach (var side in SceneryKit.BothSides)
            s.Block(side * (s.W / 2 - 0.25f), 0, 0, 0.5f, s.H + 0.2f, s.L + 0.1f, Brick, Cream);
        // Taking 1.2 off the width allows for the two end piers of 0.5 and a margin of 0.1 beside
        // each.
        foreach (var x in SceneryKit.Bays(s.W - 1.2f, 0.8f))
        {
            // A poster stands 0.02 in front of the wall, whose face lies at L / 2 - 0.05 because
            // the body is 0.1 thinner than L.
            if (s.Dice.Chance(0.55f))
                s.Panel(x, s.Dice.Range(0.3f, 0.5f), s.L / 2 - 0.03f, 0.6f, 0.75f, s.Any(Bright).Lighter(0.2f));
        }
    }

    public static void Bench(SceneryKit s)
    {
        s.Block(0, 0, 0, s.W - 0.4f, 0.3f, 0.35f, Soot);
        s.Block(0, 0.3f, 0, s.W, 0.1f, 0.55f, s.Color);
        s.Block(0, 0.45f, -0.28f, s.W, 0.35f, 0.08f, s.Color);
    }

    public static void Lamp(SceneryKit s)
    {
        s.Drum(0, 0, 0, 0.18f, 0.6f, Teal.Darker(0.45f), sides: 5, taper: 0.6f);
        // The arm ends at z 1, inside the lamp head, which reaches from 0.775 to 1.525.
        s.Mesh.Tube([default, new(0, 3.7f, 0), new(0, 4.2f, 0.35f), new(0, 4.25f, 1)], 0.08f, Teal.Darker(0.45f), sides: 4);
        s.Taper(0, 4.15f, 1.15f, 0.42f, 0.18f, 0.75f, new(0.6f, 0.7f), Cream);
    }

    public static void Pole(SceneryKit s)
    {
        s.Drum(0, 0, 0, 0.15f, s.H, Cement.Darker(0.15f), sides: 5, taper: 0.7f);
        s.Block(0, s.H - 0.42f, 0, 1.3f, 0.1f, 0.12f, DarkWood);
        if (s.Dice.Chance(0.35f))
            s.Drum(0, s.H - 1.6f, 0.35f, 0.3f, 0.75f, Steel, Chalk, sides: 6);
    }

    public static void Cones(SceneryKit s)
    {
        foreach (var side in SceneryKit.BothSides)
        {
            using var cone = s.At(side * 0.5f, 0, s.Dice.Spread(0.4f));
            s.Floor(0, 0.04f, 0, 0.5f, 0.5f, Soot);
            s.Mesh.Lathe(default, [new(0.2f, 0), new(0.02f, 0.62f)], Orange, 6, capped: false);
            // The band must be wider than the cone behind it to be seen: at height 0.26 the cone's
            // radius is about 0.124, and the band's is 0.14.
            s.Mesh.Lathe(default, [new(0.14f, 0.26f), new(0.1f, 0.4f)], Chalk, 6, capped: false);
        }
    }

    public static void Bollard(SceneryKit s)
    {
        s.Drum(0, 0, 0, 0.2f, 0.45f, Soot, sides: 6);
        s.Drum(0, 0.45f, 0, 0.3f, 0.15f, Marigold, sides: 6);
    }

    public static void Wicket(SceneryKit s)
    {
        s.Floor(0, 0.03f, 0, 2.8f, 0.12f, Chalk);
        foreach (var x in SceneryKit.Bays(0.6f, 0.19f))
            s.Post(x, 0, 0, 0.8f, Red, 0.05f);
    }

    /// <summary>Lines on the ground that show where to stack or park.</summary>
    public static void PaintedBay(SceneryKit s)
    {
        const float level = 0.025f;
        foreach (var side in SceneryKit.BothSides)
        {
            // The extra 0.18 carries the line half its width past both ends, which fills the
            // corners where it meets the end lines.
            s.Floor(side * s.W / 2, level, 0, 0.18f, s.L + 0.18f, Marigold);
            s.Floor(0, level, side * s.L / 2, s.W, 0.18f, Marigold);
        }
        foreach (var x in SceneryKit.Bays(s.W, 1.2f))
        {
            // The frame already stands at the paint's level, so the stroke inside it is drawn at
            // height 0. The strokes lie beyond the +z end of the bay.
            using var hatch = s.At(x, level, s.L / 2 + 0.55f, 35);
            s.Floor(0, 0, 0, 0.3f, 0.8f, Chalk);
        }
    }

    /// <summary>The frame of a billboard. Its picture is a renderer of its own, so that a campaign can change it.</summary>
    public static void Hoarding(SceneryKit s)
    {
        var height = s.H - Billboard.Clearance;
        foreach (var side in SceneryKit.BothSides)
        {
            s.Block(side * s.W * 0.36f, 0, -0.15f, 0.24f, Billboard.Clearance, 0.24f, Steel.Darker(0.3f));
            s.Block(side * s.W * 0.36f, 0, -0.15f, 0.6f, 0.2f, 0.6f, Cement);
        }
        // Opened after the legs so that they stay upright. From here y 0 is the foot of the board,
        // and the backing reaches 0.16 beyond it on every edge.
        using var lean = s.At(0, Billboard.Clearance, 0, pitch: -Billboard.Lean);
        s.Block(0, -0.16f, -0.16f, s.W + 0.32f, height + 0.32f, 0.26f, Soot, Steel);
        foreach (var x in SceneryKit.Bays(s.W, 1.6f))
            s.Block(x, height + 0.16f, 0.05f, 0.4f, 0.12f, 0.3f, Lamplight);
    }

    /// <summary>The national flag on a staff.</summary>
    public static void Flag(SceneryKit s, float x, float y, float z)
    {
        s.Post(x, y, z, 2.2f, Chalk, 0.05f);
        using var cloth = s.At(x, y + 1.4f, z);
        s.Panel(-0.62f, 0, 0, 1.2f, 0.75f, Color.Hex(0x006A4E), bothSides: true);
        s.Roundel(-0.56f, 0.375f, 0.01f, 0.25f, Red, sides: 10);
        // A roundel shows from one side, so the back needs its own. After the half turn, x 0.56
        // and z 0.01 land at -0.56 and -0.01, behind the first. Nothing turns the mesh back here;
        // that is left to the disposal of the cloth's frame.
        s.Mesh.Rotate(180);
        s.Roundel(0.56f, 0.375f, 0.01f, 0.25f, Red, sides: 10);
    }

    public static void Wire(SceneryKit s, Wire wire)
    {
        const int spans = 6;
        var isBunting = wire.Kind == WireKind.Bunting;
        // A level direction at right angles to the wire, used for both the spacing and the
        // ribbon's width. The ends must differ in x or z, since a vertical wire gives a zero cross
        // product.
        var aside = Vector3.Cross(Vector3.UnitY, wire.To - wire.From).Normalized();
        foreach (var offset in isBunting ? [0] : (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            // A flat ribbon shows as well from above as a cord would, for a third of the triangles.
            for (var i = 0; i < spans; i++)
            {
                // The end of one span is computed from the same share as the start of the next, so
                // the ribbon has no breaks.
                Vector3 from = Along(i / (float)spans) + aside * offset, to = Along((i + 1f) / spans) + aside * offset;
                s.Mesh.Face(isBunting ? Cream : Soot.Lighter(0.1f), from - aside * 0.02f, to - aside * 0.02f, to + aside * 0.02f,
                    from + aside * 0.02f);
            }
        }
        if (!isBunting)
            return;

        s.Post(wire.From.X, 0, wire.From.Z, wire.From.Y, Bamboo);
        s.Post(wire.To.X, 0, wire.To.Z, wire.To.Y, Bamboo);
        // Rounds down: a length of 10 gives 18 flags. Below 0.55 the count is 0, and the loop that
        // divides by it does not run.
        var flags = (int)(Vector3.Distance(wire.From, wire.To) / 0.55f);
        for (var i = 0; i < flags; i++)
        {
            var tip = Along((i + 0.5f) / flags) + new Vector3(0.15f, -0.45f, -0.15f);
            // A flag covers 0.08 to 0.92 of its slot, which leaves a gap to its neighbour. The
            // colour index moves on by three and wraps at the end of the palette.
            s.Mesh.Triangle(Along((i + 0.08f) / flags), Along((i + 0.92f) / flags), tip, Bright[i * 3 % Bright.Length],
                bothSides: true);
        }

        // The sag is zero at both ends, so the wire meets its end points exactly, and greatest in
        // the middle: 0.5 * 0.5 * 2.2 = 0.55, whatever the length.
        Vector3 Along(float share) => Vector3.Lerp(wire.From, wire.To, share) - Vector3.UnitY * share * (1 - share) * 2.2f;
    }
}
