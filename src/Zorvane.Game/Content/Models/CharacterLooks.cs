/*
 * Fits out a root entity as a fighter or a monster. Fighter and Monster choose the figure,
 * animator and death sound, and Dress adds the body and the components that both kinds share. The
 * caller gets back the entities for weapons, parachute and clouds. ModelOf turns a player type
 * into the model that Monster takes.
 */
namespace Halvorn.Zorvane.Content;

/// <param name="Hand">The parent of the weapons.</param>
public sealed record CharacterLook(Entity Hand, Entity ParachuteAnchor, Entity? Cloud);

/// <summary>Gives a character's root all that is seen and heard of it.</summary>
public static class CharacterLooks
{
    public static CharacterLook Fighter(Entity root, int index)
    {
        // One AimRigs for each fighter: the animator and the root get its builder and the
        // controller gets the object itself, so they all work on the same rigs.
        var (figure, rigs) = (FighterModels.All[index], new AimRigs());
        var animator = new Animator(figure.Skeleton, FighterClips.Parachute) { Rigs = rigs.Builder };
        var body = Dress(root, figure, animator, girth: 0.7f, Sounds.Deaths[index % Sounds.Deaths.Count],
            new CharacterRigController(rigs), rigs.Builder);
        var wind = new AudioSource(Sounds.Wind) { Loops = true, Volume = 0 };
        root.With(wind, new DropSounds(wind));
        // The anchor hangs from the root, outside the body's scale, so that scale is applied to
        // the handle here.
        var hands = ParachuteModels.Handle with { X = 0 } * body.LocalScale;
        return new CharacterLook(
            body.AddChild(animator.Socket(Human.Grip)),
            root.AddChild(new Entity("Parachute anchor") { LocalPosition = hands }),
            root.AddChild(new Entity("Cloud") { LocalPosition = new(0, -9, 0) }.With(Effects.DropClouds())));
    }

    public static CharacterLook Monster(Entity root, MonsterModel model)
    {
        // Indexed by the enum's number, so MonsterModels.All must keep the order of MonsterModel;
        // the death sounds wrap round instead.
        var monster = MonsterModels.All[(int)model];
        Dress(root, monster.Figure, new Animator(monster.Figure.Skeleton, monster.Controller), monster.Girth,
            Sounds.Deaths[(int)model % Sounds.Deaths.Count]);
        return new CharacterLook(root.AddChild(new Entity("Hand")), root.AddChild(new Entity("Parachute anchor")), Cloud: null);
    }

    /// <summary>
    /// A type that isn't one of these six monsters throws.
    /// </summary>
    public static MonsterModel ModelOf(ZorvanePlayerType monster) => monster switch
    {
        ZorvanePlayerType.ZorvaneTigerMonster => MonsterModel.Tiger,
        ZorvanePlayerType.ZorvaneDogMonster => MonsterModel.Dog,
        ZorvanePlayerType.ZorvaneFireMonster => MonsterModel.Fire,
        ZorvanePlayerType.ZorvaneGoatMonster => MonsterModel.Goat,
        ZorvanePlayerType.ZorvaneStoneMonster => MonsterModel.Stone,
        ZorvanePlayerType.ZorvaneShakchunniMonster => MonsterModel.Shakchunni,
        _ => throw new ArgumentOutOfRangeException(nameof(monster)),
    };

    private static Entity Dress(
        Entity root, Figure figure, Animator animator, float girth, AudioClip death, params ReadOnlySpan<Behaviour> more)
    {
        // The body comes first, because CharacterVfx needs its renderer.
        var body = root.AddChild(figure.Show(Detail.Far, animator, Figure.MatchScale));
        root.With(more).With(
            animator,
            new CharacterAnimation(AnimationControllerSet.Shared, animator.Controller),
            new CharacterSfx(death),
            new CharacterVfx(root, body.Get<MeshRenderer>(), girth),
            new CharacterUi(root, figure.Height * Figure.MatchScale + 0.35f));
        return body;
    }
}
