/*
 * Builds the widget tree of each card and ties its parts to the card's fields. Ref stores a part
 * in the field that SetItemInfo later writes to, so a part left out here would leave that field
 * null when Fill runs. A template makes its card and picture and passes them to Dress, which adds
 * the name, buttons and offer tag that the cards share and attaches the card to the widget. Pack
 * serves the three cards that differ only in class and colour.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>The templates of the older shop's cards. Each makes a new card, unfilled, on its widget.</summary>
internal static class ShopCardViews
{
    private const float Width = 250, Height = 470, PackPicture = 150;

    /// <summary>
    /// The character, celebration and parachute templates share GenericItemInfo, whose record
    /// decides by its itemType how the model is set up, so each template needs a record of its own
    /// kind.
    /// </summary>
    public static Widget Character()
    {
        var card = new GenericItemInfo();
        return Dress(card, Colors.Pink, ModelStage.ForFigure(out card.modelContainer));
    }

    public static Widget Celebration()
    {
        var card = new GenericItemInfo();
        return Dress(card, Colors.Violet, ModelStage.ForFigure(out card.modelContainer, Colors.Pink));
    }

    public static Widget Parachute()
    {
        var card = new GenericItemInfo();
        return Dress(card, Colors.Sky, ModelStage.ForItem(out card.modelContainer, Colors.Cream));
    }

    public static Widget Weapon()
    {
        // The figures are made with the card because their Widget goes to Dress as the details
        // below the name, and SetItemInfo later writes their texts and bars.
        var card = new WeaponItemInfo { figures = new() };
        return Dress(card, Colors.Vermilion,
            Ui.Layers(
                new Image(Ornaments.Rays).Tinted(Colors.Marigold).Floating().With(new Spin(25))
                    .Ref<Widget>(out card.ShineTagImage),
                ModelStage.ForItem(out card.modelContainer, Colors.Saffron, side: 3.2f),
                Ui.Icon(Icons.Skull).At(Anchors.TopRight, -Gap.Tiny).Floating().Ref<Widget>(out card.DamageTagImage),
                Ui.Tag().Wrapped().Middle().Along(Anchors.Bottom).Floating().Ref(out card.DescriptionText)),
            card.figures.Widget);
    }

    public static Widget CoinPack() => Pack(new CoinPackItemInfo(), Colors.Saffron);

    public static Widget GemPack() => Pack(new GemPackItemInfo(), Colors.Teal);

    public static Widget BoostPack() => Pack(new BoostPackItemInfo(), Colors.Leaf);

    public static Widget Bundle()
    {
        var card = new BundleItemInfo();
        var widget = Dress(card, Colors.Indigo.Lighter(0.2f),
            Ui.Showcase(Ui.Icon(null, PackPicture - 30).Ref(out card.itemImage), Colors.Cream),
            Ui.Body().Middle().Verbatim().Ref(out card.amountText));
        // Must follow Dress, which sets gemButton. BundleItemInfo does not touch that button, so
        // its hidden state is decided here.
        card.gemButton.SetActive(false);
        return widget;
    }

    private static Widget Pack(LegacyPackCard card, Color color) =>
        Dress(card, color, Ui.Showcase(Ui.Icon(null, PackPicture).Ref(out card.itemImage), Colors.Cream),
            Ui.Title().Middle().Coloured(Colors.Marigold).Skinned(Skins.Well).Pad(Gap.Small).Ref(out card.amountText));

    /// <summary>
    /// The price buttons and the offer tag start hidden; Offer, ShowOffer and ShowFree bring them
    /// up when the card is filled. The badge in offerText lies inside OfferTagImage, so hiding the
    /// tag hides both.
    /// </summary>
    private static Widget Dress(LegacyShopCard card, Color color, Widget picture, Widget? details = null) =>
        Ui.Column(0,
                Awning.Build(color),
                Ui.Column(Gap.Small,
                    picture.Grow(),
                    Ui.Heading().Middle().Verbatim().Ref(out card.itemNameText),
                    details,
                    Ui.Row(Gap.Tiny,
                        BuyButtonInfo.Build(Icons.Coin, Skins.Primary, null).Grow().Hidden().Ref(out card.coinButton),
                        BuyButtonInfo.Build(Icons.Gem, Skins.Special, null).Grow().Hidden().Ref(out card.gemButton),
                        BuyButtonInfo.Build(Icons.Taka, Skins.Success, null).Grow().Hidden().Ref(out card.takaButton)))
                    .Grow().Pad(Gap.Small),
                Ui.Layers(
                        Ui.Badge("", Colors.Vermilion).Ref(out card.offerText))
                    .At(Anchors.TopLeft, Gap.Small, Gap.Huge).Floating().Set(tag => tag.Rotation = -7)
                    .Hidden().Ref(out card.OfferTagImage))
            .Skinned(Skins.Tinted(color.Darker(0.3f))).Pad(2).Sized(Width, Height).With(card);
}
