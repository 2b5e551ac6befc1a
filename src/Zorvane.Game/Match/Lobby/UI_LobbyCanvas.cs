/*
 * Writes the countdown and the team's names into labels that LobbyMapView.Build has to assign
 * first. Initialize picks the rows for the game mode and resets the texts, so it belongs before
 * any name arrives. Later names go through UpdateName, which shortens them and finds the label by
 * team position with Slot.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Match;

/// <summary>The lobby's countdown and the names of the player's side, by team position.</summary>
public sealed class UI_LobbyCanvas : Behaviour
{
    internal Widget _soloInfo = null!, _duoInfo = null!, _squadInfo = null!;
    internal Label _txtLobbyTime = null!;
    internal Label _txtFirstPlayerName = null!, _txtSecondPlayerName = null!;
    internal Label _txtThirdPlayerName = null!, _txtFourthPlayerName = null!;
    internal string _emptyTeammateString = "connecting..";

    public void Initialize()
    {
        var mode = GameModeHandler.Instance.GameMode;
        if (mode is GameMode.Solo or GameMode.Custom or GameMode.Survival or GameMode.Duo or GameMode.Squad)
        {
            // Duo shows the second player's row and Squad adds the third and fourth; Solo, Custom
            // and Survival show only the solo note. Any other mode leaves the rows as they were.
            _duoInfo.SetActive(mode is GameMode.Duo or GameMode.Squad);
            _soloInfo.SetActive(!_duoInfo.IsActive);
            _squadInfo.SetActive(mode == GameMode.Squad);
        }

        UpdateLobbyTime(0);
        _txtSecondPlayerName.Text = _txtThirdPlayerName.Text = _txtFourthPlayerName.Text = _emptyTeammateString;
        _txtFirstPlayerName.Text = PlayerDataLocalStorage.PlayerName;
    }

    /// <summary>
    /// Rounds down, so 4.9 seconds reads 4 and the last second reads 0.
    /// </summary>
    public void UpdateLobbyTime(float lobbyTime) => _txtLobbyTime.Text = $"{MathF.Floor(lobbyTime)}";

    public void UpdateFirstPlayerName(string localPlayerName) => UpdateName(0, localPlayerName);

    public void UpdateSecondPlayerName(string teammateName) => UpdateName(1, teammateName);

    public void UpdateThirdPlayerName(string teammateName) => UpdateName(2, teammateName);

    public void UpdateFourthPlayerName(string teammateName) => UpdateName(3, teammateName);

    public void UpdateLobbyCanvas(ZorvanePlayerConfig member) => UpdateName(member._teamPosition, member._name);

    /// <summary>
    /// Places names by list index, not by _teamPosition, so the list must be in team order with the
    /// local player first.
    /// </summary>
    public void UpdateTeammateInfos(List<ZorvanePlayerConfig> myTeamPlayerConfigs)
    {
        foreach (var (index, member) in myTeamPlayerConfigs.Index()) UpdateName(index, member._name);
    }

    public void OnTeammatePartnerConnected(RoomPlayer player, int index)
    {
        // Index 0 is the local player's own row, which a teammate's arrival must not overwrite.
        if (index > 0) UpdateName(index, RoomUtility.GetPlayerProperties<string>(player, PlayerProperties.PlayerName));
    }

    public void OnTeammatePartnerDisconnected(RoomPlayer player, int index)
    {
        if (index > 0) Slot(index)?.Text = _emptyTeammateString;
    }

    protected override void OnEnabled() => Listen(GameModeEvents.OnBotTeammatePartnerConnected, OnBotTeammatePartnerConnected);

    private void OnBotTeammatePartnerConnected(ZorvanePlayerConfig playerConfig)
    {
        if (playerConfig._teamPosition > 0) UpdateLobbyCanvas(playerConfig);
    }

    private void UpdateName(int teamPosition, string name) => Slot(teamPosition)?.Text = Utilities.GetPlayerFirstName(name);

    /// <summary>
    /// Outside 0 to 3 there is no label, and the callers' null-conditional assignment then does
    /// nothing.
    /// </summary>
    private Label? Slot(int teamPosition) => teamPosition switch
    {
        0 => _txtFirstPlayerName,
        1 => _txtSecondPlayerName,
        2 => _txtThirdPlayerName,
        3 => _txtFourthPlayerName,
        _ => null,
    };
}
