/*
 * Tests the Animator, its rig layers and the limb solver by where joints end up. Clip makes clips
 * that put the only joint at an x of their own and at a y equal to their time, Pass lets time run,
 * and AssertShows poses the animator and reads the socket. The constructor runs before each test
 * and empties the static world before it spawns the animator.
 */
using System.Numerics;
using Zorvane.Engine.Animation;
using Zorvane.Engine.Core;

namespace Zorvane.Engine.Tests.Animation;

public class AnimatorTests
{
    private static readonly Skeleton OneJoint = new(new Joint(-1, Vector3.Zero));

    private readonly Animator _animator;
    private readonly Entity _socket;
    /// <summary>
    /// Counts how often a clip was sampled, which tells time passing from posing.
    /// </summary>
    private int _posed;

    /// <summary>
    /// Each clip stands at an x of its own and rises a metre a second, so the socket's place tells what is playing.
    /// </summary>
    public AnimatorTests()
    {
        Runtime.Reset();
        var controller = new AnimationController(Clip("Rest", 0, ClipEnd.Loop)).While("braced", Clip("Brace", 1, ClipEnd.Loop))
            .On("strike", Clip("Strike", 2, ClipEnd.Return)).On("died", Clip("Die", 3, ClipEnd.Hold))
            .With(Clip("Dance", 4, ClipEnd.Loop));
        _animator = Scenes.SpawnBehaviour(new Animator(OneJoint, controller));
        _socket = _animator.Socket(0);
    }

    [Fact]
    public void Playing_the_running_clip_or_an_unknown_one_changes_nothing_but_a_trigger_starts_again()
    {
        _animator.Play("Dance");
        Pass(0.5f);
        _animator.Play("Dance");
        _animator.Play("No such dance");
        // Had the second Play started the clip again, y would be 0.
        AssertShows(4, 0.5f);

        _animator.SetTrigger("strike");
        Pass(0.5f);
        _animator.SetTrigger("strike");
        Pass(0.3f);
        AssertShows(2, 0.3f);
    }

    /// <summary>
    /// After 2.5 s, the looping clip of one second is at 0.5 and the held one at its end. The
    /// strike returns after 1 s to the braced clip, which has then run for 1.5 s and is at 0.5 too.
    /// </summary>
    [Theory]
    [InlineData("Dance", 4, 0.5f)]
    [InlineData("Die", 3, 1)]
    [InlineData("Strike", 1, 0.5f)]
    public void A_clip_that_ends_out_of_view_loops_holds_or_returns_without_ever_being_posed(string clip, float x, float y)
    {
        _animator.SetBool("braced", true);
        _animator.Play(clip);
        Pass(2.5f);

        // Asked before AssertShows, which poses the animator itself.
        Assert.Equal(0, _posed);
        AssertShows(x, y);
    }

    [Fact]
    public void A_new_clip_fades_in_from_the_pose_last_shown_even_in_the_middle_of_a_fade()
    {
        _animator.Pose();
        _animator.Play("Dance");
        AssertShows(0, 0);
        Pass(0.1f);
        // Halfway through the fade of 0.2 s: x is midway between 0 and 4, and y between 0 and 0.1.
        AssertShows(2, 0.05f);

        _animator.SetTrigger("died");
        // The trigger alone moves nothing, as the new fade starts from the mixed pose last shown.
        AssertShows(2, 0.05f);
        Pass(0.2f);
        AssertShows(3, 0.2f);
    }

    [Fact]
    public void Another_controller_drops_the_played_clip_but_the_same_one_does_not()
    {
        _animator.Play("Dance");
        _animator.Controller = _animator.Controller;
        Assert.Equal("Dance", _animator.CurrentClip.Name);

        _animator.Controller = new AnimationController(Clip("Other", 5, ClipEnd.Loop));
        Assert.Equal("Other", _animator.CurrentClip.Name);
    }

    [Fact]
    public void Complete_culling_stops_time_out_of_view()
    {
        _animator.Culling = AnimatorCulling.Complete;
        _animator.SetTrigger("died");
        Pass(0.3f);
        _animator.Pose();
        Pass(5);

        // Had the five seconds counted, the clip would be held at its end, y = 1.
        AssertShows(3, 0.3f);
    }

    [Fact]
    public void Only_active_rig_layers_apply_in_order_and_by_their_weight()
    {
        RigLayer Layer(float x, float weight, bool isActive) =>
            new(new PoseRig((pose, _) => pose.Place(0, new(x, 0, 0), Quaternion.Identity)) { Weight = weight }) { IsActive =
                isActive };
        _animator.Rigs = new RigBuilder(Layer(8, 1, true), Layer(4, 0.25f, true), Layer(100, 1, false));

        // The first layer puts the joint at 8 and the second draws it a quarter of the way to 4,
        // which gives 7. In the other order it would end at 8.
        AssertShows(7, 0);
    }

    [Theory]
    [InlineData(0.5f, 0.3f, 0.9f, true)]
    [InlineData(0, 3.5f, 0, true)]
    [InlineData(9, 0, 0, false)]
    [InlineData(0, 2, 0, true)]
    public void A_limb_ends_on_its_target_or_stretches_towards_it_and_keeps_its_length(float x, float y, float z, bool isInReach)
    {
        var pose = new Pose(new Skeleton(new(-1, new(0, 2, 0)), new(0, new(0, 2, 0)), new(1, new(0, 1, 0)),
            new(2, Vector3.Zero)));
        Vector3 target = new(x, y, z), shoulder = new(0, 2, 0);
        var matrices = new Matrix4x4[4];

        pose.Turn(0, 30, 70, 10).Reach(1, target, bend: Vector3.UnitX).Write(matrices);

        // The matrices carry points of the rest pose. The elbow rests at (0, 1, 0) and the hand at
        // the origin, so the translation alone is the hand's place.
        var (elbow, hand) = (Vector3.Transform(Vector3.UnitY, matrices[2]), matrices[3].Translation);
        // Two bones of 1 m reach 2 m. The target at x = 9 is about 9.2 m from the shoulder, so the
        // hand stops 2 m along the way.
        var expected = isInReach ? target : shoulder + Vector3.Normalize(target - shoulder) * 2;
        Assert.Equal(0, Vector3.Distance(expected, hand), 0.01f);
        Assert.Equal(1, Vector3.Distance(shoulder, elbow), 0.001f);
        Assert.True(elbow.X > 0, "The elbow points the wrong way.");
    }

    private static void Pass(float seconds)
    {
        // Steps of a twentieth of a second, so 0.3 makes 6; rounding keeps float error from adding
        // one.
        for (var step = 0; step < MathF.Round(seconds * 20); step++) Runtime.Step(0.05f);
    }

    private AnimationClip Clip(string name, float x, ClipEnd end) => new(name, 1, end, (pose, time, _) =>
    {
        _posed++;
        pose.Shift(0, x, time, 0);
    })
    { FadeIn = 0.2f };

    private void AssertShows(float x, float y)
    {
        _animator.Pose();
        Assert.Equal(x, _socket.LocalPosition.X, 0.01f);
        Assert.Equal(y, _socket.LocalPosition.Y, 0.01f);
    }
}
