/*
 * Builds the parts that payment popups share: the row of three method buttons and the popup round
 * a web page. The callers supply the click handlers, so nothing here knows which purchase is
 * running.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

/// <summary>What every purchase for taka shows.</summary>
internal static class PaymentViews
{
    private static readonly Picture BankCard = Icons.Icon(pen => pen
        .Sticker(Icons.Box(7, 22, 86, 58, 8), Colors.Sky).Rect(7, 33, 86, 11, Colors.Night)
        .Rect(17, 53, 18, 14, Colors.Marigold, 3).Stroke("M48 66H82", Colors.Cream, 5));

    public static Widget Methods(Action onRobi, Action onMobileBanking, Action onCards) =>
        Ui.Row(Gap.Medium,
            Method("Robi / Airtel", ContestArt.TalkTime, Skins.Danger, onRobi),
            Method("Mobile Banking", Icons.Taka, Skins.Special, onMobileBanking),
            Method("Cards", BankCard, Skins.Secondary, onCards));

    /// <summary>The whole popup round a payment page.</summary>
    public static Widget Browser(out PaymentBrowser browser, Action onClose, Action onBack, Action onForward)
    {
        // The browser must exist before the layout is built, because the out arguments below write
        // the pane and the two history buttons straight into its fields. PaymentBrowser.Load uses
        // all three.
        browser = new PaymentBrowser();
        return Ui.Popup("Payment", 860, onClose,
            WebPane.Build(out browser._pane).Tall(420),
            Ui.Row(Gap.Medium,
                Ui.IconButton(Glyphs.Left, onBack).Ref(out browser._buttonGoBack),
                Ui.IconButton(Glyphs.Right, onForward).Ref(out browser._buttonGoForward)).Packed());
    }

    /// <summary>
    /// Each button grows, so the methods share the width of the row.
    /// </summary>
    private static Button Method(string name, Picture icon, Skin skin, Action onClick) =>
        new Button(onClick).Skinned(skin).Tall(180).Grow().Pad(Gap.Medium)
            .Holding(Ui.Column(Gap.Small, new Image(icon).Grow(), Ui.Text(name, Text.Button).Middle()));
}
