namespace Halvorn.Zorvane.Match;

/// <summary>
/// The brain of a bot or monster. Ten times a second it looks around and sends its agent, the proxy that the character follows,
/// to the first of these that applies: back to the character, into the zone, at an enemy, to a pickup, anywhere safe.
/// </summary>
public sealed class AIEnemy(NavigationMesh mesh, Character character) : Behaviour
{
    private const float ProxyHeight = 1.129f;
    private const float ScanInterval = 0.1f;
    private const float Leash = 5;
    private const float PatrolBound = 170;
    private const int DrawsPerScan = 20;

    private static readonly int WhatIsPlayer = Layers.Mask(Layers.Character);
    private static readonly List<Collider> Found = [];

    private readonly float[] _range = new float[4];
    private readonly float _sightRange = character.CharacterType.IsMonster() ? BotTuning.MonsterSight : BotTuning.BotSight;
    private readonly int _whatIsPickUp = character.CharacterType.IsMonster() ? 0 : Layers.Mask(Layers.BotPickup);
    private Comparison<Collider>? _byDistance;
    private float _attackRange = 5;

    /// <summary>Only as new as the last time the character was caught outside.</summary>
    private float _radiusOfSafeZoneLearnt;

    private Entity? _playerForAttack;
    private Entity? _aimedAt;
    private double _targetSince;
    private float _aimError;
    private Entity? _playerForSight;
    private Entity? _pickUpDetected;
    private bool _characterAway;
    private bool _inDangerZone;

    /// <summary>Set while neither going back nor escaping has chosen its walk point.</summary>
    private bool _isOnlyOnce = true;

    private Vector3 _walkPoint;
    private bool _walkPointSet;

    public NavigationAgent Agent { get; } =
        new(mesh, character.Entity.Position) { BaseOffset = ProxyHeight, StoppingDistance = BotTuning.StoppingDistance };

    public bool SeesEnemy => _playerForSight is not null;
    public bool IsAttacking => _playerForAttack is not null;

    /// <summary>Attacking, and over the surprise of having found someone within reach.</summary>
    public bool IsFiring => IsAttacking && Time.Elapsed - _targetSince >= BotTuning.ReactionSeconds;

    /// <summary>
    /// Towards where the target stood at the last scan, off by an error that closes as the bot keeps at it, so that one who
    /// keeps moving is often missed and a fresh fight gives the other side a moment.
    /// </summary>
    public Vector3 Aim { get; private set; }

    private static CheckPositionFromPivot Zone => CheckPositionFromPivot.Instance;

    public void SetAiInDangerZone()
    {
        // A refuge chosen for a wider circle may lie outside the new one.
        if (_radiusOfSafeZoneLearnt != Zone.RadiusOfSafeZone && !_characterAway) _isOnlyOnce = true;
        _radiusOfSafeZoneLearnt = Zone.RadiusOfSafeZone;
        _inDangerZone = true;
    }

    protected override void OnCreated()
    {
        _radiusOfSafeZoneLearnt = Zone.RadiusOfSafeZone;
        Run(CheckPlayer());
        Run(CheckVelocity());
    }

    protected override void OnFixedStep() => Agent.Step(Time.Delta);

    private IEnumerable<Wait> CheckPlayer()
    {
        while (!character.IsDead)
        {
            Scan();
            Act();
            yield return Wait.Seconds(ScanInterval);
        }

        Agent.SetDestination(Agent.Position);
    }

    private void Scan()
    {
        if (character.CharacterWeapon.ActiveWeapon is { } weapon) _attackRange = weapon.Range - 2;
        _playerForAttack = FindEnemy(_attackRange, mustBeReachable: false);
        _playerForSight = _playerForAttack ?? FindEnemy(_sightRange, mustBeReachable: true);
        if (!SeesEnemy) _pickUpDetected = FindPickup();
        if (_isOnlyOnce && Vector3.Distance(Agent.Position, character.Entity.Position) > Leash) _characterAway = true;
    }

    private void Act()
    {
        if (_characterAway || _inDangerZone) _playerForAttack = _playerForSight = null;

        if (_playerForAttack != _aimedAt) TakeAim(_playerForAttack);

        if (_characterAway) GoToCharacter();
        else if (_inDangerZone) GoToSafeZone();
        else if (_playerForAttack is { } target) AttackPlayer(target);
        else if ((_playerForSight ?? _pickUpDetected) is { } goal) Pursue(goal.Position);
        else Patrol();
    }

    private Entity? FindEnemy(float radius, bool mustBeReachable)
    {
        foreach (var collider in LookAround(radius, WhatIsPlayer))
        {
            if (collider.Owner.Find<Character>() is not { IsSetUp: true, IsDead: false } other) continue;
            if (other.TeamCode == character.TeamCode) continue;
            if (!mustBeReachable || IsReachable(other.Entity.Position)) return other.Entity;
        }

        return null;
    }

    private Entity? FindPickup()
    {
        if (_whatIsPickUp == 0) return null;
        var pickups = LookAround(BotTuning.PickupRange, _whatIsPickUp);
        return pickups is [var first, ..] && IsReachable(first.Entity.Position) ? first.Entity : null;
    }

    /// <summary>
    /// Nearest first. In order of age every bot would single out the players, who are created first, and dither between two
    /// pickups whenever the older one lay at the edge of its range.
    /// </summary>
    private List<Collider> LookAround(float radius, int mask)
    {
        PhysicsWorld.OverlapSphere(Agent.Position, radius, mask, Found);
        Found.Sort(_byDistance ??= (a, b) => DistanceTo(a).CompareTo(DistanceTo(b)));
        return Found;
    }

    private float DistanceTo(Collider collider) => Vector3.Distance(Agent.Position, collider.Entity.Position);

    private bool IsReachable(Vector3 point) => !IsInDangerBand(point) && Agent.CanReach(point);

    private bool IsInDangerBand(Vector3 point) => Zone.CheckIfPositionInRangeWithinDangerZone(point, _radiusOfSafeZoneLearnt);

    private void GoToCharacter()
    {
        if (_isOnlyOnce)
        {
            Agent.SetDestination(character.Entity.Position);

            // The path's end rather than the character's spot, which the proxy might never get near.
            _walkPoint = Agent.PathEnd with { Y = ProxyHeight };
            _isOnlyOnce = false;
        }

        if (Vector3.Distance(Agent.Position, _walkPoint) >= 1) return;
        _characterAway = _walkPointSet = false;
        _isOnlyOnce = true;
    }

    private void GoToSafeZone()
    {
        for (var draw = 0; _isOnlyOnce && draw < DrawsPerScan; draw++)
        {
            if (!SearchWalkPoint(float.MaxValue)) continue;
            Agent.SetDestination(_walkPoint);
            _isOnlyOnce = false;
        }

        if (IsInDangerBand(Agent.Position)) return;
        _inDangerZone = _walkPointSet = false;
        _isOnlyOnce = true;
    }

    private void TakeAim(Entity? target)
    {
        (_aimedAt, _targetSince) = (target, Time.Elapsed);
        _aimError = BotTuning.FirstAimErrorDegrees * (Rng.Value < 0.5f ? -1 : 1);
    }

    private void AttackPlayer(Entity target)
    {
        if (Time.Elapsed - _targetSince >= BotTuning.ReactionSeconds)
            _aimError = MathF.Sign(_aimError) * MathF.Max(0, MathF.Abs(_aimError) - BotTuning.AimCorrection * ScanInterval);
        var wobble = Rng.Range(-BotTuning.AimWobbleDegrees, BotTuning.AimWobbleDegrees);
        Aim = Vector3.Transform((target.Position - character.Entity.Position).Flat(), Maths.Yaw(_aimError + wobble));
        Pursue(Agent.Position);
    }

    private void Pursue(Vector3 point)
    {
        Agent.SetDestination(point);
        _walkPointSet = false;
    }

    private void Patrol()
    {
        if (_walkPointSet || SearchWalkPoint(PatrolBound)) Agent.SetDestination(_walkPoint);
        if (Vector3.Distance(Agent.Position, _walkPoint) < 3) _walkPointSet = false;
    }

    /// <summary>Draws one point in the square around the zone, cut off at <paramref name="bound"/> from the origin.</summary>
    private bool SearchWalkPoint(float bound)
    {
        Zone.RangeOfSafeZone(_range);
        for (var i = 0; i < _range.Length; i++) _range[i] = Math.Clamp(_range[i], -bound, bound);
        _walkPoint = new Vector3(Rng.Range(_range[0], _range[1]), ProxyHeight, Rng.Range(_range[2], _range[3]));
        return _walkPointSet = IsReachable(_walkPoint);
    }

    /// <summary>A proxy that has got nowhere at three checks in a row, for no good reason, tries another walk point.</summary>
    private IEnumerable<Wait> CheckVelocity()
    {
        var (lastPosition, idleChecks) = (Agent.Position, 0);
        yield return Wait.Seconds(5);
        while (!character.IsDead)
        {
            var isIdle = Vector3.Distance(lastPosition, Agent.Position) < 1 && !IsAttacking && _pickUpDetected is null;
            idleChecks = isIdle ? idleChecks + 1 : 0;
            if (idleChecks >= 3) _walkPointSet = false;
            lastPosition = Agent.Position;
            yield return Wait.Seconds(3);
        }
    }
}
