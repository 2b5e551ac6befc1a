namespace Halvorn.Zorvane.Characters;

/// <summary>
/// A character carries every weapon it can ever hold, hidden, and holds one by showing it. This file chooses which, and
/// keeps its ammunition.
/// </summary>
public sealed partial class CharacterWeapon(IReadOnlyList<Weapon> carried) : Behaviour
{
    /// <summary>The UMP9, which every fighter lands with.</summary>
    public const int FirstHeavyWeaponId = 5;

    /// <summary>The id that each of the melee, light and heavy classes returns to. Very heavy weapons have no button.</summary>
    private readonly int[] _rememberedIds = [0, 0, FirstHeavyWeaponId];

    private Character _character = null!;
    private CharacterAnimation _characterAnimation = null!;
    private IInputSystem? _inputSystem;
    private bool _isWeaponEquippedFromPickup;

    public Weapon? ActiveWeapon { get; private set; }

    /// <summary>The remembered weapon of the class last asked for: what a pickup of that class replaces.</summary>
    public Weapon? PreviousEquippedWeapon { get; private set; }

    private bool IsBot => _character.CharacterType == ZorvanePlayerType.ZorvaneBot;
    private RoomView View => _character.RoomView;

    public void Initialize(Character character, IInputSystem inputSystem, CharacterAnimation characterAnimation)
    {
        (_character, _inputSystem, _characterAnimation) = (character, inputSystem, characterAnimation);
        HideAllWeapons();
        Listen(ZorvanePlayerEvents.OnWeaponChangeRequest, ActivateWeapon);
        Listen(ZorvanePlayerEvents.OnHitBy, ShowHitOn);
        View.Declare<WeaponType, int>(RoomEnums.RPC.RPC_ActivateWeaponOnAllClient, ActivateWeaponOnAllClient);
        View.Declare(RoomEnums.RPC.RPC_SetAmmoCountToZeroOverNetwork, SetAmmoCountToZeroOverNetwork);

        foreach (var weapon in carried.Where(weapon => HasButton(weapon.WeaponConfig._type)))
        {
            weapon.Damage += weapon.Damage * character.PlayerCharacterDamageBoost / 100;
            weapon.Range += weapon.Range * character.PlayerCharacterRangeBoost / 100;
        }
    }

    public bool Carries(WeaponConfig weapon) => Find(weapon._type, weapon._id) is not null;

    public bool CheckIfCharacterEquippedWeaponIsAmongThreeWeaponsThatCanBeSelectedFromInputPanel(WeaponConfig weapon) =>
        HasButton(weapon._type) && _rememberedIds[(int)weapon._type] == weapon._id;

    /// <summary>Takes up a picked weapon on this client. True when it replaces another, which is then to be dropped.</summary>
    public bool EquipFromPickup(WeaponConfig picked)
    {
        _isWeaponEquippedFromPickup = true;
        ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(_character, picked._type, picked._id);
        var isSecondCopy = CheckIfCharacterEquippedWeaponIsAmongThreeWeaponsThatCanBeSelectedFromInputPanel(picked);
        if (isSecondCopy) IncreaseAmmoForTheActiveWeapon(picked._ammoCount);
        else SetAmmoForNewWeapon(picked._ammoCount);
        Remember(picked);
        _isWeaponEquippedFromPickup = false;
        return !isSecondCopy && HasButton(picked._type);
    }

    public void SetAmmoForNewWeapon(float value)
    {
        if (ActiveWeapon?.WeaponConfig is not { } weapon) return;
        weapon._ammoCount = (int)value;
        ZorvanePlayerEvents.FireEvent_OnWeaponAmmoValueChanged(_character, weapon);
    }

    public void IncreaseAmmoForTheActiveWeapon(float value)
    {
        if (ActiveWeapon?.WeaponConfig is { } weapon)
            SetAmmoForNewWeapon(Math.Clamp(weapon._ammoCount + MathF.Truncate(value), 0, weapon._maxAmmoCount));
    }

    /// <summary>Copies count their own shots, so the owner tells them when the gun is really empty.</summary>
    public void SetAmmoCountToZero()
    {
        if (View.IsMine && ActiveWeapon is not null) View.Call(RoomEnums.RPC.RPC_SetAmmoCountToZeroOverNetwork, Target.AllStored);
    }

    public void DeactivateWeaponWhenDied(string password)
    {
        if (password == GameSettings.Current.WeaponGuardPhrase) HideAllWeapons();
    }

    private static bool HasButton(WeaponType type) => type is WeaponType.Melee or WeaponType.Light or WeaponType.Heavy;

    private void SetAmmoCountToZeroOverNetwork()
    {
        if (View.AcceptsFromOwner()) ActiveWeapon?.WeaponConfig._ammoCount = 0;
    }

    private void ActivateWeapon(Character character, WeaponType weaponType, int weaponId)
    {
        if (character != _character) return;
        if (!_isWeaponEquippedFromPickup)
        {
            View.Call(RoomEnums.RPC.RPC_ActivateWeaponOnAllClient, Target.AllStored, weaponType, weaponId);
            return;
        }

        // Every client runs the pickup itself, so nothing is sent.
        if (ActiveWeapon is not null) Remember(ActiveWeapon.WeaponConfig);
        Show(weaponType, weaponId);
    }

    private void ActivateWeaponOnAllClient(WeaponType weaponType, int weaponId)
    {
        // Any client may notice first that a bot's gun has run dry. Only this client's own request may empty the hands.
        var isKnown = Find(weaponType, weaponId) is not null || View.Caller.Player is { IsLocal: true };
        if (View.Accepts(isKnown && (IsBot || View.CallerOwns(View))) && !_character.IsDead) Show(weaponType, weaponId);
    }

    private void Show(WeaponType type, int id)
    {
        HideAllWeapons();
        if (HasButton(type)) PreviousEquippedWeapon = Remembered(type);
        if (Find(type, id) is { } weapon)
        {
            ActiveWeapon = weapon;
            weapon.Owner.SetActive(true);
            ZorvanePlayerEvents.FireEvent_OnWeaponChanged(_character, weapon.WeaponConfig);
        }

        if (type == WeaponType.Melee && IsBot && Remembered(WeaponType.Heavy) is { WeaponConfig._ammoCount: > 0 })
            RequestRemembered(WeaponType.Heavy);
    }

    private void HideAllWeapons()
    {
        foreach (var weapon in carried) weapon.Owner.SetActive(false);
        ActiveWeapon = null;
    }

    private void Remember(WeaponConfig weapon)
    {
        if (HasButton(weapon._type)) _rememberedIds[(int)weapon._type] = weapon._id;
    }

    private void RequestRemembered(WeaponType type) =>
        ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(_character, type, _rememberedIds[(int)type]);

    private Weapon? Remembered(WeaponType type) => Find(type, _rememberedIds[(int)type]);

    private Weapon? Find(WeaponType type, int id) =>
        carried.FirstOrDefault(weapon => weapon.WeaponConfig._type == type && weapon.WeaponConfig._id == id);
}
