/*
 * Carries the settings of one fade to SceneFaderWindowController, which reads them in
 * OnPropertiesSet to choose the direction, the duration and the scene.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class SceneFaderWindowProperties(float speed, string sceneToLoad, bool isFadingOut) : ScreenProperties
{
    public SceneFaderWindowProperties() : this(0, "", false) { }

    /// <summary>How long the fade takes, in seconds.</summary>
    public float FadingSpeed { get; } = speed;

    /// <summary>
    /// Read only for a fade-out; a name of zero length loads nothing and leaves the window open.
    /// </summary>
    public string SceneToLoad { get; } = sceneToLoad;

    public bool IsFadingOut { get; } = isFadingOut;
}
