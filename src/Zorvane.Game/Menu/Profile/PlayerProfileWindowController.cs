/*
 * Shows one player's card and battle figures, and lets the name be edited. OnEnabled clears what
 * the last visit left and starts the load: the own player comes from PlayerDataLocalStorage,
 * another through a backend request, and both end in UpdateAllInformation. The edit button
 * switches between starting an edit and sending the new name; the answer leads back through
 * RestoreSavedName to Rest, the idle state of the name field. The widget fields are filled by
 * PlayerProfileWindowView.Build, which has to run before the window is enabled.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Menu;

/// <summary>A player's card and battle record: the own, which can be renamed, or a partner's, fetched from the backend.</summary>
public sealed class PlayerProfileWindowController : ScreenWindow<PlayerProfileWindowProperties>
{
    /// <summary>
    /// Compared with string.Length, so spaces count, and a character outside the basic Unicode
    /// plane counts as two.
    /// </summary>
    private const int ShortestName = 4;

    internal readonly PlayerCard _card = new();
    internal Widget _content = null!, _noProfile = null!;
    internal ModelView _character = null!;
    internal TextField _inputFieldName = null!;
    internal Button _buttonEditOrConfirm = null!;
    internal Label _textEditOrConfirmButton = null!;
    internal Label _textBattlePlayed = null!, _textTreasureCollected = null!, _textTotalWins = null!, _textWinPercentage = null!;
    internal Label _textSoloBattleWins = null!, _textDuoBattleWins = null!;
    internal Label _textSquadBattleWins = null!, _textCustomBattleWins = null!;
    internal MiniBusyIndicator _busyIndicator = null!;

    /// <summary>
    /// True from the click on EDIT until Rest runs, so it stays true while a rename is waiting for
    /// its answer.
    /// </summary>
    private bool _isEditingName;

    private bool IsOwn => Properties.UserId == PlayerDataLocalStorage.PlayerID;

    /// <summary>
    /// NumberStyles.None accepts digits only: "", "-5", " 12" and numbers beyond the range of long
    /// end in ShowUnavailable without a request. The parsed number is dropped and the text itself
    /// is sent, so "007" goes out with its zeros.
    /// </summary>
    public void GetOtherPlayerProfileData(string userId)
    {
        // The id comes from another player's game.
        if (!long.TryParse(userId, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            ShowUnavailable();
            return;
        }
        new MenuRequest("ViewOtherPlayerProfile", purpose => ServerCommunicationHandler.GetOtherPlayerData(userId, purpose))
        {
            RefusalLog = "Got other player information failed",
            OnFailed = ShowUnavailable,
        }.Send<PlayerInformationResponse>(reply =>
        {
            Logger.Log("Got other player information", LogColor.Green);
            if (reply.code == 200) UpdateAllInformation(reply.data);
            else ShowUnavailable();
            if (reply.code == 404) PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null);
        });
    }

    /// <summary>
    /// OnFailed has to reach Rest, because the click that led here locked the field and the button
    /// and started the busy indicator.
    /// </summary>
    public void UpdateUserName(string name) =>
        new MenuRequest("UpdateUserName", purpose => ServerCommunicationHandler.UpdateUserNameToServer(name, purpose))
        {
            IsCounted = false,
            RefusalLog = "Name update failed",
            OnFailed = RestoreSavedName,
            OnRefused = _ => CommonUiManager.Instance.ShowAlertMessage(AlertType.Error, "Name update failed"),
        }.Send<PlayerInformationResponse>(OnRenamed);

    public void UpdateAllInformation(PlayerInformationData player)
    {
        _content.SetActive(true);
        _noProfile.SetActive(false);
        _card.Show(player);
        // Also ends an edit in progress: the field goes back to the name in the given data.
        Rest(player.playerBasicInfo.userName);
        _character.Stand(GameItemsDataManager.Instance.CharacterModel(player.playerAdvanceInfo.selectedCharacter));

        var record = player.statistics;
        var wins = record.totalSoloWins + record.totalDuoWins + record.totalSquadWins + record.totalCustomWins;
        // The factor 100.0 makes this a floating-point division, and the test avoids NaN for a
        // player without battles. With 3 solo, 2 duo, 1 squad and 1 custom win in 20 battles, wins
        // is 7 and the text "35.00%"; with no battles it is "0.00%".
        var winRate = record.totalBattlesPlayed > 0 ? 100.0 * wins / record.totalBattlesPlayed : 0;
        _textBattlePlayed.Text = $"{record.totalBattlesPlayed}";
        _textTreasureCollected.Text = $"{record.totalTreasureCollected}";
        _textTotalWins.Text = $"{wins}";
        _textWinPercentage.Text = winRate.ToString("0.00", CultureInfo.InvariantCulture) + "%";
        (_textSoloBattleWins.Text, _textDuoBattleWins.Text) = ($"{record.totalSoloWins}", $"{record.totalDuoWins}");
        (_textSquadBattleWins.Text, _textCustomBattleWins.Text) = ($"{record.totalSquadWins}", $"{record.totalCustomWins}");
    }

    public void OnPlayerDataUpdated()
    {
        if (IsOwn) UpdateAllInformation(PlayerDataLocalStorage.GetPlayerInfo);
        else GetOtherPlayerProfileData(Properties.UserId);
    }

    public void OnValueChanged_NameInputField(string name) => _buttonEditOrConfirm.IsInteractable = name.Length >= ShortestName;

    public void OnClick_EditOrConfirmButton()
    {
        NewAudioManager.Click();
        if (_isEditingName)
        {
            // Both are locked before the request goes out, so that the name cannot be changed or
            // confirmed again while it is pending.
            _inputFieldName.IsInteractable = _buttonEditOrConfirm.IsInteractable = false;
            _busyIndicator.Activate();
            UpdateUserName(_inputFieldName.Text);
            return;
        }
        _isEditingName = _inputFieldName.IsInteractable = true;
        _inputFieldName.Focus();
        _textEditOrConfirmButton.Text = "CONFIRM";
        // The text has not changed yet, so the length rule is applied by hand: a saved name of
        // three letters starts with CONFIRM disabled.
        OnValueChanged_NameInputField(_inputFieldName.Text);
    }

    public void OnClick_BackButton() => this.BackToMenu();

    protected override void OnEnabled()
    {
        Listen(PlayerDataEvents.OnPlayerDataUpdated, OnPlayerDataUpdated);
        // Until it is filled, the window still holds the player who was looked at last.
        _content.SetActive(false);
        _noProfile.SetActive(false);
        _busyIndicator.Deactivate();
        _buttonEditOrConfirm.SetActive(Properties.IsVisitingFromPlayerProfile);
        // The own profile loads at once. Another player's loads here only if the flag is false;
        // otherwise it waits for the player data event.
        if (IsOwn || !Properties.IsVisitingFromPlayerProfile) OnPlayerDataUpdated();
    }

    private void OnRenamed(PlayerInformationResponse reply)
    {
        if (reply.code is not (200 or 404)) return;
        if (reply.code == 404) PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null);
        else if (MainMenuSceneController.ReplacePlayer(reply.data, "Got Player Information"))
            CommonUiManager.Instance.ShowAlertMessage(AlertType.Information, "Name updated");
        // Runs after ReplacePlayer so that the name is read from storage once the reply has been
        // dealt with. After a 404 it puts the saved name back.
        RestoreSavedName();
    }

    /// <summary>
    /// A failed refresh leaves a profile that is already on screen; the notice appears only while
    /// the content is hidden.
    /// </summary>
    private void ShowUnavailable() => _noProfile.SetActive(!_content.IsActive);

    // A slow rename may be answered when the window already shows somebody else.
    private void RestoreSavedName()
    {
        if (IsOwn) Rest(PlayerDataLocalStorage.PlayerName);
    }

    private void Rest(string name)
    {
        _inputFieldName.Text = name;
        _isEditingName = _inputFieldName.IsInteractable = false;
        _textEditOrConfirmButton.Text = "EDIT";
        // Enabled whatever the length of the name, since the minimum applies to confirming and not
        // to starting an edit.
        _buttonEditOrConfirm.IsInteractable = true;
        _busyIndicator.Deactivate();
    }
}
