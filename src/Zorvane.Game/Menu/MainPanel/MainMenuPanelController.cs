/*
 * Drives the main panel of the menu. Enabling the panel draws the player card from the stored
 * record; a player data event draws it again and then starts or stops the subscription countdown.
 * The ping label is refreshed from the frame loop, and most window buttons go through one helper
 * that clicks, hides the standing panels and opens a screen. MainMenuPanelView assigns the widget
 * fields while it builds the tree, so that has to happen before these methods run.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The standing panel of the menu: the player card, the subscription, the ping, and a button for every window.</summary>
public sealed class MainMenuPanelController : ScreenPanel
{
    internal readonly PlayerCard _card = new();
    internal Widget _subscriptionTimer = null!;
    internal Button _buttonSubscribe = null!, _buttonTournament = null!;
    internal Label _textSubscriptionTimer = null!, _textSubscribeButton = null!, _textName = null!;
    internal Label _textServer = null!, _textPingTime = null!;
    internal Image _imagePingIcon = null!;

    private readonly Countdown _countdown;
    /// <summary>
    /// Starts at -1, so that a first ping of 0 still differs and is written.
    /// </summary>
    private int _shownPing = -1;

    public MainMenuPanelController() => _countdown = new(this);

    public void OnPlayerDataUpdated()
    {
        UpdatePanel();
        Logger.Log("Updating player data on main menu panel", LogColor.Yellow);
    }

    public void OnTournamentChecked(TournamentDataResponse reply)
    {
        // 200 shows the button and 405 hides it. With another code the button stays as it was,
        // which after OnEnabled means hidden until a 200 has come.
        if (reply.code is not (200 or 405)) return;
        _buttonTournament.SetActive(reply.code == 200);
        Logger.Log(reply.code == 200 ? "Tournament check completed" : "Checked tournament and got Information", LogColor.Green);
    }

    public void OnClick_PlayerProfileButton() =>
        Open(ScreenIds.PlayerProfile, properties:
            new PlayerProfileWindowProperties { IsVisitingFromPlayerProfile = true, UserId = PlayerDataLocalStorage.PlayerID });

    public void OnClick_MissionsButton() => Open(ScreenIds.Missions, "open_missions");

    public void OnClick_LeaderboardButton() => Open(ScreenIds.Leaderboard);

    public void OnClick_TreasuresButton() => Open(ScreenIds.Treasures);

    public void OnClick_InventoryButton() => Open(ScreenIds.Inventory);

    public void OnClick_RankRewardsButton() => Open(ScreenIds.RankRewards);

    public void OnClick_TournamentButton() => Open(ScreenIds.Tournament, "open_tournament");

    public void OnClick_SeasonalEventButton() => Open(ScreenIds.SeasonalEvent, "seasonal_event");

    public void OnClick_ReferButton() => Open(ScreenIds.ReferralJourney);

    public void OnClick_InboxButton() => Open(ScreenIds.Inbox);

    public void OnClick_SettingsButton() => Open(ScreenIds.Settings);

    public void OnClick_ShopButton()
    {
        // OpenShop plays the click itself, so a click here would sound it twice.
        Frame.OpenShop(tab: 0);
        Analytics.Log("open_shop");
    }

    public void OnClick_SubscribeButton()
    {
        NewAudioManager.Click();
        OpenSubscription();
        Analytics.Log("subscribe_page");
    }

    public void OnClick_JoinOurCommunityButton()
    {
        NewAudioManager.Click();
        Device.OpenLink(GameSettings.Current.CommunityPage);
    }

    protected override void AddListeners() => ListenForLife(PlayerDataEvents.OnPlayerDataUpdated, OnPlayerDataUpdated);

    protected override void OnEnabled()
    {
        // Hidden on enabling, so it takes a new reply with code 200 to bring the button back.
        _buttonTournament.SetActive(false);
        _textServer.Text = "";
        _imagePingIcon.Tint = _textPingTime.Color = new Color(0, 255, 0);
        // The scene fades in on the last known card. The countdown waits for the fresh record: it may open a popup.
        ShowCard(PlayerDataLocalStorage.GetPlayerInfo);
        ShowSubscribed(PlayerDataLocalStorage.SubscriptionStatus == 1);
        // ShowSubscribed has just shown the timer to a subscriber, but no countdown has been
        // started here to fill it, so it is hidden again. The order of the two calls matters.
        _subscriptionTimer.SetActive(false);
    }

    protected override void OnFrame()
    {
        var ping = RoomClient.Main.RoundTripMilliseconds;
        // The assignment inside the string remembers what was shown, so the text changes only with
        // the number: pings of 48, 48 and 51 write it twice.
        if (ping != _shownPing) _textPingTime.Text = $"{_shownPing = ping}ms";
    }

    private void Open(string screenId, string? analyticsEvent = null, ScreenProperties? properties = null)
    {
        NewAudioManager.Click();
        Frame.OpenInPlaceOfPanels(screenId, properties);
        if (analyticsEvent is not null) Analytics.Log(analyticsEvent);
    }

    /// <summary>
    /// Unlike Open, it plays no click and leaves the standing panels alone, because the expiry
    /// popup uses it as well as the button.
    /// </summary>
    private void OpenSubscription() => Frame.OpenWindow(ScreenIds.SubscriptionPopup);

    private void UpdatePanel()
    {
        var player = PlayerDataLocalStorage.GetPlayerInfo;
        ShowCard(player);
        UpdateSubscriptionStatus(player.playerSubscriptionDetails);
    }

    private void ShowCard(PlayerInformationData player)
    {
        _card.Show(player);
        _textName.Text = player.playerBasicInfo.userName;
    }

    private void UpdateSubscriptionStatus(PlayerSubscriptionDetails subscription)
    {
        ShowSubscribed(subscription.status == 1);
        // Runs after ShowSubscribed, which has already shown the timer for status 1. If Start
        // returns false, only the timer is hidden again; the button still reads "Subscribed".
        if (subscription.status != 1) _countdown.Stop();
        else if (!_countdown.Start(subscription.endTime, ShowTimeLeft, EndSubscription)) _subscriptionTimer.SetActive(false);
    }

    private void ShowSubscribed(bool isSubscribed)
    {
        _buttonSubscribe.IsInteractable = !isSubscribed;
        _textSubscribeButton.Text = isSubscribed ? "Subscribed" : "Subscribe Now";
        _subscriptionTimer.SetActive(isSubscribed);
    }

    private void ShowTimeLeft(TimeSpan left) => _textSubscriptionTimer.Text = "Subscription Ends In: " + Countdown.Format(left);

    /// <summary>
    /// The countdown gets this as its ending callback. The stored status goes to 0 because
    /// OnEnabled reads it, and would otherwise draw the player as subscribed the next time the
    /// panel is enabled.
    /// </summary>
    private void EndSubscription()
    {
        PlayerDataLocalStorage.SubscriptionStatus = 0;
        ShowTimeLeft(TimeSpan.Zero);
        ShowSubscribed(false);
        PopupHandler.HandleSubscriptionExpire(OpenSubscription, () => { });
    }
}
