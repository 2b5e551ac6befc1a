/*
 * Builds the older zone's objects around one animator that the managers and the visible ring
 * share. The animator's clips move nothing: each is named after its flag, and that name is the
 * signal. RingFollowsAnimator looks the current clip's name up in Steps every frame, eases towards
 * the radius found there and has CircleDraw redraw the ring. A flag in Steps therefore ties
 * together the animator's condition, the clip and the radius.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// The earlier zone design in the older match: a ring that its animator shrinks in six steps, the warning and countdown
/// labels, one air-dropped crate and the probes of that design. All of it counts from the scene's start.
/// </summary>
internal static class OlderZoneScripts
{
    private static readonly Vector3 DropArea = new(-60, 0, -20);

    /// <summary>The ring's radius in each step of the animator, first the resting one.</summary>
    private static readonly (string Flag, float Radius)[] Steps =
        [("anim6", 6), ("anim5", 14), ("anim4", 30), ("anim3", 60), ("anim2", 110), ("anim1", 170)];

    /// <summary>
    /// Used at the start and whenever the current clip matches no step, as with the default clip
    /// "Zone".
    /// </summary>
    private const float RestingRadius = 230;

    public static void Build()
    {
        var animator = ZoneAnimator();
        // The ring must stay a child of the entity that holds RingFollowsAnimator, which searches
        // its owner's children for CircleDraw.
        var ring = new Entity("OlderZoneRing") { Position = new(-50, 0.3f, 0) }
            .With(new LineRenderer(1.2f, Colors.Sky.WithAlpha(0.85f)) { IsLevel = true }, new CircleDraw());
        Scenes.Spawn(new Entity("OlderZone").With(animator, new ZoneManager(animator), new ZoneAnimManager(animator, animator)
        {
            targetTimeToReachTwo = 240,
        }, new RingFollowsAnimator(animator)).Holding(ring));
        Scenes.SpawnBehaviour(new DrawCircleXXX(Colors.Marigold.WithAlpha(0.7f)));

        var muzzle = new Entity("Probe") { LocalPosition = Vector3.UnitY };
        Scenes.Spawn(new Entity("ZoneProbe").Holding(muzzle).With(new DrawRay(muzzle)));

        var drops = Scenes.Spawn(new Entity("AirDrops") { Position = DropArea });
        Scenes.Spawn(new Entity("AirDrop").With(new AirDropController(drops, Crate) { y = true }));
        Scenes.Spawn(new Entity("GiftSpot") { Position = DropArea }.With(new DropGiftNow(drops)));
        Scenes.SpawnBehaviour(new DeleteArrow());

        Scenes.Spawn(new UiLayer("OlderZone", 1).Holding(Labels()));
    }

    /// <summary>
    /// Handed to AirDropController as a factory, so each call has to return a new entity.
    /// </summary>
    private static Entity Crate()
    {
        var crate = new Entity("AirDropBox").With(new Body { Radius = 0.6f, Height = 1 });
        PickupModels.Dress(crate, PickupModel.TreasureBox);
        return crate;
    }

    /// <summary>
    /// The skeleton has a single joint because the clips have nothing to pose. Adding a step to
    /// Steps is enough to give it a clip and a flag here.
    /// </summary>
    private static Animator ZoneAnimator()
    {
        var controller = new AnimationController(Still("Zone"));
        foreach (var (flag, _) in Steps) controller.While(flag, Still(flag));
        return new Animator(new Skeleton(new Joint(-1, Vector3.Zero)), controller);

        static AnimationClip Still(string name) => AnimationClip.Endless(name, (_, _, _) => { });
    }

    private static Widget Labels()
    {
        Label airDrop = Ui.Heading(), countdown = Ui.Number();
        var airDropPanel = Ui.Row(Gap.Small, Ui.Icon(Icons.Parachute), Ui.Strong("Air drop in"), airDrop)
            .Skinned(Skins.Pill).Pad(Gap.Large, Gap.Tiny).At(Anchors.Top, y: 150);
        // The counter is attached to the figure but is given the whole pill around it.
        airDrop.Add(new AirDropCounDown(airDropPanel));

        var warning = Ui.Row(Gap.Small, Ui.Icon(Icons.Warning), Ui.Heading("The zone is closing in"))
            .Skinned(Skins.Danger with { Radius = Radius.Round, Depth = 4 }).Pad(Gap.Large, Gap.Tiny).At(Anchors.Top, y: 150);
        var hint = Ui.Row(Gap.Small, Ui.Strong("Move inside the ring"), countdown)
            .Skinned(Skins.Pill).Pad(Gap.Large, Gap.Tiny).At(Anchors.Top, y: 196);
        var welcome = Ui.Row(Gap.Small, Ui.Icon(Icons.Map), Ui.Strong("The old zone rules: watch the blue ring"))
            .Skinned(Skins.Notice).Pad(Gap.Large, Gap.Small).At(Anchors.Top, y: 196);
        return Ui.Layers(airDropPanel, warning, hint, welcome)
            .With(new ZoneShrinkTimer(warning, hint, welcome), new ZoneCountdownTImer(countdown));
    }

    /// <summary>Draws the ring at the radius of the step that its animator is in, easing from one to the next.</summary>
    private sealed class RingFollowsAnimator(Animator animator) : Behaviour
    {
        private const float Easing = 1.5f;

        private float _radius = RestingRadius;

        protected override void OnFrame()
        {
            // When nothing matches, Find returns a default tuple, whose null Flag tells it apart
            // from a real step.
            var step = Array.Find(Steps, step => step.Flag == animator.CurrentClip.Name);
            var target = step.Flag is null ? RestingRadius : step.Radius;
            // Each frame covers a share of the remaining gap. At 60 frames a second that is 1.5 /
            // 60 = 2.5%, so going from 230 to 170 starts with a move of 1.5. The clamp makes a
            // frame longer than two thirds of a second land on the target instead of overshooting
            // it.
            _radius += (target - _radius) * Maths.Clamp01(Easing * Time.Delta);
            Owner.FindInChildren<CircleDraw>()?.CreatePoints(_radius);
        }
    }
}
