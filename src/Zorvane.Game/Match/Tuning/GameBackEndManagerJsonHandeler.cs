/*
 * Downloads a balance table and applies it to the game's variables by position.
 * LoadFromLikeCoroutineJSON passes the body to ProcessData, which applies utility values, then
 * weapon damage, then pickup counts. The two static arrays pair a table index with a setter, so
 * their order is part of the format and must not be rearranged. Values are written as they are
 * read, so a short table leaves a partly changed set and nothing is rolled back.
 */
using Halvorn.Zorvane.Sponsorship;

namespace Halvorn.Zorvane.Match.Tuning;

/// <summary>Fetches the backend's balance table and hands it to <see cref="SetGameVariables"/>. Nothing starts it.</summary>
public sealed class GameBackEndManagerJsonHandeler(SetGameVariables setGameVariables) : Behaviour
{
    /// <summary>
    /// These two are applied from here and not read from the table.
    /// </summary>
    private const int RocketDamage = 13, AK47Count = 10;

    public SetGameVariables setGameVariables = setGameVariables;
    /// <summary>
    /// The path is joined on as it stands, so BackendOrigin has to end in a slash.
    /// </summary>
    public string url = GameSettings.Current.BackendOrigin + "api/v3/game-manager";

    // The weapons' entries in the table's order; the eighth and ninth both count for the SCAR.
    private static readonly Func<SetGameVariables, Func<int, int>>[] Damages =
    [
        v => v.SetDamageBroom, v => v.SetDamageBamboo, v => v.SetDamageButcherKnife, v => v.SetDamageP92,
        v => v.SetDamageRevolver, v => v.SetDamageSMG9, v => v.SetDamageAk47, v => v.SetDamageScarl, v => v.SetDamageScarl,
        v => v.SetDamageM416, v => v.SetDamageShotGunWin1300, v => v.SetDamageShotGunS12k, v => v.SetDamageSniperAwm,
        v => v.SetDamageSniperSLR,
    ];

    // The field items from the second entry on; the first would be the AK47's, which is fixed.
    private static readonly Func<SetGameVariables, Func<int, int>>[] Counts =
    [
        v => v.SetAmmoPickupCount, v => v.SetArmorPickupCount, v => v.SetM416PickupCount, v => v.SetBambooPickupCount,
        v => v.SetBroomPickupCount, v => v.SetButcherKnifePickupCount, v => v.SetMedikitPickupCount,
        v => v.SetRevolverPickupCount, v => v.SetRocketPickupCount, v => v.SetScarlPickupCount, v => v.SetScopePickupCount,
        v => v.SetShotGunS12kPickupCount, v => v.SetShotGunWin1300PickupCount, v => v.SetSMG9PickupCount,
        v => v.SetSniperAwmPickupCount, v => v.SetSniperSLRPickupCount, v => v.SetSpeedBoostPickupCount,
        v => v.SetGemBoxPickupCount, v => v.SetCoinBoxPickupCount,
    ];

    public Routine LoadFromLikeCoroutineJSON() => Run(Transfer.LoadText(url, body =>
    {
        Log.Info("Loaded : " + body);
        ProcessData(body);
    }));

    /// <summary>False when the body is not the table; a table that is too short is applied as far as it goes.</summary>
    public bool ProcessData(string response)
    {
        if (!Json.TryRead(response, out RootObject root))
        {
            Log.Warning("The game manager's reply is not a balance table.");
            return false;
        }
        // The first short section stops the chain. If the shrink list is empty, armour is already
        // set, but speed, health, all weapons and all pickups keep their old values.
        var complete = SetGameUtilityValues(root) && SetGameWeaponDamageValues(root) && SetFieldItemCount(root);
        if (!complete) Log.Warning("The game manager's table is short; the values after its end are left as they were.");
        return true;
    }

    /// <summary>
    /// The index is not checked here; the loops below compare it with the list's length first.
    /// </summary>
    public static int ItemValues(int n, RootObject root) => root.cheat_checker.weapons[n].item_value;

    public static int ItemCount(int n, RootObject root) => root.field_items[n].item_value;

    private bool SetGameUtilityValues(RootObject root)
    {
        var table = root.cheat_checker;
        // Each check stands directly before its own setter, so the values ahead of a gap still
        // take effect.
        if (table.armor.Count == 0) return false;
        setGameVariables.SetArmor(table.armor[0].item_value);
        if (table.shrink.Count == 0) return false;
        setGameVariables.SetShrink(table.shrink[0].item_value);
        if (table.speed.Count == 0) return false;
        setGameVariables.SetSpeed(table.speed[0].item_value);
        if (table.health.Count == 0) return false;
        setGameVariables.SetHealth(table.health[0].item_value);
        return true;
    }

    private bool SetGameWeaponDamageValues(RootObject root)
    {
        foreach (var (n, setter) in Damages.Index())
        {
            // Fourteen entries are needed. With ten, indices 0 to 9 are applied, the last being
            // the M416, and the rocket's damage is not reached.
            if (n >= root.cheat_checker.weapons.Count) return false;
            // The first call binds the setter to this instance and the second passes the value.
            // Indices 7 and 8 share a setter, so the value at 8 is the one that stays.
            setter(setGameVariables)(ItemValues(n, root));
        }
        setGameVariables.SetDamageRocketLan(RocketDamage);
        return true;
    }

    private bool SetFieldItemCount(RootObject root)
    {
        // Set ahead of the loop, so it applies even when the list of field items is empty.
        setGameVariables.SetAK47PickupCount(AK47Count);
        foreach (var (n, setter) in Counts.Index())
        {
            // The offset skips the first entry, so the 19 setters need 20 entries. With five,
            // setters 0 to 3 read entries 1 to 4 and the next one stops the loop.
            if (n + 1 >= root.field_items.Count) return false;
            setter(setGameVariables)(ItemCount(n + 1, root));
        }
        return true;
    }
}
