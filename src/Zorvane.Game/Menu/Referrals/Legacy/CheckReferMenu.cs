namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>Opens the refer panel again when the player left it open before.</summary>
public sealed class CheckReferMenu : Behaviour
{
    internal Widget referPanel = null!;

    /// <summary>Opens the refer panel, which opens again in the next menu until it is closed.</summary>
    public void OpenReferPanel()
    {
        ReferHandler.FindCheckRefer()?.referOn();
        referPanel.SetActive(true);
    }

    public void CloseReferPanel()
    {
        ReferHandler.FindCheckRefer()?.referoff();
        referPanel.SetActive(false);
    }

    protected override void OnStart()
    {
        if (ReferHandler.FindCheckRefer() is not { ReferOn: true }) return;
        Log.Error("Refer is On");
        referPanel.SetActive(true);
    }
}
