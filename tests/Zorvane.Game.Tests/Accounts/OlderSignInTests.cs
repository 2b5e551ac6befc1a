/*
 * Plays the sign-in of the older menu from end to end: binding a number to a guest, signing in to
 * an account that exists, failed logins, bad entries and the prompt for a missing name. Each test
 * starts one or more game clients, opens the older menu through InTheOlderMenu and then acts by
 * clicks and typed text. The helpers follow the order of the panels: OpenBind, EnterNumber with
 * its code, then FillDetails. Results are read from the visible texts, the saved player, the
 * preferences and the requests on the wire.
 */
using Zorvane.Game.Tests.Payments.Legacy;
using Zorvane.Engine.Storage;

namespace Zorvane.Game.Tests.Accounts;

public sealed class OlderSignInTests
{
    private const string Number = "01712345678";

    [Fact]
    public void A_guest_binds_a_new_number_with_its_details_and_the_settings_see_the_account()
    {
        using var game = InTheOlderMenu(GameClient.Start(Launch.SignedIn(gems: 50)));
        OpenBind(game);
        EnterNumber(game, Number);
        FillDetails(game, "Shapla");
        game.Click("Continue");

        game.WaitText("Registered Account");
        var player = game.SavedPlayer;
        // The number is typed in its local form and saved with 88 in front, here as 8801712345678.
        Assert.Equal(("Shapla", "88" + Number, true), (player.playerBasicInfo.userName, player.playerBasicInfo.mobileNo,
            player.token.Length > 0));
        Assert.Equal(player.playerBasicInfo.userId, game.Read(() => Preferences.GetString("UserID")));
        Assert.False(game.Read(() => PopUpController.instance.WIP.IsActive));
    }

    [Fact]
    public void A_number_that_has_an_account_signs_in_without_details_and_a_provider_sends_only_its_own_login()
    {
        using var rig = new Rig();
        // Both clients run on one rig, so the account that the first one registers is there for
        // the second to find.
        var first = InTheOlderMenu(rig.Start(Launch.SignedIn()));
        OpenBind(first);
        EnterNumber(first, Number);
        FillDetails(first, "Shapla");
        first.Click("Continue");
        first.WaitText("Registered Account");
        var account = first.SavedPlayer.playerBasicInfo.userId;

        var game = InTheOlderMenu(rig.Start(Launch.SignedIn()));
        OpenBind(game);
        // The code is kept because its text may still be on display when the provider's login asks
        // for another. EnterCode then waits for one that differs.
        var code = EnterNumber(game, Number);
        game.WaitText("Welcome back!");
        game.WaitText("Registered Account");
        Assert.Equal((account, "Shapla"), (game.SavedPlayer.playerBasicInfo.userId, game.SavedPlayer.playerBasicInfo.userName));

        game.Click("LoginWithFacebook");
        game.Click("Allow");
        game.WaitText("Continue as ");
        game.Type(Number);
        game.Press(Key.Tab);
        game.Click("GetOTP");
        // Counted after the new code was requested and before it is entered, so the login that
        // follows is the only one that may be added.
        var logins = game.Wire.To("api/v3/user").Count;
        EnterCode(game, code);
        game.WaitText("Welcome back!");
        // Leaves time for a surplus login to go out before the requests are counted.
        game.Sleep(4);

        Assert.Equal(logins + 1, game.Wire.To("api/v3/user").Count);
        Assert.Equal(account, game.SavedPlayer.playerBasicInfo.userId);
        Assert.NotEqual("", game.SavedPlayer.playerBasicInfo.facebookId);
    }

    /// <summary>
    /// The last column says whether the general error message appears. The first four rows have it,
    /// among them replies with status 200 whose body holds no record, while the 422 does not.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"code\":406}", true)]
    [InlineData(200, "{\"code\":404,\"data\":{}}", true)]
    [InlineData(200, "<html>", true)]
    [InlineData(500, "", true)]
    [InlineData(422, "{\"message\":\"no\"}", false)]
    public void A_login_reply_without_a_record_saves_nothing_and_takes_the_busy_overlay_down(
        int status, string body, bool isReported)
    {
        // The 31 coins serve as a mark: if the saved player still has them afterwards, the failed
        // login has not overwritten the record.
        using var game = InTheOlderMenu(GameClient.Start(Launch.SignedIn(coins: 31)));
        var before = game.SavedPlayer;
        OpenBind(game);
        EnterNumber(game, Number);
        FillDetails(game, "Shapla");
        // Set only now, after the code has been accepted, so that the reply hits the login sent by
        // "Continue".
        game.Wire.Answer("api/v3/user", status, body);
        game.Click("Continue");
        game.WaitRequest("api/v3/user");
        // The request has gone out at this point, but its reply still has to be handled before the
        // absence of changes means anything.
        game.Sleep(1);

        Assert.Equal(isReported, game.Shows("Oops!! Something went wrong."));
        var after = game.SavedPlayer;
        Assert.Equal((before.token, before.playerBasicInfo.userId, 31),
            (after.token, after.playerBasicInfo.userId, after.playerAdvanceInfo.totalCoin));
        Assert.False(game.Read(() => Preferences.HasKey("UserID")));
        Assert.False(game.Read(() => PopUpController.instance.WIP.IsActive));
        game.AbsentText("Registered Account");
    }

    [Fact]
    public void Without_a_reply_to_the_login_the_busy_overlay_goes_and_the_record_stays()
    {
        using var game = InTheOlderMenu(GameClient.Start(Launch.SignedIn()));
        var before = game.SavedPlayer;
        OpenBind(game);
        EnterNumber(game, Number);
        FillDetails(game, "Shapla");
        // Here the connection gives no reply at all, unlike the rows above, which answer with a
        // status and a body.
        game.Wire.Refuse("api/v3/user");
        game.Click("Continue");
        game.WaitText("Server Error");

        Assert.False(game.Read(() => PopUpController.instance.WIP.IsActive));
        Assert.Equal(before.token, game.SavedPlayer.token);
    }

    [Fact]
    public void Bad_entries_get_the_older_popups_and_send_nothing_they_should_not()
    {
        using var game = InTheOlderMenu(GameClient.Start(Launch.SignedIn()));
        OpenBind(game);
        // This number has the full eleven digits but starts with 02, while the "017" further down
        // starts well and is too short. Leaving the field with Tab is enough to have either
        // checked.
        game.Type("02712345678");
        game.Press(Key.Tab);
        game.WaitText("You have entered a invalid phone number.");
        Assert.False(game.CanClick("Submit"));
        game.Click("OK");

        Retype(game, "017");
        game.Press(Key.Tab);
        game.WaitText("You have entered a invalid phone number.");
        game.Click("OK");
        game.AbsentRequest("otp-request");

        // Other screens of the older menu say at once that the network has gone, so the number is typed first.
        Retype(game, Number);
        game.Press(Key.Tab);
        game.IsOnline = false;
        game.Click("Submit");
        game.WaitText("No Internet Connection");
        game.AbsentRequest("otp-request");
        game.Click("OK");

        game.IsOnline = true;
        game.Click("Submit");
        var code = ShownCode(game, previous: "");
        // Picks a code that is sure to be wrong: 1111, or 2222 if 1111 happens to be the real one.
        game.Type(code == "1111" ? "2222" : "1111");
        game.Click("Verify");
        game.WaitText("You have entered wrong OTP.");
        game.Click("OK");
        // After a wrong code the player must still be on the panel where it can be entered again.
        Assert.True(game.Shows("Verification"));
    }

    [Fact]
    public void A_player_without_a_name_picks_one_of_four_letters_or_more_and_comes_back_to_the_menu_with_it()
    {
        using var game = GameClient.Start();
        game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        // Taken before any name is typed, so an equal count later proves that the three letters of
        // "Mia" sent no login.
        var logins = game.Wire.To("api/v3/user").Count;
        game.WaitText("Choose your name");
        game.Type("Mia");
        game.Press(Key.Tab);
        game.WaitText("At least 4 Characters Needed");
        Assert.True(game.Shows("At least 4 letters"));
        game.Click("OK");
        Assert.Equal(logins, game.Wire.To("api/v3/user").Count);

        game.Click("TextField");
        game.Type("Miah");
        game.Press(Key.Tab);
        game.Click("GO");
        game.WaitUntil(() => PlayerDataLocalStorage.PlayerName == "Miah");
        // The name is stored before this wait, which gives the prompt time to leave and to show
        // itself again if it wrongly would.
        game.Sleep(2);
        game.AbsentText("Choose your name");
        Assert.Equal(game.SavedPlayer.playerBasicInfo.userId, game.Read(() => Preferences.GetString("UserID")));
    }

    /// <summary>
    /// Returns the client it was given, so a caller can wrap the start in this call and still
    /// dispose of the game with using.
    /// </summary>
    private static GameClient InTheOlderMenu(GameClient game)
    {
        game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        return game;
    }

    private static void OpenBind(GameClient game)
    {
        game.Click("OnClick_SettingsButton");
        game.Click("Bind");
    }

    /// <summary>
    /// Accepts whatever code is on display, because no earlier one is excluded. That suits the
    /// first code of a game; for a later one, call EnterCode with the code before it.
    /// </summary>
    private static string EnterNumber(GameClient game, string number)
    {
        game.Type(number);
        game.Press(Key.Tab);
        game.Click("Submit");
        return EnterCode(game, previous: "");
    }

    private static string EnterCode(GameClient game, string previous)
    {
        var code = ShownCode(game, previous);
        game.Type(code);
        game.Click("Verify");
        return code;
    }

    /// <summary>
    /// Steps the rig until a code other than the previous one is shown. The code is the last four
    /// characters of the newest matching text, so a text ending in "is 4821" gives "4821". With no
    /// such text the result is "", which fails the length check and keeps the wait going.
    /// </summary>
    private static string ShownCode(GameClient game, string previous)
    {
        string Latest() => game.Texts.LastOrDefault(text => text.Contains("verification code is"))?[^4..] ?? "";
        Assert.True(game.Rig.StepUntil(() => Latest() is { Length: 4 } code && code != previous, GameClient.DefaultPatience));
        return Latest();
    }

    /// <summary>
    /// Stops short of pressing "Continue", so that a test can first arrange how the server will
    /// answer.
    /// </summary>
    private static void FillDetails(GameClient game, string name)
    {
        game.WaitText("Your Details");
        // The code panel slides away first.
        game.Sleep(0.5);
        game.Type(name);
        game.Press(Key.Tab);
    }

    private static void Retype(GameClient game, string text)
    {
        game.Click("TextField");
        // Control and A select the old entry, so the typed text replaces it instead of being added
        // to it.
        game.Down(Key.Control);
        game.Press(Key.A);
        game.Up(Key.Control);
        game.Type(text);
    }
}
