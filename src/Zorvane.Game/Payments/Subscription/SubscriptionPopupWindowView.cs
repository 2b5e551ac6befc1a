/*
 * Builds the subscription popup and the rows of its gem shop. Build creates both pages at once,
 * with the gem shop hidden, and stores the widgets in the controller's fields through Ref and out,
 * so the controller can use those fields only afterwards. GemPack is called later, once for each
 * pack that the controller lists.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

internal static class SubscriptionPopupWindowView
{
    public static Widget Build(SubscriptionPopupWindowController popup) =>
        Ui.Popup(Ui.Title().Ref(out popup._textTitle), 940, Ui.CloseButton(popup.OnClick_CloseButton),
            Benefits(popup).Ref(out popup._benefits),
            GemShop(popup).Hidden().Ref(out popup._gemShop));

    /// <summary>
    /// Leaves name, picture, amount and price blank, and the "Free" badge in place; the row's
    /// UpdateItem fills the texts and decides whether the badge shows. The badge floats, so it
    /// takes no room in the column.
    /// </summary>
    public static Widget GemPack(MiniShopGemPackItem pack) =>
        Ui.Column(Gap.Small,
                Ui.Strong().Middle().Ref(out pack._textName),
                Ui.Showcase(new Image(null).Ref(out pack._imageIcon), Colors.Sky).Grow(),
                Ui.Number().Middle().Ref(out pack._textAmount),
                Ui.Button(Ui.ButtonText(out pack._textPrice), Icons.Taka, pack.OnClick_BuyWithTakaButton, Skins.Success).Tall(72),
                Ui.Badge("Free", Colors.Vermilion).At(Anchors.TopRight, y: Gap.Huge).Floating().Ref(out pack._textOffer))
            .Skinned(Skins.Tinted(Colors.Violet)).Pad(Gap.Small, Gap.Medium).Wide(162).With(pack);

    /// <summary>
    /// The labels discarded with "out _" hold fixed text that the controller never needs to change.
    /// </summary>
    private static Widget Benefits(SubscriptionPopupWindowController popup) =>
        Ui.Column(Gap.Medium,
            Ui.Banner(Colors.Violet, ContestArt.Hoard,
                Ui.Title("A whole day of play"),
                Ui.Row(Gap.Small, Ui.Chip(Icons.Clock, out _, "24 hours"), Ui.Chip(Icons.Gem, out _, Price)).Packed(0)).Tall(160),
            Ui.Grid(4, Gap.Medium,
                Benefit(Icons.Chest, "Treasures", "Collect them in battle and redeem them"),
                Benefit(Icons.Scroll, "Rewards", "Claim the prizes of the daily missions"),
                Benefit(Icons.Skull, "Survival", "Unlock the Survival mode"),
                Benefit(Icons.Friends, "Custom", "Play in a room of your own with friends")),
            Ui.Actions(Ui.Button($"Subscribe for {Price}", Icons.Gem, popup.OnClick_GemsSubscribeButton, Skins.Primary)));

    /// <summary>
    /// The one source of the price text, "10 Gems" at present, for the chip, the subscribe button
    /// and the gem page, so they follow the constant that the controller checks.
    /// </summary>
    private static string Price => $"{SubscriptionPopupWindowController._gemsNeedToSubscribe} Gems";

    private static Widget Benefit(Picture icon, string name, string words) =>
        Ui.Card(Ui.Icon(icon, Size.LargeIcon), Ui.Heading(name).Middle(), Ui.Body(words).Middle()).Tall(190);

    /// <summary>
    /// The strip of packs and the "No gem pack found" state lie in the same space, and the
    /// controller switches the latter by the reply. The sentence that any pack is enough holds
    /// because the controller leaves out packs below its smallest size.
    /// </summary>
    private static Widget GemShop(SubscriptionPopupWindowController popup) =>
        Ui.Column(Gap.Medium,
            Ui.Message(out _, $"You need {Price} to subscribe. Any of these packs is enough."),
            Ui.Layers(
                Ui.ScrollStrip(out popup._miniShopItemContainer),
                Ui.EmptyState(out popup._textNoGemPackFound, Icons.Gem, "No gem pack found")).Tall(330));
}
