namespace Zorvane.Engine.Web;

/// <summary>
/// A full-screen page with a script bridge: it reports the start and the end of each load, its errors, and what a page
/// sends through the bridge. It has no history and leaves the back key to the game. Besides web addresses it opens
/// <c>file://</c> pages from the persistent folder of the profile.
/// </summary>
public sealed class PageWebView : Widget
{
    private const string Bridge = "bridge.call(";
    private const string UserAgentName = "navigator.userAgent";

    private readonly WebView _view;

    public PageWebView(PageLook look, Color background) : base("PageWebView")
    {
        _view = AddChild(new WebView(look) { UsesBackKey = false, Background = background });
        _view.PageFinished.Add(Finish);
        _view.MessageReceived.Add(message => ScriptMessage.Raise(WebMessage.Scheme + message.Path));
        SetActive(false);
    }

    public Signal<string> ScriptMessage { get; } = new();

    public Signal<string> Error { get; } = new();

    public Signal<string> PageStarted { get; } = new();

    public Signal<string> PageLoaded { get; } = new();

    public void SetMargins(float left, float top, float right, float bottom) => Margin = new(left, top, right, bottom);

    public void SetVisibility(bool visible)
    {
        SetActive(visible);
        _view.SetActive(visible);
    }

    public void Load(string address)
    {
        PageStarted.Raise(address);
        if (!address.StartsWith("file://", StringComparison.OrdinalIgnoreCase))
        {
            _view.Load(address);
            return;
        }
        var path = Uri.UnescapeDataString(address["file://".Length..]);
        var folder = Path.GetFullPath(Profile.PersistentFolder) + Path.DirectorySeparatorChar;
        var isInFolder = Path.GetFullPath(path).StartsWith(folder, StringComparison.Ordinal) && File.Exists(path);
        var page = isInFolder ? File.ReadAllBytes(path) : null;
        MainThread.Post(() =>
        {
            if (IsDoomed) return;
            if (page is null) Error.Raise($"The page {address} cannot be opened");
            else _view.Present(new HttpReply(200, page, new Dictionary<string, string> { ["Content-Type"] = "text/html" }, address));
        });
    }

    /// <summary>
    /// Runs a script without a script engine: it understands a call of the bridge whose argument joins quoted texts and
    /// the user agent with "+". Anything else is reported as an error.
    /// </summary>
    public void EvaluateJavaScript(string script)
    {
        var text = script.Trim().TrimEnd(';').Trim();
        if (text.StartsWith(Bridge, StringComparison.Ordinal) && text.EndsWith(')') && Join(text[Bridge.Length..^1]) is { } sent)
            MainThread.Post(() => { if (!IsDoomed) ScriptMessage.Raise(sent); });
        else
            MainThread.Post(() => { if (!IsDoomed) Error.Raise("The script cannot be run here"); });
    }

    private static string? Join(string expression)
    {
        var joined = "";
        foreach (var part in expression.Split('+').Select(part => part.Trim()))
        {
            var isQuoted = part.Length >= 2 && part[0] is '"' or '\'' && part[^1] == part[0];
            if (isQuoted) joined += part[1..^1];
            else if (part == UserAgentName) joined += WebView.UserAgent;
            else return null;
        }
        return joined;
    }

    private void Finish(int status, string address)
    {
        if (status is 0 or >= 400) Error.Raise(status == 0 ? $"{address} could not be reached" : $"{status} {address}");
        else PageLoaded.Raise(address);
    }
}
