/*
 * Copies the toggle's state to the audio source every frame.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class MusicKeepOn(Toggle checker, AudioSource CamAud) : Behaviour
{
    protected override void OnFrame() => CamAud.IsEnabled = checker.IsOn;
}
