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

    /// <summary>Clicks, and shows or hides a popup that lies inside a window.</summary>
    public static void ClickTo(this SceneObject popup, bool isShown)
    {
        NewAudioManager.Click();
        popup.SetActive(isShown);
    }

    /// <summary>Clicks and opens the store on a tab. The balances stay in view.</summary>
    public static void OpenShop(this ScreenFrame frame, int tab)
    {
        NewAudioManager.Click();
        frame.HidePanel(ScreenIds.PlayPanel);
        frame.OpenWindow(ScreenIds.Shop, new ShopWindowProperties(tab));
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
