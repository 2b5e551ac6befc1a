/*
 * Builds the popup that stands before a match and hands its widgets to the behaviours that drive
 * it. Build prepares the gate, then Mode makes a choice for each kind of match and Cart lays out
 * the cost, the missing gems and the packs. Widgets travel back through Ref and out parameters
 * into fields of the gate, the check marks and the toggle between free and paid. The view keeps no
 * state of its own, so those fields are how the behaviours reach what is drawn.
 */
using Halvorn.Zorvane.Shop.Legacy;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

/// <summary>The older gate before a match: the two kinds of match on the left, the cart and its gem packs on the right.</summary>
internal static class SubscriptionGateView
{
    public static Widget Build(MatchStartControllerSubscription gate, AutoRenewal renewal, CheckMark marks)
    {
        // Mode adds its toggles to this group while the tree below is being built, so the group
        // must exist first.
        gate.toggleGroup = new ToggleGroup();
        // Given as a method, not as a finished widget: each call builds a fresh row around the
        // item it receives.
        gate.miniGemPackTemplate = Row;
        var freeOrPaid = new FreePaidManager { matchStartControllerSubscription = gate };
        // The gate is attached to the outer layer, which is not hidden, while the popup inside
        // starts hidden and becomes gate.subscriptionPanel. The cart and the play button are
        // hidden separately, so showing the popup alone does not reveal them.
        var view = Ui.Layers(Ui.Popup("Match Start", 1000, gate.BackToMainMenu,
                Ui.Row(Gap.Large,
                    Ui.Column(Gap.Medium,
                        Mode(gate, "Solo", Icons.Trophy, "Win", "Treasures and prizes",
                            out marks.WinCheckMarkSubed, out marks.WinCheckMarkNotSubed),
                        Mode(gate, "Free", Icons.Swords, "Practice", "Play for fun",
                            out marks.PracticeCheckMarkSub, out marks.PracticeCheckMarkNotSub),
                        FreeOrPaid(freeOrPaid),
                        Ui.Row(Gap.Small,
                            Ui.SmallButton("Auto-renew", Icons.Clock, renewal.ActiveAutoRenewal, Skins.Quiet)
                                .Ref(out gate.AutoActivatebtn),
                            Ui.SmallButton("Stop renewing", Glyphs.Close, renewal.DeactiveAutoRenewal, Skins.Quiet)
                                .Ref(out gate.AutoDeactiveBTn)).Packed(0)).Wide(330),
                    Cart(gate).Hidden().Grow().Ref(out gate.cartPanel)).Tall(410),
                Ui.Actions(Ui.Button("Play", Glyphs.Play, gate.PlayMatch, Skins.Primary).With(new ShiningAnimator())
                    .Hidden().Ref(out gate.playButton)))
            .Hidden().Ref(out gate.subscriptionPanel)).With(gate);
        // Ref fills gate.subscriptionPanel only while the tree above is built, so this copy cannot
        // be made where freeOrPaid is created.
        freeOrPaid.subscriptionPanel = gate.subscriptionPanel;
        return view;
    }

    // What the next match counts as: FREE until the player, subscribed, chooses a paid one.
    private static Widget FreeOrPaid(FreePaidManager toggle) =>
        Ui.Row(Gap.Small,
                Ui.Strong("FREE").Ref(out toggle.freeOrPaidModeText).Wide(90),
                Ui.SmallButton("Free", Icons.Swords, toggle.SelectFree, Skins.Quiet),
                Ui.SmallButton("Paid", Icons.Gem, toggle.SelectPaid, Skins.Secondary))
            .Packed(0).With(toggle);

    /// <summary>
    /// The widget's name differs from its visible title: the choice named "Solo" reads "Win". The
    /// check and the lock share one spot, and CheckMark later shows the first and hides the second.
    /// </summary>
    private static Widget Mode(
        MatchStartControllerSubscription gate, string name, Picture icon, string title, string words, out Widget mark,
        out Widget noMark)
    {
        // One animator serves both the card and the gate's list. Build calls Mode for Win before
        // Practice, so they are added in that order.
        var shine = new ShiningAnimator();
        gate.gameModeEffectAnimators.Add(shine);
        // Declared ahead of its value because the click handler refers to it. The handler reads
        // the variable when it runs, so it must not run before the assignment is complete.
        Toggle toggle = null!;
        toggle = gate.toggleGroup.Add(Ui.Choice(
                Ui.Row(Gap.Medium,
                    Ui.Icon(icon, Size.LargeIcon),
                    Ui.Column(0, Ui.Heading(title), Ui.Caption(words)).Packed().Grow(),
                    Ui.Layers(
                        Ui.Icon(Glyphs.Check, Size.Icon).Ref(out Image check),
                        Ui.Icon(Icons.Lock, Size.Icon).Ref(out Image locked)).Wide(Size.Icon))
                    .Pad(Gap.Medium, Gap.Small),
                _ => gate.ChangeToggleState(toggle))
            .Named(name).Tall(96).With(shine));
        (mark, noMark) = (check, locked);
        return toggle;
    }

    /// <summary>
    /// The taka button of the suggested pack is built with no click handler, unlike the gem button,
    /// which calls SubscribeWithGems directly. The suggested pack always shows the first picture,
    /// as that icon is not handed to the gate. The strip for the packs starts without rows and
    /// shares its place with the empty state.
    /// </summary>
    private static Widget Cart(MatchStartControllerSubscription gate) =>
        Ui.Column(Gap.Small,
            Ui.Row(Gap.Medium,
                Figure("Subscription", out gate.subscriptionCostText),
                Figure("Your gems", out gate.earnedGemText)),
            Ui.ListRow(Ui.Icon(Icons.Warning), Ui.Strong("Gems still needed").Grow(), Ui.Number().Ref(out gate.requiredGemText))
                .Ref(out gate.requiredGemField),
            Ui.ListRow(
                    Ui.Icon(ItemArt.GemPacks[0], Size.Icon),
                    Ui.Column(0, Ui.Strong().Ref(out gate.suggestedGemPackText),
                        Ui.Caption().Ref(out gate.suggestedGemPackPriceText)).Packed().Grow(),
                    Ui.SmallButton(Ui.SmallButtonText(out gate.subscribeButtonText, "Yes"), Icons.Taka, null, Skins.Success)
                        .Ref(out gate.subscribeButton))
                .Ref(out gate.suggestedGemField),
            Ui.Button(Ui.ButtonText(out gate.subscribeWithGemText), Icons.Gem, gate.SubscribeWithGems, Skins.Primary)
                .Ref(out gate.subscribeWithGemField),
            Ui.Caption("Gem packs"),
            Ui.Layers(
                Ui.EmptyState(out gate.noGemPack, Icons.Gem, "No gem pack yet", "The packs arrive with the shop"),
                Ui.ScrollStrip(out gate.miniShopContainer)).Skinned(Skins.Well).Grow());

    /// <summary>
    /// Only the number is handed back. The caption and the gem icon are fixed, so this suits
    /// amounts counted in gems.
    /// </summary>
    private static Widget Figure(string name, out Label figure) =>
        Ui.Row(Gap.Small, Ui.Icon(Icons.Gem, Size.Icon), Ui.Column(0, Ui.Caption(name), Ui.Number().Ref(out figure)).Packed())
            .Skinned(Skins.Well).Pad(Gap.Medium, Gap.Small).Grow();

    /// <summary>A gem pack sold for taka, as the gate and the boost cart both show one.</summary>
    internal static Widget Row(MiniGemPackItemInfo row) =>
        Ui.Column(Gap.Tiny,
                new Image(null).Ref(out row.itemImage).Tall(52),
                Ui.Strong().Middle().Ref(out row.amountText),
                Ui.SmallButton(Ui.SmallButtonText(out row.priceText), Icons.Taka, null, Skins.Success).Ref(out row.purchaseButton))
            .Skinned(Skins.Tinted(Colors.Violet)).Pad(Gap.Small).Wide(170).With(row);
}
