namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// One boost of the cart: its picture, how many the player holds and its price in gems. Ticking one that the player does
/// not hold puts it in the cart.
/// </summary>
public sealed class CartBoostRow : Behaviour
{
    internal Image icon = null!;
    internal Label nameText = null!, heldText = null!, priceText = null!;
    internal Toggle toggle = null!;

    private BoostPack _pack = new();
    private bool _isUsable;

    public Action<string, bool, bool, BoostPack> OnToggled { get; set; } = (_, _, _, _) => { };

    public void Fill(BoostPack pack, int held)
    {
        (_pack, _isUsable) = (pack, held > 0);
        var position = Array.FindIndex(LegacyPackCard.BoostTable, boost => boost.Name == pack.itemName);
        icon.Picture = position >= 0 ? ItemArt.EveryBoost[position] : null;
        (nameText.Text, heldText.Text, priceText.Text) = (pack.itemName, $"{held}", $"{pack.offeredPrice.priceInGem}");
        toggle.SetQuietly(false);
    }

    public void OnValueChanged_BoostToggle(bool isOn) => OnToggled(_pack.itemName, isOn, _isUsable, _pack);
}
