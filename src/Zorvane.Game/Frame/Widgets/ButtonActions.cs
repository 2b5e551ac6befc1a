/*
 * Each behaviour offers a public method that can serve as a click handler, to switch scene objects
 * on or off, open a link, step a web view back or show a popup. None keeps state beyond its
 * constructor's arguments.
 */
namespace Halvorn.Zorvane.Frame;

// One-line actions that the older screens bind to their buttons.

public sealed class OpenWindow(SceneObject charactermainPanel) : Behaviour
{
    public void Open(SceneObject window)
    {
        window.SetActive(true);
        charactermainPanel.SetActive(false);
    }
}

public sealed class CloseWindow(SceneObject characterMainPanel) : Behaviour
{
    /// <summary>
    /// Undoes OpenWindow.Open when given the same panel and window.
    /// </summary>
    public void Close(SceneObject window)
    {
        characterMainPanel.SetActive(true);
        window.SetActive(false);
    }
}

public sealed class CloseWindowX : Behaviour
{
    public void CloseWindowButton(SceneObject window) => window.SetActive(false);
}

public sealed class OpenSub(SceneObject Subpanel) : Behaviour
{
    public void Showboost() => Subpanel.SetActive(true);
}

public sealed class URLOpen(string URL) : Behaviour
{
    public void Open() => Device.OpenLink(URL);
}

public sealed class AppQuit(WebView webView) : Behaviour
{
    /// <summary>
    /// Steps back in the web view and leaves the application running.
    /// </summary>
    public void Quiet() => webView.GoBack();
}

public sealed class Jelly : Behaviour
{
    public void On_Click() => PopUpController.instance.ShowWIP();
}
