namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>Reads the stored player id when its screen first runs.</summary>
public sealed class ProfileUpdater : Behaviour
{
    public string userID = "";

    protected override void OnStart() => userID = Preferences.GetString("UserID");
}
