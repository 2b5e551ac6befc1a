/*
 * Builds the two balance pills in the top right corner. They start with the balances saved at
 * build time; later changes reach the labels through the controller's OnPlayerDataChanged.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop;

internal static class CurrencyPanelView
{
    public static Widget Build(CurrencyPanelController panel) =>
        Ui.Row(Gap.Medium,
            Balance(Icons.Coin, PlayerDataLocalStorage.Coin, out panel._textCoins, panel.OnClick_CoinAddButton),
            Balance(Icons.Gem, PlayerDataLocalStorage.Gem, out panel._textGems, panel.OnClick_GemAddButton))
        .At(Anchors.TopRight, -Gap.Medium, Gap.Medium - 2);

    /// <summary>
    /// The minimum width keeps a pill from shrinking around a short number such as 0.
    /// </summary>
    private static Widget Balance(Picture icon, int lastKnown, out Label amount, Action onAdd) =>
        Ui.Row(Gap.Small,
            Ui.Icon(icon),
            Ui.Number($"{lastKnown}").Middle().Set(label => label.MinWidth = 64).Ref(out amount),
            Ui.IconButton(Glyphs.Plus, onAdd, Skins.Success with { Radius = Radius.Round, Depth = 3 }, 36))
        .Skinned(Skins.Pill).Pad(Gap.Tiny + 1, Gap.Tiny);
}
