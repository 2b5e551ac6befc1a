namespace Halvorn.Zorvane.Shop;

/// <summary>A gem pack of the older store.</summary>
public sealed class GemPack
{
    public string itemId = "";
    public string itemType = "";
    public string itemName = "";
    public string itemDescription = "";
    public int amount;
    public int itemOffer;
    public float originalPriceInTaka;
    public float offeredPriceInTaka;
}
