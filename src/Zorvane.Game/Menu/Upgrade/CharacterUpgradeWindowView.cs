/*
 * Lays out the upgrade window and hands its changing widgets to the controller. Build creates the
 * whole tree in one expression, and the Ref calls and out arguments store labels, bars and
 * containers in the controller's fields along the way. The labels start without text, since the
 * controller writes the values each time it is enabled. Level, Figure and UpgradeButton build the
 * parts that Build puts together.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class CharacterUpgradeWindowView
{
    /// <summary>
    /// Assigning _strengths and _weaknesses inside the tree stores each object for the controller
    /// and yields its Widget for the row. The upgrade button and the maximum level mark are both
    /// built here, and ShowLevel leaves just one of them active.
    /// </summary>
    public static Widget Build(CharacterUpgradeWindowController upgrade) =>
        Ui.Window("Upgrade", Icons.Star, upgrade.OnClick_BackButton,
            Ui.Row(Gap.Large,
                ModelStage.ForFigure(out upgrade._transformContainerCharacterAvatar).Grow(5),
                Ui.Panel(
                    Ui.Row(Gap.Medium, Ui.Text("", Text.Hero).Grow().Ref(out upgrade._textCharacterName), Level(upgrade)),
                    Ui.Body().Coloured(Colors.Mist).Ref(out upgrade._textDescription),
                    Ui.Row(Gap.Medium,
                        Figure(Icons.Heart, "Health", Colors.Leaf,
                            out upgrade._textCharacterHealthValue, out upgrade._healthBar),
                        Figure(Icons.Swords, "Damage", Colors.Vermilion,
                            out upgrade._textCharacterDamageValue, out upgrade._damageBar)).Grow(),
                    Ui.Row(Gap.Medium,
                        Figure(Icons.Target, "Range", Colors.Sky,
                            out upgrade._textCharacterRangeValue, out upgrade._rangeBar),
                        Figure(Icons.Bolt, "Speed", Colors.Marigold,
                            out upgrade._textCharacterSpeedValue, out upgrade._speedBar)).Grow(),
                    Ui.Row(Gap.Medium,
                        (upgrade._strengths = new("Strength", Colors.Good)).Widget.Grow(),
                        (upgrade._weaknesses = new("Weakness", Colors.Bad)).Widget.Grow()),
                    UpgradeButton(upgrade),
                    Ui.Row(Gap.Small, Ui.Icon(Icons.Crown), Ui.Heading("Maximum level").Coloured(Colors.Marigold))
                        .Packed().Tall(Size.Button).Skinned(Skins.Well).Ref(out upgrade._topLevelMark)).Grow(6)).Grow());

    private static Widget Level(CharacterUpgradeWindowController upgrade) =>
        Ui.Row(Gap.Small, Ui.Heading("Level"), Ui.Title().Ref(out upgrade._textCharacterLevelNumber))
            .Skinned(Skins.Tinted(Colors.Violet)).Pad(Gap.Large, Gap.Tiny).Centred();

    /// <summary>
    /// Returns the tile and gives back its label and bar separately, because the controller sets
    /// them from different sums: the label shows the figure, the bar its share of the best.
    /// </summary>
    private static Widget Figure(Picture icon, string name, Color color, out Label value, out Slider bar) =>
        Ui.ListRow(
            Ui.Icon(icon, Size.LargeIcon - Gap.Small),
            Ui.Column(Gap.Small, Ui.Row(Gap.Small, Ui.Strong(name).Grow(), Ui.Number().Ref(out value)),
                Ui.Bar(color).Ref(out bar)).Packed().Grow()).Grow();

    /// <summary>
    /// Ref is told to use Widget because _upgradeButton is declared as one, and an out argument
    /// must match its variable's type exactly.
    /// </summary>
    private static Widget UpgradeButton(CharacterUpgradeWindowController upgrade) =>
        new Button(upgrade.OnClick_UpgradeButton).Skinned(Skins.Primary).Tall(Size.Button + Gap.Small).Holding(
            Ui.Row(Gap.Medium,
                Ui.Icon(Glyphs.Up, Size.SmallIcon), Ui.Heading("UPGRADE"),
                Ui.Chip(Icons.Coin, out upgrade._textNextUpgradePrince)).Packed())
            .Ref<Widget>(out upgrade._upgradeButton);
}
