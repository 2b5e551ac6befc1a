using Halvorn.Zorvane;
using Halvorn.Zorvane.Characters;
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.InputSystems;
using Halvorn.Zorvane.Match;
using Zorvane.Engine.Graphics;
using Zorvane.Engine.Navigation;
using Zorvane.Engine.Physics;

namespace Zorvane.Pilot.Matches;

/// <summary>
/// Plays the local character through the real keys and mouse, about as well as someone in their first match: slow to react,
/// a little off with the pointer, standing still to shoot. It is the yardstick for the bots' tuning.
/// </summary>
public sealed class Newcomer(int seed) : Behaviour
{
    private const float ReactionSeconds = 0.25f;
    private const float AimErrorMetres = 0.9f;
    private const float NoticeDistance = 14;

    private readonly Random _random = new(seed);
    private readonly NavigationPath _path = new();
    private readonly List<Collider> _pickups = [];
    private readonly HashSet<Key> _held = [];
    private Vector3? _goal;

    private static Character Own => MatchDriving.Own;

    protected override void OnStart() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Until(() => GameManager.Instance.LocalPlayerCharacter is { CharacterFlying.IsLanded: true });
        while (!Own.IsDead && !GameManager.Instance._isGameOver)
        {
            var enemy = NearestEnemyInView();
            if (enemy is not null) PointAt(enemy.Entity.Position);
            var isInRange = enemy is not null && DistanceTo(enemy.Entity.Position) < Own.CharacterWeapon.ActiveWeapon?.Range;
            Hold(Key.MouseLeft, isInRange);
            if (Own.CharacterWeapon.ActiveWeapon is { IsRanged: true, WeaponConfig._ammoCount: 0 } && enemy is not null)
                ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(Own, Halvorn.Zorvane.Weapons.WeaponType.Melee, 0);

            var isOutside = Own.Owner.Get<CharacterZoneDamage>().isZoneDamage;
            _goal = isOutside ? CheckPositionFromPivot.Instance.Entity.Position
                : isInRange ? null
                : enemy?.Entity.Position ?? NearestPickup() ?? CheckPositionFromPivot.Instance.Entity.Position;
            yield return Wait.Seconds(ReactionSeconds);
        }

        _goal = null;
        Hold(Key.MouseLeft, false);
    }

    protected override void OnFrame()
    {
        var stick = Vector3.Zero;
        if (_goal is { } goal && DistanceTo(goal) > 0.6f)
        {
            var mesh = NavigationMesh.Current!;
            mesh.TryFindNearest(Own.Entity.Position, float.MaxValue, out var start);
            if (Time.Frame % 4 == 0 || _path.Corners.IsEmpty) mesh.FindPath(start, goal, _path);
            var next = 1;
            while (next < _path.Corners.Length - 1 && DistanceTo(_path.Corners[next]) < 0.4f) next++;
            stick = Vector3.Transform((_path.Corners[next] - Own.Entity.Position).Flat().Normalized(), StickSpace.FromWorld);
        }

        Hold(Key.W, stick.Z > 0.38f);
        Hold(Key.S, stick.Z < -0.38f);
        Hold(Key.D, stick.X > 0.38f);
        Hold(Key.A, stick.X < -0.38f);
    }

    protected override void OnDestroyed()
    {
        foreach (var key in _held) Input.Release(key);
    }

    private static float DistanceTo(Vector3 point) => (point - Own.Entity.Position).Flat().Length();

    private static Character? NearestEnemyInView() => GameManager.Instance._characters
        .Where(other => !other.IsDead && other.TeamCode != Own.TeamCode && DistanceTo(other.Entity.Position) < NoticeDistance)
        .Where(other => !PhysicsWorld.Raycast(
            Own.Entity.Position + Vector3.UnitY, other.Entity.Position - Own.Entity.Position, DistanceTo(other.Entity.Position),
            Layers.Mask(Layers.Scene), out _))
        .MinBy(other => DistanceTo(other.Entity.Position));

    private Vector3? NearestPickup()
    {
        PhysicsWorld.OverlapSphere(Own.Entity.Position, NoticeDistance, Layers.Mask(Layers.Pickup, Layers.BotPickup), _pickups);
        return _pickups.Where(IsWanted).MinBy(pickup => DistanceTo(pickup.Entity.Position))?.Entity.Position;
    }

    private static bool IsWanted(Collider pickup) => pickup.Owner.Get<ICollectibles>().ItemTypeOfCollectible switch
    {
        PickupItemType.Medkit => Own.Health < Own.MaxHealth * 0.8f,
        PickupItemType.Armor => Own.Armor <= 0,
        PickupItemType.Ammo => Own.CharacterWeapon.ActiveWeapon is { IsRanged: true },
        PickupItemType.Weapon => Own.CharacterWeapon.ActiveWeapon is not { WeaponConfig._ammoCount: > 8 },
        _ => false,
    };

    private void PointAt(Vector3 feet)
    {
        var error = new Vector3(_random.NextSingle() * 2 - 1, 0, _random.NextSingle() * 2 - 1) * AimErrorMetres;
        if (Camera.Main!.WorldToScreen(feet + Vector3.UnitY + error, out var pixel)) Input.MovePointer(pixel);
    }

    private void Hold(Key key, bool isDown)
    {
        if (isDown && _held.Add(key)) Input.Press(key);
        if (!isDown && _held.Remove(key)) Input.Release(key);
    }
}
