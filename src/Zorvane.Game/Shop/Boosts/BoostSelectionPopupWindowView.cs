/*
 * Builds the boost selection popup and the card of each boost. Build and Offers hand their widgets
 * back through out parameters, which the controller fills when it is enabled. Card assigns the
 * item's labels, picture and toggle, so it must run before the item's UpdateItem, which writes to
 * them.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop;

internal static class BoostSelectionPopupWindowView
{
    /// <summary>
    /// Fixes the height of the whole offer area, so it stays the same whether cards or the empty
    /// state are shown.
    /// </summary>
    private const float CardHeight = 262;

    public static Widget Build(BoostSelectionPopupWindowController popup) =>
        Ui.Popup("Select Boost", 960, popup.OnClick_CloseButton,
            Ui.Message(out popup._textAdvice),
            Offers(out popup._itemContainer, out popup._emptyState, out popup._textNoBoostItemMessage),
            Ui.Actions(Ui.Button("CONTINUE", Glyphs.Play, popup.OnClick_ContinueButton, Skins.Primary)));

    /// <summary>The row of boosts on offer, or the word that there are none.</summary>
    public static Widget Offers(out Widget items, out Widget emptyState, out Label noItems) =>
        Ui.Layers(
            items = Ui.Row(Gap.Medium).Packed(),
            emptyState = Ui.Column(Gap.Small, Ui.Icon(Icons.Backpack, 96), Ui.Message(out noItems)).Packed().Skinned(Skins.Well))
        .Tall(CardHeight);

    public static Widget Card(MatchStartBoostItem item)
    {
        // Starts hidden, to match a toggle that is off.
        var tick = Ui.Icon(Icons.Done, 34).At(Anchors.TopRight, -Gap.Small, Gap.Small).Hidden();
        item._toggleBoost = Ui.Choice(
            Ui.Column(Gap.Tiny,
                Ui.Showcase(Ui.Icon(null, 80).Ref(out item._imageIcon), Colors.Sky).Grow(),
                Ui.Strong().Middle().Ref(out item._textName),
                Ui.Caption().Wrapped().Middle().Tall(63).Ref(out item._textEffect),
                Ui.Chip(Icons.Backpack, out item._textAmount)).Pad(Gap.Small, Gap.Small, Gap.Small, Gap.Medium + Gap.Tiny),
            item.OnValueChanged_BoostToggle);
        // The toggle's new value goes straight to SetActive, so the tick follows the choice,
        // beside the handler that records it.
        item._toggleBoost.Changed.Add(tick.SetActive);
        return item._toggleBoost.Holding(tick).Wide(166);
    }
}
