/*
 * Binds a networked entity to one roster record and starts its components from it. OnCreated
 * gathers the components and declares the setup call. InitializeCharacter sends that call, and
 * InitializePlayerCharacter finds the record, checks it, chooses the input and initializes the
 * components in a fixed order. The properties from TeamCode to IsDead read the shared record
 * directly, so a new kill count or health value is at once visible to whoever holds that record.
 * OnDestroyed takes the character out of the match again.
 */
namespace Halvorn.Zorvane.Characters;

/// <summary>
/// The root of a player, bot or monster. It exists once on every client; the owner's copy decides, the others follow.
/// This file wires its components once the room says which roster entry it is.
/// </summary>
/// <param name="parachuteAnchor">The child whose place the parachute takes.</param>
/// <param name="cloud">An effect that stays behind where the character was created.</param>
/// <param name="monster">Which monster the template shows; null for a fighter.</param>
public sealed partial class Character(Entity parachuteAnchor, Entity? cloud, MonsterModel? monster) : Behaviour
{
    /// <summary>
    /// Null until setup, which assigns it together with IsSetUp. Code that may run earlier has to
    /// test IsSetUp before it touches this field.
    /// </summary>
    private GameManager _match = null!;
    private KeyboardInputSystem _keyboardInputSystem = null!;
    private JoystickInputSystem _joystickInputSystem = null!;
    private AIInputSystem _aiInputSystem = null!;
    private CharacterRotation _characterRotation = null!;

    /// <summary>The very record that the match's team list holds; an empty one until the character is set up.</summary>
    public ZorvanePlayerConfig PlayerConfig { get; private set; } = new();

    public bool IsSetUp { get; private set; }
    /// <summary>
    /// IsSetUp is tested first because OnFrame asks this before setup too, when _match is still
    /// null.
    /// </summary>
    public bool IsLocalPlayer => IsSetUp && _match.LocalPlayerCharacter == this;

    public int TeamCode => PlayerConfig._teamCode;
    public int TeamPosition => PlayerConfig._teamPosition;
    public ZorvanePlayerType CharacterType => PlayerConfig._playerType;
    public string UserId => PlayerConfig._userId;
    public string Name => PlayerConfig._name;
    public string PlayerCharacterLevel => PlayerConfig._level;
    public float PlayerCharacterDamageBoost => PlayerConfig._damageBoost;
    public float PlayerCharacterRangeBoost => PlayerConfig._rangeBoost;
    public float PlayerCharacterSpeed => PlayerConfig._speed;
    public float MaxHealth => PlayerConfig._maxHealth;
    public float CharacterId => PlayerConfig._characterId;
    public float AnimationId => PlayerConfig._animationId;

    /// <summary>
    /// These setters write into the record on this client and send nothing. A change that the other
    /// clients must see has to reach them through a room call.
    /// </summary>
    public float Health { get => PlayerConfig._health; set => PlayerConfig._health = value; }
    public Vector3 SpawnPosition { get => PlayerConfig._spawnPosition; set => PlayerConfig._spawnPosition = value; }
    public int OpponentKillCount { get => PlayerConfig._opponentKillCount; set => PlayerConfig._opponentKillCount = value; }
    public int MonsterKillCount { get => PlayerConfig._monsterKillCount; set => PlayerConfig._monsterKillCount = value; }
    public int TotalKillCount { get => PlayerConfig._totalKillCount; set => PlayerConfig._totalKillCount = value; }
    public int TreasureWonCount { get => PlayerConfig._treasureWonCount; set => PlayerConfig._treasureWonCount = value; }
    public int TotalGemCount { get => PlayerConfig._totalGemCount; set => PlayerConfig._totalGemCount = value; }
    public int TotalCoinCount { get => PlayerConfig._totalCoinCount; set => PlayerConfig._totalCoinCount = value; }
    public bool IsDead { get => PlayerConfig._isDead; set => PlayerConfig._isDead = value; }

    public Body Body { get; private set; } = null!;
    public RoomView RoomView { get; private set; } = null!;
    public CharacterWeapon CharacterWeapon { get; private set; } = null!;
    public CharacterMovement CharacterMovement { get; private set; } = null!;
    public CharacterAnimation CharacterAnimation { get; private set; } = null!;
    public CharacterFlying CharacterFlying { get; private set; } = null!;
    public CharacterItemConsumer CharacterItemConsumer { get; private set; } = null!;
    public CharacterNetworkView CharacterNetworkView { get; private set; } = null!;

    /// <summary>
    /// The local character must be set up as well, since the team code of an empty record would say
    /// nothing about its team. Use this only after this character's own setup, as _match is read
    /// without a test.
    /// </summary>
    private bool IsInLocalTeam => _match.LocalPlayerCharacter is { IsSetUp: true } local && local.TeamCode == TeamCode;

    /// <summary>The set-up character behind a view id, if this client still has it.</summary>
    public static Character? Find(int viewId) =>
        RoomView.Find(viewId)?.Owner.Find<Character>() is { IsSetUp: true } found ? found : null;

    /// <summary>
    /// Nothing is set up directly here. The call runs InitializePlayerCharacter on the clients it
    /// reaches, so a caller should test IsSetUp and not assume that the character is ready on
    /// return.
    /// </summary>
    public void InitializeCharacter(int teamCode, int teamPosition) =>
        RoomView.Call(RoomEnums.RPC.RPC_InitializePlayerCharacter, Target.AllStored, teamCode, teamPosition);

    /// <summary>Lets a new master take over a bot or a monster.</summary>
    public void RefreshNecessaryComponents()
    {
        // Setup switched movement, rotation and body according to the owner of that time. After a
        // change of owner they must be switched again, or the new owner's copy would remain a
        // driven body with its movement off.
        FollowOwnership();
        _aiInputSystem.Initialize(this, CharacterMovement);
    }

    public void SetCharacterInDangerZone()
    {
        // Every type except ZorvanePlayer passes, even an unknown kind, whose AI input ChooseInput
        // leaves off.
        if (CharacterType != ZorvanePlayerType.ZorvanePlayer) _aiInputSystem.InformAIThatCharacterInDangerZone();
    }

    public void AddTeamCharacterInMap() => GamePlayEvents.FireEvent_OnPlayerInTeamUpdate(this, TeamPosition, IsLocalPlayer);

    /// <summary>
    /// The event carries only the team position, which names a character only together with a team.
    /// That is why OnDestroyed asks for the local team before it calls this.
    /// </summary>
    public void RemoveMapPointer() => GamePlayEvents.FireEvent_OnPlayerInTeamDelete(TeamPosition);

    protected override void OnCreated()
    {
        Body = Owner.Get<Body>();
        RoomView = Owner.Get<RoomView>();
        CharacterWeapon = Owner.Get<CharacterWeapon>();
        CharacterMovement = Owner.Get<CharacterMovement>();
        CharacterAnimation = Owner.Get<CharacterAnimation>();
        CharacterFlying = Owner.Get<CharacterFlying>();
        CharacterItemConsumer = Owner.Get<CharacterItemConsumer>();
        CharacterNetworkView = Owner.Get<CharacterNetworkView>();
        _keyboardInputSystem = Owner.Get<KeyboardInputSystem>();
        _joystickInputSystem = Owner.Get<JoystickInputSystem>();
        _aiInputSystem = Owner.Get<AIInputSystem>();
        _characterRotation = Owner.Get<CharacterRotation>();

        // Until it has a record, nothing may hit it or bump into it.
        (Body.IsOn, Body.IsDriven) = (false, true);
        // This call has to be declared at creation because it is what starts the setup. The life
        // and item calls are declared during setup, when there is a record for them to act on.
        RoomView.Declare<int, int>(RoomEnums.RPC.RPC_InitializePlayerCharacter, InitializePlayerCharacter);
    }

    protected override void OnStart() => cloud?.Detach();

    protected override void OnFrame()
    {
        if (!IsLocalPlayer) return;
        // The chain sends at most one request a frame, and the lowest digit wins: with 1 and 3
        // pressed in the same frame, only Melee is requested.
        if (Input.WasPressed(Key.Digit1)) ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(this, WeaponType.Melee, 0);
        else if (Input.WasPressed(Key.Digit2)) ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(this, WeaponType.Light, 0);
        else if (Input.WasPressed(Key.Digit3)) ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(this, WeaponType.Heavy, 5);
        else if (Input.WasPressed(Key.Digit4)) ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(this, WeaponType.VeryHeavy, 0);
    }

    protected override void OnDestroyed()
    {
        // A character that was never set up is in no list and has a null _match, so there is
        // nothing to undo.
        if (!IsSetUp) return;
        _match._characters.Remove(this);
        if (IsInLocalTeam) RemoveMapPointer();
        // While the match is on, a character that vanishes is announced as dead, with no killer
        // and the destroyed flag set. Once the match is off, clearing the scene announces no
        // deaths.
        if (_match._isMatchOn) ZorvanePlayerEvents.FireEvent_OnCharacterDied(this, null, true);
    }

    private void InitializePlayerCharacter(int teamCode, int teamPosition)
    {
        // A second setup is refused. It would initialize the components again, with a second
        // parachute and second subscriptions, and list the character twice.
        if (!RoomView.AcceptsFromOwner(!IsSetUp)) return;
        // A missing GameManager gives null here just as a missing entry does. Both end in the
        // warning, with the body still off and IsSetUp false.
        if (GameManager.Instance?.GetPlayerConfigFromTeamCodeAndPosition(teamCode, teamPosition) is not { } record)
        {
            Log.Warning($"The roster has no entry for team {teamCode}, position {teamPosition}; the character is not set up.");
            return;
        }

        // Another kind's clips would not fit this skeleton, and two characters on one record would share one life.
        var fits = monster == (record._playerType.IsMonster() ? CharacterLooks.ModelOf(record._playerType) : null);
        // For a fighter's record the expected model is null, so only a template without a monster
        // fits; a monster's record needs the template of the same model. The search for a second
        // user of the record relies on each character joining _characters at the end of its setup.
        // GameManager.Instance cannot be null here, since the record came from it.
        if (!RoomView.Accepts(fits && !GameManager.Instance._characters.Exists(other => other.PlayerConfig == record))) return;

        (_match, PlayerConfig, IsSetUp) = (GameManager.Instance, record, true);
        Owner.Name = Name;
        Body.IsOn = true;
        DeclareLifeCalls();
        // Both arguments are evaluated before the call, so the parachute exists and the inputs are
        // switched before the first component starts.
        InitializeComponents(CreateParachute(), ChooseInput());
        // The character joins the list only now, so that code walking the list does not meet it
        // with half of its components ready.
        _match._characters.Add(this);
        if (IsInLocalTeam) AddTeamCharacterInMap();
    }

    private Entity CreateParachute()
    {
        var (templates, id) = (_match.ParachuteTemplates, PlayerConfig._parachuteId);
        // Valid ids run from 0 to Count - 1: with three templates, -1 and 3 both fall back to 0.
        // The fallback needs at least one template in the list.
        if (id < 0 || id >= templates.Count)
        {
            Log.Warning($"There is no parachute {id}; {Name} takes the first.");
            id = 0;
        }

        // Each template is a function that builds a new entity, so characters with the same id do
        // not share a parachute. It stays hidden until CharacterFlying opens it.
        var parachute = templates[id]().Hidden();
        parachute.LocalPosition = parachuteAnchor.LocalPosition;
        return Owner.AddChild(parachute);
    }

    private IInputSystem ChooseInput()
    {
        // The choice depends on the character's kind and not on its owner, so every client picks
        // the same input for it. On copies that belong to others, CharacterNetworkView fills that
        // input from packets. At most one of the three ends up enabled.
        _keyboardInputSystem.IsEnabled = false;
        _joystickInputSystem.IsEnabled = CharacterType == ZorvanePlayerType.ZorvanePlayer;
        _aiInputSystem.IsEnabled = CharacterType == ZorvanePlayerType.ZorvaneBot || CharacterType.IsMonster();

        // A character of an unknown kind reads the switched-off joystick input, and so stands still.
        return _aiInputSystem.IsEnabled ? _aiInputSystem : _joystickInputSystem;
    }

    /// <summary>The order matters: components hear of a landing in the order in which they subscribe here.</summary>
    private void InitializeComponents(Entity parachute, IInputSystem input)
    {
        _keyboardInputSystem.Initialize(this);
        _joystickInputSystem.Initialize(this, _match._moveJoystick, _match._turnJoystick);
        _aiInputSystem.Initialize(this, CharacterMovement);
        // Flying subscribes to the landing before CharacterItemConsumer does. The owner's starting
        // weapon and ammo are therefore asked for before the selected boosts are handed out, and
        // an ammo boost comes on top of the starting ammo.
        CharacterFlying.Initialize(this, Body, parachute);
        CharacterMovement.Initialize(this, input, Body);
        _characterRotation.Initialize(this, input, Body);
        CharacterAnimation.Initialize(this, input, Owner.Get<Animator>(), Entity);
        if (CharacterType.IsFighter() && Owner.Find<CharacterRigController>() is { } rig)
            rig.Initialize(this, input, CharacterAnimation, Owner.Get<RigBuilder>(), CharacterWeapon);
        CharacterWeapon.Initialize(this, input, CharacterAnimation);
        Owner.Get<CharacterSfx>().Initialize(this, input, CharacterAnimation);
        Owner.Get<CharacterVfx>().Initialize(this, input, CharacterWeapon);
        Owner.Get<CharacterUi>().Initialize(this);
        Owner.Get<CharacterZoneDamage>().Initialize(this);
        CharacterNetworkView.Initialize(this, input);
        // Monsters skip this, so they declare no item calls and their item consumer has no
        // Character.
        if (CharacterType.IsFighter())
        {
            CharacterItemConsumer.Initialize(this);
            Owner.Get<CharacterPickupItem>().Initialize(this);
        }

        // Ownership is applied last because movement reads its input and body on every fixed step,
        // and both are null until its Initialize has run.
        FollowOwnership();
    }

    private void FollowOwnership()
    {
        // The owner's copy is moved by its own input and physics. Elsewhere movement and rotation
        // are off and the body is driven, leaving CharacterNetworkView to place the entity.
        CharacterMovement.IsEnabled = _characterRotation.IsEnabled = RoomView.IsMine;
        Body.IsDriven = !RoomView.IsMine;
    }
}
