namespace Halvorn.Zorvane.Frame;

/// <summary>
/// Deafens the main camera while <see cref="audioOff"/> is set. Its two kinds each keep an instance of their own.
/// </summary>
public abstract class ListenerSwitch<T> : Singleton<T> where T : ListenerSwitch<T>
{
    public bool audioOff;
    public bool audioOn;

    protected override void OnFrame()
    {
        if (Camera.Main is not null) Mixer.MasterVolume = audioOff ? 0 : 1;
    }
}

public sealed class AudioEnableDis : ListenerSwitch<AudioEnableDis>;

public sealed class AudioEnableDis1 : ListenerSwitch<AudioEnableDis1>;
