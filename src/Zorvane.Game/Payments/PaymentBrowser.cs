namespace Halvorn.Zorvane.Payments;

/// <summary>A payment page, with buttons that follow its history.</summary>
public sealed class PaymentBrowser
{
    /// <summary>Added to a gateway's address, it opens the page on mobile banking.</summary>
    public const string MobileBankingSuffix = "&default_network=bkashcheckout";

    /// <summary>What the address of the page after a completed payment contains.</summary>
    public const string SuccessMark = "payment-success";

    internal WebPane _pane = null!;
    internal Button _buttonGoBack = null!, _buttonGoForward = null!;

    /// <summary><paramref name="onPageFinished"/> is given the address of every page that finishes.</summary>
    public void Load(string url, Action<string> onPageFinished)
    {
        _buttonGoBack.IsInteractable = _buttonGoForward.IsInteractable = false;
        var view = _pane.LoadWebContentFromUrl(url);
        view.PageFinished.Add((_, address) =>
        {
            (_buttonGoBack.IsInteractable, _buttonGoForward.IsInteractable) = (view.CanGoBack, view.CanGoForward);
            onPageFinished(address);
        });
    }

    public void GoBack() => _pane.WebView?.GoBack();

    public void GoForward() => _pane.WebView?.GoForward();

    public void Clear() => _pane.ClearAndHideWebView();
}
