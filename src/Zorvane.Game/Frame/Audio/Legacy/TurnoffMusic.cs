/*
 * Finds the older music by its tag at start and switches it; if none was found, both calls do
 * nothing.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class TurnoffMusic : Behaviour
{
    private DontDestroy? _music;

    public void TurnOff() => Switch(isOn: false);

    public void TurnOn() => Switch(isOn: true);

    protected override void OnStart() =>
        _music = Scenes.FindAll<DontDestroy>().FirstOrDefault(music => music.Owner is Entity { Tag: "weArr" });

    private void Switch(bool isOn)
    {
        // The two values are opposites: a false go lets DontDestroy switch the music on again
        // after a match.
        if (_music is not null) (_music.go, _music.audioSource.IsEnabled) = (!isOn, isOn);
    }
}
