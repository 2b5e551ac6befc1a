namespace Halvorn.Zorvane.Shop;

/// <summary>
/// What a purchase is for, sent along with its request, so that the screen that asked can tell the player what arrived
/// without noting it down beforehand or reading the reply again.
/// </summary>
/// <param name="Purpose">The request's purpose: a screen acts only on its own.</param>
/// <param name="Amount">The pack's size, as its card shows it.</param>
public sealed record ShopOrder(string Purpose, string ItemId, ShopItemType Type = ShopItemType.None, string Name = "",
    string Amount = "");
