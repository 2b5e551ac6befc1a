namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The spinner of an older panel, turning while it is shown.</summary>
internal static class WorkInProgress
{
    public static void Show(Widget spinner, bool isShown)
    {
        if (spinner.Find<MiniBusyIndicator>() is not { } indicator) spinner.SetActive(isShown);
        else if (isShown) indicator.Activate();
        else indicator.Deactivate();
    }
}
