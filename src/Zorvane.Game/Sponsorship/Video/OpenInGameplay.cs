namespace Halvorn.Zorvane.Sponsorship;

/// <summary>Shows an ads object, in the two older scenes only.</summary>
public sealed class OpenInGameplay(SceneObject ads) : Behaviour
{
    protected override void OnStart()
    {
        if (Scenes.Current is "Lobby" or "GamePlayNew") ads.SetActive(true);
    }
}
