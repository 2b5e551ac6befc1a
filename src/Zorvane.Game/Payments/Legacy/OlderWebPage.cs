namespace Halvorn.Zorvane.Payments;

/// <summary>
/// A full-screen gateway page of the older screens. When its object starts it takes the address from its launcher, waits
/// and shows it in a page view of its own, named <see cref="BrowserName"/>. An address that is not on the web names a page
/// that ships with the game: it is copied, with its picture and script, to the persistent folder and opened from there.
/// </summary>
public abstract class OlderWebPage : Behaviour
{
    public const string BrowserName = "PageBrowser";

    private const int BrowserLayerOrder = CommonUiManager.LayerOrder - 10;
    private const float DelaySeconds = 2;

    public string Url = "";
    internal Label status = null!;
    internal PageWebView? pageWebView;

    /// <summary>The address that the tournament screens last received for a paid entry.</summary>
    public static Func<string> TournamentUrlString { get; set; } = () => "";

    /// <summary>The read-only folder of the pages that ship with the game.</summary>
    public static string AssetsFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Pages");

    protected abstract string Source { get; }

    /// <summary>Creates a page from its template, above the scene's own screens and below its popups.</summary>
    public static Widget Instantiate(Func<Widget> template) =>
        Scenes.Spawn(new UiLayer("WebPage", BrowserLayerOrder + 1)).AddChild(template());

    /// <summary>The template of a page: its behaviour and the line that shows what the page reports.</summary>
    public static Widget Template(OlderWebPage page) => OlderWebPageView.Build(page);

    protected static string WithMobileBanking(string address) =>
        address == "" ? "" : address + PaymentBrowser.MobileBankingSuffix;

    protected override void OnStart() => Run(Open());

    private IEnumerable<Wait> Open()
    {
        Url = Source;
        yield return Wait.Seconds(DelaySeconds);

        if (Url == "")
        {
            Log.Error("There is no page address yet: the page stays closed");
            yield break;
        }
        // A refused name opens nothing at all, not even an empty page over the menu.
        if (!Url.StartsWith("http", StringComparison.Ordinal) && !IsGamePage())
        {
            Log.Error("A page address that is neither on the web nor a page of the game was refused");
            yield break;
        }
        pageWebView = new PageWebView(Theme.Page, Color.White);
        pageWebView.ScriptMessage.Add(message => Report("CallFromJS[{0}]", message));
        pageWebView.Error.Add(message => Report("CallOnError[{0}]", message));
        pageWebView.PageStarted.Add(address => Log.Info(string.Format("CallOnStarted[{0}]", address)));
        pageWebView.PageLoaded.Add(address =>
        {
            Log.Info(string.Format("CallOnLoaded[{0}]", address));
            pageWebView.EvaluateJavaScript("bridge.call('ua=' + navigator.userAgent);");
        });
        Scenes.Spawn(new UiLayer(BrowserName, BrowserLayerOrder)).AddChild(pageWebView);
        pageWebView.SetMargins(0, 0, 0, 0);
        pageWebView.SetVisibility(true);

        if (Url.StartsWith("http", StringComparison.Ordinal))
        {
            pageWebView.Load(Url.Replace(" ", "%20"));
            yield break;
        }
        foreach (var wait in OpenStoredPage()) yield return wait;
    }

    private string[] StoredNames => [.. new[] { ".jpg", ".js", ".html" }.Select(extension => Url.Replace(".html", extension))];

    // A name from a reply may only point at a page of the game's own, and may only be written beside the saves.
    private bool IsGamePage() => StoredNames.All(name =>
        IsInside(Profile.PersistentFolder, name) && (AssetsFolder.Contains("://") || IsInside(AssetsFolder, name)));

    private IEnumerable<Wait> OpenStoredPage()
    {
        var persistent = Profile.PersistentFolder;
        var (names, isWebFolder) = (StoredNames, AssetsFolder.Contains("://"));
        foreach (var name in names)
        {
            byte[]? content = null;
            if (isWebFolder)
            {
                var done = false;
                Http.Send(HttpCall.Get($"{AssetsFolder}/{name}"),
                    reply => (content, done) = (reply.IsError ? null : reply.Bytes, true), _ => done = true);
                yield return Wait.Until(() => done);
            }
            else
            {
                content = Read(Path.Combine(AssetsFolder, name));
            }
            if (content is null)
            {
                Log.Error($"The page file {name} cannot be read");
                continue;
            }
            var copy = Path.Combine(persistent, name);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            Files.Replace(copy, content);
            if (name == names[^1]) pageWebView!.Load(("file://" + copy).Replace(" ", "%20"));
        }
    }

    private static bool IsInside(string folder, string name)
    {
        if (name == "" || Path.IsPathRooted(name) || name.Contains("://")) return false;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return Path.GetFullPath(Path.Combine(root, name)).StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    private static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (Files.IsRefusal(failure))
        {
            return null;
        }
    }

    private void Report(string format, string message)
    {
        Log.Info(string.Format(format, message));
        status.Text = message;
        status.StopTweens();
        status.Opacity = 1;
        status.FadeTo(0, 1.5f).Delayed(2);
    }
}
