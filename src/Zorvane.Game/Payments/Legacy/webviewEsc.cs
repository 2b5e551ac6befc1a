namespace Halvorn.Zorvane.Payments;

#pragma warning disable CS8981 // The older screens have always known it by this lower-case name.

/// <summary>
/// The back key of the older gateway pages: it closes the choice of gateway and, when a page is open, refreshes the
/// player, closes the page and returns to the menu.
/// </summary>
public sealed class webviewEsc : Behaviour
{
    internal SceneObject? pageObject;
    internal Widget Bkash = null!, Card = null!, ColsePop = null!;

    protected override void OnStart() => After(3, ColsePop.Destroy);

    protected override void OnFrame()
    {
        pageObject = Scenes.Roots.FirstOrDefault(root => root.Name == OlderWebPage.BrowserName && !root.IsDoomed);
        if (!Input.WasPressed(Key.Escape)) return;

        Bkash.SetActive(false);
        Card.SetActive(false);
        if (pageObject is null) return;
        ServerCommunicationHandler.GetPlayerData(Preferences.GetString("UserID"), "PlayerData");
        ServerCommunicationHandler.UpdateUserNameToServer(PlayerDataLocalStorage.PlayerName, "NameUpdate");
        pageObject.Destroy();
        Scenes.Load(SceneNames.MainMenu);
    }
}
