namespace Halvorn.Zorvane.Match;

/// <summary>Marks that a game scene has been entered on this profile.</summary>
public sealed class FirstMatch : Behaviour
{
    private const string Marker = "ExCrashOnce";

    private static bool IsMarked => Preferences.GetInt(Marker) == 1;

    protected override void OnCreated()
    {
        if (!IsMarked) Preferences.SetInt(Marker, 1);
    }

    protected override void OnStart() => After(0.1f, () =>
    {
        if (!IsMarked) Scenes.Load(SceneNames.MainMenu);
    });
}
