namespace Halvorn.Zorvane.Frame;

/// <summary>The back key opens the scene's way-out panel, which leads to the older menu or out of the game.</summary>
public sealed class ExitToMainMenu(Widget m_errorPopUp) : Behaviour
{
    private bool _wasBackDown;

    public void GoMainMenu() => Scenes.Load(SceneNames.OlderMainMenu);

    public void QuitTheGame()
    {
        Log.Info("Quit");
        Utilities.QuitApplication();
    }

    protected override void OnFrame()
    {
        // A press and its release may come in one frame.
        var isBackDown = Input.IsDown(Key.Escape);
        if ((_wasBackDown || Input.WasPressed(Key.Escape)) && !isBackDown)
        {
            m_errorPopUp.SetActive(true);
            NewAudioManager.Click();
        }
        _wasBackDown = isBackDown;
    }
}
