namespace Halvorn.Zorvane.Payments;

/// <summary>The one web view shared by screens that have none of their own, in a rectangle or over the whole screen.</summary>
public sealed class WebViewController : Singleton<WebViewController>
{
    /// <summary>A gateway's return message: provider, status, payment id and user.</summary>
    public static readonly Signal<(string Provider, string Status, string Id, string User)> OnCallBackFromWebView = new();

    /// <summary>The player closed a view that was opened for a purchase.</summary>
    public static readonly Signal OnCancelWebView = new();

    private const float ShowSeconds = 0.4f, HideSeconds = 0.25f;

    private bool isCustomView;
    private Widget? referenceUITransform;
    internal Widget whitePanel = null!;

    internal WebView? webView { get; private set; }

    /// <summary>Its layer lies above the scene's screens, and below popups and the busy window.</summary>
    public static Widget Build()
    {
        var controller = new WebViewController();
        return new UiLayer(nameof(WebViewController), CommonUiManager.LayerOrder - 1).With(controller).Holding(
            Ui.Layers().Skinned(new Skin(Color.White)).Blocking().Hidden().Ref(out controller.whitePanel));
    }

    /// <summary>A view that the controller does not track: it has no backdrop, and the back key destroys it.</summary>
    public static WebView LoadWebContentFromUrl(Widget? contentTransform, string url, bool isCustomView)
    {
        var view = Open(isCustomView ? contentTransform : null, url);
        view.ShouldClose.Add(() => Discard(view));
        return view;
    }

    public void CallWebView(Widget referenceUITransform, string urlToLoad, bool isCustomView)
    {
        (this.referenceUITransform, this.isCustomView) = (referenceUITransform, isCustomView);
        CallWebView(urlToLoad, isForPurchase: false);
    }

    public void CallWebView(string urlToLoad, bool isForPurchase)
    {
        DestroyWebView();
        var rectangle = isCustomView && !isForPurchase && referenceUITransform is { IsDoomed: false }
            ? referenceUITransform : null;
        // A view in a rectangle is its own backdrop: one over the whole screen would hide the panel's close button.
        whitePanel.SetActive(rectangle is null);
        webView = Open(rectangle, urlToLoad);
        webView.Background = rectangle is null ? Color.Clear : Color.White;
        webView.MessageReceived.Add(OnGatewayReturned);
        webView.ShouldClose.Add(() =>
        {
            if (isForPurchase) OnCancelWebView.Raise();
            DestroyWebView();
        });
    }

    public void DestroyWebView()
    {
        if (webView is null) return;
        whitePanel.SetActive(false);
        Discard(webView);
        webView = null;
    }

    private static WebView Open(Widget? rectangle, string url)
    {
        var view = (rectangle ?? Instance.Widget).AddChild(new WebView(Theme.Page));
        view.Load(url);
        view.Show(ShowSeconds, slideFrom: rectangle is null ? new Vector2(0, Canvas.Size.Y) : default);
        return view;
    }

    private static void Discard(WebView view)
    {
        view.ClearCache();
        view.Destroy();
    }

    private void OnGatewayReturned(WebMessage message)
    {
        var view = webView;
        switch (message.Path)
        {
            case "PortWalletParchases":
                OnCallBackFromWebView.Raise(("PortWallet", message["status"], message["invoice"], message["username"]));
                break;
            case "BkashParchases":
                OnCallBackFromWebView.Raise(("bKash", message["status"], message["paymentId"], message["customerNumber"]));
                break;
            default: return;
        }
        view?.Hide(HideSeconds, new Vector2(0, -Canvas.Size.Y), then: () =>
        {
            Log.Info("Hide transition finished!");
            if (webView == view) DestroyWebView();
        });
    }
}
