/*
 * Builds the geometry of town buildings from the kit's blocks, panels and arches. Plastered and
 * Brick only choose a trim colour and pass it to House, while Office has its own facade; both
 * routes end with a kerb and roof furniture from Roofs. The body is one plain block, and Walls
 * then runs a callback for each wall the camera can see, which lays thin layers over it storey by
 * storey. SceneryKit.Draw must have set the size, colour and Dice first. Choices come from that
 * Dice in call order, so an added or moved roll changes what the same seed draws afterwards.
 */
using static Halvorn.Zorvane.Content.Paint;

namespace Halvorn.Zorvane.Content;

/// <summary>Flat-roofed town houses: a shop or a door below, windows and balconies above.</summary>
internal static class Houses
{
    public static void Plastered(SceneryKit s) => House(s, s.Dice.Chance(0.6f) ? Cream : s.Color.Darker(0.25f), arched: false);

    public static void Brick(SceneryKit s) => House(s, s.Dice.Pick(Cream, Straw.Lighter(0.4f)), arched: true);

    public static void Office(SceneryKit s)
    {
        // One glass tint is rolled for the whole building before the walls, so they match; each
        // pane then strays a little from it.
        var glass = s.Dice.Pick(SkyGlass, Color.Lerp(SkyGlass, Teal, 0.6f), Color.Lerp(SkyGlass, Blue, 0.6f));
        s.Block(0, 0, 0, s.W, s.H, s.L, Chalk,
            s.Dice.Pick(Cement, Color.Lerp(Cement, SkyGlass, 0.3f), Color.Lerp(Cement, s.Color, 0.4f)));
        s.Walls(s.W, s.L, (width, isFront) =>
        {
            // A storey starts only where more than 1 of wall height is left, so no window band is
            // squeezed in under the roof.
            for (var floor = 0f; floor < s.H - 1; floor += Prop.Storey)
            {
                // The dark sheet lies at z 0.02 and the panes at 0.04, so the gaps between panes
                // show as frames.
                s.Panel(0, floor + 0.55f, 0.02f, width - 0.5f, 1.6f, Glass);
                foreach (var x in SceneryKit.Bays(width - 0.6f, 1.1f))
                    s.Panel(x, floor + 0.62f, 0.04f, 0.98f, 1.46f, glass.Shade(s.Dice.Spread(0.16f)));
                s.Block(0, floor + 2.2f, 0.12f, width, 0.2f, 0.24f, s.Color);
            }
            if (!isFront)
                return;
            s.Panel(0, 0, 0.06f, 1.6f, 2.1f, Glass);
            // The canopy tops out at 2.15 + 0.16 = 2.31, which is where the sign's backing board
            // starts (2.35 - 0.04). Move the two together.
            s.Block(0, 2.15f, 0.6f, 3.6f, 0.16f, 1.2f, s.Color.Darker(0.15f), s.Color);
            s.Sign(0, 2.35f, 1.05f, 3.2f, ShopSigns.Office(s.Dice));
        });
        Roofs.Rim(s, s.Color);
        Roofs.Furnish(s, Roofs.Modern);
    }

    private static void House(SceneryKit s, Color trim, bool arched)
    {
        // Rolled before Walls so that each wall gets the same shutters and agrees on whether there
        // is a shop.
        var (shutters, isShop) = (s.Dice.Pick(Green, Teal, Blue, DarkWood), s.Dice.Chance(0.68f));
        s.Block(0, 0, 0, s.W, s.H, s.L, s.Color, s.Any(Terraces));
        s.Walls(s.W, s.L, (width, isFront) =>
        {
            s.Panel(0, 0, 0.015f, width, 0.45f, s.Color.Darker(0.22f));
            if (arched)
                Brickwork(s, width);
            if (isFront && isShop)
                Shop(s, width);
            // A shop fills the front's ground floor, so the windows there begin one storey up;
            // other walls start at the ground.
            for (var floor = isFront && isShop ? Prop.Storey : 0; floor < s.H - 1; floor += Prop.Storey)
            {
                if (floor > 0)
                    s.Panel(0, floor - 0.1f, 0.025f, width, 0.2f, trim);
                // True only for the front's ground floor and cleared after the first bay, which
                // leaves one door. A front 6 wide gives two bays at -1.4 and 1.4: door left of the
                // middle, window right.
                var door = isFront && floor == 0;
                foreach (var x in SceneryKit.Bays(width - 0.4f, 1.9f))
                {
                    if (door)
                        Door(s, x, trim, shutters);
                    else
                        Window(s, x, floor + 0.85f, trim, shutters, arched);
                    door = false;
                }
                // The lowest storey with windows gets no balcony. The roll comes second, so that
                // storey takes none from the Dice.
                if (floor > (isFront && isShop ? Prop.Storey : 0) && s.Dice.Chance(0.5f))
                    Balcony(s, floor, width * 0.62f, trim);
            }
        });
        Roofs.Rim(s, s.Dice.Chance(0.5f) ? trim : s.Color.Lighter(0.15f));
        Roofs.Furnish(s, Roofs.Homely);
    }

    private static void Brickwork(SceneryKit s, float width)
    {
        // The count grows with wall area: 4 wide and 6 high gives 9.6, so 10 bricks. They start at
        // 0.5, clear of the plinth's top at 0.45.
        for (var i = 0; i < width * s.H * 0.4f; i++)
            s.Panel(s.Dice.Spread(width / 2 - 0.4f), s.Dice.Range(0.5f, s.H - 0.3f), 0.01f, 0.6f, 0.2f,
                s.Color.Shade(s.Dice.Spread(0.2f)));
    }

    private static void Window(SceneryKit s, float x, float y, Color trim, Color shutters, bool arched)
    {
        if (arched)
        {
            // The trim arch is larger and lies 0.02 behind the pane, leaving a frame 0.15 wide at
            // the sides and 0.1 at the sill.
            s.Arch(x, y - 0.1f, 0.03f, 1.15f, 1.5f, trim);
            s.Arch(x, y, 0.05f, 0.85f, 1.25f, s.Dice.Chance(0.5f) ? shutters : Glass);
            return;
        }
        s.Panel(x, y - 0.08f, 0.03f, 1.26f, 1.2f, trim);
        // The two leaves stop 0.03 short of the middle, so the trim behind shows through as a
        // central bar.
        s.Panel(x - 0.27f, y, 0.05f, 0.48f, 1.04f, s.Dice.Chance(0.3f) ? shutters : Glass);
        s.Panel(x + 0.27f, y, 0.05f, 0.48f, 1.04f, Glass.Lighter(s.Dice.Range(0, 0.25f)));
        // The stripe of 9 is wider than the hood, so Slope makes a single plain face. Its points
        // are given as (z, y).
        s.Slope(x, new(0, y + 1.3f), new(0.3f, y + 1.18f), 1.45f, 9, trim, trim);
    }

    private static void Door(SceneryKit s, float x, Color trim, Color leaf)
    {
        s.Arch(x, 0, 0.03f, 1.35f, 2.2f, trim);
        s.Arch(x, 0, 0.05f, 1.05f, 2, leaf);
        s.Block(x, 0, 0.25f, 1.6f, 0.14f, 0.5f, Cement);
        Plants.Potted(s, x + 1.15f, 0, 0.35f);
    }

    private static void Shop(SceneryKit s, float width)
    {
        var opening = width - 1.2f;
        s.Panel(0, 0, 0.03f, opening, 2.1f, Soot);
        // The counter's top is at 0.55 and the produce lies at 0.57, just above it, so the two
        // surfaces do not coincide.
        s.Block(0, 0, 0.2f, opening, 0.55f, 0.4f, s.Any(Bright).Darker(0.2f), Wood);
        foreach (var x in SceneryKit.Bays(opening, 0.6f))
        {
            s.Panel(x, 0.7f, 0.05f, 0.42f, s.Dice.Range(0.3f, 0.55f), s.Any(Bright).Lighter(0.15f));
            s.Floor(x, 0.57f, 0.22f, 0.44f, 0.3f, s.Any(Produce));
        }
        s.Awning(0, new(0, 2.35f), new(1.15f, 1.95f), width - 0.5f, s.Any(Bright));
        s.Sign(0, 2.4f, 0.42f, MathF.Min(width - 1, 4));
    }

    private static void Balcony(SceneryKit s, float floor, float width, Color trim)
    {
        // A solid block whose darker top, at floor + 0.6, passes for the inside. Plants stand on
        // that top, and cloths hang at z 0.72, just clear of the front face at 0.7.
        s.Block(0, floor - 0.05f, 0.35f, width, 0.65f, 0.7f, trim, s.Color.Darker(0.3f));
        foreach (var x in SceneryKit.Bays(width - 0.3f, 0.9f))
        {
            if (s.Dice.Chance(0.6f))
                s.Panel(x, floor - 0.25f, 0.72f, 0.65f, 0.85f, s.Any(Bright));
            else
                s.Mound(x, floor + 0.6f, 0.4f, 0.35f, 0.35f, s.Any(Leaves), sides: 4);
        }
    }
}
