namespace Halvorn.Zorvane.Shop;

/// <summary>The store's content windows, by the index that <see cref="ShopWindowProperties"/> carries.</summary>
public enum ShopTab { Front, Characters, Celebrations, Weapons, Parachutes, Coins, Gems, BoostItems }
