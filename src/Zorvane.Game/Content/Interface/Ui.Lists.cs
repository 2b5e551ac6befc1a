using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Content;

public static partial class Ui
{
    /// <summary>Replaces a list's rows by one for each entry: a new behaviour, given its view and then filled.</summary>
    public static void Refill<TRow, TEntry>(
        this Widget list, IEnumerable<TEntry> entries, Func<TRow, Widget> view, Action<TRow, TEntry> fill) where TRow : new()
    {
        list.DestroyChildren();
        foreach (var entry in entries)
        {
            var row = new TRow();
            list.AddChild(view(row));
            fill(row, entry);
        }
    }

    /// <summary>A painted strip with words on the left and an illustration on the right. Let it grow, or size it.</summary>
    public static Widget Banner(Color color, Picture illustration, params IEnumerable<Widget?> words) =>
        Poster(color, Row(Gap.Large, Column(Gap.Small, words).Packed().Grow(), new Image(illustration).Grow())
            .Pad(Gap.Huge, Gap.Small, Gap.Large, Gap.Small));

    /// <summary>Content on a coloured ground with the city's roofs along its foot.</summary>
    public static Widget Poster(Color color, Widget content) =>
        Layers(new Image(PrizeArt.Roofs).Covering().Tall(PrizeArt.Roofs.Size.Y).Along(Anchors.Bottom).Floating(), content)
            .Skinned(Skins.Tinted(color) with { Radius = Radius.Large, Depth = 0 }).Clipped(Radius.Large);
}
