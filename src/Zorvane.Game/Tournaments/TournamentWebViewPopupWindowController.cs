namespace Halvorn.Zorvane.Tournaments;

/// <summary>The tournament window's own payment page. It knows a completed payment by the address of a finished page.</summary>
public sealed class TournamentWebViewPopupWindowController : Behaviour
{
    private const float SuccessDelay = 0.5f;

    private PaymentBrowser _browser = null!;

    public Action? OnPaymentSuccess { get; set; }

    public void LoadWebContentFromUrl(string url) => _browser.Load(url, WebViewOnPageFinished);

    public void WebViewOnPageFinished(string url)
    {
        if (url.Contains(PaymentBrowser.SuccessMark, StringComparison.Ordinal)) Run(ReportSuccess());
    }

    public void Close()
    {
        ClearAndHideWebView();
        Owner.SetActive(false);
    }

    public void ClearAndHideWebView() => _browser.Clear();

    public void OnClick_CloseButton() => Press(Close);

    public void OnClick_WebPageBackButton() => Press(_browser.GoBack);

    public void OnClick_WebPageForwardButton() => Press(_browser.GoForward);

    internal Widget BuildView() =>
        PaymentViews.Browser(out _browser, OnClick_CloseButton, OnClick_WebPageBackButton, OnClick_WebPageForwardButton)
            .Hidden().With(this);

    // A routine, not a timer: closing the popup during the wait must cancel the report.
    private IEnumerable<Wait> ReportSuccess()
    {
        yield return Wait.Seconds(SuccessDelay);
        OnPaymentSuccess?.Invoke();
        Close();
    }

    private static void Press(Action effect)
    {
        NewAudioManager.Click();
        effect();
    }
}
