using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>The layout of a window with a poster at the left and a list at the right.</summary>
internal static class ContestView
{
    private const float PosterWidth = 400;

    /// <summary>The illustration takes the height that <paramref name="below"/> leaves.</summary>
    public static Widget Poster(Color color, Picture illustration, params IEnumerable<Widget?> below) =>
        Ui.Poster(color, Ui.Column(Gap.Medium, Ui.Showcase(new Image(illustration)).Grow()).Holding(below).Pad(Gap.Large))
            .Wide(PosterWidth);

    /// <summary>A named figure on a poster.</summary>
    public static Widget Fact(Picture icon, string name, out Label figure) =>
        Ui.Row(Gap.Small,
            Ui.Icon(icon),
            Ui.Column(0, Ui.Caption(name), Ui.Number("...").Ref(out figure)).Packed().Grow())
        .Skinned(Skins.Well).Pad(Gap.Medium, Gap.Small);

    /// <summary>Fills the window while no contest runs. It starts hidden.</summary>
    public static Widget ComingSoon(Color color, Picture illustration, string hint) =>
        Ui.Banner(color, illustration, Ui.Text("Coming Soon", Text.Hero), Ui.Text(hint, Text.Lead).Wrapped()).Grow().Hidden();
}
