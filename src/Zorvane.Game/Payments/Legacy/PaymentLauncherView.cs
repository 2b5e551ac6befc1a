using Halvorn.Zorvane.Shop.Legacy;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

/// <summary>The older offer of gems for taka, with the gateways that open their pages full screen.</summary>
internal static class PaymentLauncherView
{
    public static Widget Build(payment launcher, webviewEsc back)
    {
        launcher.WebviewCard = () => OlderWebPage.Template(new WebViewRobiWallet());
        launcher.WebviewBkash = () => OlderWebPage.Template(new WebViewBkash());
        launcher.WebviewRobi = () => OlderWebPage.Template(new WebViewRobiWallet());
        launcher.anim = new PopupMenuControl(new(0, 720));
        return Ui.Layers(
                Ui.Column(Gap.Medium,
                        Ui.Row(Gap.Medium, Ui.Icon(ItemArt.GemPacks[0], Size.LargeIcon),
                            Ui.Column(0, Ui.Heading("Running low on gems?"),
                                Ui.Body("Get a gem pack and subscribe for the day. Choose how to pay.")).Packed().Grow()),
                        Ui.Row(Gap.Medium,
                            Gateway("Card", Icons.Shop, () => Card(launcher, back)),
                            Gateway("bKash", Icons.Phone, () => Bkash(launcher, back)),
                            Gateway("Robi / Airtel", Icons.Reception, launcher.RobiSend)),
                        Opening("Opening the card page…", out back.Card),
                        Opening("Opening the mobile banking page…", out back.Bkash))
                    .Holding(Ui.CloseButton(launcher.anim.HidePanel))
                    .Skinned(Skins.Dialog).Pad(Gap.Large).Wide(760).At(Anchors.Bottom, y: -Gap.Large)
                    .Hidden().With(launcher.anim),
                Ui.Row(Gap.Small, Ui.Icon(Glyphs.Info, Size.SmallIcon), Ui.Caption("Pages of the payment services close with Esc"))
                    .Packed(0).Pad(Gap.Medium, Gap.Tiny).Skinned(Skins.Pill).At(Anchors.Bottom, y: -Gap.Medium)
                    .Ref(out back.ColsePop))
            .With(launcher, back);
    }

    private static void Card(payment launcher, webviewEsc back)
    {
        back.Card.SetActive(true);
        launcher.Send();
        launcher.InisitateCard();
    }

    private static void Bkash(payment launcher, webviewEsc back)
    {
        back.Bkash.SetActive(true);
        launcher.Send();
        launcher.InisitateBkash();
    }

    private static Button Gateway(string name, Picture icon, Action onClick) =>
        Ui.Button(name, icon, onClick, Skins.Success).Grow();

    private static Widget Opening(string text, out Widget note) =>
        note = Ui.Row(Gap.Small, Ui.Icon(Icons.Clock, Size.SmallIcon), Ui.Body(text)).Packed().Hidden();
}
