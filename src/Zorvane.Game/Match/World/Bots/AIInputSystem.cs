namespace Halvorn.Zorvane.InputSystems;

/// <summary>
/// Stands in for a player's two sticks. The brain (<see cref="AIEnemy"/>) walks an unseen proxy over the navigation mesh,
/// and this steers the character after it. Both exist only on the client that owns the character.
/// </summary>
public sealed class AIInputSystem : Behaviour, IInputSystem
{
    /// <summary>Measured to a proxy that floats above the ground, this is about one metre along it.</summary>
    private const float FollowDistance = 1.5f;

    private const float StalkingPace = 0.8f;
    private const float CatchUpSpeed = 2;
    private const float HoldBackSpeed = 2.5f;
    private const float AllowedLead = 0.5f;

    /// <summary>Where, ahead of the character, another one is in the way, and how far to steer to the right of it.</summary>
    private const float BlockingReach = 0.9f, BlockingRadius = 0.5f, SidestepDegrees = 60;

    private static readonly int CharacterMask = Layers.Mask(Layers.Character);
    private static readonly List<Collider> InTheWay = [];

    internal AIEnemy? _aiEnemy;

    private Character? _character;
    private CharacterMovement _characterMovement = null!;

    public Vector3 MoveAmount { get; set; }
    public Vector3 RotateAmount { get; set; }

    internal NavigationAgent? Proxy => _aiEnemy?.Agent;

    /// <summary>Called at set-up, and again when this client inherits the character.</summary>
    public void Initialize(Character character, CharacterMovement characterMovement)
    {
        if (_character is null) ListenForLife(ZorvanePlayerEvents.OnLanded, OnLanded);
        (_character, _characterMovement) = (character, characterMovement);
        if (character.CharacterFlying.IsLanded) OnLanded(character);
    }

    public void InformAIThatCharacterInDangerZone() => _aiEnemy?.SetAiInDangerZone();

    protected override void OnFixedStep()
    {
        if (_character is { RoomView.IsMine: true, IsDead: false }) AiInput(_character);
    }

    protected override void OnDestroyed() => _aiEnemy?.Owner.Destroy();

    private void OnLanded(Character character)
    {
        if (character != _character || character.CharacterType == ZorvanePlayerType.ZorvanePlayer) return;
        if (character.RoomView.IsMine && _aiEnemy is null) InstantiateCylinderAI(character);
    }

    private void InstantiateCylinderAI(Character character) =>
        _aiEnemy = Scenes.SpawnBehaviour(new AIEnemy(NavigationMesh.Current!, character));

    private void AiInput(Character character)
    {
        if (_aiEnemy is not { } brain)
        {
            MoveAmount = RotateAmount = Vector3.Zero;
            return;
        }

        var toProxy = brain.Agent.Position - Entity.Position;
        var isClose = toProxy.Length() < FollowDistance;
        brain.Agent.Speed = brain.SeesEnemy ? ChaseSpeed(character) : CheckDistance(character, brain.Agent);
        var way = PastOthers(isClose ? brain.Agent.Velocity : toProxy);
        MoveAmount = AsStick(way) * (isClose && brain.SeesEnemy ? StalkingPace : 1);
        RotateAmount = brain.IsFiring ? AsStick(brain.Aim) : Vector3.Zero;
    }

    /// <summary>
    /// Two who meet head on would push against each other for ever, so each steers to the right of whoever stands in its way,
    /// as traffic does, and they pass.
    /// </summary>
    private Vector3 PastOthers(Vector3 way)
    {
        var ahead = way.Flat().Normalized();
        if (ahead == Vector3.Zero) return way;
        var spot = Entity.Position + Vector3.UnitY + ahead * BlockingReach;
        PhysicsWorld.OverlapSphere(spot, BlockingRadius, CharacterMask, InTheWay);
        foreach (var other in InTheWay)
        {
            if (other.Owner != Owner && other.Owner.Find<Character>() is { IsDead: false })
                return Vector3.Transform(way, Maths.Yaw(SidestepDegrees));
        }
        return way;
    }

    private float ChaseSpeed(Character character) =>
        _characterMovement.MoveSpeed / (character.CharacterType == ZorvanePlayerType.ZorvaneBot ? 2 : 2.1f);

    /// <summary>The speed that keeps the proxy beside its character, which walks at half its nominal speed.</summary>
    private float CheckDistance(Character character, NavigationAgent agent)
    {
        if (character.CharacterWeapon.ActiveWeapon is { isWeaponFiring: true }) return 0;

        var lead = (agent.PathEnd - Entity.Position).Flat().Length() - (agent.PathEnd - agent.Position).Flat().Length();
        return _characterMovement.MoveSpeed / 2 + lead switch { < 0 => CatchUpSpeed, > AllowedLead => -HoldBackSpeed, _ => 0 };
    }

    private static Vector3 AsStick(Vector3 direction) => Vector3.Transform(direction, StickSpace.FromWorld).Flat().Normalized();
}
