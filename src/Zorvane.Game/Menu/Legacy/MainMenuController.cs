using Halvorn.Zorvane.Accounts;
using Halvorn.Zorvane.Multiplayer;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The older menu's root. It reads the saved record and hands it to the older screens over the hub, a little at a time,
/// and shows the player's coins, gems and news itself.
/// </summary>
public sealed class MainMenuController : Behaviour
{
    public static readonly Signal OnLoginInfoLoaded = new();

    /// <summary>The cover that the menu fades in from under.</summary>
    internal Widget canvasGroup = null!;
    /// <summary>The player's fighter, standing on the rooftop under this widget.</summary>
    internal StandingFighter selectedCharacterContainer = null!;

    internal MainCameraOrbitPlayer orbit = null!;
    internal Label coinText = null!, gemText = null!;
    internal NewsScroller newsScroller = null!;


    public void LoadJsonData()
    {
        var player = PlayerDataLocalStorage.GetPlayerInfo;
        ShowSelectedCharacter();
        OnLoginInfoLoaded.Raise();
        EventManager.TriggerEvent("UpdateProfile", new EventParam
        {
            playerBasicInfo = player.playerBasicInfo,
            playerAdvanceInfo = player.playerAdvanceInfo,
            statistics = player.statistics,
        });
        var wallet = new EventParam
        {
            coin = player.playerAdvanceInfo.totalCoin,
            gem = player.playerAdvanceInfo.totalGem,
            playerAdvanceInfo = player.playerAdvanceInfo,
            unlockedItems = player.unlockedItems,
            totalBoostItems = player.totalBoostItems,
            newsFeeds = player.newsFeeds,
        };
        After(0.01f, () => EventManager.TriggerEvent("UpdateCoin", wallet));
        After(0.02f, () => EventManager.TriggerEvent("UpdateGem", wallet));
        After(0.04f, () => EventManager.TriggerEvent("UpdateNewsfeed", new EventParam { newsFeeds = player.newsFeeds }));
    }

    /// <summary>Hidden while the treasure scanner looks through the camera.</summary>
    public void SelectedCharacterVisibility(bool state) => selectedCharacterContainer.SetActive(state);

    public void NotIntegrated() => PopupHandler.FeatureNotIntegratedYet(null);

    protected override void OnEnabled()
    {
        Listen(MiniLoginOptionHandler.OnUpdatePlayerLoginData, LoadJsonData);
        Listen(SettingsController.OnUpdatePlayerLoginData, LoadJsonData);
        Listen(Treasures.Legacy.QRScannerHandler.OnScanner, SelectedCharacterVisibility);
        Listen(HandleSelectedItem.OnChangedEquipableItem, (_, _) => ShowSelectedCharacter());
        EventManager.StartListening("UpdateCoin", ShowCoins);
        EventManager.StartListening("UpdateGem", ShowGems);
        EventManager.StartListening("UpdateNewsfeed", ShowNews);
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening("UpdateCoin", ShowCoins);
        EventManager.StopListening("UpdateGem", ShowGems);
        EventManager.StopListening("UpdateNewsfeed", ShowNews);
    }

    protected override void OnStart()
    {
        // Where the party panel keeps a place for the player, the fighter stands there, above the name plate.
        if (Scenes.FindAll<UI_CharacterPanel>().FirstOrDefault()?.myPlayerCharacterHolder is { } place)
            place.AddChild(selectedCharacterContainer.At(Anchors.Top));
        Run(FadeManager.FadeInOld(canvasGroup, 1));
        LoadJsonData();
        if (!Preferences.HasKey(StoredPrefsDataClass.TutorialSkiped))
            StoredPrefsHelper.SetBool(StoredPrefsDataClass.TutorialSkiped, false);
    }

    private void ShowSelectedCharacter()
    {
        selectedCharacterContainer.Show(new TeammatePlayer
        {
            _selectedCharacterIndex = PlayerDataLocalStorage.SelectedCharacterIndex,
            _selectedAnimationIndex = PlayerDataLocalStorage.SelectedAnimationIndex,
        });
        orbit.player = selectedCharacterContainer.Model;
        // The orbit stands on the fighter's own spot, which keeps the fighter there as the pointer swings it.
        if (orbit.player?.Parent is Entity spot && orbit.Owner.Parent != spot) spot.AddChild(orbit.Owner);
    }

    private void ShowCoins(EventParam wallet) => coinText.Text = $"{wallet.coin}";

    private void ShowGems(EventParam wallet) => gemText.Text = $"{wallet.gem}";

    private void ShowNews(EventParam news) => newsScroller.SetNewsFeed(news.newsFeeds);
}
