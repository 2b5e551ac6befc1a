/*
 * Builds the widgets of the older kill cup and wires their buttons to the handler and the two list
 * controllers. Build creates those three objects, and the private builders fill their widget
 * fields through Ref and out arguments, so Build must finish before Open is called. Open hides the
 * join and board panels, then Refresh empties both lists and asks for them again; the replies
 * reach the controllers through their own listeners. This class keeps no state: the built widgets
 * are held by the handler, the board and the days.
 */
using Halvorn.Zorvane.Menu.Legacy;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Tournaments.Legacy;

/// <summary>
/// The older tournament: its window with the days, the kill board and the rules, the sign-up panel, and the popups that
/// answer an unlock or the end of a cup.
/// </summary>
public static class TournamentView
{
    private const float SideWidth = 330;

    /// <summary>
    /// A blank line parts the rules, and Side shows them as one scrolling text.
    /// </summary>
    private static readonly string Rules = string.Join("\n\n",
        "Join with your phone number, and pay the entry by Robi, card or bKash.",
        "Every opponent you knock out counts, from the day you join.",
        "Missed a day? Unlock it with gems, and its kills count too.",
        "The top three at the end of the cup are its winners.");

    /// <summary>The tournament's screens with the button that opens them, on the left edge of the older menu.</summary>
    public static Widget Part()
    {
        var screens = Build(out var handler, out var board, out var days);
        // Declared before it is built because the tile's press action uses it. That action runs
        // only on a press, after the return has assigned it, so it does not meet the null.
        Widget part = null!;
        // Brought to the front, so that the other older screens' buttons stay behind the window.
        return part = Ui.Layers(
            Ui.Tile("Kill Cup", Icons.Trophy, () =>
            {
                part.BringToFront();
                Open(handler, board, days);
            }, Skins.Secondary).Named("OnClick_KillCupButton").At(Anchors.BottomLeft, OlderMenuTiles.Place(3), -Gap.Medium),
            screens);
    }

    public static Widget Build(out TournamentHandler handler, out TournamentLeaderBoardController board,
        out TournamentUnlockDaysController days)
    {
        // A lambda cannot capture an out parameter, so each object is also kept in a local for the
        // close actions below. The three web pages are given as functions, so a page is made when
        // the handler calls for it and not while the screen is built.
        var tournament = handler = new TournamentHandler
        {
            WebviewCard = () => OlderWebPage.Template(new WebViewCardtournament()),
            WebviewBkash = () => OlderWebPage.Template(new WebViewBkashtournament()),
            TourAutoWbeView = () => OlderWebPage.Template(new WebViewTourRenew()),
        };
        var leaders = board = new TournamentLeaderBoardController { leaderObj = row => StandingsView.Row(row) };
        var unlocks = days = new TournamentUnlockDaysController { UnlockObj = row => DayRow(row) };
        return Ui.Layers(
            Window(tournament, leaders, unlocks),
            Question(tournament).Hidden().Ref(out tournament.popup),
            Notice(out tournament.UnlockedSuccess, "Day Unlocked", Icons.Done, "Its kills now count for you.", () =>
            {
                tournament.UnlockedSuccess.SetActive(false);
                // The rows on screen still carry the old lock, because a row picks its lock
                // display once, in OnStart. New rows from a new reply are what show the opened
                // day.
                Refresh(tournament, leaders, unlocks);
            }),
            Notice(out tournament.UnlockedUnsuccess, "Not Unlocked", Icons.Lock,
                "You need more gems, or this day cannot be unlocked.", () => tournament.UnlockedUnsuccess.SetActive(false)),
            Notice(out tournament.TournamentEndPopUp, "Tournament Over", Icons.Trophy,
                "This Kill Cup has ended. A new cup has begun: join it to play on.",
                () => tournament.TournamentEndPopUp.SetActive(false)),
            Winner(tournament).Hidden().Ref(out tournament.WinnerPanel),
            Notice(out tournament.CondolencePanel, "Well Fought", Icons.Medal,
                "You finished outside the top three this time. Better luck in the next cup!",
                () => tournament.CondolencePanel.SetActive(false))).With(tournament);
    }

    /// <summary>What the tournament's button does: clear and ask again for the board, the days and the standing.</summary>
    public static void Open(TournamentHandler handler, TournamentLeaderBoardController board, TournamentUnlockDaysController days)
    {
        // Puts away whatever an earlier visit left open before the current state is asked for.
        handler.TournamentJoinPanel.SetActive(false);
        handler.LeaderBoardPanel.SetActive(false);
        Refresh(handler, board, days);
        handler.TournamentChecker();
    }

    /// <summary>
    /// Shared by opening the window and by closing the unlock notice. If TryShowOnline returns
    /// false, a controller sends no request, and its cleared list stays empty.
    /// </summary>
    private static void Refresh(
        TournamentHandler handler, TournamentLeaderBoardController board, TournamentUnlockDaysController days)
    {
        // Emptied first, because the controller's Show only adds rows and does not remove those of
        // an earlier reply.
        board.CleanLeaderBoard();
        board.ShowLoadLeaderBoard();
        days.CleanLeaderBoard();
        days.ShowLoadLeaderBoard();
        handler.ShowLeaderBoard();
    }

    /// <summary>
    /// The board controller sits on the whole window and the days controller on the inner days
    /// panel, each with its own PopupMenuControl. The window's close button therefore goes through
    /// the board, not the days. Both start hidden, and Refresh calls ShowLoadLeaderBoard on each;
    /// the board panel and the join panel are switched separately, through the handler's fields.
    /// </summary>
    private static Widget Window(TournamentHandler handler, TournamentLeaderBoardController board,
        TournamentUnlockDaysController days) =>
        Ui.Window("Kill Cup", Icons.Trophy, board.HideLeaderBoard,
            Ui.Layers(
                Ui.Row(Gap.Large,
                    Ui.Panel(
                        Ui.Row(Gap.Small, Ui.Icon(Icons.Calendar), Ui.Heading("Days")),
                        Ui.ScrollList(out days.DaysContainer)).Wide(SideWidth)
                    .Hidden().With(days, new PopupMenuControl(new(-Gap.Huge, 0))),
                    Ui.Row(Gap.Large, Board(board), Side(handler, board)).Grow().Hidden().Ref(out handler.LeaderBoardPanel))
                .Grow(),
                Join(handler).Hidden().Ref(out handler.TournamentJoinPanel)).Grow())
        .Hidden().With(board, new PopupMenuControl(new(0, Size.Header)));

    /// <summary>
    /// The top line is the player's own place, which the controller fills from myPossition and not
    /// from the list of leaders. The empty hidden widget draws nothing; it is there because
    /// ShowLoadLeaderBoard switches myLeader off and would fail on a null.
    /// </summary>
    private static Widget Board(TournamentLeaderBoardController board) =>
        Ui.Panel(
            Ui.Row(Gap.Medium,
                Ui.Column(0, Ui.Caption("Your place"), Ui.Text("", Text.Hero).Coloured(Colors.Marigold).Ref(out board.rankText))
                    .Packed(),
                Ui.Column(0, Ui.Strong().Verbatim().Ref(out board.userNameText),
                    Ui.Row(Gap.Small, Ui.Icon(Icons.Skull, Size.SmallIcon), Ui.Number().Ref(out board.totalKillsText),
                        Ui.Caption("kills"))).Packed().Grow(),
                new Widget().Hidden().Ref(out board.myLeader))
            .Skinned(Skins.SelectedRow).Pad(Gap.Medium, Gap.Small),
            StandingsView.Board(out board.leadersContainer, null,
                Ui.EmptyState(out _, Icons.Skull, "No kills yet"), "Kills")).Grow();

    /// <summary>
    /// Starts out as for a player who has not joined a running cup: Join and "Standing now" are
    /// visible, Leave and "Final place" are hidden. The handler receives both of each pair, so a
    /// change to one must keep its partner in mind. Join only opens the sign-up panel and sends
    /// nothing.
    /// </summary>
    private static Widget Side(TournamentHandler handler, TournamentLeaderBoardController board) =>
        Ui.Column(Gap.Medium,
            ContestView.Fact(Icons.Clock, "Days left", out board.DaysLeft),
            Ui.Row(Gap.Medium,
                Ui.Icon(Icons.Medal),
                Ui.Column(0,
                    Ui.Caption("Standing now").Ref<Widget>(out handler.WinStatusDisable),
                    Ui.Caption("Final place").Hidden().Ref<Widget>(out handler.WinStatusEnable),
                    Ui.Number("#").Ref(out handler.WinnerPosition)).Packed().Grow(),
                Ui.SmallButton("Check", Glyphs.Retry, handler.TournamentChecker, Skins.Quiet))
            .Skinned(Skins.Well).Pad(Gap.Medium, Gap.Small),
            Ui.Panel(
                Ui.Row(Gap.Small, Ui.Icon(Icons.Scroll), Ui.Heading("Rules")),
                Ui.Scroll(Ui.Column(0, Ui.Body(Rules)))).Grow().Ref(out handler.PanelRules),
            Ui.Actions(
                Ui.Button("Join", Icons.Swords, () => handler.TournamentJoinPanel.SetActive(true), Skins.Primary)
                    .Ref(out handler.SubscribeBtn),
                Ui.Button("Leave", Glyphs.Exit, () => PopUpController.instance.ShowPopUp("Leave the Kill Cup?",
                        "Your entry ends now, and it no longer renews.", "LEAVE", true, () =>
                        {
                            // Leaving also closes the window, so it does not stay open on an entry
                            // that has just been ended. The next Open asks for the state again.
                            handler.DeactiveTournament();
                            board.HideLeaderBoard();
                        }), Skins.Danger)
                    .Hidden().Ref(out handler.UnsubscribeBtn)))
        .Wide(SideWidth);

    /// <summary>
    /// The buttons pass no text, so the handler has to take the number and the code from the two
    /// fields referenced here. The limits fit the hint, 01 and nine more digits making 11, and a
    /// code of 4 digits. They cap the length but do not demand it, so a shorter entry still reaches
    /// the handler.
    /// </summary>
    private static Widget Join(TournamentHandler handler) =>
        Ui.Row(Gap.Large,
            ContestView.Poster(Colors.Vermilion, ContestArt.Cup,
                Ui.Title("Join the Kill Cup").Middle(),
                Ui.Body("Knock out the most opponents over the days of the cup.").Middle()),
            Ui.Panel(
                Ui.Row(Gap.Small, Ui.Icon(Icons.Phone), Ui.Heading("Subscribe with your number")),
                Ui.Row(Gap.Medium,
                    Ui.Field("01XXXXXXXXX", limit: 11, digitsOnly: true).Grow().Ref(out handler.PhoneNumber),
                    Ui.Button("Send Code", Icons.Envelope, handler.TournamentSendPhoneNumber, Skins.Quiet)),
                Ui.Row(Gap.Medium,
                    Ui.Field("Code", limit: 4, digitsOnly: true).Grow().Ref(out handler.OTPNumber),
                    Ui.Button("Subscribe", Glyphs.Check, handler.TournamentCheckOTP, Skins.Primary)),
                Ui.Caption("The entry renews with each new cup until you leave."),
                Ui.Divider(),
                Ui.Row(Gap.Small, Ui.Icon(Icons.Taka), Ui.Heading("Or pay once")),
                Ui.Row(Gap.Medium,
                    Ui.Button("Card", Icons.Taka, () =>
                    {
                        // Card and bKash begin with the same portwallet call and differ only in
                        // the step after it. Robi uses neither and goes through TournamentPay.
                        handler.portwalletTournament();
                        handler.InisitateCard();
                    }, Skins.Secondary),
                    Ui.Button("bKash", Icons.Phone, () =>
                    {
                        handler.portwalletTournament();
                        handler.InisitateBkash();
                    }, Skins.Special),
                    Ui.Button("Robi", Icons.Reception, handler.TournamentPay, Skins.Quiet)).Packed()).Grow())
        .Skinned(new Skin(Colors.Night)).Grow();

    /// <summary>
    /// The kill count, the button and the faded lock all start hidden, and the row's OnStart shows
    /// the one that fits its status. A day with status 2 and 7 kills shows the 7 and no lock; a
    /// status outside 0 to 2 shows none of them. Pressing Unlock sends no request: setTrue records
    /// the day's id and label and raises the handler's isTrue flag.
    /// </summary>
    private static Widget DayRow(TournamentUnlockDaysItem day) =>
        Ui.ListRow(
            Ui.Column(0, Ui.Heading().Ref(out day.rankText), Ui.Caption().Ref(out day.userNameText)).Packed().Grow(),
            Ui.Row(Gap.Small, Ui.Icon(Icons.Skull, Size.SmallIcon), Ui.Number().Ref(out day.totalKillsText)).Packed()
                .Hidden().Ref(out day.Killcount),
            Ui.SmallButton("Unlock", Icons.Lock, day.setTrue, Skins.Primary).Hidden().Ref<Widget>(out day.Unlock),
            Ui.Icon(Icons.Lock, Size.SmallIcon).Tinted(Colors.Mist.WithAlpha(0.5f)).Hidden().Ref<Widget>(out day.UnlockFade))
        .Tall(Size.Field + Gap.Small);

    /// <summary>
    /// Built once, before a day has been picked, so its message starts without a day and is left to
    /// the handler through popupText. Cancel and the popup's own close share setFalse, so both ways
    /// out have the same effect.
    /// </summary>
    private static Widget Question(TournamentHandler handler) =>
        Ui.Popup("Unlock Day", 560, handler.setFalse,
            Ui.Icon(Icons.Gem, Size.LargeIcon).Centred(),
            Ui.Message(out handler.popupText),
            Ui.Actions(
                Ui.Button("Cancel", Glyphs.Close, handler.setFalse, Skins.Quiet),
                Ui.Button("Unlock", Icons.Gem, handler.checkUnlock, Skins.Primary)));

    /// <summary>
    /// The close actions look up WinnerPanel when pressed. They must, because Build assigns that
    /// field only after this method has returned.
    /// </summary>
    private static Widget Winner(TournamentHandler handler) =>
        Ui.Popup("Congratulations!", 560, () => handler.WinnerPanel.SetActive(false),
            Ui.Showcase(new Image(ContestArt.Cup)).Tall(180),
            Ui.Text("", Text.Hero).Coloured(Colors.Marigold).Middle().Ref(out handler.WinnerPosition2),
            Ui.Text("You are a winner of the Kill Cup!", Text.Lead).Middle(),
            Ui.Actions(Ui.Button("OK", Glyphs.Check, () => handler.WinnerPanel.SetActive(false), Skins.Primary)));

    /// <summary>
    /// Hands the same hidden popup back twice: as the result, to be placed in the layers, and
    /// through the out argument, so that it can be shown later. The close action serves both the
    /// popup's own close and OK.
    /// </summary>
    private static Widget Notice(out Widget popup, string title, Picture icon, string message, Action close) =>
        popup = Ui.Popup(title, 560, close,
            Ui.Icon(icon, Size.LargeIcon).Centred(),
            Ui.Text(message, Text.Lead).Wrapped().Middle(),
            Ui.Actions(Ui.Button("OK", Glyphs.Check, close, Skins.Primary))).Hidden();
}
