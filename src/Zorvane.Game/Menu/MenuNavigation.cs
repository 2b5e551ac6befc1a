namespace Halvorn.Zorvane.Menu;

/// <summary>The moves that nearly every window of the menu makes.</summary>
public static class MenuNavigation
{
    /// <summary>Clicks, closes the window and brings back the menu's standing panels.</summary>
    public static void BackToMenu(this ScreenWindow window)
    {
        NewAudioManager.Click();
        window.Close();
        window.Frame.ShowMenuPanels();
    }

    public static void ShowMenuPanels(this ScreenFrame frame)
    {
        frame.ShowPanel(ScreenIds.CurrencyPanel);
        frame.ShowPanel(ScreenIds.PlayPanel);
    }

    public static void OpenInPlaceOfPanels(this ScreenFrame frame, string windowId, ScreenProperties? properties = null)
    {
        frame.HideMenuPanels();
        frame.OpenWindow(windowId, properties);
    }

    public static void HideMenuPanels(this ScreenFrame frame)
    {
        frame.HidePanel(ScreenIds.CurrencyPanel);
        frame.HidePanel(ScreenIds.PlayPanel);
    }
}
