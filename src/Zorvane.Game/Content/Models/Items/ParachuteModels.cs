/*
 * Sculpts five parachutes on one canopy shape and keeps a mesh for each design and level of
 * detail. Mesh runs a design on a miss; the design first calls Canopy for the cloth, lines and
 * handles, then adds its own ornaments with Point and OnCanopy, which turn a yaw and a height on
 * the cloth into a place. Away from the near view the canopy is raised and the hands lowered by
 * the same ExtraLine, so the origin stays between the hands.
 */
using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

/// <summary>The five parachutes. Their origin is between the hands of whoever hangs from them.</summary>
public static class ParachuteModels
{
    /// <summary>Where a fighter's right hand holds the lines.</summary>
    public static readonly Vector3 Handle = new(0.46f, 1.58f, 0.04f);

    /// <summary>
    /// The patterns count on 48 columns, 7.5 degrees apart: blocks of 6 give eight gores and blocks
    /// of 3 give sixteen checks, so both meet evenly where the sheet closes. Their row numbers
    /// count on 12 rows.
    /// </summary>
    private const int Columns = 48, Rows = 12;
    /// <summary>
    /// The cloth is half an ellipsoid, from the rim at 1.65 to the crown at 1.65 + 1.05 = 2.7.
    /// </summary>
    private const float Radius = 1.6f, RimHeight = 1.65f, Rise = 1.05f;

    /// <summary>
    /// The position here is the index that Mesh takes and the order of Templates. It must stay
    /// above Templates, whose initialiser reads it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Action<Sculptor>[] Designs = [MarigoldFlower, RickshawArt, RoyalBengal, Shapla, NakshiKantha];
    private static readonly Dictionary<(int, Detail), Mesh> Meshes = [];

    /// <summary>In the catalogue's order, at the size of a fighter in a match.</summary>
    public static readonly IReadOnlyList<Func<Entity>> Templates =
    [
        .. Designs.Select((_, index) => (Func<Entity>)(() => new Entity("Parachute").Holding(
            new Entity("Canopy") { LocalScale = new(Figure.MatchScale) }.With(new MeshRenderer(Mesh(index, Detail.Far)))))),
    ];

    /// <summary>
    /// The mesh is stored only once the sculpting has succeeded, so a bad index throws and leaves
    /// nothing behind.
    /// </summary>
    public static Mesh Mesh(int index, Detail detail) =>
        Meshes.TryGetValue((index, detail), out var mesh) ? mesh : Meshes[(index, detail)] = Sculptor.Make(detail, s =>
        {
            // Comes before the design, so that all it sculpts is raised. Canopy takes the same
            // height off again for the hands.
            s.Kit.Translate(Vector3.UnitY * ExtraLine(s));

            // A whole sky of them may be in view, so from afar they go without an outline.
            if (s.IsNear) Designs[index](s);
            else s.Unlined(() => Designs[index](s));
        });

    /// <summary>In a match the lines are longer, or from above the canopy would hide the fighter.</summary>
    private static float ExtraLine(Sculptor s) => s.IsNear ? 0 : 1.05f;

    private static void MarigoldFlower(Sculptor s)
    {
        Canopy(s, (_, _) => Orange.Darker(0.1f));
        // Each whorl is nearer the crown than the last and has fewer petals, as the cloth is
        // narrower there.
        ReadOnlySpan<(float Up, int Count, Color Color)> whorls =
            [(0.1f, 16, Orange), (0.36f, 13, Marigold), (0.6f, 9, Gold), (0.82f, 5, Yellow)];
        foreach (var (up, count, color) in whorls)
        {
            for (var petal = 0; petal < count; petal++)
            {
                // The up * 40 turns the whorls against each other, by 4, 14.4, 24 and 32.8
                // degrees, so their petals do not line up.
                using var place = OnCanopy(s, 360f * petal / count + up * 40, up);
                s.Ball(Vector3.Zero, new(0.34f, 0.37f, 0.13f), color);
            }
        }
        s.Ball(new(0, RimHeight + Rise + 0.08f, 0), new(0.2f, 0.12f, 0.2f), Red);
    }

    private static void RickshawArt(Sculptor s)
    {
        Color[] gores = [Pink, Blue, Red, Teal];
        // Row 0 is at the rim. Rows 2 to 6 fall through to the gores: column 13 gives 13 / 6 % 4 =
        // 2, which is red.
        Canopy(s, (column, row) => row switch
        {
            0 => column % 2 == 0 ? White : Navy,
            1 or 7 => Yellow,
            8 or 9 => column / 3 % 2 == 0 ? Green : White,
            >= 10 => Red,
            _ => gores[column / 6 % 4],
        });
        // Adding 22.5 degrees, or three columns, centres the tassel and flower on a gore. A height
        // of 0.37 is about the middle of rows 2 to 6.
        for (var gore = 0; gore < 8; gore++)
        {
            s.Strand(Marigold).At(Point(gore * 45 + 22.5f, 0), 0.03f)
                .At(Point(gore * 45 + 22.5f, 0) - new Vector3(0, 0.22f, 0), 0.08f).Close(6);
            using var place = OnCanopy(s, gore * 45 + 22.5f, 0.37f);
            s.Unlined(() => Flower(s, 0.27f, White, Marigold));
        }
    }

    private static void RoyalBengal(Sculptor s)
    {
        Canopy(s, (column, row) => row == 0 ? White : Orange);
        // Eleven stripes from 50 round to 310 degrees leave the front free for the face. As 26
        // leaves 2 when divided by 4, the test below alternates: 50 gives a tall stripe, 76 a
        // short one.
        for (var yaw = 50; yaw <= 310; yaw += 26)
        {
            var top = yaw % 4 == 0 ? 0.62f : 0.88f;
            // A stripe is one cell wide. The sine closes it to a point at both ends and opens it
            // to 13 degrees at row 4, while row % 2 shifts every other row by 3 degrees for a
            // jagged edge.
            s.Unlined(() => s.Sheet(1, 8, (column, row) =>
                Point(yaw + 3 * (row % 2) + (column * 2 - 1) * 6.5f * float.SinPi(row / 8f),
                    float.Lerp(0.06f, top, row / 8f), 0.035f), Black));
        }
        s.BothSides(_ =>
        {
            // Each place is closed before the next is opened, because scopes build on one another.
            using (OnCanopy(s, 50, 0.56f))
                s.Ball(new(0, 0, 0.2f), new(0.28f, 0.11f, 0.32f), Orange)
                    .Ball(new(0, -0.07f, 0.22f), new(0.17f, 0.07f, 0.2f), Black);
            using (OnCanopy(s, 9, 0.12f))
                s.Ball(Vector3.Zero, new(0.3f, 0.22f, 0.16f), White);
            using (OnCanopy(s, 23, 0.37f))
                Beasts.FierceEye(s, Vector3.Zero, 0.2f, Yellow);
        });
        using var nose = OnCanopy(s, 0, 0.23f);
        s.Ball(new(0, 0, 0.08f), new(0.16f, 0.1f, 0.12f), Maroon);
    }

    private static void Shapla(Sculptor s)
    {
        Canopy(s, (column, row) => row > 8 ? Yellow : column / 2 % 2 == 0 ? Green : Teal);
        // A small tip reaches nearly to the rim. The later whorls are shorter and lifted higher,
        // so they lie on top, and the turn of 18 is half the 36 degrees between petals.
        ReadOnlySpan<(float Tip, float Lift, float Turn, Color Color)> whorls =
            [(0.06f, 0.08f, 0, White), (0.36f, 0.2f, 18, Rose), (0.62f, 0.34f, 0, Pink)];
        foreach (var (tip, lift, turn, color) in whorls)
        {
            for (var petal = 0; petal < 10; petal++)
            {
                // The scope does the turning, so the petal is worked out at yaw 0.
                using var round = s.Kit.At(Vector3.Zero, yaw: petal * 36 + turn);
                // Shorter petals are narrower: about 0.45 for a tip of 0.06 and 0.22 for 0.62.
                var wide = 0.48f - tip * 0.42f;
                s.Strand(color).At(Point(0, 0.92f, lift * 0.3f), 0.05f, 0.03f)
                    .At(Point(0, float.Lerp(0.92f, tip, 0.4f), lift * 0.6f), wide * 0.8f, 0.05f)
                    .At(Point(0, float.Lerp(0.92f, tip, 0.7f), lift), wide, 0.05f).At(Point(0, tip, lift + 0.14f), 0.01f).Curved()
                    .Close(8);
            }
        }
        s.Ball(new(0, RimHeight + Rise + 0.14f, 0), new(0.26f, 0.16f, 0.26f), Yellow);
    }

    private static void NakshiKantha(Sculptor s)
    {
        Canopy(s, (column, row) => row switch
        {
            0 or 7 => Maroon,
            1 or 8 => column % 2 == 0 ? Navy : Cream,
            >= 9 => column / 3 % 2 == 0 ? Red : Marigold,
            _ => Cream,
        });
        Color[] threads = [Red, Navy, Green];
        for (var motif = 0; motif < 12; motif++)
        {
            // Twelve motifs divide evenly by the three threads and the two star colours, so
            // neither repeats side by side where the ring closes. They sit in the plain band of
            // rows 2 to 6.
            using var place = OnCanopy(s, motif * 30, 0.37f);
            s.Unlined(() =>
            {
                Emblems.Cut(s.Kit, Vector3.Zero, 0.33f, 0.06f, threads[motif % 3],
                    [new(0, 1), new(0.9f, 0), new(0, -1), new(-0.9f, 0)]);
                Emblems.Star(s.Kit, Vector3.Zero, 0.17f, 0.09f, motif % 2 == 0 ? Marigold : Cream, points: 8);
            });
        }
    }

    private static void Flower(Sculptor s, float size, Color petals, Color heart)
    {
        // Petals stand 60 degrees apart at 0.66 of the size. Their radius of 0.36 makes neighbours
        // overlap, and the heart is thicker so that it shows in front.
        for (var petal = 0; petal < 6; petal++)
        {
            var center = new Vector3(float.SinPi(petal / 3f), float.CosPi(petal / 3f), 0) * size * 0.66f;
            s.Kit.Limb(center, center with { Z = 0.04f }, size * 0.36f, petals, s.Steps(10, 5));
        }
        s.Kit.Limb(Vector3.Zero, new(0, 0, 0.06f), size * 0.38f, heart, s.Steps(10, 5));
    }

    /// <param name="up">From 0 at the rim to 1 at the crown.</param>
    private static Vector3 Point(float yaw, float up, float lift = 0) =>
        Sculptor.Direction(yaw, up * 90) * new Vector3(Radius + lift, Rise + lift, Radius + lift) + new Vector3(0, RimHeight, 0);

    /// <summary>A scope on the cloth, with z pointing out of it and y towards the crown.</summary>
    private static MeshBuilder.Scope OnCanopy(Sculptor s, float yaw, float up) =>
        s.Kit.At(Point(yaw, up, 0.01f), yaw, -float.RadiansToDegrees(MathF.Atan(MathF.Tan(up * MathF.PI / 2) * Radius / Rise)));

    private static void Canopy(Sculptor s, Func<int, int, Color> pattern)
    {
        // Only the rim is scalloped: the edge hangs lowest at columns 0, 6, 12 and so on, and
        // rises by 0.09 halfway between.
        Vector3 Cloth(int column, int row, float lift)
        {
            var scallop = row == 0 ? 0.09f * Math.Abs(float.SinPi(column / 6f)) : 0;
            return Point(360f * column / Columns, (float)row / Rows, lift) + new Vector3(0, scallop, 0);
        }

        s.Sheet(Columns, Rows, (column, row) => Cloth(column, row, 0), pattern);
        // The underside takes its columns backwards to face inwards. Its cell 0 lies between
        // columns 48 and 47, which is cell 47 outside, hence Columns - 1 - column for the colour.
        s.Unlined(() =>
        {
            // The match camera never sees the underside.
            if (s.IsNear)
                s.Sheet(Columns, Rows, (column, row) => Cloth(Columns - column, row, -0.01f), (column, row) =>
                    pattern(Columns - 1 - column, row).Darker(0.3f));
            for (var line = 0; line < 8; line++)
            {
                // The first four lines end at yaws 22.5 to 157.5, where x is positive, so they go
                // to the hand on that side and none cross.
                var hand = new Vector3(line < 4 ? Handle.X : -Handle.X, -ExtraLine(s), 0);
                // Lines end just inside the cloth, and are thicker from afar so that they can
                // still be seen.
                s.Kit.Limb(hand, Point(line * 45 + 22.5f, 0.05f, -0.02f), s.IsNear ? 0.012f : 0.02f, Cream, 3);
            }
        });
        using var hands = s.Kit.At(Vector3.UnitY * -ExtraLine(s));
        s.BothSides(_ => s.Strand(Red).At(Handle.X, -0.12f, 0, 0.045f).At(Handle.X, 0.1f, 0, 0.045f).Close(6));
    }
}
