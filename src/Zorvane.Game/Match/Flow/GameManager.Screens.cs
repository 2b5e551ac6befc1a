/*
 * Switches the match's panels on and off, mostly through the active flag of their owners.
 * ShowLobby resets the lobby and its map, ShowInLobby then adds team members, and HideLobby ends
 * that stage. ShowControls comes with the local character, while the minimap and game details wait
 * for its landing. A panel is filled with its data before it is switched on.
 */
namespace Halvorn.Zorvane;

// What is on the screen in each phase of the match. The rules in the other files touch screens only through here.
public sealed partial class GameManager
{
    public Joystick _moveJoystick = Joystick.ForWalking();
    public Joystick _turnJoystick = Joystick.ForAiming();
    /// <summary>
    /// The panels start as null, unlike the joysticks, so they must be assigned before a method
    /// here touches them.
    /// </summary>
    public UI_Minimap _minimapPanel = null!;
    public UI_LargeMap _largeMapPanel = null!;
    public UI_SpectatePanel _spectatePanel = null!;

    internal UI_PlayerInputPanel _playerInputPanel = null!;
    internal UI_HealthAndBoostPanel _healthAndBoostPanel = null!;
    internal UI_GameDetailsPanel _gameDetailsPanel = null!;
    internal UI_GameoverPanel _gameoverPanel = null!;
    internal UI_LobbyCanvas _lobbyCanvas = null!;
    internal LobbyMapLocationSelector _lobbyMapLocationSelector = null!;

    public void UpdateLobbyTime() => _lobbyCanvas.UpdateLobbyTime(_lobbyTime);

    private void ShowLobby()
    {
        _lobbyCanvas.Initialize();
        // Hides the pins of positions 1 to 3, so a ShowInLobby call made before this would lose
        // its pin.
        _lobbyMapLocationSelector.Initialize(LocalPlayerSpawnPosition);
        _lobbyCanvas.Owner.SetActive(true);
    }

    /// <summary>Puts a human member of the local team on the lobby screen, by team position.</summary>
    private void ShowInLobby(ZorvanePlayerConfig member)
    {
        _lobbyCanvas.UpdateLobbyCanvas(member);
        _lobbyMapLocationSelector.UpdatePointer(member._teamPosition, member._spawnPosition);
    }

    private void HideLobby() => _lobbyCanvas.Owner.SetActive(false);

    private void ShowControls(Character character)
    {
        // Until this is set, holding the mouse button gives the aiming stick no direction.
        _turnJoystick.Shooter = character.Entity;
        _playerInputPanel.Initialize();
        _healthAndBoostPanel.Owner.SetActive(true);
    }

    private void OnLocalPlayerLanded(Character character)
    {
        // Other characters' landings arrive here too and must not open the local player's panels.
        if (character != LocalPlayerCharacter) return;
        _gameDetailsPanel.Owner.SetActive(true);
        _minimapPanel.Open();
    }

    private void HideHud()
    {
        _gameDetailsPanel.Owner.SetActive(false);
        _playerInputPanel.Owner.SetActive(false);
        _healthAndBoostPanel.Owner.SetActive(false);
        _minimapPanel.Owner.SetActive(false);
        _largeMapPanel.Owner.SetActive(false);
    }

    private void ShowSpectatePanel(Character watched)
    {
        _spectatePanel.SpectateStats(watched);
        _spectatePanel.Owner.SetActive(true);
    }

    private void HideSpectatePanel() => _spectatePanel.Owner.SetActive(false);

    private void GameOverPanel()
    {
        // Reads the ranking, the lost flag and the reward as they stand now, so they must be
        // settled first.
        _gameoverPanel.InitializePlayerStats(_sortedTeamList, _isLost, _gameOverDataHolder.TotalReward);
        _gameoverPanel.Owner.SetActive(true);
    }
}
