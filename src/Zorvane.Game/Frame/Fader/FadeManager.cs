namespace Halvorn.Zorvane.Frame;

/// <summary>Scene changes behind the common layer's fader. Without that layer nothing happens.</summary>
public static class FadeManager
{
    private const float Seconds = 0.5f;

    /// <summary>Fades to opaque and then loads the scene, which calls <see cref="FadeIn"/>.</summary>
    public static void FadeOut(string sceneToLoad) => Open(new SceneFaderWindowProperties(Seconds, sceneToLoad, true));

    /// <summary>Clears the fader and then raises <see cref="LoadingEvents.OnSceneLoadingComplete"/>.</summary>
    public static void FadeIn() => Open(new SceneFaderWindowProperties(Seconds, "", false));

    /// <summary>A routine for a screen that has a fader of its own.</summary>
    public static IEnumerable<Wait> FadeOutOld(Widget sceneFader, float fadingSpeed, string sceneName)
    {
        sceneFader.SetActive(true);
        for (sceneFader.Opacity = 0; sceneFader.Opacity < 1;)
        {
            sceneFader.Opacity += Time.Delta / fadingSpeed;
            yield return Wait.NextFrame;
        }
        if (sceneName.Length > 0) Scenes.Load(sceneName);
    }

    public static IEnumerable<Wait> FadeInOld(Widget sceneFader, float fadingSpeed)
    {
        sceneFader.SetActive(true);
        for (sceneFader.Opacity = 1; sceneFader.Opacity > 0;)
        {
            sceneFader.Opacity -= Time.Delta / fadingSpeed;
            yield return Wait.NextFrame;
        }
        sceneFader.SetActive(false);
    }

    private static void Open(SceneFaderWindowProperties properties)
    {
        if (CommonUiManager.Exists) CommonUiManager.Instance.OpenWindow(ScreenIds.SceneFader, properties);
    }
}
