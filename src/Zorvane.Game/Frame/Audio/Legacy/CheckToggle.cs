namespace Halvorn.Zorvane.Frame;

/// <summary>Copies a toggle to the kept listener switch in every frame.</summary>
public abstract class ListenerToggle<T>(Toggle toggle) : Behaviour where T : ListenerSwitch<T>
{
    protected override void OnFrame()
    {
        if (ListenerSwitch<T>.Instance is { } kept) (kept.audioOn, kept.audioOff) = (toggle.IsOn, !toggle.IsOn);
    }
}

public sealed class CheckToggle(Toggle toggle) : ListenerToggle<AudioEnableDis>(toggle);

public sealed class CheckToggle1(Toggle toggle) : ListenerToggle<AudioEnableDis1>(toggle);
