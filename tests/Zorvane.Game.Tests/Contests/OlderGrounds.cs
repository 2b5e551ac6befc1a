using System.Globalization;
using System.Text;
using Zorvane.Engine.Storage;

namespace Zorvane.Game.Tests.Contests;

/// <summary>Ways into the older menu's prize screens, and what happens beside them on the real server.</summary>
internal static class OlderGrounds
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });

    public static GameClient InOlderMenu(Launch launch, bool rivals = false)
    {
        var game = GameClient.Start(launch, configure: server => server.SampleRivals = rivals);
        game.WaitScene(SceneNames.MainMenu);
        game.EnterOlderMenu();
        return game;
    }

    /// <summary>Opens the older menu as if its daily reminder of the subscription had been put off for today.</summary>
    public static void EnterOlderMenu(this GameClient game)
    {
        game.Do(() => Preferences.SetString(StoredPrefsDataClass.DaySubPopUpOff, Time.Now.ToString("d", CultureInfo.CurrentCulture)));
        game.OpenScene(SceneNames.OlderMainMenu);
    }

    /// <summary>Clicks, and lets the requests that it sent come back and be drawn.</summary>
    public static GameClient Tap(this GameClient game, string control)
    {
        game.Click(control);
        game.Sleep(0.6);
        return game;
    }

    /// <summary>Answers the older payment page that opens, and goes back to the older menu as a player would.</summary>
    public static void AnswerPage(this GameClient game, string answer, string method)
    {
        game.WaitText("Method: " + method);
        game.Click(answer);
        game.WaitText(answer == "Pay" ? "Payment received" : "Payment not made");
        game.Press(Key.Escape);
        game.WaitScene(SceneNames.MainMenu);
        game.EnterOlderMenu();
    }

    /// <summary>Records a match lost with so many opponents knocked out, as the match's own report would.</summary>
    public static void Knock(this GameClient game, int opponents)
    {
        var playerId = PlayerId(game);
        Rig.Await(() => game.Rig.Server.ChangeAsync(call => call.Db.Add(new Zorvane.Server.Matches.MatchRecord
        {
            PlayerId = playerId, EndedAt = call.Now, Mode = "Solo", OpponentsKilled = opponents,
        }).Entity.Id));
    }

    public static int PlayerId(GameClient game) =>
        int.Parse(game.SavedPlayer.playerBasicInfo.userId, CultureInfo.InvariantCulture);

    /// <summary>The player's ledger rows whose reason begins like this, as (reason, item, amount).</summary>
    public static List<(string Reason, string Item, int Amount)> Ledger(this GameClient game, string prefix)
    {
        var playerId = PlayerId(game);
        return Rig.Await(() => game.Rig.Server.ChangeAsync(call => call.Db.Set<Zorvane.Server.Economy.LedgerEntry>()
            .Where(row => row.PlayerId == playerId && row.Reason.StartsWith(prefix))
            .Select(row => new { row.Reason, row.Item, row.Amount }).AsEnumerable()
            .Select(row => (row.Reason, row.Item, row.Amount)).ToList()));
    }

    public static string Post(GameClient game, string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{game.Rig.Server.BackendOrigin}api/v3/{path}");
        request.Headers.Authorization = new("Bearer", game.SavedPlayer.token);
        request.Content = new StringContent(Json.Write(body), Encoding.UTF8, "application/json");
        using var reply = Http.Send(request);
        return new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
    }
}
