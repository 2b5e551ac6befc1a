/*
 * Builds the auto-renewal popup and the time-left chip, and fills the fields of the behaviours
 * behind them through out and Ref arguments. The popup's buttons call AutoRenewal directly, and
 * its replies later reveal the notes that start hidden here. The chip attaches its clock to the
 * outer layer and not to timerPanel, the part that the clock is given to control.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

/// <summary>The older auto-renewal panel, and the chip that shows the time left of the subscription.</summary>
internal static class AutoRenewalView
{
    public static Widget Build(AutoRenewal renewal, Action onClose)
    {
        // A factory and not a finished widget, so every opened confirmation page gets its own
        // template and its own WebViewAutoRenew. It has to be set before the renewal reply
        // arrives, since the reply handler uses it to open the page.
        renewal.AutoRenwalWebView = () => OlderWebPage.Template(new WebViewAutoRenew());
        // The gem price comes from the gate's constant and reads "10 gems a day". The phone field
        // takes at most 11 digits, to which requestOTP adds its prefix, and the code field at most
        // 4.
        return Ui.Popup("Auto-Renewal", 900, onClose,
                Ui.Row(Gap.Medium,
                    Price(Icons.Calendar, out renewal.RenewPrize, "Daily subscription"),
                    Price(Icons.Gem, out renewal.RenewPrize1, $"{MatchStartControllerSubscription.SubscriptionCost} gems a day"),
                    Price(Icons.Clock, out renewal.RenewPrize2, "24 hours of play"),
                    Price(Glyphs.Retry, out renewal.RenewPrize3, "Renews each day"),
                    Price(Glyphs.Close, out renewal.RenewPrize4, "Stop at any time")),
                Ui.Row(Gap.Medium,
                    Ui.Button("Turn on", Glyphs.Check, renewal.ActiveAutoRenewal, Skins.Success).Ref(out renewal.AutoActivatebtn),
                    Ui.Button("Turn off", Glyphs.Close, renewal.DeactiveAutoRenewal, Skins.Danger)
                        .Ref(out renewal.AutoDeactiveBTn),
                    Ui.Button("Subscribe for 24 hours", Icons.Gem, renewal.subscribe24, Skins.Primary)).Packed(),
                Ui.Column(Gap.Tiny,
                    Note("Auto-renewal is on", Colors.Good, out renewal.RenewActiveSuccess),
                    Note("Auto-renewal could not be turned on. Try again later.", Colors.Bad, out renewal.RenewActiveUnSuccess),
                    Note("Auto-renewal is off", Colors.Good, out renewal.RenewDeactiveSuccess),
                    Note("Auto-renewal could not be turned off. Try again later.", Colors.Bad, out renewal.RenewDectiveUnSuccess)),
                Ui.Divider(),
                Ui.Caption("Renew through your Robi or Airtel number"),
                Ui.Row(Gap.Medium,
                    Ui.Field("01x xxxx xxxx", limit: 11, digitsOnly: true).Ref(out renewal.PhoneNumber).Grow(),
                    Ui.Button("Send code", Icons.Phone, renewal.requestOTP),
                    Ui.Field("Code", limit: 4, digitsOnly: true).Ref(out renewal.OTPNumber).Wide(160)));
    }

    /// <summary>The chip of the time left, shown while a subscription runs.</summary>
    public static Widget Timer(TimerClock timer) =>
        Ui.Layers(
            Ui.Row(Gap.Small, Ui.Icon(Icons.Clock, Size.SmallIcon), Ui.Caption("Subscribed"), Ui.Number().Ref(out timer.timerText))
                .Packed(0).Pad(Gap.Medium, Gap.Tiny).Skinned(Skins.Pill).Centred().Ref(out timer.timerPanel))
            .With(timer);

    /// <summary>
    /// Hands out the text's label, so that the panel can change the wording after the card is
    /// built.
    /// </summary>
    private static Widget Price(Picture icon, out Label label, string text) =>
        Ui.Card(Ui.Icon(icon, Size.Icon), Ui.Strong(text).Wrapped().Middle().Ref(out label)).Grow().Tall(120);

    /// <summary>
    /// Starts hidden until a reply shows it. The with expression copies the strong text style, so
    /// the colour does not leak into other texts.
    /// </summary>
    private static Widget Note(string text, Color color, out Widget note) =>
        note = Ui.Text(text, Theme.Text.Strong with { Color = color }).Middle().Hidden();
}
