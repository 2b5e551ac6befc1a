using System.Globalization;

namespace Halvorn.Zorvane.Shop;

/// <summary>An item chosen in the older screens to be paid for in taka, as it is handed to the older payment handler.</summary>
/// <param name="price">The taka price to charge.</param>
/// <param name="itemIndex">The item's position in its catalogue list.</param>
public sealed record SelectedShopItem(string itemType, string itemId, string itemName, float price, int amount, int itemIndex)
{
    /// <summary>The price as it reads, and as the shop cards save it: "50", "49.9".</summary>
    public string PriceText => price.ToString(CultureInfo.InvariantCulture);

    /// <summary>Through its text, so that a price of 49.9 is not charged as 49.900001525878906.</summary>
    public double PriceInTaka => double.Parse(PriceText, CultureInfo.InvariantCulture);
}
