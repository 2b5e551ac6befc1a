using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

internal static class OlderWebPageView
{
    /// <summary>The line above the page that shows what it reports, and a reminder of the way back.</summary>
    public static Widget Build(OlderWebPage page) =>
        Ui.Layers(
            Ui.Row(Gap.Small, Ui.Icon(Glyphs.Back, Size.SmallIcon), Ui.Caption("Esc returns to the game"))
                .Packed(0).Pad(Gap.Medium, Gap.Small).Skinned(Skins.Pill).At(Anchors.BottomLeft, Gap.Medium, -Gap.Medium),
            Ui.Strong().Verbatim().Set(label => label.Opacity = 0).Ref(out page.status).Pad(Gap.Medium, Gap.Small)
                .Skinned(Skins.Pill).At(Anchors.BottomRight, -Gap.Medium, -Gap.Medium))
            .Named(page.GetType().Name).With(page);
}
