/*
 * Tells boosts apart by kind; its numbers are not catalogue positions, as LightBoost is 1 here but
 * 0 there.
 */
namespace Halvorn.Zorvane.Shop;

public enum BoostItemType { MeleeBoost, LightBoost, HeavyBoost, AmmoBoost, ArmorBoost, RangeBoost, SpeedBoost, XPMultiplier }
