/*
 * Runs two coroutines: PlayVideo shows the film with its sound and waits out its length, and GoOn
 * fades out, swaps the film for the next screen and fades in. Both the button and the film's
 * natural end go through SkipVideo. The widgets and players must be set before OnStart.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>Plays the intro film once, then fades over to the boot behind it. Skip does the same at once.</summary>
public sealed class StreamVideoController : Behaviour
{
    private const float FadeSeconds = 0.5f;

    internal Widget rawImage = null!;
    internal IntroFilm videoPlayer = null!;
    internal AudioSource audioSource = null!;
    internal Widget sceneFader = null!;

    /// <summary>What the film gives way to.</summary>
    internal Widget nextScreen = null!;

    private bool _isSkipping;

    public void SkipVideo()
    {
        // A skip does not stop PlayVideo, which still calls this at the film's end; the flag drops
        // that second call.
        if (_isSkipping) return;
        _isSkipping = true;
        Run(GoOn());
    }

    protected override void OnStart() => Run(PlayVideo());

    private IEnumerable<Wait> PlayVideo()
    {
        videoPlayer.Prepare();
        // Readiness is asked once, so the film starts after a second at most, ready or not.
        if (!videoPlayer.isPrepared) yield return Wait.Seconds(1);
        rawImage.SetActive(true);
        videoPlayer.Play();
        audioSource.Play();
        yield return Wait.Seconds(videoPlayer.length);
        SkipVideo();
    }

    private IEnumerable<Wait> GoOn()
    {
        foreach (var step in FadeManager.FadeOutOld(sceneFader, FadeSeconds, "")) yield return step;
        audioSource.Stop();
        rawImage.SetActive(false);
        nextScreen.SetActive(true);
        foreach (var step in FadeManager.FadeInOld(sceneFader, FadeSeconds)) yield return step;
    }
}
