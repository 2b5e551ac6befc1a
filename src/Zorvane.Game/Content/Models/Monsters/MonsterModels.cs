/*
 * Gathers what it takes to show each monster: its figure, animations, shadow radius and blow
 * effect. Monster builds each entry of All, wrapping a gait, an attack and a death in a
 * controller, and Walk and Death adapt motions to the types it takes. Previews reads All to make
 * the menu's entities, giving each its own Animator over the monster's one controller.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>In the order of their animation controllers.</summary>
public enum MonsterModel { Tiger, Dog, Fire, Goat, Shakchunni, Stone }

/// <param name="Girth">The radius of its shadow.</param>
/// <param name="Blow">What its attack looks like where it lands.</param>
public sealed record MonsterLook(Figure Figure, AnimationController Controller, float Girth, BlowStyle Blow);

/// <summary>
/// All is read by the number of a MonsterModel, so a new monster needs the same place in the enum
/// and in the list.
/// </summary>
public static class MonsterModels
{
    /// <summary>Seconds from a blow's landing until the monster stands as before.</summary>
    internal const float Recovery = 0.5f;

    /// <summary>Indexed by <see cref="MonsterModel"/>.</summary>
    public static readonly IReadOnlyList<MonsterLook> All =
    [
        Monster("Tiger", Beasts.Tiger.Skeleton(), Beasts.SculptTiger, size: 1, height: 1.7f, girth: 1.3f,
            Walk(Beasts.Tiger), Beasts.Pounce, Beasts.Tiger.Die(88, 0.4f, 12), new(BlowTimes.Tiger, Paints.Orange)),
        Monster("Dog", Beasts.Dog.Skeleton(), Beasts.SculptDog, size: 1.1f, height: 1.5f, girth: 0.9f,
            Walk(Beasts.Dog), Beasts.Snap, Beasts.Dog.Die(172, 0.32f, 35), new(BlowTimes.Dog, Paints.White)),
        Monster("Fire Spirit", FireSpirit.Skeleton, FireSpirit.Sculpt, size: 0.95f, height: 2.3f, girth: 0.8f,
            FireSpirit.Drift, FireSpirit.Hurl, Death(FireSpirit.GutterOut), new(BlowTimes.Fire, Paints.Marigold, Effects.Flames)),
        Monster("Goat", Beasts.Goat.Skeleton(), Beasts.SculptGoat, size: 1, height: 1.8f, girth: 1,
            Walk(Beasts.Goat), Beasts.Butt, Beasts.Goat.Die(-115, 0.36f, 0),
            new(BlowTimes.Goat, Paints.Cream, Effects.DustCloud)),
        Monster("Shakchunni", Shakchunni.Skeleton, Shakchunni.Sculpt, size: 1.05f, height: 2.25f, girth: 0.7f,
            Shakchunni.Glide, Shakchunni.Snatch, Death(Shakchunni.Vanish), new(BlowTimes.Shakchunni, Paints.Lime)),
        Monster("Stone Giant", StoneGiant.Skeleton, StoneGiant.Sculpt, size: 1.55f, height: 1.8f, girth: 1.4f,
            StoneGiant.Stamp, StoneGiant.Slam, Death(StoneGiant.Crumble), new(BlowTimes.Stone, Paints.Cyan, Effects.DustCloud)),
    ];

    private static Motion Walk(Beast beast) => (pose, _, animator) => beast.Walk(pose, animator);

    /// <summary>
    /// For monsters that bring a bare motion; the beasts get a finished clip from Die. The motion
    /// should be done within 1.2 seconds, because the last pose stays.
    /// </summary>
    private static AnimationClip Death(Motion motion) => new("Die", 1.2f, ClipEnd.Hold, motion);

    private static MonsterLook Monster(string name, Skeleton skeleton, Action<Sculptor> sculpt, float size, float height,
        float girth, Motion gait, Motion attack, AnimationClip death, BlowStyle blow)
    {
        // The blow lasts its delay plus Recovery, so an attack motion must be back at rest within
        // 0.5 seconds of its hit; StoneGiant.Slam uses all of that. The death is added twice, so
        // that it can also be asked for by name.
        var controller = new AnimationController(AnimationClip.Endless("Move", gait))
            .On(AnimatorParameters.Attack,
                new AnimationClip("Blow", blow.Delay + Recovery, ClipEnd.Return, attack) { FadeIn = 0.08f })
            .On(AnimatorParameters.Died, death).With(death with { Name = Previews.DeathPose });
        return new(new Figure(name, skeleton, size, height, detail => Sculptor.Make(detail, sculpt)), controller, girth, blow);
    }
}
