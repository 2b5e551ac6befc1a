/*
 * Lays out the unlock window: the character's model on one side, its details and the unlock button
 * on the other. While building, it assigns the controller's widget fields through out parameters,
 * so Build has to run before the controller writes any text or places a model. The buttons call
 * straight back into the controller.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop;

internal static class UnlockCharacterWindowView
{
    public static Widget Build(UnlockCharacterWindowController unlock) =>
        Ui.Window("Unlock", Icons.Lock, unlock.OnClick_BackButton,
            Ui.Row(Gap.Large,
                ModelStage.ForFigure(out unlock._transformContainerCharacterAvatar, Colors.Pink).Grow(5),
                Details(unlock).Grow(6)).Grow());

    /// <summary>
    /// The labels start without content, and the controller's Initialize fills them. The two slot
    /// groups are assigned inside the expression, so the object kept in the field is the one whose
    /// widget is on screen.
    /// </summary>
    private static Widget Details(UnlockCharacterWindowController unlock) =>
        Ui.Panel(
            Ui.Row(Gap.Medium,
                Ui.Text("", Text.Hero).Verbatim().Grow().Ref(out unlock._textCharacterName),
                Ui.Heading("Level 1").Skinned(Skins.Tinted(Colors.Violet)).Pad(Gap.Large, Gap.Small).Centred()),
            Ui.Body().Verbatim().Coloured(Colors.Mist).Ref(out unlock._textDescription),
            Ui.Row(Gap.Medium,
                Figure(Icons.Heart, "Health", out unlock._textCharacterHealthValue),
                Figure(Icons.Swords, "Damage", out unlock._textCharacterDamageValue)).Grow(),
            Ui.Row(Gap.Medium,
                Figure(Icons.Target, "Range", out unlock._textCharacterRangeValue),
                Figure(Icons.Bolt, "Speed", out unlock._textCharacterSpeedValue)).Grow(),
            Ui.Row(Gap.Medium,
                (unlock._strengths = new("Strength", Colors.Good)).Widget.Grow(),
                (unlock._weaknesses = new("Weakness", Colors.Bad)).Widget.Grow()),
            new Button(unlock.OnClick_UnlockButton).Skinned(Skins.Primary).Tall(Size.Button + Gap.Small).Holding(
                Ui.Row(Gap.Medium, Ui.Heading("UNLOCK"), Ui.Chip(Icons.Gem, out unlock._TextUnlockGemsValue)).Packed()));

    /// <summary>
    /// Builds one row of icon, name and value, and passes the value's label out, so the four
    /// figures share a layout while each controller field gets its own label.
    /// </summary>
    private static Widget Figure(Picture icon, string name, out Label value) =>
        Ui.ListRow(Ui.Icon(icon, Size.LargeIcon - Gap.Small), Ui.Strong(name).Grow(), Ui.Title().Ref(out value)).Grow();
}
