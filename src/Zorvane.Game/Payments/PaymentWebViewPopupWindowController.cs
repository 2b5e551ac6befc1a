namespace Halvorn.Zorvane.Payments;

/// <summary>
/// Shows a payment page and reads the outcome from its address. The backend credits the item; this window only asks for the
/// new player record, and announces the item when that has come.
/// </summary>
public sealed class PaymentWebViewPopupWindowController : ScreenWindow<PaymentWebViewPopupWindowProperties>
{
    private const float RefreshDelay = 0.5f;

    internal PaymentBrowser _browser = null!;

    private bool _isPaid;

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        Close();
    }

    public void OnClick_WebPageBackButton()
    {
        NewAudioManager.Click();
        _browser.GoBack();
    }

    public void OnClick_WebPageForwardButton()
    {
        NewAudioManager.Click();
        _browser.GoForward();
    }

    internal Widget BuildView() =>
        PaymentViews.Browser(out _browser, OnClick_CloseButton, OnClick_WebPageBackButton, OnClick_WebPageForwardButton);

    protected override void OnEnabled()
    {
        _isPaid = false;
        Listen(PlayerDataEvents.OnPlayerDataUpdated, OnPlayerDataUpdated);
        LoadWebContentFromUrl(Properties.PopupContentUrl);
    }

    protected override void OnDisabled() => ClearAndHideWebView();

    private void LoadWebContentFromUrl(string url) => _browser.Load(url, WebViewOnPageFinished);

    private void ClearAndHideWebView() => _browser.Clear();

    private void WebViewOnPageFinished(string url)
    {
        if (Holds(PaymentBrowser.SuccessMark))
        {
            _isPaid = true;
            // A timer outlasts the window, so a player who closes it at once still sees what was paid for.
            After(RefreshDelay, GetPlayerData);
        }
        else if (Holds("payment-failed")) _browser._buttonGoBack.IsInteractable = false;
        else if (Holds("callback")) _browser._buttonGoBack.IsInteractable = _browser._buttonGoForward.IsInteractable = false;

        bool Holds(string word) => url.Contains(word, StringComparison.Ordinal);
    }

    private static void GetPlayerData() => MainMenuSceneController.Instance.GetPlayerInformation();

    private void OnPlayerDataUpdated()
    {
        // The record also changes for reasons that have nothing to do with this page.
        if (!_isPaid) return;
        Close();
        ShowConfirmationPopup();
    }

    private void ShowConfirmationPopup() =>
        Purchases.AnnounceAdded(Properties.ItemType, Properties.ItemName, Properties.ItemAmount);
}
