/*
 * Checks when the callbacks of an entity's life run and in what order, from creation to
 * destruction, along with routines, timed calls, tweens, signals, transforms and blends. Most
 * tests change the scene, call Step to let frames of 0.1 seconds pass, and compare the text from
 * Take, which also empties the list. Tracer behaviours and Says routines write to that one
 * Happened list, so the order of its entries is the order in which things ran. The transform and
 * blend tests compare numbers and need no frames.
 */
using System.Numerics;
using Zorvane.Engine.Core;

namespace Zorvane.Engine.Tests.Core;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void Every_object_of_a_scene_is_enabled_before_any_starts_and_a_reload_waits_for_the_end_of_the_frame()
    {
        Scenes.Register("Pair", () => Array.ForEach(["a", "b"], name => Scenes.Spawn(Traced(name))));
        Scenes.Load("Pair");
        // Two frames are needed: loading happens at the end of the first, which creates and
        // enables the pair, and the starts come in the second. The single step after the reload
        // below therefore ends without a start.
        Step(2);
        Assert.Equal("a created, a enabled, b created, b enabled, a started, b started", Take());

        Scenes.Load("Pair");
        Assert.Equal("", Take());
        Step();
        Assert.Equal("b disabled, b destroyed, a disabled, a destroyed, a created, a enabled, b created, b enabled", Take());
    }

    [Fact]
    public void Activating_enables_children_inside_the_call_and_only_when_something_changes()
    {
        // The child is active itself but held back by its hidden parent, while "off" is hidden in
        // its own right. Activating the parent thus enables only the child, and "off" is later
        // destroyed without ever being disabled.
        var parent = Scenes.Spawn(new Entity().Hidden().Holding(Traced("child"), Traced("off").Hidden()));
        Assert.Equal("child created, off created", Take());
        parent.SetActive(true);
        parent.SetActive(true);
        Assert.Equal("child enabled", Take());

        parent.Destroy();
        parent.Destroy();
        // Destroy only marks the entity, and the second call adds nothing; the callbacks and
        // IsDestroyed follow in the next step.
        Assert.False(parent.IsDestroyed);
        Step();
        Assert.Equal("child disabled, child destroyed, off destroyed", Take());
        Assert.True(parent.IsDestroyed);
    }

    [Fact]
    public void A_second_singleton_never_runs_and_leaves_the_kept_one_alone()
    {
        Scenes.Register("Kept", () => Scenes.Spawn(Traced("kept").With(new Kept())));
        Scenes.Load("Kept");
        Step(2);
        var first = Kept.Instance;
        // Empties the list of the first object's entries, so that whatever is taken after the
        // second load could only come from the duplicate or from a disturbed original.
        Take();

        Scenes.Load("Kept");
        Step(2);
        Assert.Same(first, Kept.Instance);
        Assert.Equal("", Take());
        Assert.Single(Scenes.Roots);
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_calls_or_tweens_and_destroying_ends_them_all()
    {
        var (hidden, destroyed) = (Scenes.SpawnBehaviour(new Idle()), Scenes.SpawnBehaviour(new Idle()));
        foreach (var (behaviour, name) in new[] { (hidden, "hidden"), (destroyed, "destroyed") })
        {
            behaviour.Run(Says($"{name} routine", Wait.Seconds(0.3f)));
            behaviour.After(0.3f, () => Happened.Add($"{name} call"));
            behaviour.Animate(0, 1, 0.3f, _ => { }).Then(() => Happened.Add($"{name} tween"));
        }
        // Switching off and on again shows that a routine ended this way does not resume, while
        // the call and the tween keep their time.
        hidden.Owner.SetActive(false);
        hidden.Owner.SetActive(true);
        destroyed.Owner.Destroy();
        // Two frames reach 0.2 seconds, short of the 0.3 that was asked for; three more go past
        // it.
        Step(2);
        Assert.Equal("", Take());
        Step(3);
        Assert.Equal("hidden call, hidden tween", Take());
    }

    [Fact]
    public void Routines_due_together_resume_in_start_order_and_only_real_waits_pass_in_a_pause()
    {
        var behaviour = Scenes.SpawnBehaviour(new Idle());
        behaviour.Run(Says("first", Wait.Seconds(0.1f)));
        behaviour.Run(Says("second", Wait.Seconds(0.05f)));
        behaviour.Run(Says("real", Wait.RealSeconds(0.2f)));
        behaviour.Run(Says("zero", Wait.Seconds(0)));
        Assert.Equal("", Take());
        Time.Scale = 0;
        // At scale 0 these frames add 0.3 real seconds but no game time, so only the real wait of
        // 0.2 and the wait of zero are over.
        Step(3);
        Assert.Equal("zero, real", Take());
        Time.Scale = 1;
        // One frame of 0.1 makes both waits due, and "first" leads because it was started first,
        // although its wait is the longer.
        Step();
        Assert.Equal("first, second", Take());
    }

    [Fact]
    public void A_listener_that_throws_or_unsubscribes_another_does_not_cost_the_rest_their_turn()
    {
        var signal = new Signal();
        void Last() => Happened.Add("last");
        signal.Add(() => throw new InvalidOperationException());
        signal.Add(() => signal.Remove(Last));
        signal.Add(Last);

        // Last is removed during this raise but still gets its turn; the next raise no longer
        // reaches it, so it is heard once in all.
        signal.Raise();
        signal.Raise();
        Assert.Equal("last", Take());
        // The throwing listener runs in both raises. Taking its faults out of the list matters,
        // because Dispose fails on those that remain.
        Assert.Equal(2, Faults.RemoveAll(fault => fault is InvalidOperationException));
    }

    [Fact]
    public void Subscriptions_end_with_the_disabling_or_the_life_they_were_made_for()
    {
        var (signal, behaviour) = (new Signal<int>(), Scenes.SpawnBehaviour(new Idle()));
        behaviour.Listen(signal, _ => { });
        behaviour.ListenForLife(signal, _ => { });
        behaviour.IsEnabled = false;
        Assert.Equal(1, signal.Count);
        behaviour.Owner.Destroy();
        Step();
        Assert.Equal(0, signal.Count);
    }

    [Fact]
    public void A_child_follows_a_parent_that_turns_right_and_keeps_its_place_when_detached()
    {
        var parent = Scenes.Spawn(new Entity { LocalPosition = new(10, 0, 0) });
        var child = parent.AddChild(new Entity { LocalPosition = new(0, 0, 2) });
        Assert.Equal(new Vector3(10, 0, 2), child.Position);
        // The turn carries the child's offset of 2 along z round to x, which puts it at 10 + 2 =
        // 12, where it must stay once detached.
        parent.LookAt(new(20, 0, 0));
        child.Detach();
        parent.Position = default;
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);
        Assert.Equal(90, Maths.SignedAngle(Vector3.UnitZ, child.Forward, Vector3.UnitY), 0.01f);
    }

    [Fact]
    public void Blends_survive_NaN_zero_vectors_and_opposite_directions()
    {
        Assert.Equal(3, Maths.Lerp(3, 9, float.NaN));
        Assert.Equal(Vector3.UnitX / 2, Maths.Slerp(default, Vector3.UnitX, 0.5f));
        Assert.Equal(Quaternion.Identity, Maths.Lerp(default(Quaternion), default, 0.5f));
        var halfway = Maths.Slerp(Vector3.UnitZ, -Vector3.UnitZ, 0.5f);
        Assert.Equal(1, MathF.Abs(halfway.X), 0.001f);
    }

    [Fact]
    public void What_is_destroyed_or_about_to_be_cannot_be_brought_back_into_the_scene()
    {
        var (gone, parent) = (Scenes.Spawn(new Entity()), Scenes.Spawn(new Entity()));
        var (leaving, keeper) = (parent.AddChild(new Entity()), Scenes.Spawn(new Entity()));
        gone.Destroy();
        Step();
        parent.Destroy();
        // The parent's destruction is still pending here, yet detaching does not save the child:
        // it goes in the next step with the parent.
        leaving.Detach();
        keeper.AddChild(gone);
        Assert.Empty(keeper.Children);
        gone.Detach();
        Step();
        Assert.Equal([keeper], Scenes.Roots);
    }

    private Entity Traced(string name) => new Entity(name).With(new Tracer(Happened));

    /// <summary>
    /// Being an iterator, it runs nothing until it is first advanced, and it adds the text only
    /// when resumed after the wait.
    /// </summary>
    private IEnumerable<Wait> Says(string text, Wait after)
    {
        yield return after;
        Happened.Add(text);
    }

    private sealed class Idle : Behaviour;

    private sealed class Kept : Singleton<Kept>;

    private sealed class Tracer(List<string> happened) : Behaviour
    {
        protected override void OnCreated() => happened.Add($"{Owner} created");

        protected override void OnEnabled() => happened.Add($"{Owner} enabled");

        protected override void OnStart() => happened.Add($"{Owner} started");

        protected override void OnDisabled() => happened.Add($"{Owner} disabled");

        protected override void OnDestroyed() => happened.Add($"{Owner} destroyed");
    }
}
