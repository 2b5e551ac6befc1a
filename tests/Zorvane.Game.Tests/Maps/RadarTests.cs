/*
 * Compares the minimap and the large map with the world: where the markers and the zone circle
 * fall on the picture, when the large map opens, when a teammate gets an arrow and when a circle
 * is painted again. Tests that need a match use _rig, which xUnit creates anew for each test case
 * and Dispose ends; the two zone circle tests at the end start a client with an empty scene
 * instead. Large and Small look their panel up on each read, and the tests read them inside Do or
 * Read. Pixel gives the expected place on the picture, and Middle the place where a widget really
 * is.
 */
using System.Numerics;
using Halvorn.Zorvane.Characters;
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.Match;
using Zorvane.Engine.Ui;
using Zorvane.Pilot.Matches;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Zorvane.Game.Tests.Maps;

public sealed class RadarTests : IDisposable
{
    private readonly Rig _rig = new();

    private static UI_LargeMap Large => GameManager.Instance._largeMapPanel;

    /// <summary>
    /// Single also checks that exactly one minimap exists, and throws otherwise.
    /// </summary>
    private static UI_LargeMap Small => Scenes.FindAll<UI_LargeMap>().Single(map => map.isMiniMap);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(Map.Dhaka)]
    [InlineData(Map.Chattogram)]
    public void The_marker_and_the_circle_lie_on_the_picture_where_player_and_zone_are_in_the_world(Map map)
    {
        var game = _rig.StartOnTheGround(MatchSetup.Quiet with { Map = map })[0];
        game.Do(() =>
        {
            // Both behaviours are switched off so that they do not change the zone between this
            // setup and the measurement.
            Large._zoneModel.Get<CallAllScaleFunc>().IsEnabled = Large._zoneModel.Get<ZoneScale>().IsEnabled = false;
            MatchDriving.Own.Entity.Position = new Vector3(-120, 0, 0);
        });
        // Walking gives the marker a known heading, up the screen, which the last assertion relies
        // on.
        game.Down(Key.W);
        game.Sleep(0.5);
        game.Up(Key.W);
        game.Press(Key.M);
        game.Sleep(0.6);

        game.Do(() =>
        {
            // The layout is brought up to date first, because the pixel positions below are read
            // from it.
            Canvas.Layout();
            var (own, zone) = (MatchDriving.Own.Entity.Position, Large._zoneModel);
            foreach (var (radar, plot) in new[] { (Large, MapPictures.ChartPlot), (Small, MapPictures.RadarPlot) })
            {
                var (marker, circle) = (radar._radarOverviewCharacters[0], radar._panelRadarZone[0]);
                var picture = (Image)marker.Parent!.Children[0];
                AssertNear(Pixel(picture, plot, own), Middle(marker));

                // This is the circle's rightmost point in the widget's own coordinates: the
                // middle, plus the circle's centre, plus the radius. The centre's Y is negated
                // because it counts upwards while the widget's Y counts downwards.
                var edge = circle.Size / 2 + new Vector2(circle.Centre.X + circle.Magnification.X * ZoneCircle.Diameter / 2,
                    -circle.Centre.Y);
                // The same point in the world is the zone's wall towards positive X, so both must
                // land on one pixel.
                var wall = zone.Position + Vector3.UnitX * zone.LocalScale.X * ZoneTuning.MetresPerUnit;
                AssertNear(Pixel(picture, plot, wall), circle.ToPixel(edge));
            }

            // Having walked up the screen, the player is in the minimap's middle and points up it.
            var mark = Small._radarOverviewCharacters[0];
            AssertNear(Middle(GameManager.Instance._minimapPanel.Widget), Middle(mark));
            // Screen Y grows downwards, so a unit vector with Y below -0.95 points up to within
            // about 18 degrees.
            Assert.True(Vector2.Normalize(mark.ToPixel(mark.Size * Anchors.Top) - Middle(mark)).Y < -0.95f);
        });

        // X is measured from the west edge and Z down from the north edge. With West -200, North
        // 200 and both sides 400, the place (-120, 0, 0) lies at (0.2, 0.5) of the picture's size.
        static Vector2 Pixel(Image picture, Plot plot, Vector3 place) =>
            picture.ToPixel(picture.Size * new Vector2((place.X - plot.West) / plot.Width, (plot.North - place.Z) / plot.Depth));
    }

    [Fact]
    public void The_large_map_opens_only_after_the_landing_and_never_after_death()
    {
        var players = _rig.StartPlayers(2);
        var game = players[0];
        players.EnterLobby(MatchSetup.Quiet);
        game.WaitUntil(() => GameManager.Instance.LocalPlayerCharacter != null);
        game.Press(Key.M);
        // The key has just been pressed in the air, so neither the key nor the button may open the
        // map before the landing.
        Assert.False(game.Read(() => Large.IsOpen) || game.CanClick("OnClick_Minimap"));

        game.WaitLanded();
        game.Click("OnClick_Minimap");
        game.Sleep(0.5);
        Assert.Equal(1, game.Read(() => Large.Widget.Opacity));
        game.Click("OnClick_LargeMap");
        Assert.False(game.CanClick("OnClick_LargeMap"), "A fading map must not swallow the next shot.");

        game.Do(() => MatchDriving.Kill(MatchDriving.Own, byZone: true));
        game.Sleep(0.5);
        game.Press(Key.M);
        Assert.False(game.Read(() => Large.IsOpen) || game.CanClick("OnClick_Minimap"));
    }

    [Fact]
    public void An_arrow_points_to_a_teammate_who_is_off_the_minimap_and_goes_with_them()
    {
        var players = _rig.StartOnTheGround(new MatchSetup(GameMode.Duo), count: 2);
        var (host, guest) = (players[0], players[1]);
        Place(host, new Vector3(-120, 0, 0));

        // At 20 metres from the host the guest is still on the minimap, so there is a marker and
        // no arrow; at 100 metres the arrow joins it.
        Place(guest, new Vector3(-100, 0, 0));
        Assert.Equal((true, false), host.Read(Teammate));

        Place(guest, new Vector3(-122, 0, 100));
        Assert.Equal((true, true), host.Read(Teammate));
        host.Do(() =>
        {
            // Index 0 is the player and index 1 the teammate. The guest stands 100 metres off
            // along Z and only 2 aside, so the arrow's distance from the player's marker lies
            // almost wholly in Y.
            var way = Small._radarOverviewCharacterDirectors[1].MapPosition - Small._radarOverviewCharacters[0].MapPosition;
            Assert.Equal(Small.offset, way.Y, tolerance: 1);
            Assert.False(Small._radarOverviewCharacterDirectors[0].IsActive);
        });

        // The guest dies on its own client, and the host has to learn of it over the network,
        // hence the wait before the read.
        guest.Do(() => MatchDriving.Kill(MatchDriving.Own, byZone: true));
        _rig.Sleep(0.5);
        Assert.Equal((false, false), host.Read(Teammate));

        static (bool Marker, bool Arrow) Teammate() =>
            (Small._radarOverviewCharacters[1].IsActive, Small._radarOverviewCharacterDirectors[1].IsActive);
    }

    [Fact]
    public void The_small_zone_circle_stays_once_the_zone_has_all_but_closed()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() => Scenes.Spawn(new UiLayer("Maps").Holding(RadarView.Build(MapPlan.Dhaka, new Entity(), out _, out _))));
        // The order matters, since the cases share one zone. Scale 0.11 shows the first circle,
        // 0.1 switches to the second, and 5 must not switch back.
        foreach (var (scale, isSmall) in new[] { (0.11f, false), (0.1f, true), (5f, true) })
        {
            game.Do(() => Small._zoneModel.LocalScale = new Vector3(1, 1, scale));
            game.Sleep(0.1);
            Assert.Equal([!isSmall, isSmall], game.Read(() => Small._panelRadarZone.Select(circle => circle.IsActive).ToArray()));
        }
    }

    [Fact]
    public void A_zone_circle_is_painted_again_only_once_it_has_moved_by_half_a_pixel()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            var circle = new ZoneCircle { Magnification = Vector2.One };
            Scenes.Spawn(new UiLayer("Maps")).AddChild(circle.Sized(200));
            using var picture = new SkiaSharp.SKBitmap(640, 360);
            using var surface = new SkiaSharp.SKCanvas(picture);
            // This first paint sets the state, magnification 1 and centre zero, from which the
            // first change is measured.
            Canvas.Paint(surface);
            // The radius is half the diameter of 100 times the magnification; each change is measured from the last drawn.
            var changes = new[]
            {
                (Vector2.One * 0.997f, Vector2.Zero, false), (Vector2.One * 0.992f, Vector2.Zero, false),
                (Vector2.One * 0.989f, Vector2.Zero, true), (Vector2.One * 0.989f, new Vector2(0.3f, 0), false),
                (Vector2.One * 0.989f, new Vector2(0.3f, 0.45f), true),
            };
            // From a radius of 50, 0.997 and 0.992 move the edge by 0.15 and 0.4 pixels and are
            // skipped, while 0.989 moves it by 0.55 and is painted. After that the centre moves by
            // 0.3, which is skipped, and then to (0.3, 0.45), which is 0.54 away although neither
            // axis alone reaches a half.
            foreach (var (magnification, centre, isPainted) in changes)
            {
                (circle.Magnification, circle.Centre) = (magnification, centre);
                Assert.True(isPainted == Canvas.Paint(surface), $"At {magnification.X} and {centre}, painted: {!isPainted}.");
                // The properties must return what was set even when the change was too small to be
                // painted.
                Assert.Equal((magnification, centre), (circle.Magnification, circle.Centre));
            }
        });
    }

    private static Vector2 Middle(Widget widget) => widget.ToPixel(widget.Size / 2);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 2, $"Expected pixel {expected}, found {actual}.");

    /// <summary>
    /// Moves a client's own character on that client, then lets a second pass so that the move
    /// reaches the other client before anything is read.
    /// </summary>
    private void Place(GameClient player, Vector3 position)
    {
        player.Do(() => (MatchDriving.Own.Entity.Position, MatchDriving.Own.Armor) = (position, 10_000));
        _rig.Sleep(1);
    }
}
