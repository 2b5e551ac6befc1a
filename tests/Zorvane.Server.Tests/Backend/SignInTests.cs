/*
 * Drives the sign-in, registration, phone-code and push endpoints of a test server over HTTP and
 * checks the replies. A reply is judged by its HTTP Status or by the Code in its body, and the two
 * are not interchangeable: a banned player gets 200 and 406 at once. To sign in with a number, a
 * test calls RequestCode, then Validate, then SignIn, in that order. Tests wait by advancing
 * Clock, which the server's time limits follow.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR.Client;
using Zorvane.Protocol.Push;
using Zorvane.Server.Accounts;

namespace Zorvane.Server.Tests;

public class SignInTests : ServerTest
{
    /// <summary>
    /// Written with the country code; the same number as 01712345678 is refused with 422.
    /// </summary>
    private const string Number = "8801712345678";

    [Fact]
    public async Task A_guest_is_playable_at_once_and_new_until_registration_succeeds()
    {
        Assert.Equal(401, (await Get("check-login")).Status);
        var guest = await SignIn(new { userDeviceId = "device", mobileNo = "" });
        var record = await RecordOf(guest.token);
        Assert.Equal(("none", false), (record.playerBasicInfo.userName, record.playerBasicInfo.loginType));
        Assert.Equal([1, 1, 0, 0, 0, 0], record.unlockedItems.unlockedCharacters.Select(item => item.unlocked_status));

        // An unknown code and the player's own code are both refused. Comparing the whole record
        // as JSON text then shows that a refused call has changed nothing in it.
        Assert.Equal(405, (await Register(guest.token, "Tester", "NOSUCH")).Code);
        Assert.Equal(405, (await Register(guest.token, "Tester", record.playerBasicInfo.refer_code)).Code);
        Assert.Equal(Json.Write(record), Json.Write(await RecordOf(guest.token)));
        Assert.True((await Get("check-login", guest.token)).As<CheckLoginResponse>().data.isNewUser);

        const string Name = "\"খেলোয়াড়\" <b>";
        await Register(guest.token, Name);
        Assert.Equal(Name, (await Register(guest.token, "")).Record.playerBasicInfo.userName);
        // The old token must still work after the restart and the player must still count as
        // registered, so neither may live in memory alone.
        await Restart();
        var login = (await Get("check-login", guest.token)).As<CheckLoginResponse>().data;
        Assert.Equal((false, guest.token), (login.isNewUser, login.token));
    }

    [Fact]
    public async Task A_refer_code_pays_both_sides_once_and_the_referrer_nothing_for_a_guest()
    {
        var (referrer, guest) = (await Seed(gems: 0), await Seed(gems: 0));
        var friend = await Server.SeedPlayerAsync("friend", gems: 0, phone: Number);
        // The code must match in lower case too. Both players register twice, yet the referrer
        // ends with 5 gems: paying for the guest as well would give 10, and paying on every call
        // 20.
        var typed = referrer.playerBasicInfo.refer_code.ToLowerInvariant();
        foreach (var token in (string[])[guest.token, guest.token, friend.token, friend.token])
            Assert.Equal(200, (await Register(token, "Friend", typed)).Code);

        Assert.Equal(5, (await RecordOf(referrer.token)).playerAdvanceInfo.totalGem);
        Assert.Equal(5, (await RecordOf(guest.token)).playerAdvanceInfo.totalGem);
        Assert.Equal(5, (await RecordOf(friend.token)).playerAdvanceInfo.totalGem);
    }

    [Fact]
    public async Task An_account_opens_only_to_a_fresh_proof_of_its_number()
    {
        var login = new { mobileNo = Number, userDeviceId = "device", facebookId = "77" };
        Assert.Equal(422, (await Post("user", login)).Status);
        var code = await RequestCode();
        // A requested code proves nothing until it has been validated.
        Assert.Equal(422, (await Post("user", login)).Status);
        Assert.Equal(200, await Validate(code));
        var owner = await RecordOf((await SignIn(login)).token);
        Assert.True(owner.playerBasicInfo.loginType);

        // The sign-in above used up the proof, so the same body now fails, and the code cannot be
        // validated a second time either.
        Assert.Equal(422, (await Post("user", login)).Status);
        Assert.Equal(405, await Validate(code));
        // A facebookId with an empty number opens nothing, while the device alone leads to a
        // separate guest account.
        Assert.Equal(422, (await Post("user", login with { mobileNo = "" })).Status);
        var guestOnSameDevice = await RecordOf((await SignIn(new { userDeviceId = "device" })).token);
        Assert.NotEqual(owner.playerBasicInfo.userId, guestOnSameDevice.playerBasicInfo.userId);

        await Validate(await RequestCode());
        // A validated proof goes stale within three minutes. A new one leads back to the same
        // account instead of creating another.
        Clock.Advance(TimeSpan.FromMinutes(3));
        Assert.Equal(422, (await Post("user", login)).Status);
        await Validate(await RequestCode());
        Assert.Equal(owner.playerBasicInfo.userId, (await RecordOf((await SignIn(login)).token)).playerBasicInfo.userId);
    }

    [Fact]
    public async Task A_code_cannot_be_guessed_kept_or_requested_without_end()
    {
        var code = await RequestCode();
        // The guess steers clear of the real code, so all five are wrong. After them even the
        // right code is refused, and no new one is sent until the clock has moved on.
        for (var guess = 0; guess < 5; guess++) Assert.Equal(405, await Validate(code == "0000" ? "0001" : "0000"));
        Assert.Equal(405, await Validate(code));
        Assert.Equal(403, (await Post("otp-request", new { phoneNumber = Number })).Code);
        Clock.Advance(TimeSpan.FromMinutes(15));

        code = await RequestCode();
        Clock.Advance(TimeSpan.FromMinutes(6));
        Assert.Equal(405, await Validate(code));

        // The request before this loop was the first, so the loop brings the count to five and the
        // sixth is refused. The ten minutes below make 16 since that first request, which is past
        // the 15-minute window.
        for (var request = 2; request <= 5; request++) await RequestCode();
        Assert.Equal(403, (await Post("otp-request", new { phoneNumber = Number })).Code);
        Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(200, await Validate(await RequestCode()));
        Assert.Equal(422, (await Post("otp-request", new { phoneNumber = "01712345678" })).Status);
    }

    [Fact]
    public async Task A_guesser_who_keeps_at_it_for_a_month_gets_sixty_tries_though_the_owner_proves_the_number_daily()
    {
        var (end, ownersVisit, guesses) = (Clock.GetUtcNow() + TimeSpan.FromDays(30), Clock.GetUtcNow(), 0);
        while (Clock.GetUtcNow() < end)
        {
            // The owner signs in once a day, as soon as the number is free, and that right code wins the guesser nothing.
            if (Clock.GetUtcNow() >= ownersVisit && (await Post("otp-request", new { phoneNumber = Number })).Code == 200)
            {
                Assert.Equal(200, await Validate((await Inbox())[^1]["text"][^4..]));
                // Counted from the planned visit and not from now, so a late visit does not push
                // the later ones back.
                ownersVisit += TimeSpan.FromDays(1);
            }
            if ((await Post("otp-request", new { phoneNumber = Number })).Code == 200)
            {
                var code = (await Inbox())[^1]["text"][^4..];
                for (var guess = 0; guess < 5; guess++, guesses++) await Validate(code == "0000" ? "0001" : "0000");
                continue;
            }
            // Looks up when the number will next be free. With no row, windowStart is the default
            // date, so ready lies in the past and the clock moves by one minute.
            var (lockedUntil, windowStart) = await Server.ChangeAsync(call =>
                call.Db.Find<PhoneCheck>(Number) is { } check ? (check.LockedUntil, check.FirstRequestAt) : (null, default));
            var ready = lockedUntil is { } until && until > windowStart ? until : windowStart + TimeSpan.FromMinutes(15);
            var now = Clock.GetUtcNow().UtcDateTime;
            // Stops the jump at the owner's next visit if that comes before the number is free.
            if (ownersVisit.UtcDateTime > now && ownersVisit.UtcDateTime < ready) ready = ownersVisit.UtcDateTime;
            // A zero step would repeat the same refused request forever, hence the minute when
            // ready is not ahead.
            Clock.Advance(ready > now ? ready - now : TimeSpan.FromMinutes(1));
        }
        // Guesses come in fives, so the range admits only 55 or 60, which is 11 or 12 codes in 30
        // days.
        Assert.InRange(guesses, 55, 60);

        // After a quiet month a right code clears the count of failures.
        Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(200, await Validate(await RequestCode()));
        Assert.Equal(0, await Server.ChangeAsync(call => call.Db.Find<PhoneCheck>(Number)!.Failures));
    }

    [Fact]
    public async Task A_second_sign_in_revokes_the_first_token_and_is_pushed_to_its_owner_alone()
    {
        var (first, stranger) = (await Server.SeedPlayerAsync("device"), await Seed());
        var channel = PushProtocol.LoginChannel(first.playerBasicInfo.userId);
        var events = Channel.CreateUnbounded<string>();
        await using var hub = new HubConnectionBuilder().WithUrl(Server.BackendOrigin + PushProtocol.HubPath).Build();
        hub.On(PushProtocol.Event, (string on, string _, string data) => events.Writer.TryWrite($"{on} {data}"));
        await hub.StartAsync();
        var socket = await hub.InvokeAsync<string>(PushProtocol.GetSocketId);

        // Gets a grant for askedFor and socketId but presents it for the first player's channel
        // every time. That lets a grant made for another channel or socket be tried where it does
        // not belong.
        async Task<bool> Subscribe(string token, string askedFor, string socketId)
        {
            var grant = await Post("../broadcasting/auth", Form(("channel_name", askedFor), ("socket_id", socketId)), token);
            return await hub.InvokeAsync<bool>(PushProtocol.Subscribe, channel, grant.Text);
        }

        Assert.False(await Subscribe(stranger.token, channel, socket));
        Assert.False(await Subscribe(stranger.token, PushProtocol.LoginChannel(stranger.playerBasicInfo.userId), socket));
        Assert.False(await Subscribe(first.token, channel, "another socket"));
        Assert.True(await Subscribe(first.token, channel, socket));

        var second = await SignIn(new { userDeviceId = "device" });
        // This minute is real time, not Clock's; it makes a missing event fail the test instead of
        // hanging it.
        Assert.Equal(channel + """ {"code":409}""", await events.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromMinutes(1)));
        Assert.Equal(401, (await Get("check-login", first.token)).Status);
        Assert.Equal(200, (await Get("check-login", second.token)).Status);
    }

    [Fact]
    public async Task A_banned_player_is_told_so_inside_a_successful_reply()
    {
        var player = await Server.SeedPlayerAsync("device");
        // The ban comes after the account and token exist, so it has to reach a running session as
        // well as a new sign-in.
        Settings.BannedPlayers.Add(int.Parse(player.playerBasicInfo.userId));
        Answer[] answers = [await Post("user", new { userDeviceId = "device" }), await Get("check-login", player.token)];
        Assert.All(answers, answer => Assert.Equal((200, 406), (answer.Status, answer.Code)));
    }

    private async Task<CheckLoginData> SignIn(object body) => (await Post("user", body)).As<CheckLoginResponse>().data;

    private Task<Answer> Register(string token, string userName, string refer_code = "") =>
        Post("register/user/update", new { userName, userEmail = "", refer_code }, token);

    /// <summary>
    /// Fails the test when the request is refused, so tests that expect a refusal post for
    /// themselves. The code is the last four characters of the newest message.
    /// </summary>
    private async Task<string> RequestCode()
    {
        Assert.Equal(200, (await Post("otp-request", new { phoneNumber = Number })).Code);
        return (await Inbox())[^1]["text"][^4..];
    }

    /// <summary>
    /// Callers rely on the newest message being last in the list.
    /// </summary>
    private async Task<List<Dictionary<string, string>>> Inbox() =>
        (await Get($"{Server.SandboxOrigin}sms?number={Number}")).As<List<Dictionary<string, string>>>();

    private async Task<int> Validate(string otpInput) =>
        (await Post("otp-validate", new { phoneNumber = Number, otpInput })).Code;
}
