/*
 * Builds the lobby screen and ties its widgets to the two behaviours that drive it. Build creates
 * both, then Countdown and Team store the labels they make in the UI_LobbyCanvas while the tree is
 * assembled. A press on the chart reaches the selector as a pixel, which the chart camera relates
 * to a place on the map, so chart and camera must frame the same ground.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>The map as tall as the screen and in its middle, the countdown to its left and the team to its right.</summary>
internal static class LobbyMapView
{
    /// <summary>
    /// The camera is orthographic and looks straight down, so CameraHeight does not change which
    /// place a pixel means.
    /// </summary>
    private const float SideWidth = 330, CameraHeight = 200;

    /// <summary>The screen starts hidden.</summary>
    public static Widget Build(MapPlan plan, out UI_LobbyCanvas canvas, out LobbyMapLocationSelector selector)
    {
        // The locals are needed because the lambda below uses the selector, and C# lets no lambda
        // capture an out parameter.
        var (lobby, picker) = (canvas, selector) = (new UI_LobbyCanvas(), new LobbyMapLocationSelector());
        var camera = picker._lobbyCanvasCamera = ChartCamera();
        var taps = new PointerArea();
        taps.Pressed.Add(point => picker.OnTap(taps.ToPixel(point)));

        // The pins share the chart's camera and are numbered like the rows in Team, with 0 for the
        // local player.
        return Ui.Backdrop(
                Ui.Row(0,
                    Side(Countdown(plan, lobby)),
                    new Chart(MapPictures.Of(plan)).Holding(taps),
                    Side(Team(lobby))),
                picker._thirdTeammateMapPointerTransform = new DropPin(camera, 3),
                picker._secondTeammateMapPointerTransform = new DropPin(camera, 2),
                picker._firstTeammateMapPointerTransform = new DropPin(camera, 1),
                picker._localPlayerMapPointerTransform = new DropPin(camera, 0))
            .Named("LobbyCanvas").With(lobby, picker).Hidden();
    }

    /// <summary>It draws nothing, and so is never put in the scene: it only says which place lies under which pixel.</summary>
    private static Camera ChartCamera()
    {
        var plot = MapPictures.ChartPlot;
        var mount = new Entity("LobbyCamera")
        {
            Position = new Vector3(plot.Centre.X, CameraHeight, plot.Centre.Y),
            Rotation = Maths.Euler(90, 0, 0),
        };
        // Half the plot's depth reaches from its centre to either edge: a plot 400 deep gets a
        // size of 200 and fills the view's height.
        return mount.Add(new Camera { OrthographicSize = plot.Depth / 2 });
    }

    private static Widget Side(Widget content) =>
        Ui.Layers(content.Set(side => side.MaxWidth = SideWidth)).Pad(Theme.Gap.Medium, Theme.Gap.Large).Grow();

    private static Column Countdown(MapPlan plan, UI_LobbyCanvas lobby) => Ui.Column(Theme.Gap.Medium,
        Ui.Title(plan.Name.ToUpperInvariant()).Middle(),
        Ui.Panel(
            Ui.Heading("DROPPING IN").Middle(),
            Ui.Showcase(lobby._txtLobbyTime = Ui.Text("", Theme.Text.Hero).Coloured(Theme.Colors.Marigold).Middle())),
        Ui.Card(
            Ui.Icon(Icons.Parachute, Theme.Size.LargeIcon),
            Ui.Strong("Pick your drop point").Middle(),
            Ui.Body("Click any open ground on the map. You can steer on the way down.").Middle())).Packed();

    /// <summary>
    /// Fills the rows that UI_LobbyCanvas.Initialize shows or hides by game mode. Positions 2 and 3
    /// share one column, so a single switch covers both.
    /// </summary>
    private static Column Team(UI_LobbyCanvas lobby) => Ui.Column(Theme.Gap.Medium,
        Ui.Panel(
            Ui.Heading("YOUR SIDE").Middle(),
            Member(0, out lobby._txtFirstPlayerName),
            lobby._soloInfo = Ui.Body("No teammates here. Be the last one standing.").Middle(),
            lobby._duoInfo = Member(1, out lobby._txtSecondPlayerName),
            lobby._squadInfo = Ui.Column(Theme.Gap.Medium,
                Member(2, out lobby._txtThirdPlayerName),
                Member(3, out lobby._txtFourthPlayerName))).Pad(Theme.Gap.Medium),
        Ui.Card(
            Hint("W A S D", "Move"),
            Hint("Mouse", "Hold to aim and fire"),
            Hint("Q E R", "Change weapon"),
            Hint("M", "Open the map"))).Packed();

    private static Row Member(int teamPosition, out Label name) => Ui.ListRow(
        Ui.Icon(MapMarks.Pins[teamPosition]),
        name = Ui.Strong().Verbatim().Grow());

    private static Row Hint(string keys, string action) => Ui.Row(Theme.Gap.Small,
        Ui.Tag(keys).Middle().Skinned(Theme.Skins.Well).Sized(78, 28),
        Ui.Caption(action).Coloured(Theme.Colors.Cream).Wrapped().Grow());

    /// <summary>Keeps the picture exactly as tall as the screen, which is what the camera sees.</summary>
    private sealed class Chart(Picture picture) : Widget(nameof(Chart))
    {
        protected override bool Paints => true;

        /// <summary>
        /// One factor scales both sides and the available width is ignored: a 1000 by 800 picture
        /// on a canvas 1200 high gets 1.5 and measures 1500 by 1200.
        /// </summary>
        protected override Vector2 MeasureContent(float available) => picture.Size * (Canvas.Size.Y / picture.Size.Y);

        protected override void Draw(Pen pen)
        {
            pen.Picture(picture, 0, 0, Size.X, Size.Y);
            pen.Rect(0, 0, 3, Size.Y, Theme.Colors.Marigold).Rect(Size.X - 3, 0, 3, Size.Y, Theme.Colors.Marigold);
        }
    }
}
