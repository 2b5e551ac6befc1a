/*
 * Builds two hidden windows over each other, one for the player's own duo figures and one for
 * another player's profile, and a DuoServerHandler that drives both. Build stores the widgets in
 * the handler's fields as it goes, and Section lays out a grid around the labels of a
 * PlayerFigureTexts. The handler shows the windows later, and their back buttons only hide them,
 * so the same widgets serve each time.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>Another player's profile beside their duo figures, and the player's own duo figures.</summary>
internal static class DuoProfileView
{
    public static Widget Build()
    {
        // Created first because the close actions and Ref calls need it, and attached last, when
        // its widget fields have been assigned.
        var duo = new DuoServerHandler();
        // Assigns the label to the out variable and also returns it, so that it can be declared in
        // the middle of the tree. The closing Set gathers such labels into the handler's arrays,
        // since the name and levels appear both at the top and in the duo section.
        Label Named(out Label name) => name = Ui.Title().Verbatim();
        return Ui.Layers(
                Ui.Window("Duo Statistics", Icons.Friends, () => duo.duoPanel.SetActive(false),
                    Ui.Panel(Ui.Row(Gap.Medium,
                        Ui.Text("", Text.Heading).Coloured(Colors.Marigold).Ref(out duo.levelText),
                        Ui.Layers(Ui.Bar(Colors.Teal, 26).Ref(out duo.levelBar), Ui.Tag().Middle().Ref(out duo.experienceText))
                            .Grow(),
                        Ui.Badge("", Colors.Violet).Ref(out duo.nextLevelText))),
                    Section("In company", duo.ownDuo, columns: 3).Grow())
                    .Hidden().Ref(out duo.duoPanel),
                Ui.Window("Player Profile", Icons.Avatar, () => duo.otherPlayerPanel.SetActive(false),
                    Ui.Panel(Ui.Row(Gap.Large,
                        Ui.Layers(Ui.Layers(new Image(Icons.Avatar).Covering().With(duo.otherPlayerImage = new()))
                                .Clipped(Radius.Medium - 3))
                            .Sized(Size.Illustration).Pad(3).Skinned(Skins.SelectedRow),
                        Ui.Column(Gap.Small,
                            Named(out var name),
                            Ui.Row(Gap.Small, Ui.Text("", Text.Heading).Coloured(Colors.Marigold).Ref(out var level),
                                Ui.Caption("Next level"), Ui.Badge("", Colors.Violet).Ref(out var next))).Grow())),
                    Ui.Row(Gap.Medium,
                        Section("Solo", duo.otherSolo, columns: 2).Grow(),
                        Section("In company", duo.otherDuo, columns: 2,
                            Ui.Row(Gap.Small, Ui.Strong().Verbatim().Ref(out var duoName), Ui.Spacer(),
                                Ui.Tag().Ref(out var duoLevel), Ui.Caption("next"), Ui.Tag().Ref(out var duoNext))).Grow())
                    .Grow())
                    .Hidden().Ref(out duo.otherPlayerPanel)
                    .Set(_ => (duo.otherNameTexts, duo.otherLevelTexts, duo.otherNextLevelTexts) =
                        ([name, duoName], [level, duoLevel], [next, duoNext])))
            .With(duo);
    }

    /// <summary>
    /// Pairs names and icons with labels by position, so Figures and Texts must keep the same order
    /// and length. Without who, the heading stands alone.
    /// </summary>
    private static Widget Section(string title, PlayerFigureTexts texts, int columns, Widget? who = null) =>
        Ui.Panel(Ui.Row(Gap.Medium, Ui.Heading(title), who?.Grow()),
            ProfileView.FigureGrid(
                PlayerFigureTexts.Figures.Select((figure, index) => (figure.Name, figure.Icon, texts.Texts[index])), columns));
}
