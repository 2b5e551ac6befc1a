/*
 * Plays the sign-in from the login window on: by phone, by provider or as a guest, through the
 * code and the registration to character selection or the main menu. AtTheDoor starts a client on
 * a rig and ticks the privacy policy, and the other helpers each carry out one stage from there.
 * Clients on the same rig meet the same accounts, which lets one profile push another out.
 * Failures are staged by changing replies on the wire, and each must leave the player with a
 * message and a way on.
 */
using System.Text.RegularExpressions;
using Zorvane.Game.Tests.Menu;

namespace Zorvane.Game.Tests.Accounts;

public sealed class SignInTests
{
    private const string Number = "01712345678";

    /// <summary>
    /// The first column is both the button to press and the choice of path. The phone row types a
    /// name with Bengali letters, quotes and markup, which must be saved unchanged; in the other
    /// rows the name comes from the provider and is not typed.
    /// </summary>
    [Theory]
    [InlineData("Submit", "রফিক \"<b>\" Mia")]
    [InlineData("Facebook", "Sandbox Player")]
    [InlineData("Google", "Sandbox Player")]
    public void A_new_player_gets_in_by_a_code_that_is_shown_and_never_logged(string way, string name)
    {
        using var rig = new Rig();
        var game = AtTheDoor(rig);
        if (way == "Submit") game.Type(Number);
        game.Click(way);
        if (way != "Submit") Consent(game);

        var code = EnterCode(game);
        game.WaitScreen("Window_Registration");
        if (way == "Submit") game.Type(name);
        game.Click("Continue");
        game.WaitScene("CharacterSelection");

        var player = game.SavedPlayer.playerBasicInfo;
        Assert.Equal((name, "88" + Number, way == "Facebook"), (player.userName, player.mobileNo, player.facebookId.Length > 0));
        // The code is searched with a space before it, so that the same four digits inside a
        // longer number do not fail the test: 4821 is found in "code 4821" but not in "194821".
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Number) || line.Contains($" {code}") || line.Contains(name));
        Assert.Equal(way == "Google", game.HasLogged("Sign In Successful."));
    }

    [Fact]
    public void Signing_in_from_a_second_profile_skips_registration_and_ends_the_first_through_the_push_channel()
    {
        using var rig = new Rig();
        var first = AtTheDoor(rig);
        SignInByPhone(first);
        first.WaitScreen("Window_Registration");
        first.Type("Shapla");
        first.Press(Key.Enter);
        first.WaitScene("CharacterSelection");

        var second = AtTheDoor(rig);
        SignInByPhone(second);
        // The number already has an account, so this client goes straight to the menu without the
        // registration window.
        second.WaitScene("MainMenuStable");
        first.WaitScreen("PriorityWindow_MultipleDeviceLogin");
        second.AbsentScreen("PriorityWindow_MultipleDeviceLogin");
        first.Click("LOGIN AGAIN");
        first.WaitScene("LoginOption");

        // Taking the account back must not trip over the first profile's own old channel.
        first.Click("togglePrivacyPolicy");
        SignInByPhone(first);
        second.WaitScreen("PriorityWindow_MultipleDeviceLogin");
        first.WaitScene("MainMenuStable");
        first.AbsentScreen("PriorityWindow_MultipleDeviceLogin");
    }

    [Fact]
    public void The_fader_changes_the_scene_also_while_a_providers_page_has_paused_the_game()
    {
        using var rig = new Rig();
        var game = AtTheDoor(rig);
        game.Click("Facebook");
        game.WaitText("Allow");
        // The provider's page holds Time.Scale at 0, so a fade that relied on scaled time would
        // never end. Once the scene has changed, the scale must be 1 again.
        game.Do(() => FadeManager.FadeOut(SceneNames.Loading));
        game.WaitScene(SceneNames.Loading);
        Assert.Equal(1, game.Read(() => Time.Scale));
    }

    [Fact]
    public void Each_bad_entry_is_refused_with_its_message_and_can_be_corrected()
    {
        using var rig = new Rig();
        var game = AtTheDoor(rig);
        // AtTheDoor has already ticked the policy, so this click takes the tick away. The same
        // click further down puts it back.
        game.Click("togglePrivacyPolicy");
        Refused(game, "Play as Guest", "Read and agree to the Privacy Policy & User Agreement");
        // The extra digit makes the number twelve long, and no code may be requested for it.
        game.Type("1" + Number);
        Refused(game, "Submit", "Invalid Phone Number");
        game.AbsentRequest("otp-request");

        game.Click("togglePrivacyPolicy");
        Retype(game, "OnValueChanged_PhoneNumberInputField", Number);
        game.Click("Submit");
        var code = ShownCode(game);
        // Chooses 0000 as the wrong code, or 0001 when 0000 is the right one.
        game.Type(code == "0000" ? "0001" : "0000");
        Refused(game, "Verify", "Wrong verification code");
        Retype(game, "OnValueChanged_OtpInputField", code);
        game.Click("Verify");

        game.WaitScreen("Window_Registration");
        game.Type("Mia");
        Refused(game, "Continue", "Invalid name");
        Retype(game, "inputFieldName", "Miah");
        // A display name with an address in angle brackets is a form that mail address parsers
        // accept, but this field must take a bare address only.
        Retype(game, "inputFieldEmail", "Miah <miah@example.com>");
        Refused(game, "Continue", "Invalid email");
        Retype(game, "inputFieldEmail", "miah@example.com");
        Retype(game, "inputFieldReferCode", "NOSUCH");
        Refused(game, "Continue", "Invalid refer code");
        // After the last refusal the button must still work, or the player could not send the
        // corrected entry.
        Assert.True(game.CanClick("Continue"));
    }

    [Theory]
    [InlineData(422, "{\"message\":\"no\"}")]
    [InlineData(200, "{\"code\":405}")]
    [InlineData(200, "<html>")]
    public void A_refused_login_is_not_taken_for_a_success(int status, string body)
    {
        using var rig = new Rig();
        var game = AtTheDoor(rig);
        game.Wire.Answer("api/v3/user", status, body);
        game.Click("Play as Guest");
        Refused(game, "OK", "Something is wrong");
        // A refused login must stop the chain here, before any player data is asked for.
        game.AbsentRequest("get-user-data");

        // With the normal replies back, the same client must get through without a restart and
        // without ticking the policy again.
        game.Wire.Restore();
        game.Click("Play as Guest");
        game.Click("OK");
        game.WaitScreen("Window_Registration");
    }

    [Fact]
    public void A_cancelled_provider_gives_the_game_its_time_back_and_a_short_provider_name_can_be_edited()
    {
        using var rig = new Rig();
        var game = AtTheDoor(rig);
        game.Click("Facebook");
        game.WaitText("Allow");
        Assert.Equal(0, game.Read(() => Time.Scale));
        game.Click("Cancel");
        game.WaitLog("FB is not logged in");
        Assert.Equal(1, game.Read(() => Time.Scale));

        game.Click("Facebook");
        // The provider lets a name of three letters pass, but registration does not, so the field
        // must stay open for a longer one.
        Retype(game, "name", "Ali");
        Consent(game);
        EnterCode(game);
        Retype(game, "inputFieldName", "Ali Khan");
        game.Click("Continue");
        game.WaitScene("CharacterSelection");
        Assert.Equal("Ali Khan", game.SavedPlayer.playerBasicInfo.userName);
    }

    [Fact]
    public void A_guest_inherits_nothing_from_a_cancelled_provider_and_finds_the_account_again_after_logging_out()
    {
        using var rig = new Rig();
        var game = AtTheDoor(rig);
        game.Click("Google");
        Consent(game);
        // Waits until the code is on display, so that the provider's sign-in is well under way
        // when it is given up.
        ShownCode(game);
        game.Click("Retry");
        game.Click("Cancel");
        game.AbsentText("verification code is");

        SignInAsGuest(game);
        game.WaitScreen("Window_Registration");
        game.Type("Shapla");
        game.Press(Key.Tab);
        game.Type("shapla@example.com");
        game.Click("Continue");
        // The index counts from zero, so this is the second character, found again as
        // selectedCharacter 1 at the end.
        game.Click("SELECT", index: 1);
        // Fails just one request, so the first "Continue" leads to "RETRY" and the second one goes
        // through.
        game.Wire.Answer("api/v3/player", 500, times: 1);
        game.Click("Continue");
        game.Click("RETRY");
        game.Click("Continue");
        game.Settled().Click("OnClick_SettingsButton");
        game.Click("Log Out");
        game.Click("YES");
        game.Click("togglePrivacyPolicy");
        SignInAsGuest(game);
        // The same profile has come back to its own account, which must not be taken for a second
        // device.
        game.Settled().AbsentScreen("PriorityWindow_MultipleDeviceLogin");

        var (who, equipped) = (game.SavedPlayer.playerBasicInfo, game.SavedPlayer.playerAdvanceInfo);
        // Name, email and character show that the guest's account was found again. The empty
        // picture shows that nothing was left over from the cancelled provider.
        Assert.Equal(("Shapla", "shapla@example.com", "", 1),
            (who.userName, who.userEmail, who.profilePic, equipped.selectedCharacter));
    }

    /// <summary>
    /// The last column is the button that must still be usable once the message is up. Rows for
    /// api/v3/user fail at the login itself, while the register rows fail only after the
    /// registration form has been sent.
    /// </summary>
    [Theory]
    [InlineData("api/v3/user", 200, "{\"code\":406}", "Banned", "EXIT")]
    [InlineData("api/v3/user", 404, "{\"code\":404}", "Player Not Found", "EXIT")]
    [InlineData("api/v3/user", 500, "", "Server Error", "RETRY")]
    [InlineData("register/user/update", 422, "{}", "Something is wrong", "Continue")]
    [InlineData("register/user/update", 200, "{\"code\":200}", "Something is wrong", "Continue")]
    public void A_sign_in_that_cannot_go_on_says_why_and_leaves_a_button_to_press(
        string path, int status, string body, string message, string button)
    {
        using var rig = new Rig();
        var game = AtTheDoor(rig);
        game.Wire.Answer(path, status, body);
        SignInAsGuest(game);
        if (path != "api/v3/user")
        {
            game.WaitScreen("Window_Registration");
            game.Type("Shapla");
            game.Click("Continue");
        }
        game.WaitText(message);
        // Gives a wrong change of scene time to happen, and the button time to become usable,
        // before both are checked.
        game.Sleep(1);
        Assert.Equal(("LoginOption", true), (game.Scene, game.CanClick(button)));
    }

    [Fact]
    public void A_providers_answer_to_another_request_is_not_exchanged_for_a_token()
    {
        using var rig = new Rig();
        var game = AtTheDoor(rig);
        // Swaps the quoted value of 32 hex digits in the provider's page for another, once. The
        // answer then carries a value that does not match the game's request, so the game must
        // drop it before asking for a token.
        game.Wire.Rewrite("google/authorize", page => Regex.Replace(page, "\"[0-9A-F]{32}\"", "\"forged\""), times: 1);
        game.Click("Google");
        game.Click("Allow");
        game.WaitLog("The answer is not to this request");
        game.AbsentRequest("google/token");
    }

    private static void SignInAsGuest(GameClient game)
    {
        game.Click("Play as Guest");
        // Confirms the question that follows the guest button; the login is sent after this.
        game.Click("OK");
    }

    /// <summary>
    /// Leaves the policy ticked. A test that clicks the toggle again takes the tick away.
    /// </summary>
    private static GameClient AtTheDoor(Rig rig)
    {
        var game = rig.Start();
        game.WaitScreen("Window_Login");
        game.Click("togglePrivacyPolicy");
        return game;
    }

    /// <summary>
    /// Allows the provider's request and then gives the phone number that it still lacks. The code
    /// that follows is left to the caller.
    /// </summary>
    private static void Consent(GameClient game)
    {
        game.Click("Allow");
        game.WaitScreen("Window_SocialRegistration");
        game.Type(Number);
        game.Click("OnClick_ContinueButton");
    }

    private static void SignInByPhone(GameClient game)
    {
        game.Type(Number);
        game.Click("Submit");
        EnterCode(game);
    }

    /// <summary>
    /// Single fails when two texts with a code are on display, so an earlier one must have gone
    /// before this is called. The code itself is the last four characters of the text.
    /// </summary>
    private static string ShownCode(GameClient game)
    {
        game.WaitText("verification code is");
        return game.Texts.Single(text => text.Contains("verification code is"))[^4..];
    }

    private static string EnterCode(GameClient game)
    {
        var code = ShownCode(game);
        game.Type(code);
        game.Click("Verify");
        return code;
    }

    private static void Refused(GameClient game, string button, string alert)
    {
        game.Click(button);
        game.WaitText(alert);
    }

    /// <summary>
    /// Clicks the field, selects what it holds and types over it. Control has to be released first,
    /// or the letters would arrive as shortcuts.
    /// </summary>
    private static void Retype(GameClient game, string field, string text)
    {
        game.Click(field);
        game.Down(Key.Control);
        game.Press(Key.A);
        game.Up(Key.Control);
        game.Type(text);
    }
}
