using Halvorn.Zorvane.Tournaments.Legacy;

namespace Zorvane.Game.Tests.Contests;

// The test clock starts on the fourth of the cup's five days.
public class OlderTournamentTests
{
    [Fact]
    public void A_number_proven_by_its_code_subscribes_and_the_entry_renews_into_the_next_cup_once()
    {
        using var game = OlderGrounds.InOlderMenu(Launch.SignedIn());
        game.Tap("Kill Cup").WaitText("Subscribe with your number");
        game.Type("01712345678");
        game.Tap("Send Code").WaitText("verification code is");
        var code = game.Texts.Single(text => text.Contains("verification code is"))[^4..];

        game.Type(code == "0000" ? "1111" : "0000");
        game.Tap("Subscribe");
        Assert.Contains("\"code\":405", game.Wire.To("tournament-check-otp")[^1].Reply);
        game.Do(() => TournamentHandler.Instance!.OTPNumber.Text = "");
        game.Type(code);
        game.Tap("Subscribe");
        Assert.All([game.Wire.To("tournament-check-otp")[^1], game.Wire.To("tournament-sub-check-otp")[^1]],
            check => Assert.Contains("\"code\":200", check.Reply));

        game.AnswerPage(game.Read(() => TournamentHandler.Instance!.UrlString), pays: true);
        game.Tap("HideLeaderBoard").Tap("Kill Cup").WaitText("Your place");
        Assert.True(game.CanClick("Leave"));

        game.Rig.Clock.Advance(TimeSpan.FromDays(2));
        game.Tap("HideLeaderBoard").Tap("Kill Cup");
        game.WaitText("Your place");
        game.AbsentText("Tournament Over");
        Assert.Equal(2, game.Ledger("kill cup ").Count(row => row is { Item: "taka", Amount: < 0 }));
    }
}
