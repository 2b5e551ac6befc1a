/*
 * Lays out the profile window and fills the controller's widget fields through out arguments,
 * while the controller's handlers are passed to the widgets that raise them. Build stacks the
 * content, the notice for a missing profile and the busy indicator; Identity, Totals and Wins make
 * the content's right side, the last two from Figure. Nothing here writes player data: the
 * controller does that later through the stored references.
 */
using static Halvorn.Zorvane.Content.Theme;
using GameMode = Halvorn.Zorvane.Multiplayer.RoomEnums.GameMode;

namespace Halvorn.Zorvane.Menu;

internal static class PlayerProfileWindowView
{
    /// <summary>
    /// Upper limit given to the name field; the lower one is enforced by the controller through the
    /// edit button.
    /// </summary>
    private const int LongestName = 64;

    /// <summary>
    /// The content has its own reference, apart from the two layers above it, so the controller can
    /// hide it and still show the notice or the busy indicator.
    /// </summary>
    public static Widget Build(PlayerProfileWindowController profile) =>
        Ui.Window("Profile", Icons.Avatar, profile.OnClick_BackButton,
            Ui.Layers(
                Ui.Row(Gap.Large,
                    ModelStage.ForFigure(out profile._character).Grow(),
                    Ui.Column(Gap.Medium, Identity(profile), Totals(profile).Grow(), Wins(profile).Grow()).Grow(2))
                .Ref<Widget>(out profile._content),
                Ui.EmptyState(out profile._noProfile, Icons.Avatar, "This profile is not available"),
                Ui.Busy(out profile._busyIndicator)).Grow());

    private static Widget Identity(PlayerProfileWindowController profile)
    {
        profile._inputFieldName = Ui.Field("Your name", profile.OnValueChanged_NameInputField, LongestName);
        // Submitting takes the same path as a click on the button. The lambda reads the button
        // only when it runs, as the button is created further down.
        profile._inputFieldName.Submitted.Add(_ => profile._buttonEditOrConfirm.Click());
        // Portrait and progress come from the card's own methods, but the label for the player id
        // is made here and stored in the card.
        return Ui.Panel(Ui.Row(Gap.Large,
            profile._card.Portrait(Size.Illustration),
            Ui.Column(Gap.Small,
                Ui.Row(Gap.Medium,
                    profile._inputFieldName.Grow(),
                    Ui.Button(Ui.ButtonText(out profile._textEditOrConfirmButton), Glyphs.Pencil,
                        profile.OnClick_EditOrConfirmButton).Wide(190).Ref(out profile._buttonEditOrConfirm)),
                Ui.Caption().Ref(out profile._card._textPlayerId),
                profile._card.Progress(Text.Heading, barHeight: 26)).Grow()));
    }

    private static Widget Totals(PlayerProfileWindowController profile) =>
        Ui.Row(Gap.Medium,
            Figure(Icons.Swords, "Battles played", Skins.Tinted(Colors.Vermilion), out profile._textBattlePlayed),
            Figure(Icons.Trophy, "Total wins", Skins.Tinted(Colors.Saffron), out profile._textTotalWins),
            Figure(Icons.Target, "Win rate", Skins.Tinted(Colors.Teal), out profile._textWinPercentage),
            Figure(Icons.Chest, "Treasures collected", Skins.Tinted(Colors.Violet), out profile._textTreasureCollected));

    private static Widget Wins(PlayerProfileWindowController profile) =>
        Ui.Row(Gap.Medium,
            Figure(PartyArt.IconOf(GameMode.Solo), "Solo wins", Skins.Row, out profile._textSoloBattleWins),
            Figure(PartyArt.IconOf(GameMode.Duo), "Duo wins", Skins.Row, out profile._textDuoBattleWins),
            Figure(PartyArt.IconOf(GameMode.Squad), "Squad wins", Skins.Row, out profile._textSquadBattleWins),
            Figure(PartyArt.IconOf(GameMode.Custom), "Custom wins", Skins.Row, out profile._textCustomBattleWins));

    /// <summary>
    /// Hands back the value label with no text; UpdateAllInformation writes to it, so a new figure
    /// needs a controller field and a line there as well.
    /// </summary>
    private static Widget Figure(Picture icon, string name, Skin skin, out Label value) =>
        Ui.Column(Gap.Tiny, Ui.Icon(icon, Size.LargeIcon + Gap.Small), Ui.Title().Middle().Ref(out value), Ui.Tag(name).Middle())
            .Packed().Skinned(skin).Grow();
}
