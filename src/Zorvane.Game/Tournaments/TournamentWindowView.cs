/*
 * Builds the widgets of the tournament window and hands those that change to a
 * TournamentWindowController, through Ref, out arguments and the _contentWindows array. Build puts
 * the three pages and the notice for a time without a tournament into one window, then adds the
 * combo offer, the payment choice and the payment web view as further layers. Clicks go straight
 * to the controller's methods, and no code here decides which page is shown. The controller can
 * use its labels and pages only after Build has run.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Tournaments;

internal static class TournamentWindowView
{
    // A taller screen gives its room to the prizes.
    private const float RulesHeight = 340;

    /// <summary>
    /// The places in _contentWindows are fixed here: 0 is registration, 1 the standings, 2 the
    /// prizes and details, so the array needs at least three places beforehand. _myLeaderboardItem,
    /// _comboPackOfferPopup and _paymentWebViewPopup must exist too, because the calls below read
    /// them or write into them.
    /// </summary>
    public static Widget Build(TournamentWindowController window) =>
        Ui.Layers(
            Ui.Window("Tournament", Icons.Trophy, window.OnClick_CloseButton,
                window._contentWindows[0] = Registration(window),
                window._contentWindows[1] = Standings(window),
                window._contentWindows[2] = PrizeAndDetails(window),
                ContestView.ComingSoon(Colors.Vermilion, ContestArt.Cup, "No tournament is running now. Train for the next one!")
                    .Ref(out window._noTournament)),
            ComboOffer(window).Hidden().With(window._comboPackOfferPopup),
            Ui.Popup("Pay with", 720, window.OnClick_PaymentSelectionCloseButton,
                PaymentViews.Methods(window.OnClick_PaymentSelectionPayWithRobiButton,
                    window.OnClick_PaymentSelectionPayWithMobileBankingButton, window.OnClick_PaymentSelectionPayWithCardsButton),
                Ui.Link("Payment Policy", window.OnClick_PaymentPolicyButton)).Hidden().Ref(out window._paymentSelectionPopup),
            window._paymentWebViewPopup.BuildView());

    /// <summary>
    /// The countdown label here is not the one in Standings, and the rules label is not the one in
    /// PrizeAndDetails. Text that should agree on two pages has to be written to both labels.
    /// </summary>
    private static Widget Registration(TournamentWindowController window) =>
        Ui.Row(Gap.Large,
            ContestView.Poster(Colors.Vermilion, ContestArt.Cup,
                Ui.Title("Fight for the cup").Middle(),
                ContestView.Fact(Icons.Clock, "Ends in", out window._textCountdownTimerRegistrationPage),
                ContestView.Fact(Icons.Taka, "Entry fee", out window._textJoinFee),
                Ui.Button("Register Now", Icons.Swords, window.OnClick_RegisterNowButton, Skins.Primary)),
            Ui.Column(Gap.Medium, Prizes().Grow(), Rules(out window._textRulesRegistrationPage).Tall(RulesHeight))
                .Grow()).Grow();

    /// <summary>
    /// The player's own row is made from _myLeaderboardItem and handed to the board separately from
    /// _leaderboardItemContainer. The place starts as empty text and stays so until the controller
    /// writes it.
    /// </summary>
    private static Widget Standings(TournamentWindowController window) =>
        Ui.Row(Gap.Large,
            ContestView.Poster(Colors.Vermilion, ContestArt.Cup,
                Ui.Row(Gap.Medium, Ui.Heading("Your place"),
                    Ui.Text("", Text.Hero).Coloured(Colors.Marigold).Ref(out window._textMyPosition))
                    .Packed(),
                Ui.Body().Middle().Ref(out window._textMessageToPlayer),
                ContestView.Fact(Icons.Clock, "Ends in", out window._textCountdownTimerTournamentPage),
                Ui.Button("Prize & Details", Icons.Gift, window.OnClick_PrizeAndDetailsButton)),
            Ui.Panel(
                StandingsView.Board(out window._leaderboardItemContainer,
                    StandingsView.Row(window._myLeaderboardItem, isOwn: true),
                    Ui.EmptyState(out window._emptyLeaderboard, Icons.Trophy, "The cup is anyone's",
                        "The first win takes the lead."),
                    "Wins")).Grow()).Grow();

    /// <summary>
    /// The lower row has a fixed height, so the growing prizes above it take what a taller screen
    /// adds.
    /// </summary>
    private static Widget PrizeAndDetails(TournamentWindowController window) =>
        Ui.Column(Gap.Medium,
            Prizes().Grow(),
            Ui.Row(Gap.Large,
                Rules(out window._textRulesPrizeAndDetailsPage).Grow(),
                Ui.Column(Gap.Medium,
                    Ui.Showcase(new Image(ContestArt.Cup)).Grow(),
                    Ui.Button("Back", Glyphs.Back, window.OnClick_BackButton, Skins.Quiet)).Wide(320)).Tall(RulesHeight)).Grow();

    private static Row Prizes() =>
        Ui.Row(Gap.Medium, Prize(0, "Champion", Colors.Saffron), Prize(1, "Runner-up", Colors.Violet),
            Prize(2, "Third", Colors.Teal));

    /// <summary>
    /// Gem pictures are counted from the end and medals from the start: place 0 takes GemPacks[^1],
    /// the last picture, with Medals[0], and place 2 takes GemPacks[^3] with Medals[2]. Both lists
    /// therefore need at least three entries.
    /// </summary>
    private static Widget Prize(int place, string title, Color color) =>
        Ui.Column(Gap.Tiny,
            Ui.Showcase(new Image(ItemArt.GemPacks[^(place + 1)])).Grow(),
            Ui.Row(Gap.Small, Ui.Icon(ContestArt.Medals[place]), Ui.Heading(title)).Packed())
        .Skinned(Skins.Tinted(color)).Pad(Gap.Medium).Grow();

    private static Widget Rules(out Label rules) =>
        Ui.Panel(
            Ui.Row(Gap.Small, Ui.Icon(Icons.Scroll), Ui.Heading("Rules")),
            Ui.Scroll(Ui.Column(0, Ui.Body().Ref(out rules)))).Pad(Gap.Large, Gap.Medium);

    /// <summary>
    /// The price label is stored in the popup object itself, not in the controller. The popup gets
    /// null where the payment popup gets a close handler, so Skip carries the refusal. One picture
    /// is drawn for each entry of ItemArt.Boosts, but the text says five, so the two must change
    /// together.
    /// </summary>
    private static Widget ComboOffer(TournamentWindowController window) =>
        Ui.Popup("Power Combo", 680, null,
            Ui.Poster(Colors.Violet, Ui.Row(Gap.Small, ItemArt.Boosts.Select(boost => Ui.Showcase(new Image(boost)).Grow()))
                .Pad(Gap.Medium)).Tall(170),
            Ui.Text("A stock of all five boosts for your run at the cup.", Text.Lead).Middle(),
            Ui.Title().Middle().Ref(out window._comboPackOfferPopup._textPrice),
            Ui.Actions(
                Ui.Button("Skip", Glyphs.Close, window.OnClick_ComboPackSkipButton, Skins.Quiet),
                Ui.Button("Buy Now", Icons.Taka, window.OnClick_ComboPackBuyButton, Skins.Primary)));
}
