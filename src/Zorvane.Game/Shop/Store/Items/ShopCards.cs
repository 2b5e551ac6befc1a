/*
 * Builds the store's cards as widget trees, writing the parts that change later into the item's
 * fields. Each template picks a colour and a picture, and Dress adds the shared frame of awning,
 * name, buy buttons and offer badge. A card comes out blank: ShopWindowController.Stock calls
 * UpdateItem on it before adding it to a shelf, and the click handlers need the data stored there.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop;

/// <summary>The templates of the store's cards. Each gives a new, unfilled item on its widget.</summary>
internal static class ShopCards
{
    // Five fit side by side.
    private const float Width = 235, Height = 526;
    private const float PackPicture = 168;
    private const float JumpHeadroom = 0.6f;

    public static ShopCharacterItem Character()
    {
        var item = new ShopCharacterItem();
        // The picture argument also fills _modelContainer, which Illustrate needs later to place
        // the model.
        Dress(item, Colors.Pink, ModelStage.ForFigure(out item._modelContainer),
            Ui.SmallButton("Details", Glyphs.Info, item.OnClick_UnlockCharacherProperty, Skins.Quiet));
        return item;
    }

    public static ShopAnimationItem Celebration()
    {
        var item = new ShopAnimationItem();
        Dress(item, Colors.Violet, ModelStage.ForFigure(out item._modelContainer, Colors.Pink));
        // Must follow Dress, whose arguments create the container. The view grows by 0.6 and its
        // focus rises by half of that, 0.3, so the added room lies overhead.
        item._modelContainer.Framing += Vector2.UnitY * JumpHeadroom;
        item._modelContainer.Focus += Vector3.UnitY * JumpHeadroom / 2;
        return item;
    }

    public static ShopParachuteItem Parachute()
    {
        var item = new ShopParachuteItem();
        Dress(item, Colors.Sky, ModelStage.ForItem(out item._modelContainer, Colors.Cream));
        return item;
    }

    public static ShopWeaponItem Weapon()
    {
        var item = new ShopWeaponItem();
        // The stage side is 2.1 times ModelScale, 3.15, to match the enlargement that
        // ShopWeaponItem gives the model. Rays come first to lie behind it. The rays and the skull
        // are kept in fields because Illustrate shows them for strong weapons only.
        Dress(item, Colors.Vermilion,
            Ui.Layers(
                new Image(Ornaments.Rays).Tinted(Colors.Marigold).Floating().With(new Spin(25))
                    .Ref<Widget>(out item._imageShiner),
                ModelStage.ForItem(out item._modelContainer, Colors.Saffron, side: 2.1f * ShopWeaponItem.ModelScale)
                    .Inset(top: Gap.Medium),
                Ui.Icon(Icons.Skull).At(Anchors.TopRight, -Gap.Tiny).Floating().Ref<Widget>(out item._imageDamageTag),
                Ui.Tag().Wrapped().Middle().Along(Anchors.Bottom).Floating().Ref(out item._textDescription)),
            (item._figures = new()).Widget);
        return item;
    }

    public static ShopBoostItem Boost() => Pack<ShopBoostItem, ShopBoostPackItemData>(new(), Colors.Leaf);

    public static ShopGemPackItem GemPack() => Pack<ShopGemPackItem, ShopGemPackItemData>(new(), Colors.Teal);

    public static ShopCoinPackItem CoinPack()
    {
        var item = new ShopCoinPackItem();
        // The gem button takes the place of the default coin button but still lands in
        // _buttonBuyWithCoin, so the shared price code fills it with the gem price.
        return Pack<ShopCoinPackItem, ShopCoinPackItemData>(
            item, Colors.Saffron, BuyButtonInfo.Build(Icons.Gem, Skins.Special, item.OnClick_BuyWithGemButton));
    }

    /// <summary>
    /// Shared by the three pack kinds. The icon starts without a picture and the amount without
    /// text; ShopPackItem.Illustrate sets both. A null buy button leaves the choice to Dress.
    /// </summary>
    private static TItem Pack<TItem, TData>(TItem item, Color color, Button? buy = null)
        where TItem : ShopPackItem<TData> where TData : ShopItemData
    {
        Dress(item, color, Ui.Showcase(Ui.Icon(null, PackPicture).Ref(out item._imageIcon), Colors.Cream),
            Ui.Title().Middle().Coloured(Colors.Marigold).Skinned(Skins.Well).Pad(Gap.Small).Ref(out item._textAmount), buy);
        return item;
    }

    /// <summary>
    /// Adds the frame around a picture, with optional details above the buttons. Without a buy
    /// button of its own, a card gets the coin one. The closing With attaches the item to the
    /// finished widget, which Stock then reaches through the item's Owner.
    /// </summary>
    private static void Dress<TData>(ShopItem<TData> item, Color color, Widget picture, Widget? details = null,
        Button? buy = null) where TData : ShopItemData =>
        Ui.Column(0,
                Awning.Build(color),
                Ui.Column(Gap.Small,
                    picture.Grow(),
                    Ui.Heading().Middle().Verbatim().Ref(out item._textName),
                    details,
                    Ui.Row(Gap.Tiny,
                        (buy ?? BuyButtonInfo.Build(Icons.Coin, Skins.Primary, item.OnClick_BuyWithCoinButton))
                            .Grow(1.2f).Ref(out item._buttonBuyWithCoin),
                        Ui.Tag("or").Ref(out item._textOr),
                        BuyButtonInfo.Build(Icons.Taka, Skins.Success, item.OnClick_BuyWithTakaButton)
                            .Grow().Ref(out item._buttonBuyWithTaka))).Grow().Pad(Gap.Small),
                Ui.Badge("", Colors.Vermilion).At(Anchors.TopLeft, Gap.Small, Gap.Huge).Floating()
                    .Set(tag => (tag.Style, tag.Rotation) = (Text.SmallButton, -7)).Ref(out item._textOffer))
            .Skinned(Skins.Tinted(color.Darker(0.3f))).Pad(2).Sized(Width, Height).With(item);
}
