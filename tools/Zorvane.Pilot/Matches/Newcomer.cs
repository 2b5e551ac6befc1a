using Halvorn.Zorvane;
using Halvorn.Zorvane.Characters;
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.InputSystems;
using Halvorn.Zorvane.Match;
using Zorvane.Engine.Graphics;
using Zorvane.Engine.Navigation;
using Zorvane.Engine.Physics;

namespace Zorvane.Pilot.Matches;

/// <summary>How the local character's match went, as the newcomer playing it saw it.</summary>
/// <param name="Place">1 for the last one standing; otherwise one more than the opponents who outlived it.</param>
/// <param name="SecondsToBeKilled">From the first hit at full health to death, when a bot made the kill.</param>
public sealed record NewcomerReport(bool SurvivedFirstMinute, int Kills, int Place, int Field, double? SecondsToBeKilled);

/// <summary>
/// Plays the local character through the real keys and mouse, as someone in their first match would: it lands where it was
/// dropped, is slow to react and a little off with the pointer, takes no cover on purpose, and knows only what the screen
/// shows. It is the yardstick for the bots' tuning.
/// </summary>
public sealed class Newcomer(int seed) : Behaviour
{
    private const float ReactionSeconds = 0.4f;
    private const float FirstAimErrorDegrees = 10;

    /// <summary>Degrees a second by which the aim closes on the enemy.</summary>
    private const float Correction = 20;
    private const float ThinkingSeconds = 0.25f;
    private const float PickupReach = 8;
    private const double FirstMinute = 60;

    /// <summary>A fight is over once nothing has hit for this long.</summary>
    private const double FightLapse = 5;

    private readonly Random _random = new(seed);
    private readonly NavigationPath _path = new();
    private readonly List<Collider> _pickups = [];
    private readonly HashSet<Key> _held = [];
    private Vector3? _goal;

    private Character? _target;
    private double _targetSeenAt;
    private float _aimError;

    private double? _landedAt, _diedAt, _fightBeganAt, _lastHitAt;
    private float _lastToughness, _lastHealth;
    private int _place;
    private Character? _killer;

    private static Character Own => MatchDriving.Own;

    public NewcomerReport Report()
    {
        var field = GameManager.Instance._characters.Count;
        var place = _diedAt is null ? 1 + OpponentsAlive() : _place;
        var survived = _landedAt is { } landed && (_diedAt is not { } died || died - landed >= FirstMinute);
        var isBotKill = _killer is { CharacterType: ZorvanePlayerType.ZorvaneBot };
        double? toKill = isBotKill && _fightBeganAt is { } began ? _diedAt - began : null;
        return new NewcomerReport(survived, Own.TotalKillCount, place, field, toKill);
    }

    protected override void OnEnabled() => Listen(ZorvanePlayerEvents.OnCharacterDied, (victim, killer, _) =>
    {
        if (victim != GameManager.Instance.LocalPlayerCharacter || _diedAt is not null) return;
        (_diedAt, _killer, _place) = (Time.Elapsed, killer, 1 + OpponentsAlive());
    });

    protected override void OnStart() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Until(() => GameManager.Instance.LocalPlayerCharacter is { CharacterFlying.IsLanded: true });
        (_landedAt, _lastToughness, _lastHealth) = (Time.Elapsed, Toughness(), Own.Health);
        while (!Own.IsDead && !GameManager.Instance._isGameOver)
        {
            if (Own.CharacterWeapon.ActiveWeapon is { IsRanged: true, WeaponConfig._ammoCount: 0 } && _target is not null)
                ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(Own, Halvorn.Zorvane.Weapons.WeaponType.Melee, 0);

            var isOutside = Own.Owner.Get<CharacterZoneDamage>().isZoneDamage;
            _goal = isOutside ? CheckPositionFromPivot.Instance.Entity.Position
                : IsInRange(_target) ? null
                : _target?.Entity.Position ?? NearestPickup() ?? CheckPositionFromPivot.Instance.Entity.Position;
            yield return Wait.Seconds(ThinkingSeconds);
        }

        (_goal, _target) = (null, null);
        Hold(Key.MouseLeft, false);
    }

    protected override void OnFrame()
    {
        if (_landedAt is null || Own.IsDead || GameManager.Instance._isGameOver) return;
        WatchTheFight();
        Look();
        Walk();
    }

    protected override void OnDestroyed()
    {
        foreach (var key in _held) Input.Release(key);
    }

    /// <summary>Keeps to the enemy it is looking at while it stays on the screen; a new one takes a moment to react to.</summary>
    private void Look()
    {
        if (_target is null || !IsInView(_target))
        {
            _target = NearestEnemyInView();
            (_targetSeenAt, _aimError) = (Time.Elapsed, FirstAimErrorDegrees * (_random.Next(2) * 2 - 1));
        }

        var isReacting = _target is null || Time.Elapsed - _targetSeenAt < ReactionSeconds;
        if (!isReacting) _aimError = MathF.Sign(_aimError) * MathF.Max(0, MathF.Abs(_aimError) - Correction * Time.Delta);
        if (_target is not null && !isReacting) PointAt(_target.Entity.Position);
        Hold(Key.MouseLeft, !isReacting && IsInRange(_target));
    }

    private void Walk()
    {
        var stick = Vector3.Zero;
        if (_goal is { } goal && DistanceTo(goal) > 0.6f)
        {
            var mesh = NavigationMesh.Current!;
            mesh.TryFindNearest(Own.Entity.Position, float.MaxValue, out var start);
            if (Time.Frame % 4 == 0 || _path.Corners.IsEmpty) mesh.FindPath(start, goal, _path);
            var next = 1;
            while (next < _path.Corners.Length - 1 && DistanceTo(_path.Corners[next]) < 0.4f) next++;
            if (next < _path.Corners.Length)
                stick = Vector3.Transform((_path.Corners[next] - Own.Entity.Position).Flat().Normalized(), StickSpace.FromWorld);
        }

        Hold(Key.W, stick.Z > 0.38f);
        Hold(Key.S, stick.Z < -0.38f);
        Hold(Key.D, stick.X > 0.38f);
        Hold(Key.A, stick.X < -0.38f);
    }

    /// <summary>A fight begins with the first hit taken at full health, and lapses once nothing has hit for a while.</summary>
    private void WatchTheFight()
    {
        var toughness = Toughness();
        var isHit = toughness < _lastToughness && !Own.Owner.Get<CharacterZoneDamage>().isZoneDamage;
        if (isHit && _fightBeganAt is null && _lastHealth >= Own.MaxHealth) _fightBeganAt = Time.Elapsed;
        if (isHit) _lastHitAt = Time.Elapsed;
        if (_fightBeganAt is not null && Time.Elapsed - _lastHitAt > FightLapse) _fightBeganAt = null;
        (_lastToughness, _lastHealth) = (toughness, Own.Health);
    }

    private static float Toughness() => Own.Health + Own.Armor;

    private static int OpponentsAlive() =>
        GameManager.Instance._characters.Count(other => !other.IsDead && other.TeamCode != Own.TeamCode);

    private static float DistanceTo(Vector3 point) => (point - Own.Entity.Position).Flat().Length();

    private static bool IsInRange(Character? enemy) =>
        enemy is not null && DistanceTo(enemy.Entity.Position) < Own.CharacterWeapon.ActiveWeapon?.Range;

    private static Character? NearestEnemyInView() => GameManager.Instance._characters
        .Where(other => other.TeamCode != Own.TeamCode && IsInView(other))
        .MinBy(other => DistanceTo(other.Entity.Position));

    /// <summary>On the screen, and not behind a building.</summary>
    private static bool IsInView(Character other) =>
        !other.IsDead && IsOnScreen(other.Entity.Position + Vector3.UnitY)
        && !PhysicsWorld.Raycast(
            Own.Entity.Position + Vector3.UnitY, other.Entity.Position - Own.Entity.Position, DistanceTo(other.Entity.Position),
            Layers.Mask(Layers.Scene), out _);

    private static bool IsOnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point, out var pixel)
        && pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= Input.ViewportSize.X && pixel.Y <= Input.ViewportSize.Y;

    /// <summary>What lies close by on the screen; it does not go looking for things further off.</summary>
    private Vector3? NearestPickup()
    {
        PhysicsWorld.OverlapSphere(Own.Entity.Position, PickupReach, Layers.Mask(Layers.Pickup, Layers.BotPickup), _pickups);
        return _pickups.Where(pickup => IsWanted(pickup) && IsOnScreen(pickup.Entity.Position))
            .MinBy(pickup => DistanceTo(pickup.Entity.Position))?.Entity.Position;
    }

    private static bool IsWanted(Collider pickup) => pickup.Owner.Get<ICollectibles>().ItemTypeOfCollectible switch
    {
        PickupItemType.Medkit => Own.Health < Own.MaxHealth * 0.8f,
        PickupItemType.Armor => Own.Armor <= 0,
        PickupItemType.Ammo => Own.CharacterWeapon.ActiveWeapon is { IsRanged: true },
        PickupItemType.Weapon => Own.CharacterWeapon.ActiveWeapon is not { WeaponConfig._ammoCount: > 8 },
        _ => false,
    };

    /// <summary>Points at the enemy's chest, turned about the own character by what is left of the aiming error.</summary>
    private void PointAt(Vector3 feet)
    {
        var from = Own.Entity.Position;
        var aimed = from + Vector3.Transform((feet - from).Flat(), Maths.Yaw(_aimError)) + Vector3.UnitY;
        if (Camera.Main!.WorldToScreen(aimed, out var pixel)) Input.MovePointer(pixel);
    }

    private void Hold(Key key, bool isDown)
    {
        if (isDown && _held.Add(key)) Input.Press(key);
        if (!isDown && _held.Remove(key)) Input.Release(key);
    }
}
