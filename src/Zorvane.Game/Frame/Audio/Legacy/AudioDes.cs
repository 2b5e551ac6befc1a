namespace Halvorn.Zorvane.Frame;

/// <summary>Lets the second source stand in while the first is muted, and goes away once it is not.</summary>
public sealed class AudioDes(AudioSource Aud1, AudioSource Aud2) : Behaviour
{
    protected override void OnFrame()
    {
        if (Aud1.IsMuted) (Aud2.IsMuted, Aud2.IsEnabled) = (false, true);
        else Owner.Destroy();
    }
}
