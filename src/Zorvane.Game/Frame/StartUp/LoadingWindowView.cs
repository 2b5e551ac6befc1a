/*
 * Builds the loading window and lends its scenery, masthead and tips to the older boot's screen.
 * Build hands the bar and labels to LoadingWindowController, which moves the bar and its
 * percentage from then on. The boats and parachutes are laid out in design coordinates: Drift
 * moves each from its own corner, and ScaledToCover scales their layer with the window so that
 * they keep their place on the backdrop.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Frame;

internal static class LoadingWindowView
{
    private static readonly string[] Tips =
    [
        "Move with W, A, S and D. Hold the left mouse button to aim and fire.",
        "Q, E and R switch weapons. M opens the map.",
        "Stand still on a pickup until its bar has filled.",
        "The safe zone shrinks five times. Leave early for the next circle.",
        "One monster in the city may be carrying a real treasure.",
    ];

    /// <summary>
    /// The bar runs to 100 because the controller prints its value as the percentage and finishes
    /// above 99.99. The bar and the percent label must be set before the controller's first frame,
    /// which writes to both.
    /// </summary>
    public static Widget Build(LoadingWindowController loading) =>
        Ui.Layers(
            Scenery(),
            Masthead().At(Anchors.Top, y: Gap.Huge),
            Ui.Column(Gap.Small,
                Ui.Row(Gap.Medium,
                    Ui.Bar(Colors.Marigold, height: 24).Set(bar => bar.Max = 100).Ref(out loading._sliderLoading).Grow()
                        .Skinned(Skins.Pill).Pad(Gap.Tiny),
                    Ui.Number("0%").Ref(out loading._textLoadingPercent).Wide(60)),
                Ui.Body(Tip()).Middle().Ref(out loading._textTips)).Wide(760).At(Anchors.Bottom, y: -Gap.Large))
        .Set(screen => screen.IsOpaque = true);

    /// <summary>The river at dusk, with its boats and the parachutes coming down over it.</summary>
    public static Widget Scenery() =>
        Ui.Layers(
            new Image(LoadingArt.Dusk).Covering(),
            Ui.Layers(
                Drifting(RiverArt.Ferry, 150, new(330, 466), travel: new(150, 0), sway: 0),
                Drifting(RiverArt.RowingBoat, 110, new(700, 484), travel: new(60, 0), sway: 1),
                Drifting(RiverArt.SailingBoat, 290, new(970, 338), travel: new(-50, 0), sway: 1.1f),
                Drifting(RiverArt.RowingBoat, 190, new(70, 506), travel: new(70, 0), sway: 1.4f),
                Drifting(RiverArt.Parachutist(Colors.Leaf, Colors.Cream), 44, new(330, 232), travel: new(16, 60), sway: 6),
                Drifting(RiverArt.Parachutist(Colors.Violet, Colors.Sky), 56, new(1000, 128), travel: new(-20, 90), sway: 6),
                Drifting(RiverArt.Parachutist(Colors.Teal, Colors.Cream), 96, new(1116, 44), travel: new(-16, 80), sway: 5),
                Drifting(RiverArt.Parachutist(Colors.Vermilion, Colors.Marigold), 156, new(84, 40), travel: new(24, 56), sway: 4))
                .Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y).Centred().With(new ScaledToCover()));

    /// <summary>The game's name under its spray of flowers, and the promise under the name.</summary>
    public static Column Masthead() =>
        Ui.Column(0,
            new Image(Ornaments.Spray).Sized(325, 55).Centred(),
            Ui.Text("ZORVANE", LoadingArt.Logo).Middle().Inset(top: -Gap.Large, bottom: -Gap.Medium),
            Ui.Heading("DROP IN  ·  GEAR UP  ·  OUTLAST").Middle());

    /// <summary>
    /// Picks anew at each call, and each screen calls it once while it is built, so the tip stays
    /// as long as the screen.
    /// </summary>
    public static string Tip() => Rng.Pick(Tips);

    /// <summary>
    /// The corner's x also serves as the phase, so pictures at different places do not rock in
    /// step. A sway of 0 keeps the picture level, as with the ferry.
    /// </summary>
    private static Image Drifting(Picture picture, float width, Vector2 corner, Vector2 travel, float sway) =>
        new Image(picture).Wide(width).At(Anchors.TopLeft, corner.X, corner.Y).With(new Drift(travel, sway, phase: corner.X));

    /// <summary>Rocks its widget and carries it a limited way, ever more slowly, however long the start-up takes.</summary>
    private sealed class Drift(Vector2 travel, float sway, float phase) : Behaviour
    {
        private Vector2 _start;
        private float _age;

        protected override void OnStart() => _start = this.Widget.Offset;

        protected override void OnFrame()
        {
            _age += Time.Delta;
            // Worked out from the start and the age, not added up per frame, so the frame rate
            // does not matter. The share covered is 63% after 9 seconds and 95% after 27, so a
            // travel of 150 gives about 95 and then 143, and is not exceeded.
            this.Widget.Offset = _start + travel * (1 - MathF.Exp(-_age / 9));
            this.Widget.Rotation = sway * MathF.Sin(_age * 1.3f + phase);
        }
    }

    /// <summary>Keeps the boats on the painted river in a window of any shape.</summary>
    private sealed class ScaledToCover : Behaviour
    {
        protected override void OnLateFrame()
        {
            // The larger ratio covers the window: with 1.5 across and 1.2 down, the layer takes
            // 1.5 and runs over the height. Reading it each frame follows a resized window.
            var ratio = Canvas.Size / Canvas.DesignSize;
            this.Widget.Scale = new(MathF.Max(ratio.X, ratio.Y));
        }
    }
}
