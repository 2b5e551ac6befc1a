/*
 * Builds the older profile window and stores its changing widgets in a ProfileUIUpdater. Build
 * creates the updater, composes the hidden main window from Identity and Figures, and lays the
 * Success popup over it. Labels, bars, images and panels land in the updater's fields while the
 * tree is put together, so the updater can fill them only after Build has run. FigureGrid takes no
 * updater and can lay out other figures too.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The older big profile: the fighter on the left, the player and their figures on the right, the party below.</summary>
internal static class ProfileView
{
    public static Widget Build()
    {
        var profile = new ProfileUIUpdater();
        // The slots start as null, and the length of the array sets how many partner columns are
        // made. The Select below uses only the index, and each step fills its slot through the out
        // argument: slot 0 is tagged "Partner 1", slot 2 "Partner 3".
        profile.partnerContainers = new ModelView[3];
        // The updater is attached to the outer layers, while Hidden applies to the window inside
        // them, so the updater does not sit on the panel that it shows and hides.
        return Ui.Layers(
                Ui.Window("Profile", Icons.Avatar, profile.Close,
                    Ui.Row(Gap.Large,
                        ModelStage.ForFigure(out profile.bigContainer).Grow(),
                        Ui.Column(Gap.Medium,
                            Identity(profile),
                            Figures(profile).Grow(),
                            Ui.Row(Gap.Medium, profile.partnerContainers.Select((_, slot) =>
                                Ui.Column(Gap.Tiny,
                                        ModelStage.ForFigure(out profile.partnerContainers[slot]).Grow(),
                                        Ui.Tag("Partner " + (slot + 1)).Middle())
                                    .Skinned(Skins.Well).Pad(Gap.Tiny).Grow())).Tall(170)).Grow(2)).Grow())
                    .Hidden().Ref(out profile.panel),
                Success(profile))
            .With(profile);
    }

    private static Widget Identity(ProfileUIUpdater profile)
    {
        // Must be set before the layout below, which places this same field beside the Continue
        // button. The callback does not pass the typed text on to IsInputFieldLength4.
        profile.nameField = Ui.Field("New name", _ => profile.IsInputFieldLength4());
        return Ui.Panel(Ui.Row(Gap.Large,
            Ui.Layers(
                    Ui.Layers(new Image().Covering().With(profile.profileImage = new())).Clipped(Radius.Medium - 3),
                    profile.smallContainer = new ModelView { Framing = new(1.6f, 2.75f) })
                .Sized(Size.Illustration).Pad(3).Skinned(Skins.SelectedRow),
            Ui.Column(Gap.Small,
                Ui.Title().Verbatim().Ref(out profile.nameText),
                Ui.Row(Gap.Small,
                    Ui.Text("", Text.Heading).Coloured(Colors.Marigold).Ref(out profile.levelText),
                    Ui.Layers(Ui.Bar(Colors.Teal, 26).Ref(out profile.levelBar), Ui.Tag().Middle().Ref(out profile.experienceText))
                        .Grow(),
                    Ui.Badge("", Colors.Violet).Ref(out profile.nextLevelText)),
                Ui.Row(Gap.Medium,
                    profile.nameField.Grow(),
                    Ui.Button("Continue", Glyphs.Pencil, profile.ChangeName).Hidden().Ref(out profile.continueButton)))
            .Grow()));
    }

    /// <summary>
    /// Each entry creates its label and stores it in the updater in one expression, so the grid and
    /// the updater share the same label. Nine entries at the default of three columns make three
    /// rows.
    /// </summary>
    private static Widget Figures(ProfileUIUpdater profile)
    {
        (string Name, Picture Icon, Label Text)[] figures =
        [
            ("Treasures Won", Icons.Chest, profile.treasureWonText = Ui.Number()),
            ("Battles", Icons.Swords, profile.battlesText = Ui.Number()),
            ("Wins", Icons.Trophy, profile.winsText = Ui.Number()),
            ("Kills", Icons.Target, profile.killsText = Ui.Number()),
            ("Monster Kills", Icons.Paw, profile.monsterKillsText = Ui.Number()),
            ("Treasures Collected", Icons.Gift, profile.treasureCollectedText = Ui.Number()),
            ("Guns Collected", Icons.Pistol, profile.gunsCollectedText = Ui.Number()),
            ("Opponents Killed", Icons.Skull, profile.opponentsKilledText = Ui.Number()),
            ("Items Collected", Icons.Backpack, profile.itemsCollectedText = Ui.Number()),
        ];
        return FigureGrid(figures);
    }

    /// <summary>Figures side by side, each with its icon and name.</summary>
    public static Widget FigureGrid(IEnumerable<(string Name, Picture Icon, Label Text)> figures, int columns = 3) =>
        Ui.Grid(columns, Gap.Small, figures.Select(figure =>
            Ui.ListRow(Ui.Icon(figure.Icon, Size.SmallIcon + Gap.Small), Ui.Caption(figure.Name).Grow(), figure.Text)));

    /// <summary>
    /// Both lambdas read successPanel when clicked, not while the popup is built; the Ref at the
    /// end has set it by then.
    /// </summary>
    private static Widget Success(ProfileUIUpdater profile) =>
        Ui.Popup("Success", 460, () => profile.successPanel.SetActive(false),
                Ui.Layers(new Image().Covering().With(profile.secondImage = new())).Clipped(Radius.Round).Sized(96).Centred(),
                Ui.Message(out _, "Your name has been changed."),
                Ui.Actions(Ui.Button("OK", Glyphs.Check, () => profile.successPanel.SetActive(false))))
            .Hidden().Ref(out profile.successPanel);
}
