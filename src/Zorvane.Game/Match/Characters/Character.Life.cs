using RPC = Halvorn.Zorvane.Multiplayer.RoomEnums.RPC;

namespace Halvorn.Zorvane.Characters;

// Damage, death and loot.
public sealed partial class Character
{
    public float Armor { get; set; }

    /// <summary>The size of the last armour taken.</summary>
    public float MaxArmor { get; set; }

    /// <summary>Tells every client of a hit. Armour takes the whole of it, however little is left.</summary>
    public void GetDamaged(float damageAmount, int shooterViewId, bool isDamageFromZone)
    {
        if (!IsSetUp || IsDead) return;
        var target = HealthCallTarget(Target.AllStored);
        if (Armor > 0) RoomView.Call(RPC.RPC_GetArmorDamagedOverNetwork, target, damageAmount, shooterViewId);
        else RoomView.Call(RPC.RPC_GetDamagedOverNetwork, target, damageAmount, shooterViewId, isDamageFromZone);
    }

    public void DropItems()
    {
        if (RoomView.IsMine) RoomView.Call(RPC.RPC_DropItemsOverNetwork, Target.All);
    }

    public void IncreaseHealthOfMonster() =>
        RoomView.Call(RPC.RPC_IncreaseHealthOfMonsterOverNetwork, HealthCallTarget(Target.All), (float)Rng.Range(10, 80));

    /// <summary>
    /// In company, whatever changes health or armour waits its turn at the server. Run at once on each sender, two calls that
    /// cross would leave a character dead on one client and alive on another, or credit its kill twice.
    /// </summary>
    internal static Target HealthCallTarget(Target whenAlone) =>
        RoomClient.Main.Room is { PlayerCount: > 1 } ? Target.AllViaServer : whenAlone;

    internal void Heal(float value)
    {
        Health = MathF.Max(0, MathF.Min(Health + value, MaxHealth));
        ZorvanePlayerEvents.FireEvent_OnHealthValueChanged(this);
    }

    private void DeclareLifeCalls()
    {
        RoomView.Declare<float, int, bool>(RPC.RPC_GetDamagedOverNetwork, GetDamagedOverNetwork);
        RoomView.Declare<float, int>(RPC.RPC_GetArmorDamagedOverNetwork, GetArmorDamageOverNetwork);
        RoomView.Declare(RPC.RPC_DropItemsOverNetwork, DropItemsOverNetwork);
        RoomView.Declare<float>(RPC.RPC_IncreaseHealthOfMonsterOverNetwork, IncreaseHealthOfMonsterOverNetwork);
    }

    /// <summary>
    /// A hit comes from the shooter's owner; with no shooter to ask for, only its size can be judged. One that was still on
    /// its way when the shooter fell does not count, or the slower the network, the more duels would kill both sides.
    /// </summary>
    private bool AcceptsHit(float damageAmount, RoomView? source) =>
        RoomView.Accepts(CallChecks.IsAmount(damageAmount) && (source is null || RoomView.CallerOwns(source)))
        && source?.Owner.Find<Character>() is not { IsDead: true };

    private void GetArmorDamageOverNetwork(float damageAmount, int shooterViewId)
    {
        if (!AcceptsHit(damageAmount, RoomView.Find(shooterViewId))) return;
        Armor -= damageAmount;
        _match.OnCharacterDamaged(this, damageAmount);
        ZorvanePlayerEvents.FireEvent_OnArmorValueChanged(this, Armor, MaxArmor);
        TellHitBy(shooterViewId);
    }

    private void GetDamagedOverNetwork(float damageAmount, int shooterViewId, bool isDamageFromZone)
    {
        if (IsDead || !AcceptsHit(damageAmount, isDamageFromZone ? RoomView : RoomView.Find(shooterViewId))) return;
        Health -= damageAmount;
        ZorvanePlayerEvents.FireEvent_OnHealthValueChanged(this);
        ZorvanePlayerEvents.FireEvent_OnDamaged(this);
        _match.OnCharacterDamaged(this, damageAmount);
        if (!isDamageFromZone) TellHitBy(shooterViewId);
        if (Health > 0) return;

        IsDead = true;
        if (IsInLocalTeam) RemoveMapPointer();
        (Body.IsFrozen, Body.IsOn) = (true, false);

        var killer = isDamageFromZone ? null : Find(shooterViewId);
        killer?.CreditKillOf(this);
        ZorvanePlayerEvents.FireEvent_OnCharacterDied(this, killer, false);
        if (!isDamageFromZone) DropItems();
    }

    /// <summary>Before any death that follows, so that the shot and its shooter are seen first.</summary>
    private void TellHitBy(int shooterViewId)
    {
        if (Find(shooterViewId) is { } shooter && shooter != this) ZorvanePlayerEvents.FireEvent_OnHitBy(this, shooter);
    }

    private void CreditKillOf(Character victim)
    {
        if (victim.CharacterType.IsMonster()) MonsterKillCount++;
        else if (victim.CharacterType.IsFighter()) OpponentKillCount++;
        else return;
        TotalKillCount++;
    }

    private void DropItemsOverNetwork()
    {
        if (!RoomView.AcceptsFromOwner()) return;
        if (RoomClient.Main.IsMaster)
        {
            var hadTreasure = TreasureWonCount > 0;
            if (hadTreasure) TreasureWonCount--;
            var weapon = CharacterWeapon.ActiveWeapon?.WeaponConfig;
            _match.SpawnCharacterDropItems(
                Entity.Position, Entity.Forward, Entity.Right, hadTreasure, CharacterType.IsFighter(), true, weapon);
        }

        CharacterWeapon.DeactivateWeaponWhenDied(GameSettings.Current.WeaponGuardPhrase);
    }

    private void IncreaseHealthOfMonsterOverNetwork(float value)
    {
        if (RoomView.Accepts(CallChecks.IsAmount(value))) Heal(value);
    }
}
