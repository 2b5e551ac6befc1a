/*
 * Chooses what the death camera follows. FindTeamMate and FindKiller only store candidates; the
 * camera moves when OnDeathInspection is raised, so they have to run before it.
 */
namespace Halvorn.Zorvane.Characters;

/// <summary>A death camera: on <see cref="OnDeathInspection"/> it turns to a teammate, or else to the killer.</summary>
public sealed class CharacterSpectate(PlayerFollow _spectateCamera) : Behaviour
{
    public static readonly Signal OnDeathInspection = new();

    /// <summary>
    /// Shifting 1 by 8 sets bit 8 alone, and the complement sets all the others, so the ray ignores
    /// layer 8.
    /// </summary>
    private const int EveryLayerBut8 = ~(1 << 8);

    public List<Entity> _teammateTransform = [];
    public int _teammateAlive;

    private Entity? _spectatingTeammate, _spectatingKiller;

    public void FindTeamMate() => _spectatingTeammate = _teammateTransform.Count > 0 ? Rng.Pick(_teammateTransform) : null;

    public void FindKiller(Entity Killer) => _spectatingKiller = Killer;

    public void HitRaycast()
    {
        if (!PhysicsWorld.Raycast(Entity.Position, Entity.Forward, float.MaxValue, EveryLayerBut8, out var hit))
        {
            Log.Info("Did not Hit");
            return;
        }
        // The one who is hit records this entity as its killer, and not the other way round.
        hit.Body?.Entity?.Find<CharacterSpectate>()?.FindKiller(Entity);
        Log.Info($"Did Hit {hit.Body?.Entity}");
    }

    protected override void OnEnabled() => Listen(OnDeathInspection, OnDeath);

    /// <summary>
    /// Solo, or a team with nobody left alive, falls to the killer.
    /// </summary>
    private void OnDeath() => _spectateCamera.target =
        GameModeHandler.Instance.GameMode != RoomEnums.GameMode.Solo && _teammateAlive > 0
            ? _spectatingTeammate
            : _spectatingKiller;
}
