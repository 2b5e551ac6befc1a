/*
 * Keeps running totals for balance figures: a few floats, damage per weapon and pickup counts per
 * item, all held in public fields of one object that is reached through a static reference. Each
 * figure starts at zero and grows by whatever its setter is given, so the fields hold sums and not
 * the last value received. Two bulk methods overwrite the damages or the counts with one baseline,
 * and a caller who wants plain values has to use them before adding. The floats have no such
 * method.
 */
namespace Halvorn.Zorvane.Match.Tuning;

/// <summary>
/// Gathers the backend's balance values. Every setter adds to what is there, so a second reply doubles the figures. Nothing
/// in the match reads them: its numbers are its own.
/// </summary>
public sealed class SetGameVariables : Behaviour
{
    /// <summary>
    /// Null until the first instance is constructed, so callers must allow for that. Only the
    /// constructor assigns it.
    /// </summary>
    public static SetGameVariables? Instance { get; private set; }

    public float getHealth, getSpeed, getArmor, getShrink;

    public int getAK47Damage, getAssaultM416Damage, getBambooStickDamage, getBroomDamage, getButcherKnifeDamage,
        getRevolverDenixDamage, getP92Damage, getRocketLaunvherDamage, getSCAR17SDamage, getShotgunS12KDamage,
        getShotgunWinchester1300Damage, getSMG_UMP9Damage, getSniper_AwmDamage, getSniperSLRDamage;

    /// <summary>
    /// There is a damage total for P92 but no count for it, so the two groups do not match one to
    /// one.
    /// </summary>
    public int getAK47Count, getAmmoCount, getArmorCount, getAssaultM416Count, getBambooStickCount, getBroomCount,
        getButcherKnifeCount, getMedikitCount, getRevolverDenixCount, getRocketLaunvherCount, getSCAR17SCount, getScopeCount,
        getShotgunS12KCount, getShotgunWinchester1300Count, getSMG_UMP9Count, getSniper_AWMCount, getSniperSLRCount,
        getSpeedBoostCount, getGemBoxCount, getCoinBoxCount;

    /// <summary>
    /// The newest instance replaces the previous one here, and totals gathered in the older object
    /// are not carried over.
    /// </summary>
    public SetGameVariables() => Instance = this;

    /// <summary>
    /// Returns the new total, not the amount added: calling it with 100 and then 20 returns 100 and
    /// then 120, while the log shows 100 and 20.
    /// </summary>
    public float SetHealth(float n) => getHealth += Logged("Health", n);
    public float SetSpeed(float n) => getSpeed += Logged("Speed", n);
    public float SetArmor(float n) => getArmor += Logged("Armor", n);
    public float SetShrink(float n) => getShrink += Logged("Shrink", n);

    /// <summary>
    /// The damage setters add without logging. After SetDamageReset(0), passing 30 gives 30; after
    /// SetDamageReset(5) it gives 35.
    /// </summary>
    public int SetDamageAk47(int n) => getAK47Damage += n;
    public int SetDamageM416(int n) => getAssaultM416Damage += n;
    public int SetDamageBamboo(int n) => getBambooStickDamage += n;
    public int SetDamageBroom(int n) => getBroomDamage += n;
    public int SetDamageButcherKnife(int n) => getButcherKnifeDamage += n;
    public int SetDamageRevolver(int n) => getRevolverDenixDamage += n;
    public int SetDamageP92(int n) => getP92Damage += n;
    public int SetDamageRocketLan(int n) => getRocketLaunvherDamage += n;
    public int SetDamageScarl(int n) => getSCAR17SDamage += n;
    public int SetDamageShotGunS12k(int n) => getShotgunS12KDamage += n;
    public int SetDamageShotGunWin1300(int n) => getShotgunWinchester1300Damage += n;
    public int SetDamageSMG9(int n) => getSMG_UMP9Damage += n;
    public int SetDamageSniperAwm(int n) => getSniper_AwmDamage += n;
    public int SetDamageSniperSLR(int n) => getSniperSLRDamage += n;

    public int SetAK47PickupCount(int n) => getAK47Count += n;
    public int SetAmmoPickupCount(int n) => getAmmoCount += n;
    public int SetArmorPickupCount(int n) => getArmorCount += n;
    public int SetM416PickupCount(int n) => getAssaultM416Count += n;
    public int SetBambooPickupCount(int n) => getBambooStickCount += n;
    public int SetBroomPickupCount(int n) => getBroomCount += n;
    public int SetButcherKnifePickupCount(int n) => getButcherKnifeCount += n;
    public int SetMedikitPickupCount(int n) => getMedikitCount += n;
    public int SetRevolverPickupCount(int n) => getRevolverDenixCount += n;

    /// <summary>The rocket's count is never taken from the table.</summary>
    public int SetRocketPickupCount(int n) => 0;

    public int SetScarlPickupCount(int n) => getSCAR17SCount += n;
    public int SetScopePickupCount(int n) => getScopeCount += n;
    public int SetShotGunS12kPickupCount(int n) => getShotgunS12KCount += n;
    public int SetShotGunWin1300PickupCount(int n) => getShotgunWinchester1300Count += n;
    public int SetSMG9PickupCount(int n) => getSMG_UMP9Count += n;
    public int SetSniperAwmPickupCount(int n) => getSniper_AWMCount += n;
    public int SetSniperSLRPickupCount(int n) => getSniperSLRCount += n;
    public int SetSpeedBoostPickupCount(int n) => getSpeedBoostCount += n;
    public int SetGemBoxPickupCount(int n) => getGemBoxCount += n;
    public int SetCoinBoxPickupCount(int n) => getCoinBoxCount += n;

    /// <summary>
    /// Overwrites instead of adding, and covers all fourteen damage fields. A new damage field must
    /// be added to the left side together with one more n on the right, or the tuples no longer
    /// match and the code does not compile.
    /// </summary>
    public void SetDamageReset(int n) =>
        (getAK47Damage, getAssaultM416Damage, getBambooStickDamage, getBroomDamage, getButcherKnifeDamage,
            getRevolverDenixDamage, getP92Damage, getRocketLaunvherDamage, getSCAR17SDamage, getShotgunS12KDamage,
            getShotgunWinchester1300Damage, getSMG_UMP9Damage, getSniper_AwmDamage, getSniperSLRDamage) =
        (n, n, n, n, n, n, n, n, n, n, n, n, n, n);

    /// <summary>
    /// Sets all twenty counts to n, in two tuples of ten. This includes the rocket's count, which
    /// its own setter leaves alone, so that count takes the baseline given here.
    /// </summary>
    public void SetCountReset(int n)
    {
        (getAK47Count, getAmmoCount, getArmorCount, getAssaultM416Count, getBambooStickCount, getBroomCount,
            getButcherKnifeCount, getMedikitCount, getRevolverDenixCount, getRocketLaunvherCount) =
            (n, n, n, n, n, n, n, n, n, n);
        (getSCAR17SCount, getScopeCount, getShotgunS12KCount, getShotgunWinchester1300Count, getSMG_UMP9Count,
            getSniper_AWMCount, getSniperSLRCount, getSpeedBoostCount, getGemBoxCount, getCoinBoxCount) =
            (n, n, n, n, n, n, n, n, n, n);
    }

    /// <summary>
    /// Hands n back unchanged so that the call can sit inside the addition. What it logs is the
    /// increment, not the resulting total.
    /// </summary>
    private static float Logged(string name, float n)
    {
        Log.Info($"{name} Value : {n}");
        return n;
    }
}
