namespace Halvorn.Zorvane.Frame;

/// <summary>Loads a scene by name at once, without the fader.</summary>
public sealed class OpenScene : Behaviour
{
    public void OpenSceneName(string SceneName) => Scenes.Load(SceneName);
}
