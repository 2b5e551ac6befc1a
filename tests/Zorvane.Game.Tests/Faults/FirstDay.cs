/*
 * Drives a new player through signing in, claiming talk time and playing a match, and calls the
 * given look after each step so that a test can inspect what is shown. SignInByPhone comes first,
 * since it ends in the solo room from which the other two go on.
 */
using Zorvane.Game.Tests.Multiplayer;
using Zorvane.Game.Tests.Progression;

namespace Zorvane.Game.Tests.Faults;

/// <summary>A new player's way from the loading screen through a match. It looks at every screen.</summary>
internal sealed class FirstDay(GameClient game, Action look)
{
    public const string Number = "01712345678";

    /// <summary>Gives the one-time code.</summary>
    public string SignInByPhone()
    {
        game.WaitScreen(ScreenIds.Loading);
        look();
        Take("togglePrivacyPolicy", "type " + Number, "Submit");
        game.WaitText("verification code is");
        // The code is the last four characters of the message, and Single fails if more than one
        // text carries it.
        var code = game.Texts.Single(text => text.Contains("verification code is"))[^4..];
        Take("type " + code, "Verify", "type Shapla", "Continue");
        game.WaitScreen(ScreenIds.CharacterSelection);
        Take("SELECT", "Continue");
        game.WaitRoom("Solo_" + game.Code());
        return code;
    }

    public void ClaimTalkTime()
    {
        game.BringFriends(3);
        // Three friends give three claims; only the third asks for a phone number.
        Take("Refer", "Claim", "CLOSE", "Claim", "CLOSE", "Claim", "type " + Number, "OnClick_ClaimButton");
        Take("CLOSE", "OnClick_CloseButton");
    }

    public void PlayAMatch()
    {
        Take(PartyDriving.BattleButton, "SKIP", "CONTINUE");
        game.StartMatch();
        game.WaitText("Pick your drop point");
        look();
        game.WaitPhase(MatchPhase.InPlay);
        look();
        game.WaitLanded();
        look();
        game.Press(Key.M);
        look();
        game.Press(Key.M);
        // Ends the match for the player at once instead of waiting for it to be played out.
        game.Do(() => MatchDriving.Kill(MatchDriving.Own, byZone: true));
        game.Sleep(5);
        look();
        // The number of screens after a match is not fixed here, so Continue is taken until the
        // main menu is loaded.
        while (game.Scene != SceneNames.MainMenu)
        {
            Take("Continue");
            game.Sleep(2);
        }
    }

    private void Take(params string[] steps)
    {
        foreach (var step in steps)
        {
            game.Take(step);
            look();
        }
    }
}
