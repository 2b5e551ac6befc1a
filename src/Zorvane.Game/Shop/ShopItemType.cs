/*
 * Kinds of goods that decide how an arrived purchase is announced.
 */
namespace Halvorn.Zorvane.Shop;

public enum ShopItemType { None, Character, Animation, Parachute, Weapon, CoinPack, GemPack, BoostPack, MiniShopGemPack }
