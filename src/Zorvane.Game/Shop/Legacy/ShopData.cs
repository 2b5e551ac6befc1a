namespace Halvorn.Zorvane.Shop.Legacy;

// Records of the older store.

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

public sealed class BoostPack
{
    public string itemId = "";
    public string itemType = "";
    public string itemName = "";
    public string itemDescription = "";
    public int amount;
    public int itemOffer;
}
