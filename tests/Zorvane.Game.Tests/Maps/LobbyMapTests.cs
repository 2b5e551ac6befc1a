/*
 * Tests how players pick their drop point on the lobby map, and what their teammates see of it.
 * InLobby brings the clients into a lobby of nine seconds, Tap clicks on a place given in world
 * coordinates, and PinOf reads where the selector's pointer for a team position stands. Comparing
 * the two covers the way from a click through the map to the world, for differing maps and window
 * shapes.
 */
using System.Numerics;
using Halvorn.Zorvane.Content;
using Zorvane.Engine.Ui;
using Zorvane.Pilot.Matches;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Zorvane.Game.Tests.Maps;

public sealed class LobbyMapTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each has its own rig, which
    /// Dispose shuts down with its clients.
    /// </summary>
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(Map.Dhaka, -160, -51, 1280, 720)]
    [InlineData(Map.Chattogram, -140, 86, 1024, 768)]
    public void A_click_on_open_ground_is_where_the_player_drops_and_other_clicks_change_nothing(
        Map map, float buildingX, float buildingZ, int width, int height)
    {
        var game = InLobby(MatchSetup.Quiet with { Map = map }, players: 1)[0];
        // The second row uses a 4:3 window, in which a conversion that assumes 16:9 would put the
        // pin elsewhere.
        game.Do(() => Canvas.Resize(width, height));
        var open = game.Read(() => (map == Map.Dhaka ? MapPlan.Dhaka : MapPlan.Chattogram).Billboards[3].Position);

        Tap(game, open);
        // This click on a building and the next one on (100, 0) must be refused, so the pin stays
        // where the first click put it.
        Tap(game, new Vector2(buildingX, buildingZ));
        Tap(game, new Vector2(100, 0));
        game.Sleep(1);
        AssertNear(open, PinOf(game, 0));

        game.WaitUntil(() => GameManager.Instance.LocalPlayerCharacter != null);
        AssertNear(open, game.Read(() => MatchDriving.Own.Entity.Position));
        game.AbsentText("Pick your drop point");
    }

    [Theory]
    [InlineData(GameMode.Duo, true)]
    [InlineData(GameMode.Custom, false)]
    public void Only_a_teammate_sees_where_another_player_means_to_drop(GameMode mode, bool isSeen)
    {
        var players = InLobby(new MatchSetup(mode), players: 2);
        var (host, guest, spot) = (players[0], players[1], new Vector2(-56, 109));
        _rig.Sleep(2);
        // Both pins are noted before the guest clicks. The host's own must not move in either
        // mode, and in Custom the guest's must stay at its old place too.
        var (own, other) = (PinOf(host, 0), PinOf(host, 1));

        Tap(guest, spot);
        _rig.Sleep(1.5);

        AssertNear(new Vector2(own.X, own.Z), PinOf(host, 0));
        AssertNear(isSeen ? spot : new Vector2(other.X, other.Z), PinOf(host, 1));
        Assert.Equal(isSeen, host.Read(() => GameManager.Instance._lobbyMapLocationSelector.Pointer(1).IsActive));
    }

    [Fact]
    public void A_squad_of_bots_fills_its_waiting_slots_with_first_names_and_pins()
    {
        var game = InLobby(new MatchSetup(GameMode.Squad), players: 1)[0];
        // A squad has four places, so one player leaves three waiting. The 5.5 seconds that follow
        // end before the nine-second lobby does.
        Assert.Equal(3, game.Texts.Count(text => text == "connecting.."));

        game.Sleep(5.5);

        game.AbsentText("connecting..");
        game.Do(() =>
        {
            var match = GameManager.Instance;
            var last = match._myTeamPlayerConfigs.Single(member => member._teamPosition == 3);
            // The label shows the name up to its first space. Reading everything inside one Do
            // keeps the lobby clock from ticking between the two sides of the last comparison.
            Assert.Equal(last._name.Split(' ')[0], match._lobbyCanvas._txtFourthPlayerName.Text);
            Assert.True(Vector3.Distance(last._spawnPosition, match._lobbyMapLocationSelector.Pointer(3).WorldPosition) < 1);
            Assert.Equal($"{match._lobbyTime}", match._lobbyCanvas._txtLobbyTime.Text);
        });
    }

    private static Vector3 PinOf(GameClient game, int position) =>
        game.Read(() => GameManager.Instance._lobbyMapLocationSelector.Pointer(position).WorldPosition);

    /// <summary>Clicks where the map's picture shows a place, without asking the camera that is under test.</summary>
    private static void Tap(GameClient game, Vector2 place)
    {
        // Takes the place as a fraction of the charted plot and applies it to the picture. A place
        // on the west edge lands on picture.Left and one on the north edge on picture.Top, so the
        // vertical axis runs backwards. The pixel is then scaled to the design size, in which
        // Click takes its position.
        var point = game.Read(() =>
        {
            var picture = GameManager.Instance._lobbyCanvas.Owner.Tree().OfType<PointerArea>().Single().PixelBounds;
            var plot = MapPictures.ChartPlot;
            var pixel = new Vector2(
                picture.Left + picture.Width * (place.X - plot.West) / plot.Width,
                picture.Top + picture.Height * (plot.North - place.Y) / plot.Depth);
            return pixel / Input.ViewportSize * Canvas.DesignSize;
        });
        game.Click(point.X, point.Y);
    }

    /// <summary>
    /// The map is flat, so a place's Y is compared with the world's Z and height is ignored. Less
    /// than one unit of distance counts as equal.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Z)) < 1, $"Expected {expected}, found {actual}.");

    private GameClient[] InLobby(MatchSetup setup, int players)
    {
        var games = _rig.StartPlayers(players);
        // Replaces whatever lobby time the setup carries, so the waits in the tests must fit into
        // nine seconds.
        games.EnterLobby(setup with { LobbySeconds = 9 });
        _rig.Sleep(0.3);
        return games;
    }
}
