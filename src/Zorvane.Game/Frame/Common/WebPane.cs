namespace Halvorn.Zorvane.Frame;

/// <summary>The part of a window that shows a web page: a spinner until the first page has finished, then the view.</summary>
public sealed class WebPane
{
    private const float FadeSeconds = 0.4f;

    private Widget _contentTransform = null!;
    private MiniBusyIndicator _busyIndicator = null!;

    /// <summary>The view of the current opening, if there is one.</summary>
    public WebView? WebView { get; private set; }

    public static Widget Build(out WebPane pane)
    {
        pane = new WebPane();
        return Ui.Layers(Ui.Layers().Hidden().Ref(out pane._contentTransform), Ui.Busy(out pane._busyIndicator))
            .Skinned(Theme.Skins.Paper);
    }

    /// <summary>
    /// Loads the page in a new view that leaves Escape to the game. The caller's listeners run after the pane's own.
    /// </summary>
    public WebView LoadWebContentFromUrl(string url)
    {
        ClearAndHideWebView();
        _busyIndicator.Activate();
        WebView = _contentTransform.AddChild(new WebView(Theme.Page) { UsesBackKey = false });
        WebView.PageFinished.Add(WebViewOnPageFinished);
        WebView.Load(url);
        return WebView;
    }

    public void ClearAndHideWebView()
    {
        WebView?.ClearCache();
        WebView?.Destroy();
        WebView = null;
        _contentTransform.SetActive(false);
        _busyIndicator.Deactivate();
    }

    private void WebViewOnPageFinished(int statusCode, string url)
    {
        WebView?.Show(FadeSeconds);
        _busyIndicator.Deactivate();
        _contentTransform.SetActive(true);
    }
}
