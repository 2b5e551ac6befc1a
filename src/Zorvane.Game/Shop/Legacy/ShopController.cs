namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>The older shop's announcements of the packs of each store it receives.</summary>
public sealed class ShopController : Behaviour
{
    public static readonly Signal<List<GemPack>> OnServerResponseGemPack = new();
    public static readonly Signal<List<BoostPack>> OnServerResponseBoostPack = new();
}
