/*
 * Adds body parts and clothes to one model through the sculptor, and returns itself so that calls
 * chain. Positions come from the skeleton's joints and shared heights, thicknesses mostly from the
 * caller. On names the joint that the next rings follow, so a second On partway along a strand
 * lets it bend there. Paired parts are written once, at positive x, and BothSides makes the other.
 * Shoes and Sandals hand their upper part to Feet, which sets the place and joint it relies on.
 */
using static Halvorn.Zorvane.Content.Human;
using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

/// <summary>Sculpts limbs and the clothes that most people have, to fit one skeleton.</summary>
internal sealed class Tailor(Sculptor s, Skeleton skeleton)
{
    public float Shoulder => skeleton[RightArm].Position.X;
    public float Hip => skeleton[RightLeg].Position.X;

    /// <summary>A shirt from its hem to the neck. Sizes are half widths.</summary>
    public Tailor Torso(Color color, Color hem, float waist, float chest, float belly = 0)
    {
        // Belly is added to the depth and to the z offset alike, so the back stays put while the
        // front swells: at 0.86 the back is at -0.8 waist and the front at 0.8 waist + 2 belly.
        // Rings up to there follow the hips and the rest the chest, so the shirt bends between
        // 0.86 and 1.06.
        s.Strand(hem).On(Hips).Level(0.69f, waist + 0.012f, waist * 0.8f + 0.012f, belly * 0.5f)
            .Level(0.735f, waist + 0.012f, waist * 0.8f + 0.012f + belly * 0.4f, belly * 0.6f).Dye(color)
            .Level(0.86f, waist + belly * 0.5f, waist * 0.8f + belly, belly).On(Chest)
            .Level(1.06f, chest, chest * 0.76f + belly * 0.3f, belly * 0.4f).Level(1.2f, chest * 1.08f, chest * 0.68f)
            .Level(1.262f, chest * 0.92f, chest * 0.54f).Level(1.29f, chest * 0.5f, chest * 0.42f).Close(16, 0.15f);
        return this;
    }

    public Tailor Arms(Color color, float radius)
    {
        // The rings at 0.8 radius above and below the elbow belong to different joints, which
        // leaves the short stretch between them to take the bend. A radius of 0.05 puts them 0.04
        // either way.
        s.BothSides(side => s.Strand(color).On(Arm(side)).At(Shoulder, ShoulderHeight, 0, radius * 1.1f)
            .At(Shoulder, ElbowHeight + radius * 0.8f, 0, radius * 0.95f).On(Arm(side) + 1)
            .At(Shoulder, ElbowHeight - radius * 0.8f, 0, radius).At(Shoulder, HandHeight + 0.05f, 0, radius * 0.85f).Close());
        return this;
    }

    /// <summary>Sleeves that end above the elbow.</summary>
    public Tailor Sleeves(Color color, Color cuff, float radius, float end = 1.02f)
    {
        // The whole sleeve follows the upper arm, so an end below the elbow would not bend with
        // the forearm. The cuff is the last 0.04 above the end.
        s.BothSides(side => s.Strand(color).On(Arm(side)).At(Shoulder - 0.012f, ShoulderHeight + radius * 0.6f, 0, radius * 0.72f)
            .At(Shoulder - 0.008f, ShoulderHeight + 0.005f, 0, radius).At(Shoulder, end + 0.04f, 0, radius).Dye(cuff)
            .At(Shoulder, end, 0, radius * 1.04f).Close(10, 0.3f));
        return this;
    }

    public Tailor Wristbands(Color color, float radius)
    {
        // Leaves the model as it is but still returns the tailor, so the chain goes on.
        if (s.IsTiny)
            return this;
        s.BothSides(side => s.Strand(color).On(Arm(side) + 1).At(Shoulder, HandHeight + 0.07f, 0, radius)
            .At(Shoulder, HandHeight + 0.125f, 0, radius).Close(10, 0.1f));
        return this;
    }

    public Tailor Hands(Color color, float size = 0.085f)
    {
        s.BothSides(side =>
        {
            // Inside this scope lengths are in hand sizes, with the origin at the wrist: 0.45 is
            // about 0.038 at the default size. It lasts until the lambda returns, early or not.
            using var wrist = s.Kit.At(new(Shoulder, HandHeight, 0), scale: size);
            s.On(Arm(side) + 2).Strand(color).At(0, 0.45f, 0, 0.72f, 0.85f).At(0, -0.35f, 0, 0.85f, 1).Close(10);
            if (!s.IsNear)
                return;
            // The thumb and fingers below call no On, so this is where their joint is chosen.
            s.Kit.Joint = side > 0 ? Fist : LeftHand;
            s.Strand(color).At(-0.3f, 0.3f, 0.6f, 0.4f).At(-0.55f, -0.2f, 1.05f, 0.34f).Close(6);
            // Gives three fingers, at -0.58, 0 and 0.58. The bound lies a little past the last
            // one, so rounding cannot drop it.
            for (var z = -0.58f; z < 0.6f; z += 0.58f)
                s.Unlined(() => s.Strand(color).At(0.3f, -0.5f, z, 0.38f).At(-0.3f, -0.95f, z, 0.36f).Close(6, 1));
            if (side < 0)
                return;
            // The right hand alone gets a second, outstretched thumb and fingers, bound to Palm
            // where the first set is bound to Fist.
            s.On(Palm).Strand(color).At(-0.1f, 0.1f, 0.6f, 0.4f).At(-0.2f, -0.45f, 1.5f, 0.3f).Close(6);
            // The z * z term shortens the outer fingers and z * 1.35 splays them: the middle tip
            // reaches -1.85, the others about -1.51.
            for (var z = -0.58f; z < 0.6f; z += 0.58f)
                s.Strand(color).At(0, -0.6f, z, 0.36f).At(-0.1f, -1.85f + z * z, z * 1.35f, 0.3f).Close(6);
        });
        return this;
    }

    /// <summary>Legs, or trousers down to a cuff at the ankle.</summary>
    public Tailor Legs(Color color, float thigh, float calf, Color? cuff = null)
    {
        // The first ring stays with the hips and sits further in, so the top of the leg remains
        // joined to the body when the thigh swings. Without a cuff the last stretch is dyed in the
        // leg's own colour.
        s.BothSides(side => s.Strand(color).On(Hips).At(Hip * 0.8f, HipHeight + 0.04f, 0, thigh)
            .On(Leg(side)).At(Hip, HipHeight - 0.1f, 0, thigh).At(Hip, KneeHeight + 0.04f, 0, (thigh + calf) / 2)
            .On(Leg(side) + 1).At(Hip, KneeHeight - 0.05f, 0, calf * 1.08f).At(Hip, 0.21f, 0, calf).Dye(cuff ?? color)
            .At(Hip, AnkleHeight + 0.02f, 0, calf * 0.8f).Close(10, 0.2f));
        return this;
    }

    /// <summary>Something worn round the shins: pads, boot legs, socks.</summary>
    public Tailor Shins(Color color, Color rim, float top, float radius)
    {
        // Top must be above 0.165, or the second ring would fall below the first, which is fixed
        // at 0.12.
        s.BothSides(side => s.Strand(color).On(Leg(side) + 1).At(Hip, 0.12f, 0, radius * 0.9f).At(Hip, top - 0.045f, 0, radius)
            .Dye(rim).At(Hip, top, 0, radius * 1.08f).Close(10, 0.1f));
        return this;
    }

    public Tailor Shoes(Color upper, Color toe, Color sole) => Feet(sole, 0.055f, () =>
    {
        s.Strand(upper).At(0, 0.1f, -0.04f, 0.088f, 0.075f).At(0, 0.1f, 0.04f, 0.094f, 0.085f)
            .At(0, 0.085f, 0.11f, 0.094f, 0.068f).Dye(toe).At(0, 0.078f, 0.15f, 0.086f, 0.058f).Close();
        s.Fine(() => s.Kit.Box(new(0, 0.178f, 0.07f), new(0.085f, 0.014f, 0.018f), sole)
            .Box(new(0, 0.16f, 0.102f), new(0.085f, 0.014f, 0.018f), sole));
    });

    /// <summary>
    /// The sole is the strap's colour, darkened. The foot itself is bare skin, with the strap as a
    /// slightly wider band around it.
    /// </summary>
    public Tailor Sandals(Color skin, Color strap) => Feet(strap.Darker(0.4f), 0.035f, () =>
    {
        s.Strand(skin).At(0, 0.09f, -0.04f, 0.07f, 0.06f).At(0, 0.085f, 0.03f, 0.078f, 0.06f).At(0, 0.062f, 0.14f, 0.082f, 0.036f)
            .Close();
        s.Strand(strap).At(0, 0.078f, 0.055f, 0.09f, 0.064f).At(0, 0.07f, 0.1f, 0.091f, 0.055f).Close(10, 0);
        // Toes shrink from 0.028 to 0.019 across the foot. The lambda reads the loop variable,
        // which all turns share, so Unlined has to call it at once.
        for (var toe = 0; s.IsNear && toe < 4; toe++)
            s.Unlined(() => s.Ball(-0.052f + toe * 0.038f, 0.058f, 0.175f - toe * 0.008f, 0.028f - toe * 0.003f, skin));
    });

    /// <summary>A wrap or the skirt of a tunic, open below and lined. Each half follows its leg.</summary>
    public Tailor Skirt(float hem, float waist, float flare, int rows, Func<int, int, Color> pattern)
    {
        // The counts must be even. With 7, column 3 would lie at 360 * 3.5 / 7 = 180 degrees,
        // where x is 0 and has no side.
        var columns = s.Pick(22, 10, 10, 6);

        // Row 0 is the top of the lining. No column lies in the middle, where it would belong to neither leg.
        Vector3 Point(int column, int row)
        {
            // Rows from 1 up run from the hem to the waist: with 4 rows, row 1 gives 0 and row 5
            // gives 1. Squaring it keeps the cloth wide near the hem and draws it in faster
            // towards the waist.
            var up = row == 0 ? 0.6f : (row - 1f) / rows;
            var wide = row == 0 ? 0.01f : float.Lerp(flare, waist, up * up);
            return Sculptor.Direction(360 * (column + 0.5f) / columns, 0) * new Vector3(wide, 0, wide * 0.8f)
                + Vector3.UnitY * float.Lerp(hem, 0.8f, up);
        }

        // The first match wins, so the lining's top goes to the hips before its height is looked
        // at, and lower points go to the thigh or shin on their side of x = 0.
        int Joint(int column, int row) => Point(column, row) switch
        {
            _ when row == 0 => Hips,
            { Y: > HipHeight - 0.05f } => Hips,
            { Y: > KneeHeight - 0.03f } point => Leg(Math.Sign(point.X)),
            var point => Leg(Math.Sign(point.X)) + 1,
        };

        // The sheet has one more row than the pattern, for the lining, hence row - 1: the
        // pattern's row 0 is at the hem. It must also answer for (0, 2), even when there are fewer
        // rows.
        s.Sheet(columns, rows + 1, Point, (column, row) =>
            row == 0 ? pattern(0, 2).Darker(0.5f) : pattern(column, row - 1), Joint);
        return this;
    }

    /// <summary>A belt, a collar or a stripe.</summary>
    public Tailor Hoop(int joint, Color color, float y, float height, float wide, float deep, float z = 0)
    {
        s.Strand(color).On(joint).Level(y - height / 2, wide, deep, z).Level(y + height / 2, wide, deep, z).Close(16, 0.05f);
        return this;
    }

    /// <summary>A round patch on the chest of a torso of this size.</summary>
    public Tailor Patch(Color color, float chest, float y, float wide, float tall)
    {
        // Row 0 is the patch's edge and row 2 its centre. The depth follows the torso's ellipse at
        // chest height, lifted by 0.004 to clear the cloth: for a chest of 0.2, x = 0.12 gives
        // 0.004 + 0.152 * 0.8. Wide must not exceed chest, or the root is of a negative number.
        var columns = s.Steps(20, 8);
        s.On(Chest).Unlined(() => s.Sheet(columns, 2, (column, row) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / columns);
            var (x, up) = (cos * wide * (1 - row / 2f), sin * tall * (1 - row / 2f));
            return new Vector3(x, y + up, 0.004f + chest * 0.76f * MathF.Sqrt(1 - x * x / (chest * chest)));
        }, color));
        return this;
    }

    /// <summary>The straps of something carried on the back.</summary>
    public Tailor Straps(Color color, float front)
    {
        s.BothSides(_ => s.Strand(color).On(Chest).At(0.13f, 1.2f, -0.2f, 0.032f, 0.014f)
            .At(0.135f, 1.275f, -0.04f, 0.032f, 0.016f).At(0.135f, 1.245f, front * 0.62f, 0.032f, 0.016f)
            .At(0.135f, 1.08f, front * 0.9f, 0.032f, 0.016f).At(0.17f, 0.92f, front * 0.6f, 0.032f, 0.014f).Close(6));
        return this;
    }

    private Tailor Feet(Color sole, float thickness, Action foot)
    {
        // Moves the origin to the ground below the hip, then sets the foot's joint. The callback
        // has to run before the scope ends, as its shapes count on both. Thickness is the height
        // of the sole's upper face.
        s.BothSides(side =>
        {
            using var ankle = s.Kit.At(new(Hip, 0, 0));
            s.On(Leg(side) + 2).Strand(sole).Level(0, 0.1f, 0.165f, 0.05f).Level(thickness, 0.104f, 0.17f, 0.05f).Close(14, 0);
            foot();
        });
        return this;
    }
}
