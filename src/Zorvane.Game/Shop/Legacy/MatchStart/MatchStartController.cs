/*
 * Runs the mode choice before a match, from showing the screen to leaving for the match or its
 * guide. OnEnabled resets the choice and lists the held boosts; a toggle then reaches
 * ChangeToggleState, where Choose ties the play button to the picked mode. PlayMatch sends the
 * request, and CheckSeerverResponse takes two replies in turn, first the match start and then the
 * ad addresses. The fields selectedMatchType and selectedBoostItems carry the choice across those
 * replies.
 */
namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// The older screen before a match: the player picks Solo, which costs gems and may win a treasure, or Free; sees the
/// boosts they hold, with a way into the shop's boosts; and plays.
/// </summary>
public sealed class MatchStartController : Behaviour
{
    /// <summary>
    /// An entry's index is passed to InventoryBoostItem.UpdateItem as its position, so the order
    /// matters.
    /// </summary>
    private static readonly (BoostItemType Kind, Func<AvailableBoostItems, int> Count)[] BoostRows =
    [
        (BoostItemType.LightBoost, held => held.lightBoost), (BoostItemType.AmmoBoost, held => held.ammoBoost),
        (BoostItemType.ArmorBoost, held => held.armorBoost), (BoostItemType.RangeBoost, held => held.rangeBoost),
        (BoostItemType.SpeedBoost, held => held.speedBoost),
    ];

    public static readonly Signal<bool> OnShowTutorialCall = new();

    internal Widget fader = null!;
    /// <summary>
    /// Must hold at least one toggle, since OnEnabled reads the first.
    /// </summary>
    internal ToggleGroup toggleGroup = new();
    internal Button playButton = null!;
    internal Label playButtonText = null!;
    internal Widget gemImage = null!;
    internal Func<Widget> boostItemTemplate = null!;
    internal Func<Action, Widget> shopPlusButtonTemplate = null!;
    internal Widget boostContainer = null!;
    internal Label alertText = null!;
    internal PopupMenuControl drawerAnimatior = null!;
    internal List<ShiningAnimator> gameModeEffectAnimators = [];
    internal GameBoostItems selectedBoostItems = OlderMatchStart.NoBoosts();
    internal bool isInitialized;
    internal string selectedMatchType = "";
    /// <summary>
    /// False from OnEnabled until the next frame, so that toggle changes caused by the reset are
    /// not taken for the player's choice.
    /// </summary>
    internal bool isToggleEnable;
    /// <summary>
    /// Set by the first choice after the screen appears, so that the drawer opens and the shining
    /// stops once per showing.
    /// </summary>
    internal bool isModeSelected;

    /// <summary>
    /// The handler now on the play button, kept so that Choose can remove it before adding the
    /// next.
    /// </summary>
    private Action? _play;

    public static MatchStartController? Instance { get; private set; }

    /// <summary>Shows the screen, which then starts afresh.</summary>
    public void Open() => Owner.SetActive(true);

    public void Close()
    {
        NewAudioManager.Click();
        Owner.SetActive(false);
    }

    /// <summary>
    /// The toggle's name decides the mode, so renaming the widget breaks the choice. A toggle going
    /// off skips to CheckEmptyMode, which hides the play button if no other toggle is on.
    /// </summary>
    public void ChangeToggleState(Toggle toggle)
    {
        if (!isToggleEnable) return;
        if (toggle.IsOn)
        {
            if (toggle.Name == "Solo") Choose("PLAY SOLO 2", true, "You have a good chance to win a treasure", "Solo");
            else if (toggle.Name == "Free") Choose("PLAY FREE", false, "This mode do not have any treasure to win", "Free");
            playButton.SetActive(true);
            NewAudioManager.Click();
            if (!isModeSelected)
            {
                isModeSelected = true;
                drawerAnimatior.ShowPanel();
                foreach (var shine in gameModeEffectAnimators) shine.StopShining();
            }
        }
        CheckEmptyMode();
    }

    /// <summary>
    /// Writes the choice straight into the object that PlayMatch sends; an unknown name changes
    /// nothing but still clicks.
    /// </summary>
    public void UpdateSelectedBoostItem(string itemName, bool isSelected)
    {
        var boosts = selectedBoostItems;
        switch (itemName)
        {
            case "Light Boost": boosts.lightBooster = isSelected ? GameBoostItems.LightBoosterCode : -1; break;
            case "Ammo Boost": boosts.ammoBoost = isSelected; break;
            case "Armor Boost": boosts.armorBoost = isSelected; break;
            case "Range Boost": boosts.rangeBoost = isSelected; break;
            case "Speed Boost": boosts.speedBoost = isSelected; break;
        }
        NewAudioManager.Click();
    }

    /// <summary>
    /// Offline it returns before anything is changed or sent. The match type is stored because
    /// CheckSeerverResponse needs it when the reply comes, and the spinner stays up until the ad
    /// addresses arrive or the error callback hides it.
    /// </summary>
    public void PlayMatch(string matchType)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        selectedMatchType = matchType;
        selectedBoostItems.xpMultiplier = PlayerDataLocalStorage.XPMultiplier > 0;
        ServerCommunicationHandler.GameModeBoostItemToServer(matchType, selectedBoostItems, OlderMatchStart.MatchStartPurpose);
        PopUpController.instance.ShowWIP();
    }

    /// <summary>
    /// A status other than 200 is ignored here. The match-start reply stores the results and asks
    /// for the ad addresses; the reply to that request hands over the boosts and leaves the screen.
    /// </summary>
    public void CheckSeerverResponse(long statusCode, string response, string purpose)
    {
        if (statusCode != 200) return;
        if (purpose == OlderMatchStart.MatchStartPurpose)
        {
            OlderMatchStart.KeepStatistics(response);
            PlayerDataLocalStorage.StorePlayerInfo(selectedMatchType);
            OlderMatchStart.UseBoosts(selectedBoostItems);
            // Solo is charged after the server has accepted the match, and the check on the
            // balance keeps the subtraction from going below zero.
            if (selectedMatchType == "Solo" && PlayerDataLocalStorage.Gem >= OlderMatchStart.SoloGems)
                PlayerDataLocalStorage.Gem -= OlderMatchStart.SoloGems;
            ServerCommunicationHandler.GetAdsUrlsFromServer();
        }
        else if (purpose == OlderMatchStart.AdUrlsPurpose)
        {
            JsonSaveLoadManager.SaveToJsonSponsorAdUrl(new());
            PopUpController.instance.HideWIP();
            // The guide leads into the same match, so the boosts go with either way in.
            OlderMatchStart.BoostsForMatch = selectedBoostItems;
            if (OlderMatchStart.SkipsTutorial) Run(FadeManager.FadeOutOld(fader, 0.5f, SceneNames.Lobby));
            else OnShowTutorialCall.Raise(false);
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => PopUpController.instance.HideWIP();

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, CheckSeerverResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, OnErrorReply);
        // Must come before SwitchAllOff, whose changes ChangeToggleState should ignore.
        isToggleEnable = false;
        isModeSelected = false;
        playButton.SetActive(false);
        CheckEmptyMode();
        foreach (var shine in gameModeEffectAnimators) shine.StartShining();
        toggleGroup.SwitchAllOff();
        // With 1 gem or none the first toggle is locked; with 2 it can be chosen.
        toggleGroup.Toggles[0].IsInteractable = PlayerDataLocalStorage.Gem > 1;
        selectedBoostItems = OlderMatchStart.NoBoosts();
        CreateBoostRows();
        Run(AllowModes());
    }

    protected override void OnDisabled()
    {
        // OnEnabled adds the rows again, so leaving them would show them twice the next time.
        CleanBoostRows();
        foreach (var shine in gameModeEffectAnimators) shine.StopShining();
        drawerAnimatior.HidePanel();
    }

    private IEnumerable<Wait> AllowModes()
    {
        yield return Wait.NextFrame;
        isToggleEnable = true;
    }

    private void Choose(string playText, bool costsGems, string alert, string matchType)
    {
        playButtonText.Text = playText;
        gemImage.SetActive(costsGems);
        alertText.Text = alert;
        // Without the removal, picking Solo and then Free would leave both handlers on the button,
        // and one click would send two requests.
        if (_play is not null) playButton.Clicked.Remove(_play);
        _play = () => PlayMatch(matchType);
        playButton.Clicked.Add(_play);
    }

    private void CheckEmptyMode()
    {
        // While a mode is on, its text and play button stay; otherwise the prompt returns and the
        // button is hidden.
        if (toggleGroup.Active is not null) return;
        alertText.Text = "Select any game mode to play";
        playButton.Get<ShiningAnimator>().StopShining();
        playButton.SetActive(false);
    }

    // Each boost shows at its place in the catalogue's list of five.
    private void CreateBoostRows()
    {
        var held = PlayerDataLocalStorage.AvailableBoostItems;
        for (var position = 0; position < BoostRows.Length; position++)
        {
            var (kind, count) = BoostRows[position];
            // Boosts not held are skipped, but the others keep their table position: with just
            // ammo and speed held, the rows get positions 1 and 4.
            if (count(held) <= 0) continue;
            var row = boostItemTemplate();
            boostContainer.AddChild(row);
            row.Get<InventoryBoostItem>().UpdateItem(position, count(held), kind);
        }
        boostContainer.AddChild(shopPlusButtonTemplate(() => ShopController.Instance?.OpenShop(ShopController.BoostCategory)));
    }

    private void CleanBoostRows()
    {
        // Clears the boost rows and the shop button alike, sparing the child named
        // "BoostItemGrid"; ToList copies the rows before any is destroyed.
        foreach (var row in boostContainer.Children.Where(row => row.Name != "BoostItemGrid").ToList()) row.Destroy();
    }

    /// <summary>
    /// Hands HandleError a callback that takes down the spinner raised by PlayMatch and closes the
    /// drawer.
    /// </summary>
    private void OnErrorReply(long statusCode, string response, string purpose) =>
        OlderMatchStart.HandleError(statusCode, response, purpose, () =>
        {
            PopUpController.instance.HideWIP();
            drawerAnimatior.HidePanel();
        });
}
