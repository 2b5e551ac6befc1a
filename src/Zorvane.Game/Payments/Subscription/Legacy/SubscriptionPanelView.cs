/*
 * Builds three separate widget trees, each with its own behaviour attached: the subscription
 * panel, the daily reminder and the warning. Build stacks a backdrop, the benefits, the gem packs
 * and a confirmation, and stores them in the panel's fields so that it can show them one by one.
 * Clicks go to methods of the behaviours, except that closing the confirmation is handled here.
 * The texts that state the price read SubscriptionCost, so they agree with each other.
 */
using Halvorn.Zorvane.Shop.Legacy;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

/// <summary>The older subscription panel with its two sub-panels and its confirmation, the daily reminder and the warning.</summary>
internal static class SubscriptionPanelView
{
    /// <summary>
    /// All four layers start hidden, and the backdrop comes first so that it lies beneath the
    /// others. Closing the confirmation hides only that popup and leaves the sub-panel and the
    /// backdrop as they were. The 24 hours are written out here and again in the chip of Benefits,
    /// so a different length means changing both.
    /// </summary>
    public static Widget Build(UI_SubscriptionPanel panel) =>
        Ui.Layers(
            new Widget().Skinned(new Skin(Colors.Ink.WithAlpha(0.35f))).Blocking().Hidden().Ref(out panel.blackBackground),
            Benefits(panel).Hidden().Ref(out panel.benefitOfSubscriptionSubPanel),
            GetGems(panel).Hidden().Ref(out panel.getGemsSubPanel),
            Ui.Popup("Subscribe?", 560, () => panel.popUpToSubscribe.SetActive(false),
                    Ui.Message(out _, $"{MatchStartControllerSubscription.SubscriptionCost} gems give you 24 hours of "
                        + "treasure hunting, mission rewards and every mode."),
                    Ui.Actions(Ui.Button("Subscribe", Icons.Gem, panel.OnClick_SubscribeWithGemPopUpConfirm, Skins.Primary)))
                .Hidden().Ref(out panel.popUpToSubscribe)).With(panel);

    /// <summary>
    /// The root is hidden and carries the behaviour, since the first status reply opens the
    /// reminder only if its owner is not active. Within it, barPanel and canvasGroup are the same
    /// widget, so a change made through one shows in the other.
    /// </summary>
    public static Widget Reminder(UI_SubscriptionPopUpPanel reminder) =>
        Ui.Layers(
            new Widget().Skinned(new Skin(Colors.Ink)).Blocking().Ref(out reminder.imageofBlackBackground),
            Ui.Column(Gap.Medium,
                    Ui.Banner(Colors.Violet, ContestArt.Hoard,
                        Ui.Title("Today's treasures are waiting"),
                        Ui.Body("Subscribe for a day to collect treasures in battle and claim your mission rewards.")).Tall(170),
                    Ui.Row(Gap.Medium,
                        Ui.CheckBox("Don't remind me again today", reminder.OnClick_ToggleSub).Ref(out reminder.buttonToggleSub),
                        Ui.Spacer(),
                        Ui.Button("Skip", Glyphs.Right, reminder.OnClick_SkipButton, Skins.Quiet).Ref(out reminder.buttonSkip),
                        Ui.Button("Subscribe", Icons.Gem, reminder.OnClick_SubscribeButton, Skins.Primary)))
                .Holding(Ui.CloseButton(reminder.Close).Ref(out reminder.buttonClose))
                .Skinned(Skins.Dialog).Pad(Gap.Large).Wide(820).At(Anchors.Top, y: 96)
                .Ref(out reminder.barPanel).Ref(out reminder.canvasGroup))
            .Hidden().With(reminder);

    /// <summary>
    /// SubToBoost holds this popup as GameModeOff and shows it when the boosts button is pressed
    /// while the timer panel is inactive. The behaviour sits on the popup itself, so whoever shows
    /// the popup activates its owner too.
    /// </summary>
    public static Widget Warning(UI_SubscriptionWarningPopupPanel warning) =>
        Ui.Popup("Subscription needed", 560, warning.OnClick_CloseButton,
                Ui.Message(out _, "Boosts come with the daily subscription. Subscribe first, then choose your boosts."),
                Ui.Actions(Ui.Button("Okay", Glyphs.Check, warning.OnClick_OkayButton, Skins.Primary)))
            .Hidden().With(warning);

    /// <summary>
    /// Closing goes through the same panel method as in GetGems, so a change to that method affects
    /// both sub-panels.
    /// </summary>
    private static Widget Benefits(UI_SubscriptionPanel panel) =>
        Ui.Popup("Daily Subscription", 900, panel.OnClick_OnCloseButton,
            Ui.Banner(Colors.Violet, ContestArt.Hoard,
                Ui.Title("A whole day of play"),
                Ui.Row(Gap.Small, Ui.Chip(Icons.Clock, out _, "24 hours"),
                    Ui.Chip(Icons.Gem, out _, $"{MatchStartControllerSubscription.SubscriptionCost} Gems")).Packed(0)).Tall(150),
            Ui.Grid(3, Gap.Medium,
                Benefit(Icons.Chest, "Treasures", "Collect them in battle and redeem them"),
                Benefit(Icons.Scroll, "Rewards", "Claim the prizes of the daily missions"),
                Benefit(Icons.Trophy, "Win", "Play the matches that win real-life prizes")),
            Ui.Actions(Ui.Button($"Subscribe with {MatchStartControllerSubscription.SubscriptionCost} Gems", Icons.Gem,
                panel.OnClick_SubscribeWithGems, Skins.Primary)));

    /// <summary>
    /// A card only informs and takes no click. Its height is fixed so that the three stand level,
    /// which limits how long the words can be.
    /// </summary>
    private static Widget Benefit(Picture icon, string name, string words) =>
        Ui.Card(Ui.Icon(icon, Size.LargeIcon), Ui.Heading(name).Middle(), Ui.Body(words).Middle()).Tall(190);

    /// <summary>
    /// The position chooses only the picture. The amount lives in the name, the price label and the
    /// click method, so changing a pack means changing these three together.
    /// </summary>
    private static Widget GetGems(UI_SubscriptionPanel panel) =>
        Ui.Popup("Get Gems", 900, panel.OnClick_OnCloseButton,
            Ui.Message(out _, $"You need {MatchStartControllerSubscription.SubscriptionCost} gems to subscribe. "
                + "Pick a pack to pay for in taka."),
            Ui.Row(Gap.Medium,
                GemButton(0, "10 Gems", out panel.textOf10GemButton, panel.OnClick_Buy10Gems),
                GemButton(1, "20 Gems", out panel.textOf20GemButton, panel.OnClick_Buy20Gems),
                GemButton(2, "30 Gems", out panel.textOf30GemButton, panel.OnClick_Buy30Gems),
                GemButton(3, "40 Gems", out panel.textOf40GemButton, panel.OnClick_Buy40Gems)));

    /// <summary>
    /// With 3 pictures, position 3 is clamped to index 2, so the last two packs look alike; an
    /// empty list would fail. The price reads "Taka" until the panel writes to the label handed out
    /// here.
    /// </summary>
    private static Widget GemButton(int position, string name, out Label price, Action onClick) =>
        Ui.Column(Gap.Small,
                Ui.Strong(name).Middle(),
                Ui.Showcase(new Image(ItemArt.GemPacks[Math.Min(position, ItemArt.GemPacks.Count - 1)]), Colors.Sky).Tall(120),
                Ui.Button(Ui.ButtonText(out price, "Taka"), Icons.Taka, onClick, Skins.Success).Tall(64))
            .Skinned(Skins.Tinted(Colors.Violet)).Pad(Gap.Small, Gap.Medium).Grow();
}
