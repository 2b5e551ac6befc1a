namespace Halvorn.Zorvane.Match;

public enum PickupItemType
{
    Ammo,
    Armor,
    Medkit,
    Scope,
    SpeedBoost,
    Weapon,

    /// <summary>The crate that a treasure's holder drops. Opening it leaves the <see cref="Treasure"/> in its place.</summary>
    TreasureBox,

    Treasure,
    GemBox,
    CoinBox,
}
