/*
 * Gives three four-legged monsters their proportions, bodies and attacks. Each sculptor selects a
 * bone with On before drawing the parts that move with it, starting with the trunk, then legs and
 * tail, then a head drawn in a frame of its own. Each attack poses the body first, calls
 * Beast.Walk to plant the feet under it, and then adds to the head, jaw or front legs. The attacks
 * are timed around the hit moment in BlowTimes, and Lunge carries the body forward to meet it.
 */
using static Halvorn.Zorvane.Content.Beast;
using static Halvorn.Zorvane.Content.Paints;
using static Zorvane.Engine.Animation.Keys;

namespace Halvorn.Zorvane.Content;

/// <summary>The tiger bounds and pounces, the dog trots and snaps, the goat springs and butts.</summary>
internal static class Beasts
{
    /// <summary>
    /// The tiger's front legs step almost together and the hind ones half a cycle later, which
    /// makes a bound.
    /// </summary>
    public static readonly Beast Tiger = new(0.78f, 0.5f, 0.25f, new(0, 1, 0.7f), 1.9f, new(0, 0.1f, 0.5f, 0.6f), 0.12f, 9);
    /// <summary>
    /// Diagonal legs share a phase, front left with hind right, which makes a trot with hardly any
    /// hop.
    /// </summary>
    public static readonly Beast Dog = new(0.6f, 0.33f, 0.16f, new(0, 0.88f, 0.45f), 3.4f, new(0, 0.5f, 0.5f, 0), 0.03f, 2);
    /// <summary>
    /// Both front legs step at once and both hind legs 0.12 of a cycle later. With the highest hop
    /// of the three, this reads as a spring.
    /// </summary>
    public static readonly Beast Goat = new(0.72f, 0.35f, 0.18f, new(0, 1.15f, 0.5f), 2.4f, new(0, 0, 0.12f, 0.12f), 0.3f, 7);

    public static void SculptTiger(Sculptor s)
    {
        var sides = s.IsNear ? 16 : 8;
        // Cream covers a quarter of the ring, next to the seam where the columns meet: 0, 1, 14
        // and 15 of 16, or 0 and 7 of 8.
        s.On(Trunk).Strand(Orange).At(0, 0.85f, -0.55f, 0.36f).At(0, 0.85f, 0.55f, 0.38f)
            .Weave(sides, (column, _) => Math.Min(column, sides - 1 - column) < sides / 8 ? Cream : Orange, 0.75f);
        for (var stripe = 0; stripe < 6; stripe++)
        {
            var (z, reach) = (stripe * 0.2f - 0.5f, stripe % 2 == 0 ? 105 : 70);
            // Each stripe is a sheet bent over the back. Rows run from -1 to 1 around the body,
            // with 0 at the top, and span 105 or 70 degrees to each side. The factor 1 - round *
            // round narrows it from 0.13 in the middle to a point at both ends.
            s.Unlined(() => s.Sheet(1, 8, (column, row) =>
            {
                var round = row / 4f - 1;
                var (sin, cos) = float.SinCosPi(round * reach / 180);
                var along = z - 0.06f * Math.Abs(round) + (column - 0.5f) * 0.13f * (1 - round * round);
                // The body's radius grows from 0.36 to 0.38 along its length, and this follows it
                // 0.01 further out, so the stripe lies just above the fur.
                return new Vector3(sin, cos, 0) * (0.38f + z * 0.018f) + new Vector3(0, 0.85f, along);
            }, Black));
        }
        Tiger.Legs(s, Orange, Orange, Cream, 0.19f, 0.125f);
        // The strand changes bone from Tail to TailEnd on the way, so one unbroken tail can bend
        // between them.
        s.Strand(Orange).On(Tail).At(0, 0.95f, -0.7f, 0.075f).At(0, 0.88f, -0.95f, 0.07f).Dye(Black).At(0, 0.89f, -1.05f, 0.07f)
            .On(TailEnd).Dye(Orange).At(0, 0.98f, -1.24f, 0.07f).Dye(Black).At(0, 1.07f, -1.31f, 0.07f).Dye(Orange)
            .At(0, 1.24f, -1.35f, 0.075f).Dye(Black).At(0, 1.42f, -1.31f, 0.085f).Close(8);

        // From here to the end of the method, positions are relative to the middle of the head, so
        // body parts have to be drawn before this.
        using var head = s.Kit.At(new(0, 1.15f, 0.88f));
        s.On(Head).Ball(Vector3.Zero, new(0.44f, 0.38f, 0.38f), Orange);
        s.BothSides(_ =>
        {
            s.Ball(new(0.3f, 0.33f, -0.04f), new(0.13f, 0.14f, 0.07f), Orange)
                .Ball(new(0.105f, -0.1f, 0.35f), new(0.15f, 0.115f, 0.14f), White);
            s.Strand(White).At(0.27f, -0.1f, 0.08f, 0.17f).At(0.58f, -0.15f, 0, 0.01f).Close(6);
            s.Strand(White).At(0.22f, -0.2f, 0.08f, 0.14f).At(0.45f, -0.36f, 0.02f, 0.01f).Close(6);
            s.Strand(White).At(0.13f, -0.17f, 0.41f, 0.035f).At(0.125f, -0.33f, 0.42f, 0.004f).Close(6);
            s.Unlined(() =>
            {
                s.Ball(new(0.3f, 0.335f, 0.005f), new(0.075f, 0.085f, 0.04f), Black);
                Stripe(s, new(0, 0.305f, 0.225f), new(0.15f, 0.285f, 0.215f));
                Stripe(s, new(0, 0.372f, 0.07f), new(0.2f, 0.335f, 0.07f));
                Stripe(s, new(0, 0.36f, -0.11f), new(0.2f, 0.32f, -0.12f));
                Stripe(s, new(0.42f, 0.09f, 0.05f), new(0.345f, 0.04f, 0.24f));
            });
            BeastEye(s, new(0.175f, 0.1f, 0.315f), 0.085f, Yellow);
        });
        s.Ball(new(0, -0.01f, 0.45f), new(0.08f, 0.05f, 0.05f), Maroon);
        Jaws(s, new(0, -0.25f, 0.25f), new(0.17f, 0.075f, 0.19f), White);
    }

    public static void SculptDog(Sculptor s)
    {
        Color fur = Color.Hex(0x9A6238), saddle = Color.Hex(0x4E3540);
        s.On(Trunk).Strand(fur).At(0, 0.68f, -0.36f, 0.19f).At(0, 0.69f, -0.12f, 0.18f).At(0, 0.68f, 0.14f, 0.24f, 0.26f)
            .At(0, 0.72f, 0.34f, 0.24f, 0.27f).Close(12);
        // Four tufts along the spine, 0.17 apart. Each tip lies 0.12 behind its root, and the tips
        // sink from 1.1 at the front to 0.965 at the back.
        for (var tuft = 0; tuft < 4; tuft++)
            s.Strand(saddle).Level(0.84f - tuft * 0.015f, 0.11f, 0.11f, 0.2f - tuft * 0.17f)
                .Level(1.1f - tuft * 0.045f, 0.01f, 0.01f, 0.08f - tuft * 0.17f).Close(6);
        s.Strand(Red).At(0, 0.84f, 0.4f, 0.23f).At(0, 0.9f, 0.48f, 0.22f).Close(12, 0.1f);
        s.BothSides(_ => s.Strand(Steel).At(0.2f, 0.87f, 0.44f, 0.045f).At(0.35f, 0.88f, 0.43f, 0.004f).Close(6));
        // Legs leaves the last paw's bone selected. The collar and its studs therefore come before
        // it, while Trunk still holds, and the tail selects its own bone after it.
        Dog.Legs(s, fur, Cream, Cream, 0.115f, 0.06f);
        s.Strand(fur).On(Tail).At(0, 0.76f, -0.48f, 0.05f).At(0, 0.92f, -0.64f, 0.075f).At(0, 1.1f, -0.63f, 0.08f).Dye(Cream)
            .At(0, 1.17f, -0.46f, 0.03f).Close(8);

        using var head = s.Kit.At(new(0, 1.04f, 0.6f));
        s.On(Head).Ball(Vector3.Zero, new(0.27f, 0.25f, 0.26f), fur)
            .Ball(new(0, -0.015f, 0.48f), new(0.065f, 0.05f, 0.05f), Black);
        s.Strand(Cream).At(0, -0.06f, 0.16f, 0.15f, 0.1f).At(0, -0.065f, 0.42f, 0.1f, 0.07f).Close();
        s.BothSides(_ =>
        {
            s.Strand(saddle).At(0.15f, 0.15f, -0.04f, 0.11f, 0.06f).At(0.21f, 0.31f, -0.04f, 0.09f, 0.04f)
                .At(0.27f, 0.5f, -0.02f, 0.008f).Close(8);
            s.Strand(White).At(0.07f, -0.11f, 0.39f, 0.022f).At(0.07f, -0.21f, 0.395f, 0.003f).Close(6);
            BeastEye(s, new(0.115f, 0.085f, 0.205f), 0.062f, Red);
        });
        Jaws(s, new(0, -0.175f, 0.24f), new(0.1f, 0.045f, 0.19f), Cream);
    }

    public static void SculptGoat(Sculptor s)
    {
        var coat = Color.Hex(0x4B4463);
        s.On(Trunk).Strand(coat).At(0, 0.8f, -0.36f, 0.25f).At(0, 0.79f, -0.15f, 0.31f).Dye(White).At(0, 0.78f, 0.1f, 0.32f)
            .Dye(coat).At(0, 0.82f, 0.32f, 0.27f).Close(12);
        s.Strand(coat).At(0, 0.88f, 0.36f, 0.19f).At(0, 1.2f, 0.52f, 0.14f).Close();
        s.Strand(Marigold).At(0, 1, 0.42f, 0.2f).At(0, 1.06f, 0.45f, 0.19f).Close(10, 0.1f);
        s.Ball(0, 0.88f, 0.62f, 0.07f, Gold);
        Goat.Legs(s, coat, White, Black, 0.12f, 0.058f);
        s.Strand(White).On(Tail).At(0, 0.92f, -0.52f, 0.07f).At(0, 1.16f, -0.68f, 0.02f).Close(6);

        using var head = s.Kit.At(new(0, 1.32f, 0.6f));
        s.On(Head).Ball(Vector3.Zero, new(0.23f, 0.23f, 0.24f), coat)
            .Ball(new(0, -0.07f, 0.385f), new(0.055f, 0.035f, 0.03f), Rose);
        s.Strand(White).At(0, -0.04f, 0.13f, 0.145f).At(0, -0.1f, 0.3f, 0.105f, 0.09f).Close();
        s.BothSides(_ =>
        {
            var horn = s.Strand(Straw);
            // The horn curls round a circle of radius 0.26 from -45 to about 238 degrees, moving
            // outwards in x from 0.1 to 0.478 while it thins from 0.105 to 0.015.
            for (var ring = 0; ring <= 9; ring++)
            {
                var (sin, cos) = float.SinCosPi(ring * 0.175f - 0.25f);
                horn.Dye(ring % 2 == 0 ? Straw : Sand)
                    .At(0.1f + ring * 0.042f, 0.1f + 0.26f * cos, -0.14f - 0.26f * sin, 0.105f - ring * 0.01f);
            }
            horn.Close(8);
            s.Strand(White).At(0.2f, 0.03f, 0, 0.04f).At(0.31f, -0.06f, 0.02f, 0.03f, 0.07f)
                .At(0.37f, -0.22f, 0.03f, 0.015f, 0.03f).Close(6);
            BeastEye(s, new(0.125f, 0.07f, 0.17f), 0.06f, Yellow);
        });
        Jaws(s, new(0, -0.19f, 0.2f), new(0.08f, 0.04f, 0.13f), White);
        // Jaws leaves the jaw selected, so the beard moves with it.
        s.Strand(White).At(0, -0.22f, 0.22f, 0.06f).At(0, -0.45f, 0.2f, 0.008f).Close(6);
    }

    public static void Pounce(Pose pose, float time, Animator animator)
    {
        const float Hit = BlowTimes.Tiger;
        // The crouch is deepest 0.3 before the hit, just as the leap begins. The leap peaks 0.1
        // before the hit and is over 0.12 after it.
        float crouch = At(time, (0, 0), (Hit - 0.3f, 1), (Hit - 0.18f, 0)),
            leap = At(time, (Hit - 0.3f, 0), (Hit - 0.1f, 1), (Hit + 0.12f, 0));
        // Walk measures the feet from Root, so the leap, which shifts Root, lifts them too, while
        // the crouch shifts only Trunk and bends the legs.
        pose.Shift(Root, 0, 0.4f * leap, Lunge(time, Hit, 0.3f, 1.5f)).Shift(Trunk, 0, -0.22f * crouch, 0)
            .Turn(Trunk, 9 * crouch - 30 * leap);
        // Walk places all four legs, so the front ones are thrown forward after it; turned
        // earlier, they would be put back on the ground.
        Tiger.Walk(pose, animator).Turn(Head, 24 * leap).Turn(Jaw, 30 * leap).Turn(FirstLeg, -95 * leap, 0, -20 * leap)
            .Turn(FirstLeg + 3, -95 * leap, 0, 20 * leap);
    }

    public static void Snap(Pose pose, float time, Animator animator)
    {
        const float Hit = BlowTimes.Dog;
        // At the hit, gape goes to -0.3, which turns the jaw by -12 degrees and cancels the 12 by
        // which Walk holds it open. The Math.Max below keeps this negative part from pushing the
        // body into the ground.
        float gape = At(time, (0, 0), (Hit * 0.6f, 1), (Hit, -0.3f), (Hit + 0.3f, 0)),
            shake = At(time, (Hit, 0), (Hit + 0.1f, 1), (Hit + 0.4f, 0));
        pose.Shift(Root, 0, 0.15f * Math.Max(0, gape), Lunge(time, Hit, Hit, 1.3f)).Turn(Trunk, 12 * shake);
        Dog.Walk(pose, animator).Turn(Head, -18 * gape, 26 * shake * Swing(time * 8)).Turn(Jaw, 40 * gape);
    }

    public static void Butt(Pose pose, float time, Animator animator)
    {
        const float Hit = BlowTimes.Goat;
        // The two overlap: the ram starts 0.25 before the hit, while the goat is still coming down
        // from rearing.
        float rear = At(time, (0, 0), (Hit - 0.35f, 1), (Hit - 0.1f, 0)),
            ram = At(time, (Hit - 0.25f, 0), (Hit - 0.05f, 1), (Hit + 0.4f, 0));
        pose.Shift(Root, 0, 0, Lunge(time, Hit, 0.2f, 1.6f)).Shift(Trunk, 0, 0.22f * rear, -0.2f * rear)
            .Turn(Trunk, 14 * ram - 46 * rear);
        Goat.Walk(pose, animator).Turn(Head, 55 * ram + 30 * rear);
        // Visits the first joints of the two front legs, three joints apart, and folds each with
        // the joint after it while the goat rears.
        for (var leg = FirstLeg; leg <= FirstLeg + 3; leg += 3)
            pose.Turn(leg, -70 * rear).Turn(leg + 1, 80 * rear);
    }

    /// <summary>A slanted, shining eye on the right side of a head.</summary>
    public static void FierceEye(Sculptor s, Vector3 center, float size, Color color) => s.Unlined(() =>
    {
        // The frame is scaled by size, so the shapes below are in units of the eye.
        using var socket = s.Kit.At(center, yaw: 26, roll: 18, scale: size);
        s.Strand(Sculptor.Ink).At(-1.25f, 0.6f, 0.3f, 0.3f).At(1.35f, 0.8f, 0.1f, 0.2f).Close(6);
        // Opened after the dark brow, so that the brow itself doesn't glow.
        using var shine = s.Kit.Glowing();
        s.Ball(Vector3.Zero, new(1.1f, 0.85f, 0.45f), color).Ball(new(-0.15f, 0, 0.3f), new(0.34f, 0.56f, 0.25f), Sculptor.Ink);
    });

    /// <summary>
    /// Draws two eyes in one place, an open one on OpenEyes and a cross on Stunned, so that
    /// Beast.Die can swap them by showing one bone and hiding the other. It selects Head again at
    /// the end, because the callers go on drawing the head.
    /// </summary>
    private static void BeastEye(Sculptor s, Vector3 center, float size, Color color)
    {
        FierceEye(s.On(OpenEyes), center, size, color);
        using (s.Kit.At(center, yaw: 26, roll: 45))
            s.On(Stunned).Unlined(() => Emblems.Cross(s.Kit, Vector3.Zero, size * 1.1f, size * 0.6f, Sculptor.Ink));
        s.On(Head);
    }

    /// <summary>
    /// Stays at 0 until some seconds before the hit, arrives at the full reach on it, holds for 0.1
    /// and returns by the end of the recovery. Snap passes the hit time itself as the seconds, so
    /// its lunge starts at 0.
    /// </summary>
    private static float Lunge(float time, float hit, float seconds, float reach) =>
        At(time, (hit - seconds, 0), (hit, reach), (hit + 0.1f, reach), (hit + MonsterModels.Recovery, 0));

    private static void Stripe(Sculptor s, Vector3 from, Vector3 to) => s.Strand(Black).At(from, 0.034f).At(to, 0.012f).Close(6);

    private static void Jaws(Sculptor s, Vector3 center, Vector3 radii, Color color)
    {
        s.On(Jaw).Ball(center, radii, color);
        // The tongue is smaller than the jaw but raised, so its top is at 0.55 + 0.7 = 1.25 times
        // the jaw's half height and shows above it.
        s.Unlined(() => s.Ball(center + new Vector3(0, radii.Y * 0.55f, 0), radii * new Vector3(0.78f, 0.7f, 0.85f), Red));
    }
}
