/*
 * Dresses and sculpts each fighter, one method apiece, called with a sculptor for the shapes and a
 * tailor that knows the skeleton. A method starts with the clothes on the body and adds loose
 * pieces such as sashes, bags and towels. The face follows: Skull turns the sculptor to the head
 * joint, Eyes and Smile return to it, and the hair and headgear after them rely on that. Headgear
 * is layered by lift, the height above the head, so a larger lift lies on top. Shapes inside
 * BothSides are given for the right side and mirrored.
 */
using static Halvorn.Zorvane.Content.Human;
using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

/// <summary>The six fighters. Each has something on the head or the back that tells them apart from far above.</summary>
internal static class Outfits
{
    private static readonly Color BrownEyes = Color.Hex(0x6B3A1C);

    /// <summary>The street cricketer.</summary>
    public static void Rafi(Sculptor s, Tailor tailor)
    {
        var skin = Color.Hex(0xD99A66);
        tailor.Torso(Green, Red, 0.2f, 0.225f).Arms(skin, 0.06f).Sleeves(Red, Yellow, 0.09f).Wristbands(White, 0.066f).Hands(skin)
            .Legs(Green.Darker(0.3f), 0.108f, 0.085f).Shoes(Red, White, White).Hoop(Chest, Red, 1.285f, 0.05f, 0.135f, 0.12f);
        tailor.Patch(Red, 0.225f, 1.02f, 0.092f, 0.092f).Hoop(Hips, Yellow, 0.765f, 0.022f, 0.211f, 0.171f);
        s.BothSides(_ => s.Strand(White).On(Chest).At(0.11f, 1.31f, 0.02f, 0.03f, 0.02f).At(0.085f, 1.27f, 0.125f, 0.05f, 0.018f)
            .At(0.05f, 1.18f, 0.165f, 0.008f).Curved().Close(6));
        s.Unlined(() =>
        {
            // The placement lasts until the end of the lambda. The outline is a figure 7, with a
            // bar from 0.1 down to 0.06 and a slanting leg to -0.1, set just behind the back.
            using var back = s.Kit.At(new(0, 1.04f, -0.168f), yaw: 90);
            s.Kit.Profile([new(-0.06f, 0.1f), new(0.07f, 0.1f), new(0, -0.1f), new(-0.045f, -0.1f), new(0.01f, 0.06f),
                new(-0.06f, 0.06f)], 0.016f, Yellow);
        });
        tailor.Shins(White, Red, 0.44f, 0.105f);

        // Rim keys run from the nose at yaw 0 to the back at 180. The hair dips to -8 before the
        // ear, rises to 8 above it and falls to -40 behind. The cap is thicker, 0.06 against
        // 0.014, and its rim lies higher, so hair shows only below it.
        var face = new Face(s, skin).Skull().Eyes(BrownEyes).Brows(Hair, 0.018f, 1, 19).Smile(19, 12, 1)
            .Cover(Hair, 0.014f, (0, 34), (52, 30), (68, -8), (78, -8), (92, 8), (120, -30), (180, -40))
            .Cover(Green, 0.06f, (0, 36), (90, 24), (180, 10));
        s.Ball(Face.Point(0, 90, 0.065f), new(0.04f, 0.022f, 0.04f), Red);
        var (columns, rows) = (s.Steps(18), s.Steps(8));
        // The peak is a closed, flattened ball whose rear half sinks into the cap.
        s.Sheet(columns, rows, (column, row) =>
        {
            var peak = Sculptor.Direction(360f * column / columns, 180f * row / rows - 90) * new Vector3(0.29f, 0.028f, 0.25f);
            // The last term bends the peak: it rises 0.03 towards the front, at z 0.25, and droops
            // about 0.09 at the sides, where x is 0.29.
            return Face.Point(0, 39, 0.03f) + peak + Vector3.UnitY * (0.12f * peak.Z - 1.05f * peak.X * peak.X);
        }, Red);
        // A lift of 0.066 keeps the badge just above the cap's 0.06; at or below that the cap
        // would hide it.
        s.Unlined(() => face.Spot(0, 56, 17, 9.5f, 0.066f, Yellow));
        // Each lock starts at a lift of -0.01, inside the head, so that its root does not show.
        s.BothSides(_ => face.Lock(Hair, new(50, 30, -0.01f, 0.05f), new(62, 17, 0.02f, 0.04f), new(68, 8, 0.06f, 0.006f))
            .Lock(Hair, new(140, 0, -0.01f, 0.07f), new(132, -12, 0.1f, 0.008f))
            .Lock(Hair, new(168, -6, -0.01f, 0.07f), new(166, -22, 0.1f, 0.008f)));
        face.Lock(Hair, new(-6, 34, 0, 0.04f), new(2, 25, 0.02f, 0.026f), new(8, 20, 0.012f, 0.005f));
    }

    /// <summary>The student athlete.</summary>
    public static void Nodi(Sculptor s, Tailor tailor)
    {
        var skin = Color.Hex(0xE2A574);
        tailor.Torso(Pink, Pink, 0.16f, 0.19f).Arms(skin, 0.052f).Sleeves(Pink, Gold, 0.075f, 0.99f).Wristbands(Teal, 0.057f)
            .Hands(skin, 0.076f).Legs(White, 0.095f, 0.088f, Gold).Shoes(Teal, White, White)
            .Skirt(0.38f, 0.172f, 0.285f, 7, (column, row) => row == 0 ? Gold : row == 1 && column % 2 == 0 ? Maroon : Pink)
            .Hoop(Hips, Teal, 0.81f, 0.06f, 0.182f, 0.15f);
        // The sash climbs the back, crosses the left shoulder and runs down the chest to the right
        // hip. Its last point belongs to the hips, so it follows the waist when chest and hips
        // turn apart.
        s.Strand(Teal).On(Chest).At(-0.13f, 1.22f, -0.15f, 0.06f, 0.02f).At(-0.135f, 1.32f, 0, 0.062f, 0.025f)
            .At(-0.09f, 1.21f, 0.15f, 0.062f, 0.025f).At(0.02f, 1.03f, 0.165f, 0.055f, 0.022f).On(Hips)
            .At(0.15f, 0.84f, 0.1f, 0.04f, 0.025f).Curved().Close(8);
        // Only the root is tied to the chest; the rest hangs on the Cloth joint, which Stream
        // swings.
        s.Strand(Teal).On(Chest).At(-0.13f, 1.24f, -0.14f, 0.06f, 0.02f).On(Cloth).At(-0.19f, 1.05f, -0.22f, 0.085f, 0.018f)
            .At(-0.27f, 0.74f, -0.29f, 0.115f, 0.018f).Dye(Gold).At(-0.29f, 0.67f, -0.3f, 0.12f, 0.018f).Close(8);
        s.On(Hips).Ball(0.175f, 0.81f, 0.08f, 0.048f, Teal);
        s.Strand(Teal).At(0.19f, 0.8f, 0.08f, 0.025f).At(0.27f, 0.62f, 0.11f, 0.05f, 0.02f).Close(6);

        var face = new Face(s, skin).Skull(nose: 0.029f).Eyes(BrownEyes, 13, hasLashes: true).Brows(Hair, 0.012f, 1.5f, 19)
            .Smile(13, 7.5f).Cover(Hair, 0.04f, (0, 46), (22, 33), (52, 20), (72, -4), (96, 4), (115, -38), (180, -52));
        s.Fine(() => face.Spot(0, 15, 2.6f, 2.6f, 0.003f, Red));
        s.BothSides(_ =>
        {
            // Starting at yaw 6, this lock and its mirror image leave a parting in the middle.
            face.Lock(Hair, new(6, 52, 0.005f, 0.05f), new(32, 35, 0.012f, 0.058f), new(58, 14, 0.012f, 0.046f),
                new(66, -14, 0.012f, 0.024f), new(62, -32, 0.02f, 0.005f));
            s.Ball(Face.Point(88, -27, 0.035f), new(0.026f), Gold);
        });
        // Eleven flowers go round the back and leave the front 120 degrees free. The string sags
        // from pitch 36 at both ends to 22 at yaw 180. The remainder by 48 is 12 at 60, 108 and so
        // on, which makes the colours alternate.
        for (var yaw = 60; yaw <= 300; yaw += 24)
            s.Ball(Face.Point(yaw, 36 - 14 * float.SinPi((yaw - 60) / 240f), 0.055f), new(0.064f),
                yaw % 48 == 12 ? Marigold : Orange);
        // The first point stays on the head, so the braid does not come loose from it when it
        // swings.
        var braid = s.Strand(Hair).On(Head).At(0, 1.56f, -0.28f, 0.1f);
        for (var plait = 0; plait < 9; plait++)
        {
            // Thick and thin points alternate to look plaited, and shrink on the way down: 0.118,
            // 0.052, 0.112 and so on.
            var size = (plait % 2 == 0 ? 0.118f : 0.055f) - plait * 0.003f;
            // Plait 3 lies at 1.195 and plait 4 at 1.11, on either side of the BraidEnd joint at
            // 1.15, so the braid bends there. Another spacing needs another limit than 4.
            braid.On(plait < 4 ? Braid : BraidEnd).At(plait % 4 == 0 ? 0.014f : -0.01f, 1.45f - plait * 0.085f, -0.37f, size);
        }
        braid.Dye(Red).At(0, 0.7f, -0.37f, 0.04f).At(0, 0.65f, -0.37f, 0.05f).Dye(Hair).At(0, 0.58f, -0.37f, 0.07f)
            .At(0, 0.44f, -0.37f, 0.008f).Curved().Close(8);
        s.BothSides(_ => s.Strand(Red).On(BraidEnd).At(0.02f, 0.68f, -0.39f, 0.02f).At(0.12f, 0.71f, -0.4f, 0.055f, 0.03f)
            .Close(6));
    }

    /// <summary>The rickshaw puller.</summary>
    public static void Kalam(Sculptor s, Tailor tailor)
    {
        var skin = Color.Hex(0xB87748);
        // One pattern serves the towel, the headband and the loose ends of its knot, so they look
        // like the same cloth.
        var gamchha = Check(Red, Color.Hex(0xFFD9A8));
        tailor.Torso(White, Blue, 0.285f, 0.335f, belly: 0.055f).Arms(skin, 0.105f).Wristbands(Steel, 0.108f)
            .Hands(skin, 0.112f).Legs(skin, 0.12f, 0.088f).Sandals(skin, Blue)
            .Skirt(0.25f, 0.315f, 0.335f, 7, Check(Blue, Color.Hex(0x9FE0F0)));
        s.Strand(Blue).On(Hips).Level(0.72f, 0.335f, 0.29f, 0.025f).Level(0.81f, 0.33f, 0.3f, 0.035f).Close(16, 0.1f);
        s.Strand(Sky).On(Hips).At(0.03f, 0.8f, 0.33f, 0.055f, 0.04f).At(0.06f, 0.68f, 0.33f, 0.04f, 0.02f).Close(8);
        s.Strand(skin).On(Chest).Level(1.1f, 0.1f, 0.05f, 0.21f).Level(1.2f, 0.19f, 0.2f, 0.045f).Level(1.29f, 0.2f, 0.18f, 0.01f)
            .Level(1.35f, 0.14f, 0.13f).Curved().Close(14, 0.3f);
        // The towel hangs over the left shoulder: up the front from 0.92, across the top at 1.315
        // and down the back to 0.98. Weave ends the strand, as Close does elsewhere, but paints it
        // with the pattern.
        var towel = s.Strand(Red).On(Chest);
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)
            [(0.92f, 0.3f), (1.02f, 0.275f), (1.12f, 0.245f), (1.23f, 0.21f), (1.315f, 0.08f), (1.315f, -0.08f), (1.21f, -0.22f),
                (1.1f, -0.235f), (0.98f, -0.24f)])
            towel.At(-0.215f, y, z, 0.08f, 0.026f);
        towel.Weave(s.PatternSteps(10), gamchha);

        // The mouth sits at -37 instead of -30 to make room for the moustache. The band lies at 29
        // + 9 = 38 in front, right on the rim of the hair, and at 20 behind.
        var face = new Face(s, skin).Skull(nose: 0.052f).Eyes(Color.Hex(0x4A2814), 9.5f).Brows(Hair, 0.027f, 1.5f, 15)
            .Smile(19, 12, pitch: -37)
            .Cover(Hair, 0.02f, (0, 38), (56, 34), (68, -22), (78, -22), (92, 8), (120, -28), (180, -36))
            .Band(29, 9, 0.025f, 0.062f, gamchha);
        // The halves of the moustache start at yaw 3 and are thick enough to merge in the middle;
        // the tips curl up to -13 and away from the cheek.
        s.BothSides(_ => face.Lock(Hair, new(3, -26, 0.012f, 0.028f), new(16, -27, 0.02f, 0.046f), new(33, -30, 0.025f, 0.032f),
            new(43, -21, 0.045f, 0.016f), new(43, -13, 0.055f, 0.005f)));
        // The knot comes out at about (0.37, 1.8, -0.03). Both loose ends below are given in plain
        // coordinates that start there, so they must be moved along with it.
        s.Ball(Face.Point(96, 30, 0.09f), new(0.072f), Red);
        s.Strand(Red).At(0.37f, 1.79f, -0.03f, 0.03f).At(0.44f, 1.88f, -0.03f, 0.03f, 0.06f)
            .At(0.5f, 1.94f, -0.04f, 0.012f, 0.07f).Weave(6, gamchha);
        s.Strand(Red).At(0.37f, 1.75f, -0.05f, 0.03f).At(0.45f, 1.66f, -0.09f, 0.025f, 0.06f)
            .At(0.47f, 1.53f, -0.12f, 0.014f, 0.075f).Weave(6, gamchha);
    }

    /// <summary>The engineer.</summary>
    public static void Meghla(Sculptor s, Tailor tailor)
    {
        var skin = Color.Hex(0xE6AE80);
        tailor.Torso(Orange, Orange, 0.185f, 0.205f).Arms(Cream, 0.066f).Wristbands(Leather, 0.076f).Hands(Wood, 0.086f)
            .Legs(Navy, 0.108f, 0.082f).Shins(Wood, Sand, 0.27f, 0.092f).Shoes(Wood, Iron, Black)
            .Skirt(0.55f, 0.19f, 0.255f, 4, (_, row) => row == 0 ? White : Orange)
            .Hoop(Hips, Leather, 0.79f, 0.07f, 0.21f, 0.172f).Hoop(Chest, White, 0.97f, 0.04f, 0.202f, 0.16f);
        // The buckle is centred on the belt's front at z 0.172, so half of its depth stands out.
        s.On(Hips).Kit.BevelledBox(new(0, 0.79f, 0.172f), new(0.09f, 0.08f, 0.025f), 0.01f, Gold);
        s.BothSides(_ => s.Kit.BevelledBox(new(0.16f, 0.72f, 0.14f), new(0.1f, 0.12f, 0.08f), 0.02f, Leather));
        s.Strand(Violet).On(Chest).Level(1.04f, 0.03f, 0.02f, 0.165f).Level(1.14f, 0.17f, 0.13f, 0.07f).Level(1.23f, 0.275f, 0.2f)
            .Level(1.31f, 0.23f, 0.18f).Level(1.38f, 0.16f, 0.15f).Curved().Close(14, 0.2f);

        s.On(Chest).Kit.BevelledBox(new(0, 0.98f, -0.28f), new(0.42f, 0.42f, 0.24f), 0.05f, Teal)
            .BevelledBox(new(0, 0.92f, -0.41f), new(0.28f, 0.18f, 0.06f), 0.02f, Yellow);
        s.Strand(Sky).At(-0.27f, 0.73f, -0.28f, 0.06f).At(0.27f, 0.73f, -0.28f, 0.06f).Close(8, 0);
        // The outline is a spanner: a shaft 0.07 wide and two prongs with a gap of 0.1 between
        // them. Its foot is inside the bag, and the pitch makes it lean.
        using (s.Kit.At(new(0.17f, 1.1f, -0.36f), yaw: 90, pitch: 27))
        {
            s.Kit.Profile([new(-0.035f, 0), new(-0.035f, 0.46f), new(-0.115f, 0.54f), new(-0.115f, 0.66f), new(-0.05f, 0.72f),
                new(-0.05f, 0.59f), new(0.05f, 0.59f), new(0.05f, 0.72f), new(0.115f, 0.66f), new(0.115f, 0.54f),
                new(0.035f, 0.46f), new(0.035f, 0)], 0.05f, Steel);
        }
        s.Kit.Limb(new(-0.17f, 1.15f, -0.34f), new(-0.42f, 1.72f, -0.38f), 0.012f, Iron, 4);
        // The block keeps the glow to the lamp at the tip of the aerial.
        using (s.Kit.Glowing())
            s.Ball(-0.42f, 1.73f, -0.38f, 0.04f, Red);

        // The hood covers everything beyond 60 degrees to the side, and the ears would be at 88,
        // so they are left out. Hood hands its first two rows of faces to the painter as row 0,
        // which makes the pale trim.
        var face = new Face(s, skin).Skull(hasEars: false, nose: 0.03f).Eyes(Color.Hex(0x2F7A5C), 12.5f, hasLashes: true)
            .Brows(Hair, 0.013f, 0, 18).Smile(12, 4, 2.5f)
            .Hood((_, row) => row == 0 ? Violet.Lighter(0.35f) : Violet, 0.045f, wide: 60, up: 32, down: 54)
            .Band(33, 13, 0.04f, 0.028f, (_, _) => Leather);
        s.BothSides(_ =>
        {
            // The lens sits at pitch 46, where the strap passes in front: 33 + 13. The glow is
            // opened only after the gold ring is made, so it affects the glass alone.
            using var lens = s.Kit.At(Face.Point(24, 46, 0.04f), yaw: 14, pitch: 56);
            s.Kit.Cylinder(Vector3.Zero, 0.1f, 0.075f, Gold, s.Steps(14));
            using var glass = s.Kit.Glowing(0.6f);
            s.Unlined(() => s.Ball(new(0, 0.072f, 0), new(0.076f, 0.026f, 0.076f), Cyan));
        });
        s.Ball(new(0, 1.58f, -0.32f), new(0.15f, 0.14f, 0.12f), Violet);
    }

    /// <summary>The old boatman.</summary>
    public static void Majhi(Sculptor s, Tailor tailor)
    {
        var skin = Color.Hex(0xB57A50);
        tailor.Torso(Sky, Sky, 0.18f, 0.205f).Arms(skin, 0.052f).Sleeves(Sky, White, 0.082f, 0.98f).Hands(skin)
            .Legs(skin, 0.085f, 0.056f).Sandals(skin, Wood).Skirt(0.32f, 0.195f, 0.245f, 6, Check(Green.Darker(0.25f), Lime))
            .Hoop(Hips, Red, 0.77f, 0.085f, 0.212f, 0.175f);
        s.Strand(Red).On(Hips).At(0.12f, 0.78f, 0.15f, 0.04f).At(0.15f, 0.66f, 0.2f, 0.045f, 0.02f)
            .Dye(Cream).At(0.16f, 0.6f, 0.21f, 0.05f, 0.02f).Close(6);
        // The basket is built upright round its own axis, and the placement tilts it as a whole
        // together with what sticks out of it.
        using (s.Kit.At(new(-0.06f, 0.7f, -0.29f), roll: 14))
        {
            s.Strand(Straw).Level(0, 0.1f, 0.09f).Level(0.08f, 0.16f, 0.13f).Level(0.17f, 0.16f, 0.13f)
                .Level(0.26f, 0.085f, 0.08f).Level(0.32f, 0.115f, 0.1f).Weave(s.PatternSteps(12), Check(Straw, Wood));
            // This starts below the basket's mouth at 0.32 and ends in a flat fan, 0.09 by 0.008,
            // like a fish's tail.
            s.Strand(Steel).Level(0.3f, 0.06f, 0.03f).Level(0.43f, 0.02f, 0.015f).Level(0.52f, 0.09f, 0.008f).Close(6, 0);
        }

        // The negative frown lifts the inner ends of the brows to 14 + 3 = 17, while the outer
        // ends fall to about 12, for a gentle look.
        var face = new Face(s, skin).Skull(nose: 0.047f).Eyes(Color.Hex(0x4A2814), 8.5f).Brows(White, 0.028f, -3, 14)
            .Smile(10, 5, pitch: -35);
        s.Unlined(() => face.Cover(White, 0.024f, (0, 50), (56, 40), (70, -20), (80, -20), (94, 8), (120, -32), (180, -42)));
        face.Beard(White, 0.2f);
        s.BothSides(_ => face.Lock(White, new(3, -25, 0.014f, 0.022f), new(18, -25, 0.025f, 0.04f), new(32, -38, 0.06f, 0.01f)));
        // The tilted placement lasts to the end of the method, so anything for the head itself has
        // to be added above this line.
        using var hat = s.Kit.At(new(0, 1.745f, -0.04f), pitch: -17);
        // The painter picks its bands by row number, counted from the brim upwards; adding or
        // removing a Level shifts the rows, and the cases must follow.
        s.Strand(Straw).Level(0, 0.55f, 0.55f).Level(0.025f, 0.56f, 0.56f).Level(0.09f, 0.45f, 0.45f).Level(0.122f, 0.4f, 0.4f)
            .Level(0.2f, 0.28f, 0.28f).Level(0.29f, 0.14f, 0.14f).Level(0.38f, 0.02f, 0.02f).Weave(s.PatternSteps(28), (column, row) =>
                row switch { 0 => Sand, 2 => Red, 5 => Wood, _ => (column + row) % 2 == 0 ? Straw : Straw.Darker(0.12f) });
    }

    /// <summary>The courier.</summary>
    public static void Bijli(Sculptor s, Tailor tailor)
    {
        var skin = Color.Hex(0xD0905E);
        var suit = Color.Hex(0x34304E);
        tailor.Torso(Yellow, suit, 0.17f, 0.205f).Arms(suit, 0.06f).Sleeves(Yellow, Cyan, 0.094f, 1.07f).Wristbands(Yellow, 0.07f)
            .Hands(suit, 0.082f).Legs(suit, 0.1f, 0.074f).Shins(White, Cyan, 0.3f, 0.088f).Shoes(White, Yellow, suit)
            .Hoop(Chest, suit, 1.29f, 0.07f, 0.14f, 0.125f).Straps(suit, 0.165f);
        // The pad hangs on the second joint of the leg, the knee, and so moves with the shin. The
        // joint differs by side, but the place is given for the right and mirrored.
        s.BothSides(side => s.On(Leg(side) + 1).Ball(new(tailor.Hip, KneeHeight, 0.055f), new(0.075f, 0.08f, 0.055f), Yellow));
        s.On(Chest).Unlined(() => Emblems.Bolt(s.Kit, new(0, 1.03f, 0.15f), 0.13f, 0.03f, suit));
        // The box reaches back to -0.38 - 0.21 = -0.59, which is where the second bolt is set. The
        // lid is a little wider and deeper, and overlaps the box's top edge.
        s.Kit.BevelledBox(new(0, 1.03f, -0.38f), new(0.54f, 0.48f, 0.42f), 0.04f, Pink)
            .BevelledBox(new(0, 1.26f, -0.38f), new(0.57f, 0.08f, 0.45f), 0.025f, White);
        s.Unlined(() => Emblems.Bolt(s.Kit, new(0, 1.01f, -0.59f), 0.18f, 0.02f, Yellow));

        // An opening of 95 degrees downwards passes under the chin and leaves it free. The painter
        // gets the degrees from the top of the oval to a column's centre: with 32 columns these
        // are 5.6, then 16.9, so the dark stripe is one column wide on each side of the middle.
        var face = new Face(s, skin).Skull(hasEars: false, nose: 0.03f).Eyes(Color.Hex(0xA8641A), 11, hasLashes: true)
            .Brows(Hair, 0.015f, 5.5f, 16).Smile(14, 7, -3.5f)
            .Hood((round, row) => row == 0 || round < 14 ? suit : Yellow, 0.07f, wide: 62, up: 30, down: 95);
        s.BothSides(_ =>
        {
            face.Lock(Cyan, new(34, 30, -0.01f, 0.04f), new(54, 12, 0.012f, 0.042f), new(53, -22, 0.012f, 0.006f));
            s.Ball(Face.Point(90, -4, 0.065f), new(0.05f, 0.11f, 0.11f), suit);
            s.Unlined(() => s.Ball(Face.Point(90, -4, 0.1f), new(0.024f, 0.06f, 0.06f), Cyan));
            using var wing = s.Kit.At(new(0.47f, 1.76f, -0.1f), yaw: 40, roll: -32);
            Emblems.Bolt(s.Kit, Vector3.Zero, 0.22f, 0.04f, White);
        });
        var columns = s.Steps(12);
        using (s.Kit.Glowing(0.3f))
        {
            // Rows 0 and 1 share a pitch but differ in lift, which gives the visor a thick lower
            // edge. Rows 0 and 3 lie at 0.06, below the helmet's 0.07, so both edges sink into it.
            // In the middle it spans pitch 31 to 58, just above the opening; at the sides, 21 to
            // 32.
            s.Sheet(columns, 3, (column, row) =>
            {
                var across = 2f * column / columns - 1;
                var pitch = float.Lerp(31 - 10 * across * across, 58 - 26 * across * across, Math.Max(row - 1, 0) / 2f);
                return Face.Point(across * 70, pitch, row is 0 or 3 ? 0.06f : 0.125f - 0.04f * across * across);
            }, Blue);
        }
        // The ponytail is rooted on the head inside the helmet, and the rest follows the Braid
        // joint.
        s.Strand(Cyan).On(Head).At(0, 1.74f, -0.33f, 0.05f).On(Braid).At(0, 1.79f, -0.47f, 0.085f).At(0, 1.68f, -0.6f, 0.085f)
            .At(0, 1.5f, -0.66f, 0.01f).Curved().Close(8);
    }
}
