namespace Halvorn.Zorvane.Characters;

/// <summary>The sounds of an older character template.</summary>
public sealed record PlayerAudioCard(AudioClip Hit, AudioClip Idle, AudioClip WalkOnGround, AudioClip WalkOnGrass,
    AudioClip Death);

/// <summary>A parachute as the older screens describe it.</summary>
public sealed record ParachuteItemContentData(Func<Entity> Model, string Title, string Description);

/// <summary>The skeleton of an older character template, and where it holds its weapon.</summary>
public sealed class BoneManager(Skeleton avatar, Entity weaponPivot) : Behaviour
{
    public Skeleton Avatar => avatar;
    public Entity WeaponPivot => weaponPivot;
}
