namespace Halvorn.Zorvane.Frame;

/// <summary>Mutes or unmutes the whole scene by the older sound switch, and again for the sources that arrive later.</summary>
public sealed class TurnOffSound : Behaviour
{
    public void AllSoundsVolume(bool mute)
    {
        foreach (var source in Scenes.FindAll<AudioSource>()) source.IsMuted = mute;
    }

    public void Test() => AllSoundsVolume(mute: !StoredPrefsHelper.GetBool("SoundIsOn"));

    protected override void OnStart()
    {
        Test();
        After(9.4f, Test);
    }
}
