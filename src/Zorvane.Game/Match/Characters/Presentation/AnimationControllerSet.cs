namespace Halvorn.Zorvane.Characters;

/// <summary>The controllers between which a character's animator is switched.</summary>
public sealed class AnimationControllerSet
{
    public static readonly AnimationControllerSet Shared = new();

    private const int FirstFighterIndex = 1, FirstMonsterIndex = 5;

    /// <summary>Index 0 is not used; then come the four classes of weapon and the six monsters.</summary>
    public readonly AnimationController[] weaponAnimControllers =
    [
        FighterClips.Parachute, FighterClips.Melee, FighterClips.Ranged(), FighterClips.Ranged(), FighterClips.Ranged(),
        .. MonsterModels.All.Select(monster => monster.Controller),
    ];

    public static int IndexOf(WeaponType weapon) => FirstFighterIndex + (int)weapon;

    public static int IndexOf(ZorvanePlayerType monster) => FirstMonsterIndex + (int)CharacterLooks.ModelOf(monster);
}
