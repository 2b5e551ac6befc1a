/*
 * Shows the saved coins and gems, reading both again whenever the player's data is updated; each
 * plus button opens the shop at its own tab.
 */
namespace Halvorn.Zorvane.Shop;

/// <summary>The saved balances. It never works one out itself.</summary>
public sealed class CurrencyPanelController : ScreenPanel
{
    private const int CoinsTab = 5, GemsTab = 6;

    internal Label _textCoins = null!, _textGems = null!;

    public void OnPlayerDataChanged() =>
        (_textCoins.Text, _textGems.Text) = ($"{PlayerDataLocalStorage.Coin}", $"{PlayerDataLocalStorage.Gem}");

    public void OnClick_CoinAddButton() => Frame.OpenShop(CoinsTab);

    public void OnClick_GemAddButton() => Frame.OpenShop(GemsTab);

    /// <summary>
    /// Listens for life, so that updates which come while the panel is hidden are not missed.
    /// </summary>
    protected override void AddListeners() => ListenForLife(PlayerDataEvents.OnPlayerDataUpdated, OnPlayerDataChanged);
}
