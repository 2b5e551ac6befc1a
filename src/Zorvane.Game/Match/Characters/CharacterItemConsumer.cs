/*
 * Gives a fighter the effects of items, weapons and boosts. CollectItem and CollectItemWeapon pick
 * a public method, which sends a room call; the method declared for that call in Initialize checks
 * sender and values and then changes the character. Speed and scope also start a countdown that
 * reports the time left and ends the effect. Boosts selected for the game take the same path when
 * the local player lands. Initialize must come first, since both sending and receiving go through
 * Character.
 */
using RPC = Halvorn.Zorvane.Multiplayer.RoomEnums.RPC;

namespace Halvorn.Zorvane.Characters;

/// <summary>Turns what a fighter collects into an effect: the owner sends it, and every client applies it to its copy.</summary>
public sealed class CharacterItemConsumer : Behaviour
{
    private const float CountdownStep = 0.1f;

    private Routine? _speedBoostRoutine;
    private Routine? _scopeRoutine;

    public Character Character { get; set; } = null!;

    private RoomView View => Character.RoomView;
    private CharacterWeapon Weapons => Character.CharacterWeapon;

    public void Initialize(Character character)
    {
        Character = character;
        Listen(ZorvanePlayerEvents.OnLanded, GiveBoostToCharacterIfAny);
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnCharacterDied);
        View.Declare<float>(RPC.RPC_EquipMedkitOverNetwork, EquipMedkitOverNetwork);
        View.Declare<float>(RPC.RPC_EquipArmorOverNetwork, EquipArmorOverNetwork);
        View.Declare<float, float>(RPC.RPC_EquipSpeedBoosterOverNetwork, EquipSpeedBoosterOverNetwork);
        View.Declare<float, float>(RPC.RPC_EquipScopeOverNetwork, EquipScopeOverNetwork);
        View.Declare<float>(RPC.RPC_IncreaseAmmoOverNetwork, IncreaseAmmoOverNetwork);
        View.Declare<float>(RPC.RPC_SetAmmoOverNetwork, SetAmmoOverNetwork);
        View.Declare(RPC.RPC_CollectTreasureOverNetwork, CollectTreasureOverNetwork);
        View.Declare<string>(RPC.RPC_EquipWeaponOverNetwork, EquipWeaponOverNetwork);
        View.Declare(RPC.RPC_ResetCharacterSpeedOverNetwork, ResetCharacterSpeedOverNetwork);
        View.Declare(RPC.RPC_DropPreviousActiveWeaponOverNetwork, DropPreviousActiveWeaponOverNetwork);
    }

    public void CollectItem(PickUpItemConfig item)
    {
        if (Character.IsDead) return;
        // An item type without a case has no effect. Weapons do not pass here but through
        // CollectItemWeapon, as they carry a whole WeaponConfig instead of a value.
        switch (item._itemType)
        {
            case PickupItemType.Ammo: IncreaseAmmo(item._value); break;
            case PickupItemType.Armor: EquipArmor(item._value); break;
            case PickupItemType.Medkit: EquipMedkit(item._value); break;
            case PickupItemType.Scope: EquipScope(item._value, item._effectDuration); break;
            case PickupItemType.SpeedBoost: EquipSpeedBooster(item._value, item._effectDuration); break;
            case PickupItemType.Treasure: CollectTreasure(); break;
        }
    }

    public void CollectItemWeapon(PickUpItemWeaponConfig item) => EquipWeapon(item._weaponConfig);

    /// <summary>
    /// Medkit and armor change health data, so Character has the last word on who receives the
    /// call. The other effects go straight to their target.
    /// </summary>
    public void EquipMedkit(float value) =>
        View.Call(RPC.RPC_EquipMedkitOverNetwork, Character.HealthCallTarget(Target.All), value);

    public void EquipArmor(float value) =>
        View.Call(RPC.RPC_EquipArmorOverNetwork, Character.HealthCallTarget(Target.All), value);

    public void EquipSpeedBooster(float value, float effectDuration) =>
        View.Call(RPC.RPC_EquipSpeedBoosterOverNetwork, Target.All, value, effectDuration);

    public void EquipScope(float value, float effectDuration) =>
        View.Call(RPC.RPC_EquipScopeOverNetwork, Target.All, value, effectDuration);

    public void IncreaseAmmo(float value) => View.Call(RPC.RPC_IncreaseAmmoOverNetwork, Target.All, value);

    public void SetAmmo(float value) => View.Call(RPC.RPC_SetAmmoOverNetwork, Target.All, value);

    public void CollectTreasure() => View.Call(RPC.RPC_CollectTreasureOverNetwork, Target.All);

    /// <summary>
    /// The weapon travels as JSON text, and EquipWeaponOverNetwork has to parse and check it before
    /// use.
    /// </summary>
    public void EquipWeapon(WeaponConfig weapon) => View.Call(RPC.RPC_EquipWeaponOverNetwork, Target.All, Json.Write(weapon));

    public void ResetCharacterSpeed()
    {
        // The countdown ends on every client, but only the owner may send the reset. The other
        // copies keep their speed until that call arrives.
        if (View.IsMine) View.Call(RPC.RPC_ResetCharacterSpeedOverNetwork, Target.All);
    }

    public void DropPreviousActiveWeapon()
    {
        // Each client that equips the new weapon gets here, and only the owner sends. The call
        // goes to the master alone, so one client spawns the drop and not each of them.
        if (View.IsMine) View.Call(RPC.RPC_DropPreviousActiveWeaponOverNetwork, Target.Master);
    }

    public void ResetCharacterView()
    {
        // Needs no room call, because the scope event is raised only for the local player in the
        // first place.
        if (Character.IsLocalPlayer) ZorvanePlayerEvents.FireEvent_OnScopeEquiped(ZorvanePlayerEvents.NoScope);
    }

    protected override void OnDisabled()
    {
        _speedBoostRoutine?.Stop();
        _scopeRoutine?.Stop();
    }

    private void EquipMedkitOverNetwork(float value)
    {
        if (View.AcceptsFromOwner(CallChecks.IsAmount(value))) Character.Heal(value);
    }

    private void EquipArmorOverNetwork(float value)
    {
        if (!View.AcceptsFromOwner(CallChecks.IsAmount(value))) return;
        // New armor replaces the old and sets the maximum too: with 20 of 100 left, an item worth
        // 50 gives 50 of 50.
        Character.MaxArmor = Character.Armor = value;
        ZorvanePlayerEvents.FireEvent_OnArmorValueChanged(Character, value, value);
    }

    private void EquipSpeedBoosterOverNetwork(float value, float duration)
    {
        if (!View.AcceptsFromOwner(CallChecks.IsAmount(value) && CallChecks.IsAmount(duration))) return;
        Character.CharacterMovement.SpeedUpCharacter(value);
        // The old countdown must stop before its handle is overwritten. Otherwise a 5-second boost
        // taken 3 seconds into another would lose its speed after 2 seconds, when the first
        // countdown called ResetCharacterSpeed.
        _speedBoostRoutine?.Stop();
        _speedBoostRoutine = Run(CountDown(duration, ZorvanePlayerEvents.FireEvent_OnSpeedValueChanged, ResetCharacterSpeed));
    }

    private void EquipScopeOverNetwork(float value, float duration)
    {
        if (!View.AcceptsFromOwner(CallChecks.IsAmount(value) && CallChecks.IsAmount(duration))) return;
        // Only the local player's view changes, yet the countdown below runs on every client and
        // passes the character along with each report.
        if (Character.IsLocalPlayer) ZorvanePlayerEvents.FireEvent_OnScopeEquiped(value);
        _scopeRoutine?.Stop();
        _scopeRoutine = Run(CountDown(duration, ZorvanePlayerEvents.FireEvent_OnScopeValueChanged, ResetCharacterView));
    }

    private void IncreaseAmmoOverNetwork(float value)
    {
        if (View.AcceptsFromOwner(CallChecks.IsAmount(value))) Weapons.IncreaseAmmoForTheActiveWeapon(value);
    }

    private void SetAmmoOverNetwork(float value)
    {
        if (View.AcceptsFromOwner(CallChecks.IsAmount(value))) Weapons.SetAmmoForNewWeapon(value);
    }

    private void CollectTreasureOverNetwork()
    {
        if (!View.AcceptsFromOwner()) return;
        Character.TreasureWonCount = 1;
        ZorvanePlayerEvents.FireEvent_OnCharacterCollectTreasure(Character);
    }

    private void EquipWeaponOverNetwork(string weaponJson)
    {
        // The order of the tests matters: picked holds a usable weapon only once TryRead has
        // succeeded. The weapon must also be one that this character carries, with an ammo count
        // of zero or more.
        var isSound = Json.TryRead(weaponJson, out WeaponConfig picked) && Weapons.Carries(picked) && picked._ammoCount >= 0;
        // The replaced weapon is dropped only if EquipFromPickup returns true.
        if (View.AcceptsFromOwner(isSound) && Weapons.EquipFromPickup(picked)) DropPreviousActiveWeapon();
    }

    private void ResetCharacterSpeedOverNetwork()
    {
        if (View.AcceptsFromOwner()) Character.CharacterMovement.ResetSpeed();
    }

    private void DropPreviousActiveWeaponOverNetwork()
    {
        // A client that is not the master refuses the call. With no previous weapon there is
        // nothing to drop. The drop appears where this client's copy of the character stands.
        if (!View.AcceptsFromOwner(RoomClient.Main.IsMaster) || Weapons.PreviousEquippedWeapon is not { } replaced) return;
        GameManager.Instance.SpawnActiveWeaponDrop(Entity.Position, Entity.Forward, Entity.Right, replaced.WeaponConfig);
    }

    private IEnumerable<Wait> CountDown(float duration, Action<Character, float, float> report, Action finish)
    {
        // The first report shows the full duration at once, before any wait.
        report(Character, duration, duration);
        var (start, left) = (Time.Elapsed, duration);
        // A duration of 0.25 reports 0.25, 0.15, 0.05 and -0.05, then finishes about 0.3 seconds
        // after the start. The last report can thus lie below zero, and the effect can last up to
        // one step longer than its duration. A duration of zero skips the loop and finishes at
        // once.
        for (var step = 1; left > 0; step++)
        {
            // Steps are counted from the start, or every wait's overshoot would make the effect outlast its duration.
            yield return Wait.Seconds((float)(start + step * CountdownStep - Time.Elapsed));
            left = duration - step * CountdownStep;
            report(Character, left, duration);
        }

        finish();
    }

    private void GiveBoostToCharacterIfAny(Character landed)
    {
        // Boosts are this client's own selection, so they go only to its own player. Bots,
        // monsters and the copies of other players get none.
        if (landed != Character || !landed.IsLocalPlayer) return;
        var boosts = GameModeHandler.Instance._boostItemSelectedForGame;
        if (boosts.Armor._isSelected) EquipArmor(boosts.Armor._value);
        if (boosts.Ammo._isSelected) IncreaseAmmo(boosts.Ammo._value);
        if (boosts.Speed._isSelected) EquipSpeedBooster(boosts.Speed._value, boosts.Speed._effectDuration);
        if (boosts.Range._isSelected) EquipScope(boosts.Range._value, boosts.Range._effectDuration);
        GameModeHandler.Instance.RefreshBoostItems();
    }

    private void OnCharacterDied(Character victim, Character? killer, bool isDestroyed)
    {
        // A kill and a removal from the match both end the scope. For characters other than the
        // local one, ResetCharacterView does nothing.
        if (victim == Character) ResetCharacterView();
    }
}
