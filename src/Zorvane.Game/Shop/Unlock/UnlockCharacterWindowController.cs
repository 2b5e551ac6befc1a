/*
 * Shows one store character's texts, figures and model, and sells it for gems. When the window is
 * enabled it subscribes to the purchase signals and fills its widgets from the properties it was
 * opened with. The unlock button checks the gem balance, asks for confirmation and only then hands
 * the order to the main menu. The result comes back through the signals, where the order's purpose
 * tells this window's purchase from others.
 */
namespace Halvorn.Zorvane.Shop;

/// <summary>One of the store's characters in detail, to be unlocked for gems.</summary>
public sealed class UnlockCharacterWindowController : ScreenWindow<UnlockCharacterWindowProperties>
{
    /// <summary>
    /// Health and damage are multiplied by this for display only: a health of 12 reads "120". Range
    /// and speed are shown unscaled.
    /// </summary>
    private const int ShownPerPoint = 10;

    internal Label _textCharacterHealthValue = null!, _textCharacterDamageValue = null!;
    internal Label _textCharacterRangeValue = null!, _textCharacterSpeedValue = null!;
    internal Label _textCharacterName = null!, _textDescription = null!, _TextUnlockGemsValue = null!;
    internal ModelView _transformContainerCharacterAvatar = null!;
    internal CharacteristicSlots _strengths = null!, _weaknesses = null!;

    private ShopCharacterItemData Character => Properties.ItemData;

    /// <summary>
    /// The price is read once, so the amount checked and the amount confirmed are the same. With
    /// too few gems it stops before an order is made, and the purchase itself runs only in the
    /// confirmation's callback.
    /// </summary>
    public void OnClick_UnlockButton()
    {
        NewAudioManager.Click();
        var price = Character.offeredPrice.priceInGem;
        if (!Purchases.RequireBalance(PaymentGatewayType.Gems, price, AlertType.Warning)) return;
        var order = new ShopOrder(
            MainMenuSceneController.UnlockCharacterPurpose, Character.itemId, ShopItemType.Character, Character.itemName);
        Purchases.Confirm(PaymentGatewayType.Gems, price,
            () => MainMenuSceneController.Instance.BuyShopItem(order, nameof(PaymentGatewayType.Gems)));
    }

    public void OnClick_BackButton()
    {
        Close();
        Frame.OpenShop((int)ShopTab.Characters);
    }

    protected override void OnEnabled()
    {
        Listen(Purchases.OnBought, OnBought);
        Listen(ServerCommunicationManager.OnServerResponseError, OnServerResponseError);
        Initialize();
    }

    /// <summary>
    /// Empties the avatar's container, so the model placed by Initialize does not stay behind when
    /// the window is disabled.
    /// </summary>
    protected override void OnDisabled() => _transformContainerCharacterAvatar.Container.DestroyChildren();

    private void Initialize()
    {
        var features = Character.features;
        var model = GameItemsDataManager.Instance.CharacterModel(Properties.CharacterUiTemplatesIndex);
        _transformContainerCharacterAvatar.Stand(model);
        (_textCharacterName.Text, _textDescription.Text) = (Character.itemName, Character.itemDescription);
        _TextUnlockGemsValue.Text = $"{Character.offeredPrice.priceInGem}";
        _textCharacterHealthValue.Text = $"{features.health * ShownPerPoint}";
        _textCharacterDamageValue.Text = $"{features.damage * ShownPerPoint}";
        _textCharacterRangeValue.Text = $"{features.range}";
        _textCharacterSpeedValue.Text = $"{features.speed}";
        _strengths.Show(features.strength);
        _weaknesses.Show(features.weakness);
    }

    private void OnBought(ShopOrder order)
    {
        // The signal also reaches this window for orders with another purpose, which must not
        // close it.
        if (order.Purpose != MainMenuSceneController.UnlockCharacterPurpose) return;
        Close();
        Frame.ShowPanel(ScreenIds.PlayPanel);
        Purchases.Announce($"{order.Name} has been unlocked");
        Purchases.LogBought();
    }

    /// <summary>
    /// A refused unlock is only logged here; the window stays open.
    /// </summary>
    private static void OnServerResponseError(long status, string body, string purpose)
    {
        if (purpose == MainMenuSceneController.UnlockCharacterPurpose && status is 401 or 422)
            Logger.Log("Shop Character Item failed to unlock", LogColor.Red);
    }
}
