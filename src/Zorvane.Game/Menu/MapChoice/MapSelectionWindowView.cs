/*
 * Builds the map popup from two cards and marks the chosen one. Build gives each card's picture
 * and mark to the controller through out parameters, and the controller passes them to Mark when
 * it redraws.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class MapSelectionWindowView
{
    /// <summary>
    /// The vector given to each card is the point of the plan that its picture is centred on, so it
    /// decides which part of the map is seen.
    /// </summary>
    public static Widget Build(MapSelectionWindowController choice) =>
        Ui.Popup("Choose a Map", 1000, choice.OnClick_CloseButton,
            Ui.Row(Gap.Large,
                Card("Dhaka", "Tight lanes, a busy bazaar and the red fort.", MapPlan.Dhaka, new(-60, 0),
                    choice.OnClick_DhakaMapSelect, out choice._imageDhakaMap, out choice._dhakaMapSelectedLogo),
                Card("Chattogram", "Container stacks, cranes and beached hulls.", MapPlan.Chattogram, new(30, -70),
                    choice.OnClick_ChattogramMapSelect, out choice._imageChottogram, out choice._chottogramSelectedLogo)));

    /// <summary>
    /// White leaves the picture's colours as they are, while Mist tints an unchosen one. Marking
    /// one card does not clear the other, so a redraw has to call this for both.
    /// </summary>
    public static void Mark(Image picture, Widget mark, bool isSelected)
    {
        picture.Tint = isSelected ? Color.White : Colors.Mist;
        mark.SetActive(isSelected);
    }

    private static Button Card(
        string name, string description, MapPlan plan, Vector2 middle, Action onClick, out Image picture, out Widget mark) =>
        new Button(onClick).Skinned(Skins.Card).Pad(Gap.Small).Grow().Holding(
            Ui.Column(Gap.Small,
                Ui.Layers(new Image(MapPictures.Of(plan, Plot.Around(middle, 190, 150), named: false)).Covering()
                    .Ref(out picture)).Tall(340).Clipped(Radius.Small),
                Ui.Column(0, Ui.Title(name), Ui.Body(description)).Pad(Gap.Small, 0, Gap.Small, Gap.Small)),
            Ui.Layers(Ui.Icon(Icons.Done, Size.LargeIcon).At(Anchors.TopRight, -Gap.Medium, Gap.Medium))
                .Skinned(new Skin(default, Radius.Medium) { Border = Colors.Marigold, BorderWidth = 5 })
                .Floating().Ref(out mark));
}
