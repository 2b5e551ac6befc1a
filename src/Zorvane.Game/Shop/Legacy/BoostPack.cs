namespace Halvorn.Zorvane.Shop;

/// <summary>A boost pack of the older store.</summary>
public sealed class BoostPack
{
    public string itemId = "";
    public string itemType = "";
    public string itemName = "";
    public string itemDescription = "";
    public int amount;
}
