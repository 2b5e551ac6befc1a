using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class NewsScrollerView
{
    /// <summary>How far the news fades in and out at the ends of its strip, so that no letter ends cut in half.</summary>
    internal const float Fade = 18;

    public static Widget Build(NewsScroller ticker) =>
        Ui.Row(Gap.Medium,
            Ui.Icon(Icons.Megaphone, 22),
            Ui.Layers(
                // Each pass begins with the first letter clear of the fade.
                Ui.Text("News: ", Text.Body).Verbatim().At(Anchors.Left).Set(text => text.Margin = new(Fade, 0, 0, 0))
                    .Ref(out ticker._text),
                Edge(Colors.Ink, Colors.Ink.WithAlpha(0)).Along(Anchors.Left),
                Edge(Colors.Ink.WithAlpha(0), Colors.Ink).Along(Anchors.Right))
            .Clipped().Grow())
        .Skinned(Skins.SolidPill).Pad(Gap.Medium, 0).Tall(32).With(ticker);

    private static Widget Edge(Color from, Color to) =>
        new Sketch((pen, size) => pen.Rect(0, 0, size.X, size.Y, Ink.Across(from, to))) { Width = Fade, IgnoresPointer = true };
}
