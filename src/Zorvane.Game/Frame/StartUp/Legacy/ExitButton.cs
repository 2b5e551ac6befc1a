namespace Halvorn.Zorvane.Frame;

/// <summary>Asks before it quits. The first one of a run is kept across scenes; later ones stay in their own.</summary>
public sealed class ExitButton : Behaviour
{
    public static bool created;

    public void Quit() => PopupHandler.HandleQuitApplication(QuitTheGame);

    public void QuitTheGame() => Utilities.QuitApplication();

    protected override void OnCreated()
    {
        if (created) return;
        Owner.SurvivesScenes = created = true;
    }
}
