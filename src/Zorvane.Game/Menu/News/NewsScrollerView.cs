using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class NewsScrollerView
{
    public static Widget Build(NewsScroller ticker) =>
        Ui.Row(Gap.Small,
            Ui.Icon(Icons.Megaphone, 22),
            Ui.Layers(Ui.Text("News: ", Text.Body).Verbatim().At(Anchors.Left).Ref(out ticker._text)).Clipped().Grow())
        .Skinned(Skins.Pill).Pad(Gap.Medium, 0).Tall(32).With(ticker);
}
