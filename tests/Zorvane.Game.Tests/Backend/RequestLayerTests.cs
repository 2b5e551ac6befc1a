/*
 * Exercises the layer that sends requests and hands out replies: headers, failing subscribers, the
 * second try after a time-out, form posts and pictures. Each test starts its own game client, sets
 * up the fake wire where it needs other replies, sends from inside the game and lets game time
 * pass. Listen collects what the three server events raise as short lines of text, in order of
 * arrival.
 */
using Halvorn.Zorvane.Backend;
using Zorvane.Engine.Ui;
using static Halvorn.Zorvane.Backend.ServerCommunicationManager;

namespace Zorvane.Game.Tests.Backend;

public sealed class RequestLayerTests
{
    [Fact]
    public void Only_the_backend_sees_the_token_and_the_date_follows_its_reply()
    {
        using var game = GameClient.Start(Launch.SignedIn() with { FirstScene = null });
        var heard = Listen(game);
        game.Do(() =>
        {
            ServerCommunicationHandler.CheckLogin("Login");
            Get(GameSettings.Current.DateServer, CurrentDateTimePurpose);
        });
        game.Rig.Step();

        Assert.Equal("Bearer " + game.SavedPlayer.token, game.Wire.To("check-login")[0].Headers["Authorization"]);
        // The date server gets Accept and nothing else, so the player's token does not reach it.
        Assert.Equal(["Accept"], game.Wire.To("date")[0].Headers.Keys);
        Assert.Equal(["200 Login", "200 CurrentDateTime"], heard[..2]);
        // The date is raised as an event of its own after the reply that carried it, hence third
        // place.
        Assert.EndsWith(" GMT", heard[2]);
    }

    /// <summary>
    /// The throwing subscriber is added before Listen's, so the error reply reaches Listen only if
    /// the throw does not end the round. The exception still comes out of Step, and is logged.
    /// </summary>
    [Fact]
    public void A_failing_subscriber_keeps_an_error_reply_from_nobody()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() => OnServerResponseError.Add((_, _, _) => throw new InvalidOperationException("Boom")));
        var heard = Listen(game);
        game.Do(() => ServerCommunicationHandler.CheckLogin("Login"));

        Assert.Throws<PilotException>(game.Rig.Step);
        Assert.Equal(["error 401 Login"], heard);
        // Nobody is signed in, so the token after Bearer is empty.
        Assert.Equal("Bearer ", Assert.Single(game.Wire.Requests).Headers["Authorization"]);
        Assert.True(game.HasLogged("Exception source : "));
    }

    [Fact]
    public void A_post_that_times_out_is_sent_once_more_after_two_seconds()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var heard = Listen(game);
        game.Wire.Silence(times: 1);
        game.Do(() => ServerCommunicationHandler.RegisteredAsNewUser(true, 0, "", "Guest"));

        // The two sleeps bracket the second try: one request at 11.9 seconds and a reply by 12.2.
        // With the pause of two seconds, this puts the time-out near ten.
        game.Sleep(11.9);
        Assert.Single(game.Wire.Requests);
        game.Sleep(0.3);
        Assert.Equal(["200 Guest"], heard);
    }

    [Fact]
    public void Form_posts_carry_the_callers_headers()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Wire.Answer(null, 200);
        game.Do(() => Post("https://operator.example/token", new() { ["Authorization"] = "Basic abc" },
            new Dictionary<string, string> { ["user"] = "a&b" }, "Token"));

        var sent = game.WaitRequest("token");
        // The & inside the value is escaped to %26, as it would otherwise begin a new form field.
        Assert.Equal(("user=a%26b", "Basic abc"), (sent.Body, sent.Headers["Authorization"]));
    }

    /// <summary>
    /// Covers both ways to fail: an error status, and a success whose body cannot be read as a
    /// picture.
    /// </summary>
    [Theory]
    [InlineData(404, "")]
    [InlineData(200, "not a picture")]
    public void A_picture_that_does_not_arrive_leaves_the_element_as_it_was(int status, string body)
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Wire.Answer(null, status, body);
        game.Do(() => GetImage("https://pictures.example/a.png",
            Scenes.Spawn(new Image(new VectorPicture(1, 1, _ => { }))), DownloadableImageSize.Small));

        Assert.Empty(game.WaitRequest("a.png").Headers);
        Assert.True(game.Read(() => Scenes.Roots.OfType<Image>().Single().Picture is VectorPicture));
    }

    [Theory]
    [InlineData(false, 96)]
    [InlineData(true, 1)]
    public void A_picture_is_cropped_to_its_size_unless_its_element_has_gone_back_to_the_default(bool isWithdrawn, int side)
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            var loader = Scenes.Spawn(new Image()).Add(new ImageLoader(new VectorPicture(1, 1, _ => { })));
            loader.LoadImage(GameSettings.Current.BackendOrigin + "pictures/avatar/128/a.png");
            // The empty address comes while the download is under way, so the late picture must be
            // dropped and the default of side 1 stay.
            if (isWithdrawn) loader.LoadImage("");
        });

        game.Sleep(0.2);

        Assert.Equal(new Vector2(side), game.Read(() => Scenes.Roots.OfType<Image>().Single().Picture!.Size));
    }

    /// <summary>
    /// Has to be called before the requests of interest, since the list only grows with events
    /// raised afterwards.
    /// </summary>
    private static List<string> Listen(GameClient game)
    {
        var heard = new List<string>();
        game.Do(() =>
        {
            OnServerResponse.Add((status, _, purpose) => heard.Add($"{status} {purpose}"));
            OnServerResponseError.Add((status, _, purpose) => heard.Add($"error {status} {purpose}"));
            OnServerDateTime.Add((date, _) => heard.Add(date));
        });
        return heard;
    }
}
