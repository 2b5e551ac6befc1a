/*
 * Drives the older tournament's panels: its public methods send requests, and DoWithServerResponse
 * picks the matching reply by purpose and switches widgets on or off. The tournament check made on
 * start supplies the id and unlock fee that later requests and the gem question use. Payment goes
 * through UrlString: a request clears it, the reply fills it, and the web page reads it through a
 * delegate registered in OnCreated. The current handler is kept in Instance, so that delegate
 * works without holding on to one object.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Tournaments.Legacy;

/// <summary>
/// The older tournament: sign-up with a phone number and a one-time code, the entry paid through the older payment pages,
/// days unlocked with gems, and the win status. It sends every request of the tournament's panels and answers their replies.
/// </summary>
public sealed class TournamentHandler : Behaviour
{
    private const string TournamentCheckPurpose = "TournamentCheck";
    private const string LeaderBoardPurpose = "TournamentLeaderBoard";

    internal Widget popup = null!, TournamentJoinPanel = null!, LeaderBoardPanel = null!, TournamentEndPopUp = null!;
    internal Widget PanelRules = null!, UnlockedSuccess = null!, UnlockedUnsuccess = null!, WinnerPanel = null!;
    internal Widget CondolencePanel = null!, WinStatusDisable = null!, WinStatusEnable = null!;
    internal Button SubscribeBtn = null!, UnsubscribeBtn = null!;
    internal Label popupText = null!, WinnerPosition = null!, WinnerPosition2 = null!;
    internal TextField PhoneNumber = null!, OTPNumber = null!;

    /// <summary>The older payment pages: card, mobile banking and the operator's renewal. Each loads <see cref="UrlString"/>.</summary>
    internal Func<Widget> WebviewCard = null!, WebviewBkash = null!, TourAutoWbeView = null!;

    public string UserId = "";
    public int TournamentID;
    /// <summary>
    /// True while the unlock question is open. OnFrame shows the popup again each frame as long as
    /// this is set, so hiding the popup alone would not close it.
    /// </summary>
    public bool isTrue;
    public int unlockGem;
    public int WinPosition;

    public static TournamentHandler? Instance { get; private set; }

    /// <summary>The address of the last payment page, which the older pages load.</summary>
    public string UrlString { get; private set; } = "";

    /// <summary>
    /// The prefix is added here, so the field must hold the number without it: 01700000000 is sent
    /// as 8801700000000. TournamentCheckOTP builds the number the same way, and the two must match.
    /// </summary>
    public void TournamentSendPhoneNumber() =>
        Send("TournamentSendOTP", "tournament-otp-send", isSigned: false, ("phoneNumber", "88" + PhoneNumber.Text));

    /// <summary>
    /// Sends the same members to two endpoints, then asks for the subscription's payment page
    /// without waiting for either answer.
    /// </summary>
    public void TournamentCheckOTP()
    {
        (string, string)[] check =
        [
            ("phoneNumber", "88" + PhoneNumber.Text), ("otpInput", OTPNumber.Text), ("userId", UserId),
            ("tournament_id", Text(TournamentID)), ("subscription_status", "0"),
        ];
        Send("TournamentCheckOTP", "tournament-check-otp", isSigned: true, check);
        Send("TournamentSubCheckOTP", "tournament-sub-check-otp", isSigned: true, check);
        Renew(true);
    }

    public void TournamentAutoRenewal() => Renew(true);

    public void TournamentPay() => Renew(false);

    /// <summary>Also clears the question, so that one question sends one unlock, whichever way it is answered.</summary>
    public void checkUnlock()
    {
        // The day comes from the static id on the days item, which must be set before the question
        // is answered.
        Send("TournamentUnlockDays", "unlock-days", isSigned: true,
            ("userId", UserId), ("tournament_id", Text(TournamentID)), ("log_id", Text(TournamentUnlockDaysItem.StaticLogId)));
        setFalse();
    }

    /// <summary>
    /// Clears the flag as well as the popup; otherwise OnFrame would bring the popup back on the
    /// next frame.
    /// </summary>
    public void setFalse()
    {
        isTrue = false;
        popup.SetActive(false);
    }

    public void TournamentChecker()
    {
        Send(TournamentCheckPurpose, "check-tournament", isSigned: true, ("userId", UserId));
        Send("TournamentWinStatus", "check-win-status", isSigned: true,
            ("userId", UserId), ("tournament_id", Text(TournamentID)));
    }

    /// <summary>
    /// Only requests the address. The reply stores it in UrlString without opening a page;
    /// InisitateCard and InisitateBkash do the opening.
    /// </summary>
    public void portwalletTournament()
    {
        UrlString = "";
        Send("TournamentPortWallet", "tournament-portwallet", isSigned: true,
            ("user_id", UserId), ("tournament_id", Text(TournamentID)));
    }

    public void DeactiveTournament() => Send("TournamentDeactive", "tournament-unsubscribe", isSigned: true,
        ("tournament_id", Text(TournamentID)), ("userId", UserId));

    public void ShowLeaderBoard() => Send(LeaderBoardPurpose, "tournament-leaderboard", isSigned: true,
        ("userId", UserId), ("tournament_id", Text(TournamentID)));

    /// <summary>
    /// Waits two seconds before opening the card page, which takes its address from UrlString,
    /// whichever reply filled it last.
    /// </summary>
    public void InisitateCard() => After(2, () => Open(WebviewCard));

    public void InisitateBkash() => After(3, () => Open(WebviewBkash));

    protected override void OnCreated()
    {
        Instance = this;
        // The delegate looks up Instance at each call, so it follows a newer handler and gives an
        // empty address when there is none.
        OlderWebPage.TournamentUrlString = () => Instance?.UrlString ?? "";
    }

    /// <summary>
    /// Both signals lead to one handler, because some error statuses also change what is shown,
    /// such as a 404 opening the join panel.
    /// </summary>
    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, DoWithServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, DoWithServerResponse);
    }

    protected override void OnStart()
    {
        MatchStartControllerSubscription.OnUpdateSubscriptionState.Raise();
        // The id must be read before the check is sent, and later requests reuse it.
        UserId = Preferences.GetString("UserID");
        Send(TournamentCheckPurpose, "check-tournament", isSigned: true, ("userId", UserId));
    }

    protected override void OnFrame()
    {
        if (!isTrue) return;
        popupText.Text = $"Do you want to unlock {TournamentUnlockDaysItem.dayString} using {unlockGem} gems";
        popup.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        // If another handler has already taken over Instance, destroying this one must not clear
        // it.
        if (Instance == this) Instance = null;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    // Every value goes as a text, one member a line; typed text is escaped like any other.
    private static void Send(string purpose, string path, bool isSigned, params (string Name, string Value)[] members)
    {
        // Numbers arrive here already turned into text, so an id of 7 goes out as "tournament_id":
        // "7", in quotes.
        var lines = members.Select(member => $"{Json.Write(member.Name)}: {Json.Write(member.Value)}");
        var body = "{\n\t" + string.Join(",\n\t", lines) + "\n}";
        // The signature is made over the finished body, so nothing may be added to the body after
        // this.
        ServerCommunicationManager.Post(ServerCommunicationHandler.Address(path),
            isSigned ? ZorvaneWebRequest.SignIfEnabled(body) : body, purpose);
    }

    private static void Open(Func<Widget> page) => OlderWebPage.Instantiate(page);

    // A page opened before the new address has come must not show the one before.
    private void Renew(bool isSubscription)
    {
        UrlString = "";
        ServerCommunicationHandler.TournamentAutoRenewal(UserId, TournamentID, isSubscription);
    }

    private void DoWithServerResponse(long status, string body, string purpose)
    {
        // Decided before the purpose is looked at: a 404 opens the join panel, and for the
        // leaderboard a 500 does the same.
        if (status == 404 || (status == 500 && purpose == LeaderBoardPurpose))
        {
            TournamentJoinPanel.SetActive(true);
            return;
        }
        if (status != 200) return;

        // Each case also requires a readable body. One that cannot be parsed matches no case and
        // leaves the panels as they are.
        switch (purpose)
        {
            case TournamentCheckPurpose when Json.TryRead(body, out TournamentCheck check):
                (TournamentID, unlockGem) = (check.data.id, check.data.unlock_fee);
                // A status of 1 offers unsubscribing and any other offers subscribing, so just one
                // of the two buttons is visible.
                SubscribeBtn.SetActive(check.status != 1);
                UnsubscribeBtn.SetActive(check.status == 1);
                break;
            case "TournamentAutoRenewal" when Json.TryRead(body, out TournamentPay pay):
                // The address is stored before the page is scheduled, so the page opened a second
                // later finds it.
                UrlString = pay.data.url;
                After(1, () => Open(TourAutoWbeView));
                break;
            case LeaderBoardPurpose when Json.TryRead(body, out TournamentLeaderBoard board):
                // The code inside the body is separate from the HTTP status, which is already
                // known to be 200 here. A 203 shows the end popup instead of the board.
                if (board.code == 203)
                {
                    TournamentEndPopUp.SetActive(true);
                }
                else
                {
                    LeaderBoardPanel.SetActive(true);
                    PanelRules.SetActive(true);
                }
                break;
            case "TournamentWinStatus" when Json.TryRead(body, out TournamentWinStatus win):
                ShowWinStatus(win);
                break;
            case "TournamentUnlockDays" when Json.TryRead(body, out TournamentUnlockDays unlock):
                // These are the body's codes too, so a refused unlock arrives as a successful HTTP
                // reply. Codes other than these three show neither panel.
                if (unlock.code == 200) UnlockedSuccess.SetActive(true);
                else if (unlock.code is 404 or 402) UnlockedUnsuccess.SetActive(true);
                break;
            // The sandbox delivers the text as a notification on this machine.
            case "TournamentSendOTP" when Json.TryRead(body, out CheckPhoneNumber sent) && sent.code == 200:
                SmsNotification.ShowLatest(sent.phone);
                break;
            case "TournamentPortWallet" when Json.TryRead(body, out TounamentPortWallet wallet):
                UrlString = wallet.url;
                break;
        }
    }

    private void ShowWinStatus(TournamentWinStatus win)
    {
        // The position is stored even when the code below ends the method.
        WinPosition = win.myPossitionWin.position;
        // Code 200 means the result is decided, while 500 shows the position with the disabled
        // status and opens no result panel.
        if (win.code is not (200 or 500)) return;

        var isDecided = win.code == 200;
        WinStatusDisable.SetActive(!isDecided);
        WinStatusEnable.SetActive(isDecided);
        WinnerPosition.Text = "#" + WinPosition;
        if (!isDecided) return;

        // With code 200, position 2 gives "#2" and "2nd" on the winner panel. Position 4, or 0,
        // opens the condolence panel instead.
        if (WinPosition is >= 1 and <= 3)
        {
            WinnerPanel.SetActive(true);
            PanelRules.SetActive(false);
            // The last arm can only be 3, because the condition above admits just 1 to 3.
            WinnerPosition2.Text = WinPosition + (WinPosition switch { 1 => "st", 2 => "nd", _ => "rd" });
        }
        else
        {
            CondolencePanel.SetActive(true);
        }
    }
}
