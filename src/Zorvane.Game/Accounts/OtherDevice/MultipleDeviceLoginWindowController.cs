namespace Halvorn.Zorvane.Accounts;

/// <summary>Tells the player that the account is in use elsewhere. The only way on is a fresh start.</summary>
public sealed class MultipleDeviceLoginWindowController : ScreenWindow
{
    public void OnClick_LoginAgainButton()
    {
        Close();
        Scenes.Load(SceneNames.Loading);
    }
}
