using static Zorvane.Engine.Animation.Keys;

namespace Halvorn.Zorvane.Content;

/// <summary>The frame of a four-legged monster, and its gait.</summary>
/// <param name="Height">Of the shoulders and hips.</param>
/// <param name="Length">From the middle to the front legs.</param>
/// <param name="Width">From the middle to each side's legs.</param>
/// <param name="Footfalls">When in the cycle each leg steps: front left, front right, hind left, hind right.</param>
/// <param name="Hop">How high each cycle throws the body.</param>
/// <param name="Rock">Degrees by which each cycle pitches the body.</param>
internal sealed record Beast(float Height, float Length, float Width, Vector3 Neck, float Pace, Vector4 Footfalls, float Hop,
    float Rock)
{
    public const int Root = 0, Trunk = 1, Head = 2, Jaw = 3, Tail = 4, TailEnd = 5, FirstLeg = 6, OpenEyes = 18, Stunned = 19;

    private const float Ankle = 0.1f;

    public Skeleton Skeleton() => new(
    [
        new(-1, Vector3.Zero), new(Root, new(0, Height, 0)), new(Trunk, Neck), new(Head, Neck + new Vector3(0, -0.04f, 0.25f)),
        new(Trunk, new(0, Height + 0.15f, -Length - 0.15f)), new(Tail, new(0, Height + 0.2f, -Length - 0.65f)),
        .. Enumerable.Range(0, 4).SelectMany(leg =>
            Human.Limb(Trunk, FirstLeg + leg * 3, Rest(leg).X, Height, (Height + Ankle) / 2, Ankle, Rest(leg).Z)),
        new(Head, Neck), new(Head, Neck, IsHidden: true),
    ]);

    public void Legs(Sculptor s, Color fur, Color sock, Color paw, float thigh, float shin)
    {
        for (var leg = 0; leg < 4; leg++)
        {
            var (x, z, joint, knee) = (Rest(leg).X, Rest(leg).Z, FirstLeg + leg * 3, (Height + Ankle) / 2);
            s.Strand(fur).On(joint).At(x * 0.85f, Height, z, thigh, thigh * 1.2f).At(x, knee + 0.05f, z, (thigh + shin) / 2)
                .On(joint + 1).At(x, knee - 0.06f, z, shin * 1.1f).Dye(sock).At(x, Ankle, z, shin).Close();
            s.On(joint + 2).Ball(new(x, 0.08f, z + shin * 0.35f), new(shin * 1.25f, 0.09f, shin * 1.55f), paw);
        }
    }

    /// <summary>Stands and runs. Whatever has been done to the body already, the feet stay on the ground.</summary>
    public Pose Walk(Pose pose, Animator animator)
    {
        var travel = animator.Travel();
        float run = Math.Min(1, travel.Length()), clock = animator.Clock, cycle = clock * Pace;
        var hop = Hop * run * (1 + Swing(cycle + 0.25f)) / 2;
        pose.Shift(Root, 0, hop, 0).Shift(Trunk, 0, 0.012f * Swing(clock * 0.6f) - 0.05f - 0.04f * run, 0)
            .Turn(Trunk, -Rock * run * Swing(cycle))
            .Turn(Head, Rock * run * Swing(cycle) - 10, 14 * (1 - run) * Swing(clock * 0.17f))
            .Turn(Jaw, 12 + 5 * Swing(clock * Pace / 2)).Turn(Tail, 0, 20 * Swing(clock * Pace / 3))
            .Turn(TailEnd, 0, 30 * Swing(clock * Pace / 3 + 0.8f));
        var origin = pose.Locate(Root).Position;
        for (var leg = 0; leg < 4; leg++)
        {
            var step = travel * Height * 0.48f * Swing(cycle + Footfalls[leg]);
            var lift = Height * 0.3f * run * Math.Max(0, Swing(cycle + Footfalls[leg] + 0.25f));
            pose.Reach(FirstLeg + leg * 3, origin + Rest(leg) + step + new Vector3(0, lift, 0), new(0, 0, leg < 2 ? 1 : -1))
                .Orient(FirstLeg + leg * 3 + 2, Maths.Euler(lift * 150, 0, 0));
        }
        return pose;
    }

    /// <summary>Keels over by some degrees until its middle is at a height, legs in the air.</summary>
    public AnimationClip Die(float roll, float lyingHeight, float twitch) => new("Die", 1.6f, ClipEnd.Hold, (pose, time, _) =>
    {
        var down = At(time, (0, 0), (0.5f, 1), (0.62f, 0.93f), (0.75f, 1));
        pose.Shift(Trunk, 0, (lyingHeight - Height) * down + At(time, (0, 0), (0.2f, 0.45f), (0.5f, 0)), 0)
            .Turn(Trunk, 0, 0, roll * down).Turn(Head, roll > 120 ? 35 * down : 0).Turn(Jaw, 28).Show(OpenEyes, false)
            .Show(Stunned);
        for (var leg = 0; leg < 4; leg++)
        {
            var kick = twitch * Swing(time * 4 + leg * 0.3f) * (1 - Ramp(time, 0.8f, 1.6f));
            pose.Turn(FirstLeg + leg * 3, (leg < 2 ? -22 : 22) + leg % 2 * 16 + kick).Turn(FirstLeg + leg * 3 + 1, twitch);
        }
    });

    private Vector3 Rest(int leg) => new(leg % 2 == 0 ? -Width : Width, Ankle, leg < 2 ? Length : -Length);
}
