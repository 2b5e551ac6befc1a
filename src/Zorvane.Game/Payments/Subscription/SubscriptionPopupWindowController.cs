/*
 * Shows the benefits each time the window is enabled and asks the backend for the shop's gem packs
 * meanwhile. The subscribe button either turns to the gem page or opens a purchase confirmation,
 * depending on the saved gem balance. The result comes back through Purchases.OnBought, where
 * OnBought picks out subscription orders, closes the window and shows the activation popup.
 */
namespace Halvorn.Zorvane.Payments;

/// <summary>Sells the daily subscription for gems, and gems to a player who has too few.</summary>
public sealed class SubscriptionPopupWindowController : ScreenWindow
{
    /// <summary>
    /// The balance may equal it: 10 gems are enough, 9 lead to the gem page. The view builds its
    /// price texts from it too.
    /// </summary>
    internal const int _gemsNeedToSubscribe = 10;

    /// <summary>
    /// Keep this at or above _gemsNeedToSubscribe: the gem page promises that any single pack it
    /// lists is enough.
    /// </summary>
    private const int SmallestPack = 10;

    internal Label _textTitle = null!;
    internal Widget _benefits = null!, _gemShop = null!, _miniShopItemContainer = null!, _textNoGemPackFound = null!;

    public void OnClick_GemsSubscribeButton()
    {
        NewAudioManager.Click();
        if (PlayerDataLocalStorage.Gem < _gemsNeedToSubscribe)
        {
            ShowPage("Buy Gem pack", _gemShop);
            return;
        }
        Purchases.Confirm(
            PaymentGatewayType.Gems, _gemsNeedToSubscribe, MainMenuSceneController.Instance.ActivateSubscription, "SUBSCRIBE");
    }

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        Close();
    }

    // Also while closed: the popup after a purchase of gems activates the subscription too.
    protected override void AddListeners() => ListenForLife(Purchases.OnBought, OnBought);

    protected override void OnEnabled() => InitializeStore();

    private void InitializeStore()
    {
        ShowPage("Benefits of Subscription", _benefits);
        new MenuRequest("GetShopDataMiniShop", ServerCommunicationHandler.GetShopData) { StartLog = "Getting shop data" }
            .Send<ShopDataResponse>(reply =>
            {
                // With any other code the gem page keeps what it had.
                if (reply.code == 200) ShowGemPacks(reply.data.gemPacks);
            });
    }

    /// <summary>
    /// Each page is compared with the wanted one, so showing one hides the other in the same step.
    /// </summary>
    private void ShowPage(string title, Widget page)
    {
        _textTitle.Text = title;
        _benefits.SetActive(page == _benefits);
        _gemShop.SetActive(page == _gemShop);
    }

    private void ShowGemPacks(List<ShopGemPackItemData> packs)
    {
        _textNoGemPackFound.SetActive(packs.Count == 0);
        _miniShopItemContainer.Refill<MiniShopGemPackItem, (int Index, ShopGemPackItemData Item)>(
            packs.Index().Where(pack => pack.Item.amount >= SmallestPack),
            SubscriptionPopupWindowView.GemPack, (row, pack) => row.UpdateItem(pack.Index, pack.Item));
    }

    private void OnBought(ShopOrder order)
    {
        // The signal reports other orders as well, such as gem packs; only the subscription's
        // purpose counts here.
        if (order.Purpose != MainMenuSceneController.ActivateSubscriptionPurpose) return;
        Close();
        PopupHandler.HandleSubscriptionActivated(() => { }, null);
    }
}
