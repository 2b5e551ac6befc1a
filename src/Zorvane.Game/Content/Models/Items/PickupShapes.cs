/*
 * Sculpts one pickup per public method, out of boxes, strands and flat emblems added to the
 * sculptor it is given. Layers that overlap differ a little in depth, so that the upper one shows,
 * and parts that join are sunk into each other to leave no gap. Scopes opened with using hold a
 * tilt, scale or glow for the shapes that follow. GemBox and CoinBox fill the same OpenBox, and
 * Taka writes its amount with Digit.
 */
using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

/// <summary>Sculpts pickups about a metre across, centred on the origin, with their front towards +z.</summary>
internal static class PickupShapes
{
    public static void Ammo(Sculptor s)
    {
        s.Kit.BevelledBox(new(0, -0.24f, 0), new(0.86f, 0.36f, 0.36f), 0.04f, Olive);
        s.Unlined(() => s.Kit.Box(new(0, -0.24f, 0.18f), new(0.5f, 0.1f, 0.02f), Yellow));
        // Three cartridges, at -0.26, 0 and 0.26; the bound leaves room for rounding. They start
        // at -0.1, just below the top of the box at -0.06.
        for (var x = -0.26f; x < 0.3f; x += 0.26f)
            s.Strand(Gold).At(x, -0.1f, 0, 0.105f).At(x, 0.2f, 0, 0.105f).Dye(Orange).At(x, 0.34f, 0, 0.085f)
                .At(x, 0.48f, 0, 0.02f).Close();
    }

    public static void Armor(Sculptor s)
    {
        // The outline is in units of the size given to Cut, and runs the same way round as the one
        // in DataPack. Keep that order when changing points.
        ReadOnlySpan<Vector2> shield =
        [
            new(0, 1), new(0.4f, 0.8f), new(0.85f, 0.76f), new(0.8f, -0.1f), new(0.5f, -0.66f),
            new(0, -1), new(-0.5f, -0.66f), new(-0.8f, -0.1f), new(-0.85f, 0.76f), new(-0.4f, 0.8f),
        ];
        // The three layers shrink from 0.52 to 0.41 to 0.23 while their depth grows from 0.14 to
        // 0.2 to 0.24, so each stands out from the one before.
        Emblems.Cut(s.Kit, Vector3.Zero, 0.52f, 0.14f, Steel, shield);
        Emblems.Cut(s.Kit, Vector3.Zero, 0.41f, 0.2f, Blue, shield);
        s.Unlined(() => Emblems.Star(s.Kit, new(0, 0.02f, 0), 0.23f, 0.24f, White));
    }

    public static void Medkit(Sculptor s)
    {
        // The handle's ends, at 0.28, are sunk into the box, whose top is at 0.29. The cross is
        // 0.36 deep against 0.32, so it shows on the front and the back.
        s.Kit.BevelledBox(new(0, -0.04f, 0), new(0.9f, 0.66f, 0.32f), 0.07f, White)
            .Tube([new(-0.2f, 0.28f, 0), new(-0.16f, 0.42f, 0), new(0.16f, 0.42f, 0), new(0.2f, 0.28f, 0)], 0.045f, Green);
        s.Unlined(() => Emblems.Cross(s.Kit, new(0, -0.04f, 0), 0.23f, 0.36f, Green));
    }

    public static void Scope(Sculptor s)
    {
        s.Kit.Box(Vector3.Zero, new(0.3f, 0.3f, 0.12f), Gunmetal);
        s.BothSides(_ =>
        {
            // The tube is built upright and then pitched, so its levels run along the line of
            // sight. The wide end, at -0.3, holds the glass.
            using var tube = s.Kit.At(new(0.24f, 0, 0), pitch: -50);
            s.Strand(Black).Level(0.42f, 0.1f, 0.1f).Level(0.28f, 0.11f, 0.11f).Dye(Violet).Level(0.2f, 0.17f, 0.17f)
                .Level(-0.2f, 0.21f, 0.21f).Dye(White).Level(-0.3f, 0.225f, 0.225f).Close(12, 0);
            using var glass = s.Kit.Glowing();
            s.Unlined(() => s.Ball(new(0, -0.3f, 0), new(0.18f, 0.05f, 0.18f), Cyan));
        });
    }

    public static void SpeedBoost(Sculptor s)
    {
        using var shine = s.Kit.Glowing(0.6f);
        // The stretch acts on what is sculpted after it, so it has to come before the bolt.
        s.Kit.Scale(new Vector3(1.2f, 1, 1));
        Emblems.Bolt(s.Kit, Vector3.Zero, 0.62f, 0.18f, Yellow);
    }

    public static void GemBox(Sculptor s)
    {
        OpenBox(s, Violet);
        using var shine = s.Kit.Glowing(0.35f);
        // The side gems lean opposite ways, by 0.28 * 70 = 19.6 degrees, and the middle one stands
        // upright. Its lowest point is 0.22 - 0.3 = -0.08, just inside the gold rim.
        foreach (var (x, size, color) in (ReadOnlySpan<(float, float, Color)>)[(-0.28f, 0.6f, Pink), (0.28f, 0.6f, Lime),
            (0, 1, Cyan)])
        {
            using var gem = s.Kit.At(new(x, size * 0.22f, 0.06f), roll: x * -70, scale: size);
            s.Kit.Lathe(Vector3.Zero, [new(0, -0.3f), new(0.3f, 0.08f), new(0.18f, 0.24f)], color, 6);
        }
    }

    public static void CoinBox(Sculptor s)
    {
        OpenBox(s, Wood);
        // The third coin stands higher and further back, between the other two. Their lower edges
        // are hidden in the box. The star is 0.08 deep and the coin 0.06, so it shows on both
        // faces.
        foreach (var (x, y, z) in (ReadOnlySpan<(float, float, float)>)[(-0.22f, 0.06f, 0.08f), (0.22f, 0.08f, 0.1f),
            (0, 0.25f, -0.02f)])
        {
            s.Kit.Limb(new(x, y, z - 0.03f), new(x, y, z + 0.03f), 0.21f, Gold, s.Steps(16));
            s.Unlined(() => Emblems.Star(s.Kit, new(x, y, z), 0.13f, 0.08f, Orange));
        }
    }

    public static void TreasureBox(Sculptor s)
    {
        using var large = s.Kit.At(Vector3.Zero, scale: 1.2f);
        // The lid is a cylinder lying along x. Its radius of 0.31 is half the depth of the box, so
        // its upper half continues the box's front and back.
        s.Kit.BevelledBox(new(0, -0.18f, 0), new(1, 0.46f, 0.62f), 0.03f, Red.Darker(0.15f))
            .Limb(new(-0.49f, 0.06f, 0), new(0.49f, 0.06f, 0), 0.31f, Red, 10)
            .Box(new(0, 0.04f, 0), new(1.04f, 0.08f, 0.67f), Gold)
            .BevelledBox(new(0, -0.02f, 0.33f), new(0.22f, 0.27f, 0.08f), 0.03f, Gold);
        // The bands are 0.03 larger in radius than the lid, and as wide as the upright boxes that
        // carry them down the sides: 0.28 to 0.41 is 0.13.
        s.BothSides(_ => s.Kit.Limb(new(0.28f, 0.06f, 0), new(0.41f, 0.06f, 0), 0.34f, Gold, 10)
            .Box(new(0.345f, -0.2f, 0), new(0.13f, 0.46f, 0.66f), Gold));
        s.Unlined(() => s.Kit.Box(new(0, -0.03f, 0.37f), new(0.05f, 0.12f, 0.02f), Black));
    }

    public static void Burger(Sculptor s)
    {
        var bun = Color.Hex(0xEBA24A);
        // One strand from bottom to top. Pairs of levels only 0.01 or 0.02 apart, with a Dye
        // between them, give a sharp edge where the filling changes.
        s.Strand(bun).Level(-0.36f, 0.4f, 0.4f).Level(-0.22f, 0.46f, 0.46f).Dye(Leather).Level(-0.2f, 0.49f, 0.49f)
            .Level(-0.07f, 0.49f, 0.49f).Dye(Red).Level(-0.05f, 0.44f, 0.44f).Level(0.04f, 0.45f, 0.45f).Dye(Lime)
            .Level(0.05f, 0.53f, 0.53f).Level(0.11f, 0.46f, 0.46f).Dye(bun).Level(0.2f, 0.47f, 0.47f).Level(0.34f, 0.36f, 0.36f)
            .Close(16, 0.3f);
        // Four sides make this slice square. Its corners reach 0.6, past the 0.49 of the layer
        // below, but the middles of its sides only about 0.42.
        s.Kit.Cylinder(new(0, -0.07f, 0), 0.6f, 0.025f, Yellow, 4);
        for (var seed = 0; seed < 9; seed++)
        {
            // Steps of 137 degrees with a growing radius scatter the seeds without lining them up.
            // Height falls with the square of the radius to follow the bun: about 0.445 at 0.08
            // and 0.36 at 0.336.
            var spot = Sculptor.Direction(seed * 137, 0) * (0.08f + seed * 0.032f);
            s.Fine(() => s.Ball(spot with { Y = 0.45f - spot.LengthSquared() * 0.8f }, new(0.03f, 0.016f, 0.02f), Cream));
        }
    }

    public static void DataPack(Sculptor s)
    {
        Emblems.Cut(s.Kit, Vector3.Zero, 0.52f, 0.1f, Blue,
            [new(-0.8f, 1), new(0.4f, 1), new(0.8f, 0.6f), new(0.8f, -1), new(-0.8f, -1)]);
        for (var bar = 0; bar < 4; bar++)
        {
            // Taking 0.36 from half the height sets all four bars on the same base line. They go
            // towards negative x, which from the front is from left to right, so they rise to the
            // right.
            var height = 0.16f + bar * 0.15f;
            s.Unlined(() => s.Kit.Box(new(0.24f - bar * 0.16f, height / 2 - 0.36f, 0), new(0.11f, height, 0.13f), White));
        }
    }

    public static void Chocolate(Sculptor s)
    {
        using var tilted = s.Kit.At(Vector3.Zero, roll: 22);
        // Two by two: piece % 2 picks the column and the whole division piece / 2 the row. The
        // lower edge, at 0.055, is hidden in the foil, which reaches 0.09.
        for (var piece = 0; piece < 4; piece++)
            s.Kit.BevelledBox(new(piece % 2 * 0.27f - 0.135f, 0.17f + piece / 2 * 0.23f, 0), new(0.27f, 0.23f, 0.13f), 0.035f,
                Leather);
        s.Kit.Box(new(0, 0.04f, 0), new(0.62f, 0.1f, 0.17f), Steel).Box(new(0, -0.26f, 0), new(0.6f, 0.52f, 0.16f), Teal);
        s.Unlined(() => Emblems.Star(s.Kit, new(0, -0.26f, 0), 0.19f, 0.18f, Cream, points: 8));
    }

    public static void FriedChicken(Sculptor s)
    {
        using var tilted = s.Kit.At(Vector3.Zero, roll: 35);
        s.Strand(Cream).Level(-0.48f, 0.06f, 0.06f).Level(-0.2f, 0.06f, 0.06f).Dye(Color.Hex(0xD9822B))
            .Level(-0.17f, 0.12f, 0.11f).Level(0.08f, 0.27f, 0.23f).Level(0.28f, 0.3f, 0.25f).Close(12, 1);
        s.BothSides(_ => s.Ball(0.07f, -0.52f, 0, 0.09f, Cream));
    }

    /// <summary>A talk-time card that shows its worth.</summary>
    public static void Taka(Sculptor s, int amount, Color color)
    {
        // The coloured panel is smaller but thicker, so the gold shows as a border of 0.06.
        s.Kit.BevelledBox(Vector3.Zero, new(1.1f, 0.7f, 0.1f), 0.03f, Gold).Box(Vector3.Zero, new(0.98f, 0.58f, 0.12f), color);
        s.Unlined(() =>
        {
            // The sign for taka, and then the digits; seen from the front, x runs to the left.
            s.Kit.Tube([new(0.41f, 0.16f, 0.06f), new(0.34f, 0.19f, 0.06f), new(0.33f, -0.14f, 0.06f), new(0.26f, -0.18f, 0.06f),
                new(0.19f, -0.1f, 0.06f), new(0.24f, -0.04f, 0.06f)], 0.03f, Yellow, 4)
                    .Box(new(0.31f, 0.05f, 0.06f), new(0.22f, 0.045f, 0.04f), Yellow);
            // Amounts must be from 0 to 99, as 100 would ask for digit 10. For 16 the 1 is drawn
            // at x = 0 and the 6 at -0.29, further right as seen from the front.
            Digit(s.Kit, amount / 10, 0);
            Digit(s.Kit, amount % 10, -0.29f);
        });
    }

    private static void Digit(MeshBuilder kit, int digit, float x)
    {
        // One entry per digit, where bit i tells whether the stroke at strokes[i] is drawn. The
        // two lists must keep the same order.
        ReadOnlySpan<byte> strokesOf = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];
        ReadOnlySpan<Vector2> strokes = [new(0, 2), new(-1, 1), new(-1, -1), new(0, -2), new(1, -1), new(1, 1), new(0, 0)];
        for (var i = 0; i < strokes.Length; i++)
        {
            // Strokes in the middle column lie flat and those at the sides stand upright.
            var size = strokes[i].X == 0 ? new Vector3(0.22f, 0.06f, 0.04f) : new Vector3(0.06f, 0.22f, 0.04f);
            if ((strokesOf[digit] >> i & 1) == 1)
                kit.Box(new Vector3(strokes[i] * 0.08f, 0.06f) + new Vector3(x, 0, 0), size, White);
        }
    }

    /// <summary>
    /// The gold slab closes the box at about -0.065, so whatever is put in it only has to reach
    /// below that to look half buried.
    /// </summary>
    private static void OpenBox(Sculptor s, Color color) =>
        s.Kit.BevelledBox(new(0, -0.27f, 0), new(0.86f, 0.36f, 0.5f), 0.04f, color)
        .Box(new(0, -0.1f, 0), new(0.92f, 0.07f, 0.56f), Gold).Box(new(0, -0.2f, 0.26f), new(0.15f, 0.17f, 0.04f), Gold);
}
