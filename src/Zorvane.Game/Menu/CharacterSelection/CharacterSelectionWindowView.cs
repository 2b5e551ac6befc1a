/*
 * Lays out the character window and its cards, and keeps no state. Each method stores the widgets
 * it makes in the fields of the behaviour passed to it, so those fields are usable only after the
 * build.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class CharacterSelectionWindowView
{
    /// <summary>More cards than fit at this width share the screen.</summary>
    private const float CardWidth = 380;

    public static Widget Build(CharacterSelectionWindowController selection) =>
        Ui.Layers(
            Ui.Column(Gap.Medium,
                Ui.Text("Choose Your Fighter", Text.Hero).Middle(),
                Ui.Row(Gap.Large).Set(cards => cards.StretchesX = false).Grow().Ref(out selection._characterItemsContainer),
                Ui.Button("Continue", Glyphs.Play, selection.OnClick_ContinueButton, Skins.Primary).Wide(300)
                    .Ref(out selection._buttonContinue)).Pad(Gap.Large),
            Ui.Busy(out selection._busyIndicator));

    /// <summary>
    /// The button's wrapper is kept in the card's field for later changes of state, while only its
    /// inner Button joins the layout.
    /// </summary>
    public static Widget Card(CharacterSelectionCharacterItem card) =>
        Ui.Card(
            ModelStage.ForFigure(out card._modelContainer).Grow(),
            Ui.Title().Middle().Ref(out card._textName),
            Ui.Body().Middle().Set(label => label.MinHeight = 48).Ref(out card._textShortDescription),
            (card._buttonSelect = new SelectButton(card.OnClick_SelectButton)).Button)
        .Grow().Set(frame => (frame.MinWidth, frame.MaxWidth) = (CardWidth, CardWidth));
}
