/*
 * Turns a choice of payment method into a page to pay on. Each method button ends in Pay, which
 * checks the policy box and the item id before it sends the request for that wallet. The reply
 * comes back through OnPage, which closes this popup and opens the payment page with the same
 * item.
 */
using Endpoints = Halvorn.Zorvane.Backend.ServerCommunicationHandler;

namespace Halvorn.Zorvane.Payments;

/// <summary>Where a purchase for taka starts: the player picks a method, and the backend names the page to pay on.</summary>
public sealed class PaymentSelectionPopupWindowController : ScreenWindow<PaymentSelectionPopupWindowProperties>
{
    internal Toggle _togglePaymentPolicy = null!;
    internal Label _textItem = null!;

    /// <summary>
    /// Set just before the Port Wallet request goes out and read when its reply arrives; true adds
    /// the mobile banking suffix to the page's address.
    /// </summary>
    private bool _isMobileBankingSelected;

    public void OnClick_PayWithRobiOrAirtelButton() => Pay(() => GetItemUrlForRobiWallet(Properties.ItemId));

    public void OnClick_PayWithMobileBankingButton() => PayThroughPortWallet(isMobileBanking: true);

    public void OnClick_PayWithCardsButton() => PayThroughPortWallet(isMobileBanking: false);

    public void OnClick_PaymentPolicyButton()
    {
        NewAudioManager.Click();
        PolicyPages.OpenPaymentPolicy();
    }

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        Close();
    }

    /// <summary>
    /// Packs show their amount, so a gem pack of 50 reads "50 gems"; other types show the item's
    /// name, since a single item has no amount.
    /// </summary>
    protected override void OnPropertiesSet() => _textItem.Text = Properties.ItemType switch
    {
        ShopItemType.CoinPack => $"{Properties.ItemAmount} coins",
        ShopItemType.GemPack or ShopItemType.MiniShopGemPack => $"{Properties.ItemAmount} gems",
        _ => Properties.ItemName,
    };

    private void PayThroughPortWallet(bool isMobileBanking) => Pay(() =>
    {
        _isMobileBankingSelected = isMobileBanking;
        GetItemUrlForPortWallet(Properties.ItemId);
    });

    private void Pay(Action send)
    {
        NewAudioManager.Click();
        // The checks run in order and only one alert shows: without the agreement the item id is
        // not looked at, and a null or empty id sends no request.
        if (!_togglePaymentPolicy.IsOn) Alert("Read and agree to the Payment Policy");
        else if (string.IsNullOrEmpty(Properties.ItemId)) Alert("Invalid item id");
        else send();
        Analytics.Log("buy_item", ("type", "open_web_view"));
    }

    private void GetItemUrlForPortWallet(string itemId) =>
        Request("PortWalletPayment", "Port Wallet", purpose => Endpoints.GetItemUrlForPortWallet(itemId, purpose))
            .Send<PortWalletDataResponse>(reply =>
                OnPage(reply.code, reply.data.url + (_isMobileBankingSelected ? PaymentBrowser.MobileBankingSuffix : "")));

    private void GetItemUrlForRobiWallet(string itemId) =>
        Request("RobiWalletPayment", "Robi Wallet", purpose => Endpoints.GetItemUrlForRobiWallet(itemId, purpose))
            .Send<RobiWalletDataResponse>(reply => OnPage(reply.code, reply.data.url));

    private void OnPage(int code, string url)
    {
        // The reply can come after the player has closed this popup, and must not open a payment
        // page then.
        if (!IsOpen) return;
        // A 405 shows the not-found popup and then leaves through the next check, so this popup
        // stays open as it does for other refusals.
        if (code == 405) PopupHandler.HandleShopItemNotFound(() => { }, null);
        if (code != 200) return;

        Close();
        Frame.OpenWindow(ScreenIds.PaymentWebViewPopup, new PaymentWebViewPopupWindowProperties(
            url, Properties.ItemId, Properties.ItemType, Properties.ItemName, Properties.ItemAmount));
    }

    private static MenuRequest Request(string purpose, string wallet, Action<string> operation) => new(purpose, operation)
    {
        StartLog = $"Getting item url for {wallet}",
        RefusalLog = $"Failed getting item url for {wallet}",
    };

    private static void Alert(string message) => CommonUiManager.Instance.ShowAlertMessage(AlertType.Error, message);
}
