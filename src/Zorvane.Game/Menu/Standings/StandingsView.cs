using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>The look that all leaderboards share.</summary>
internal static class StandingsView
{
    public const float FigureWidth = 110;

    private const float PlaceWidth = 64;

    /// <summary>
    /// Headings over a scrolling list, with the player's own row fixed below. It grows; put it in a panel or a popup.
    /// <paramref name="figures"/> names the score's column, and that of a row's extra figure if it has one.
    /// </summary>
    public static Column Board(out Widget rows, Widget? ownRow, Widget emptyState, params string[] figures) =>
        Ui.Column(Gap.Small,
            Ui.Row(Gap.Medium, Ui.Caption("Place").Middle().Wide(PlaceWidth), Ui.Caption("Player").Grow())
                .Holding(figures.Select(figure => Ui.Caption(figure).Middle().Wide(FigureWidth)))
                .Pad(Gap.Medium, 0, Gap.Medium + Gap.Small + 2, 0),
            Ui.ScrollList(out rows, Gap.Tiny),
            ownRow?.Inset(right: Gap.Small + 2),
            emptyState).Grow();

    /// <summary>Builds a row's widgets and puts the row on them.</summary>
    public static Widget Row(StandingRow row, bool isOwn = false, Widget? picture = null, Widget? extraFigure = null) =>
        Ui.Row(Gap.Medium,
            Ui.Layers(Ui.Icon(null, 46).Ref(out row._medal), Ui.Number().Middle().Ref(out row._place)).Wide(PlaceWidth),
            picture,
            Ui.Strong().Verbatim().Grow().Ref(out row._name),
            Ui.Number().Middle().Coloured(Colors.Marigold).Wide(FigureWidth).Ref(out row._score),
            extraFigure?.Wide(FigureWidth))
        .Skinned(isOwn ? Skins.SelectedRow : Skins.Row).Pad(Gap.Medium, 0).Tall(Size.Field).With(row);
}
