/*
 * Plays the click sound and closes the credits window when the player goes back.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class CreditsWindowController : ScreenWindow
{
    public void OnClick_BackButton()
    {
        NewAudioManager.Click();
        Close();
    }
}
