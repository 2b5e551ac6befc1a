namespace Halvorn.Zorvane.Frame;

public sealed class SceneFaderWindowController : ScreenWindow<SceneFaderWindowProperties>
{
    internal Widget _canvasGroup = null!;

    /// <summary>The window stays open and opaque across the change of scene.</summary>
    public void FadeOut(float fadingSpeed, string sceneName) => Fade(0, 1, fadingSpeed).Then(() => LoadScene(sceneName));

    public void FadeIn(float fadingSpeed) => Fade(1, 0, fadingSpeed).Then(CloseThisWindow);

    public void CloseThisWindow()
    {
        Close();
        LoadingEvents.FireEvent_OnSceneLoadingComplete();
    }

    protected override void OnPropertiesSet()
    {
        if (Properties.IsFadingOut) FadeOut(Properties.FadingSpeed, Properties.SceneToLoad);
        else FadeIn(Properties.FadingSpeed);
    }

    // A fader closed by someone else must not go on to load a scene.
    protected override void OnDisabled() => _canvasGroup.StopTweens();

    private static void LoadScene(string sceneName)
    {
        if (sceneName.Length > 0) Scenes.Load(sceneName);
    }

    private Tween Fade(float from, float to, float seconds)
    {
        _canvasGroup.Opacity = from;
        // The fader takes every click, so it must not stand still with a paused game.
        return _canvasGroup.FadeTo(to, seconds).InRealTime();
    }
}
