/*
 * Passes a button's press on to NewAudioManager as a click.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class ButtonSound : Behaviour
{
    public void PlayButtonSound() => NewAudioManager.Click();
}
