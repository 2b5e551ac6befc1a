namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Shows two other objects for as long as its own is shown.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class crossjoinroom(SceneObject a, SceneObject b) : Behaviour
{
    protected override void OnEnabled() => ShowBoth(true);

    protected override void OnDisabled() => ShowBoth(false);

    private void ShowBoth(bool shown)
    {
        a.SetActive(shown);
        b.SetActive(shown);
    }
}
