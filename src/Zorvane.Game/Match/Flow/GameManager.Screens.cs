namespace Halvorn.Zorvane;

// What is on the screen in each phase of the match. The rules in the other files touch screens only through here.
public sealed partial class GameManager
{
    public Joystick _moveJoystick = Joystick.ForWalking();
    public Joystick _turnJoystick = Joystick.ForAiming();

    public void UpdateLobbyTime() { }

    private void ShowLobby() { }

    /// <summary>Puts a human member of the local team on the lobby screen, by team position.</summary>
    private void ShowInLobby(ZorvanePlayerConfig member) { }

    private void HideLobby() { }

    private void ShowControls(Character character)
    {
        _turnJoystick.Shooter = character.Entity;
        _moveJoystick.SetActive(true);
    }

    private void OnLocalPlayerLanded(Character character)
    {
        if (character != LocalPlayerCharacter) return;
        _turnJoystick.SetActive(true);
    }

    private void HideHud()
    {
        _moveJoystick.SetActive(false);
        _turnJoystick.SetActive(false);
    }

    private void ShowSpectatePanel(Character watched) { }

    private void HideSpectatePanel() { }

    private void GameOverPanel() { }
}
