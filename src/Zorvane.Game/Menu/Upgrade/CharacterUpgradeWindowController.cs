/*
 * Shows one owned character with its current figures and what the next level adds and costs, and
 * asks for that level to be bought. OnEnabled picks the character by Properties.ItemIndex, then
 * ShowLevel sets labels, bars and _nextLevel, from which the upgrade button later reads price and
 * level. A confirmed purchase goes to MainMenuSceneController; the window changes no coins or
 * levels itself. The outcome comes back through signals: OnUpgraded closes the window and
 * celebrates, while OnError only logs. The widget fields must be filled by the view before
 * OnEnabled runs.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>One owned character with its figures, and what the next level adds and costs.</summary>
public sealed class CharacterUpgradeWindowController : ScreenWindow<CharacterUpgradeWindowProperties>
{
    /// <summary>
    /// An index counted from 0: a character at 18 can still rise to 19, and one at 19 is offered
    /// nothing more.
    /// </summary>
    private const int TopLevel = 19;

    internal Label _textCharacterHealthValue = null!, _textCharacterDamageValue = null!;
    internal Label _textCharacterRangeValue = null!, _textCharacterSpeedValue = null!;
    internal Label _textCharacterName = null!, _textCharacterLevelNumber = null!, _textNextUpgradePrince = null!;
    internal Label _textDescription = null!;
    internal Slider _healthBar = null!, _damageBar = null!, _rangeBar = null!, _speedBar = null!;
    internal ModelView _transformContainerCharacterAvatar = null!;
    internal Widget _upgradeButton = null!, _topLevelMark = null!;
    internal CharacteristicSlots _strengths = null!, _weaknesses = null!;

    private CharacterItemData _characterItemData = new();
    private Levels? _nextLevel;

    public void OnClick_UpgradeButton()
    {
        NewAudioManager.Click();
        if (_nextLevel is not { upgrade_price: var price, level: var level }) return;
        // Coins equal to the price are enough: at a price of 100, a player with 100 reaches the
        // confirmation and one with 99 gets the warning.
        if (PlayerDataLocalStorage.Coin < price)
        {
            CommonUiManager.Instance.ShowAlertMessage(AlertType.Warning, "Not have enough coins");
            return;
        }
        // Built before the popup opens, so that confirming asks for the level that was on offer at
        // the click.
        var upgrade = new CharacterUpgrade(_characterItemData.id, level);
        PopupHandler.HandleCustomPopup("Confirm?",
            $"{price} coins will be deduced from your account.\nAre you sure to continue the process?", "CONFIRM", "CANCEL",
            () => MainMenuSceneController.Instance.UpgradeCharacterLevel(upgrade), () => { });
    }

    public void OnClick_BackButton()
    {
        Close();
        NewAudioManager.Click();
        Frame.OpenWindow(ScreenIds.Inventory);
    }

    protected override void OnEnabled()
    {
        Listen(CharacterUpgrade.OnUpgraded, OnUpgraded);
        Listen(ServerCommunicationManager.OnServerResponseError, OnError);
        var (items, index) = (GameItemsDataManager.Instance, Properties.ItemIndex);
        _transformContainerCharacterAvatar.Stand(items._characterUiTemplates[index]());
        // Has to be set before ShowLevel, which takes the levels from this field. One index picks
        // the template, the catalogue item and the saved record, so the three lists must keep the
        // same order.
        _characterItemData = items._characterDataItems[index];
        (_textCharacterName.Text, _textDescription.Text) = (_characterItemData.name, _characterItemData.description);
        ShowLevel(PlayerDataLocalStorage.UnlockedCharacterList[index].level);
        _strengths.Show(_characterItemData.strength);
        _weaknesses.Show(_characterItemData.weakness);
    }

    /// <summary>
    /// Takes away the figure that OnEnabled stood there, so that the next opening starts with an
    /// empty stage.
    /// </summary>
    protected override void OnDisabled() => _transformContainerCharacterAvatar.Container.DestroyChildren();

    private void ShowLevel(int levelIndex)
    {
        var current = _characterItemData.LevelAt(levelIndex);
        // ElementAtOrDefault keeps a level list that ends before TopLevel from throwing.
        _nextLevel = levelIndex < TopLevel ? _characterItemData.levels.ElementAtOrDefault(levelIndex + 1) : null;
        _textCharacterLevelNumber.Text = $"{current.level}";
        _textNextUpgradePrince.Text = $"{_nextLevel?.upgrade_price}";
        _textCharacterHealthValue.Text = WithGain(current.health, _nextLevel?.health);
        _textCharacterDamageValue.Text = WithGain(current.damage, _nextLevel?.damage);
        _textCharacterRangeValue.Text = $"{(int)current.range}";
        _textCharacterSpeedValue.Text = $"{(int)current.speed}";
        _upgradeButton.SetActive(_nextLevel is not null);
        _topLevelMark.SetActive(_nextLevel is null);
        _healthBar.Fill = ShareOfBest(level => level.health);
        _damageBar.Fill = ShareOfBest(level => level.damage);
        _rangeBar.Fill = ShareOfBest(level => level.range);
        _speedBar.Fill = ShareOfBest(level => level.speed);

        // Divides by the highest figure of any character at any level, so 30 against a best of 60
        // fills half the bar. The appended 1 keeps the divisor from being zero and gives Max a
        // value when the catalogue is empty.
        float ShareOfBest(Func<Levels, float> figure) => figure(current) /
            GameItemsDataManager.Instance._characterDataItems.SelectMany(other => other.levels).Select(figure).Append(1).Max();
    }

    /// <summary>
    /// Both figures are cut to whole numbers before the subtraction, so the two numbers shown add
    /// up to what the next level will show: 1.25 and 1.5 become 12 and 15, written as 12+3.
    /// </summary>
    private static string WithGain(float current, float? next) =>
        next is { } raised ? $"{Scaled(current)}+{Amber(Scaled(raised) - Scaled(current))}" : $"{Scaled(current)}";

    // In single precision, as the catalogue is: in double, 0.7 would show as 6.
    private static int Scaled(float figure) => (int)(figure * 10f);

    private static string Amber(int number) => $"<color=#E9AE1BFF>{number}</color>";

    // The scene's root saves the record and reports every failure. Only the celebration is this window's.
    private void OnUpgraded(CharacterUpgrade upgrade)
    {
        Close();
        Frame.ShowPanel(ScreenIds.PlayPanel);
        PopupHandler.HandleCustomPopup("", $"Level Up !\n{Amber(upgrade.Level)}", "CLOSE", "", null, null);
        Analytics.Log("buy_item", ("type", "bought_item"));
    }

    private static void OnError(long status, string body, string purpose)
    {
        if (purpose == MainMenuSceneController.UpgradeCharacterPurpose && status is 401 or 422)
            Logger.Log("Character Item failed to upgrade", LogColor.Red);
    }
}
