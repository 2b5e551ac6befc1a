namespace Halvorn.Zorvane.Frame;

/// <summary>Switches the older sound and music on, once, on the first run.</summary>
public sealed class CheckMyFirstGame : Behaviour
{
    protected override void OnStart()
    {
        if (StoredPrefsHelper.GetBool("MyGameFirst")) return;
        foreach (var key in (string[])["MyGameFirst", "SoundIsOn", "MusicIsOn"]) StoredPrefsHelper.SetBool(key, true);
        Owner.Get<TurnOffSound>().IsEnabled = false;
    }
}
