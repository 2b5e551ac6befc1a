namespace Halvorn.Zorvane.Frame;

/// <summary>Switches the log off for the rest of the run, on every platform.</summary>
public sealed class DisableDebugging(bool isDebugDisableInAndroid) : Behaviour
{
    protected override void OnCreated() => Log.IsEnabled &= !isDebugDisableInAndroid;
}
