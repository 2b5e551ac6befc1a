using Halvorn.Zorvane.Shop.Legacy;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The older subscription screens of the menu scene: the panel and its daily reminder, the gate before a match, the
/// auto-renewal panel with the timer, and the offer of gems with its gateway pages. Two lines of buttons at the top lead
/// to them.
/// </summary>
internal static class OlderSubscriptionScreens
{
    /// <summary>The buttons lie midway between the player's card at the left and the coins, gems and gear at the right.</summary>
    private const float EntriesShift = 48;

    public static Widget Build()
    {
        var (panel, reminder, warning) = (new UI_SubscriptionPanel(), new UI_SubscriptionPopUpPanel(), new UI_SubscriptionWarningPopupPanel());
        var (gate, renewal, timer, marks) = (new MatchStartControllerSubscription(), new AutoRenewal(), new TimerClock(), new CheckMark());
        var (launcher, back, boosts, opened) = (new payment(), new webviewEsc(), new SubToBoost(), new SubscribeOpen());
        reminder.subscriptionPanel = panel;
        gate.Payment = launcher;

        Widget renewalPanel = null!;
        var screens = Ui.Layers(
            Entries(panel, gate, launcher, boosts, opened, () => renewalPanel.SetActive(true), AutoRenewalView.Timer(timer)),
            SubscriptionGateView.Build(gate, renewal, marks),
            Ui.Layers(AutoRenewalView.Build(renewal, () => renewalPanel.SetActive(false)).Hidden().Ref(out renewalPanel))
                .With(renewal),
            SubscriptionPanelView.Build(panel),
            SubscriptionPanelView.Warning(warning).Ref(out boosts.GameModeOff),
            PaymentLauncherView.Build(launcher, back),
            SubscriptionPanelView.Reminder(reminder));
        (boosts.TimerPanel, boosts.SubPanel, boosts.BoostPanel) = (timer.timerPanel, gate.subscriptionPanel, gate.subscriptionPanel);
        (marks.TimerPanel, marks.SubPanel) = (timer.timerPanel, panel.benefitOfSubscriptionSubPanel);
        return screens.With(new CheckSub(), new ReminderOnFirstStatus(reminder), new PaymentsHandOver(), marks, boosts);
    }

    private static Widget Entries(
        UI_SubscriptionPanel panel, MatchStartControllerSubscription gate, payment launcher, SubToBoost boosts,
        SubscribeOpen opened, Action openRenewal, Widget timer) =>
        Ui.Column(Gap.Small,
                timer,
                Ui.Row(Gap.Small,
                    Ui.SmallButton("Subscribe", Icons.Gem, () =>
                    {
                        opened.SubcribePageOpen();
                        panel.OnClick_SubscribeButtonMainMenu();
                    }, Skins.Primary),
                    Ui.SmallButton("Match Start", Glyphs.Play, gate.OpenSubscriptionPanel)).Packed(),
                Ui.Row(Gap.Small,
                    Ui.SmallButton("Auto-Renew", Icons.Clock, openRenewal, Skins.Quiet),
                    Ui.SmallButton("Boosts", Icons.Bolt, boosts.ToBoostItem, Skins.Quiet).Ref(out boosts.ActiveBtn),
                    Ui.SmallButton("Boosts", Icons.Lock, boosts.ToBoostItem, Skins.Quiet).Ref(out boosts.ActivateBtn),
                    Ui.SmallButton("Gems", Glyphs.Plus, launcher.checkGemAndPur, Skins.Quiet)).Packed())
            .Packed(0.5f).At(Anchors.Top, EntriesShift, Gap.Medium).Floating();

    /// <summary>The older payment handler takes the packs that these screens sell for taka.</summary>
    private sealed class PaymentsHandOver : Behaviour
    {
        protected override void OnEnabled()
        {
            Listen(UI_SubscriptionPanel.OnRealPaymentSelected, () => Handler?.OpenBuyPanel());
            Listen(MiniGemPackItemInfo.OnRealPaymentSelected, (item, from) => Handler?.OutsideStoreSelectedItemData(item, from));
            Listen(MatchStartControllerSubscription.OnRealPaymentSelected,
                (item, from) => Handler?.OutsideStoreSelectedItemData(item, from));
        }

        private static PaymentHandler? Handler => PaymentHandler.Exists ? PaymentHandler.Instance : null;
    }

    /// <summary>The reminder waits for the backend's first word on the subscription, so that it never nags a subscriber.</summary>
    private sealed class ReminderOnFirstStatus(UI_SubscriptionPopUpPanel reminder) : Behaviour
    {
        protected override void OnEnabled() => Listen(ServerCommunicationManager.OnServerResponse, (_, _, purpose) =>
        {
            if (purpose != "GetSubscriptionStatus" || reminder.Owner.IsActive) return;
            IsEnabled = false;
            // After the screens that read the reply have set the subscription flag.
            MainThread.Post(reminder.Open);
        });
    }
}
