/*
 * Builds the widgets of each kind of inventory card and stores them in the item's fields. The
 * inventory screens pass these methods as templates: the template runs first, and the item's
 * UpdateItem then fills what it made. Character, celebration and parachute cards go through
 * Equippable, which adds the Select button; weapon and boost cards have none.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>The cards of the inventory. They share their page's width, and their pictures take the spare height.</summary>
internal static class InventoryCards
{
    public static Widget Character(InventoryCharacteristicCharacterItem item) =>
        Equippable(item, ModelStage.ForFigure(out item._modelContainer),
                Ui.SmallButton("Details", Glyphs.Up, item.OnClick_DetailsButton, Skins.Quiet))
            .Holding(Ui.Row(Gap.Tiny, Ui.Tag("Level"), Ui.Tag().Ref(out item._textLevel))
                .Skinned(Skins.Fill(Colors.Violet)).Pad(Gap.Medium, Gap.Tiny)
                    .At(Anchors.TopLeft, Gap.Medium, Gap.Medium).Floating());

    /// <summary>
    /// Serves both the celebrations and the older character cards.
    /// </summary>
    public static Widget Figure(InventoryEquippableItem item) =>
        Equippable(item, ModelStage.ForFigure(out item._modelContainer, Colors.Pink));

    /// <summary>
    /// ForItem has assigned the model container by the time Set tilts it, since arguments are
    /// evaluated before the call they belong to.
    /// </summary>
    public static Widget Parachute(InventoryParachuteItem item) =>
        Equippable(item, ModelStage.ForItem(out item._modelContainer, Colors.Sky)).Set(_ => item._modelContainer.Pitch = -14);

    /// <summary>
    /// The stage grows with the model that UpdateItem enlarges: 2.2 * 1.5 gives a side of 3.3.
    /// </summary>
    public static Widget Weapon(InventoryWeaponItem item) =>
        Ui.Card(
            ModelStage.ForItem(out item._modelContainer, Colors.Saffron, side: 2.2f * InventoryWeaponItem.ModelScale).Grow(),
            Ui.Heading().Middle().Ref(out item._textName),
            (item._figures = new()).Widget).Grow();

    public static Widget Boost(InventoryBoostItem item) =>
        Ui.Card(
            Ui.Showcase(Ui.Icon(null, Size.Illustration).Ref(out item._imageIcon)).Grow(),
            Ui.Heading().Middle().Ref(out item._textName),
            Ui.Body().Middle().Set(label => label.MinHeight = 72).Ref(out item._textDescription),
            Ui.Column(0, Ui.Caption("In stock").Middle(), Ui.Title().Middle().Ref(out item._textAmount))
                .Skinned(Skins.Well).Pad(Gap.Small))
        .Grow();

    /// <summary>
    /// The extra button may be null; only Character passes one. The SelectButton is kept on the
    /// item, so that Show can change it later, while its Button goes into the card.
    /// </summary>
    private static Widget Equippable(InventoryEquippableItem item, Widget stage, Button? extra = null) =>
        Ui.Card(
            stage.Grow(),
            Ui.Heading().Middle().Ref(out item._textName),
            extra,
            (item._buttonSelect = new SelectButton(item.OnClick_SelectButton)).Button).Grow();
}
