using System.Text.Json;

namespace Zorvane.Server.Accounts;

/// <summary>From the version check to a registered account.</summary>
internal static class SignInEndpoints
{
    public static void Map(RouteTable routes)
    {
        routes.Open.Get("game/version", Version);
        routes.Player.Get("check-login", CheckLogin);
        routes.Open.Post("user", SignIn);
        routes.Player.Post("register/user/update", Register);
    }

    private static Reply Version(Call call)
    {
        var version = new GameVersionData
        {
            gameMaintainanceMode = call.Server.Settings.Maintenance,
            requiredVersion = call.Server.Settings.RequiredVersion,
            currentVersion = call.Server.Settings.CurrentVersion,
            maintainanceStartTime = call.Server.Settings.MaintenanceStart,
            maintainanceEndTime = call.Server.Settings.MaintenanceEnd,
        };
        // The older boot reads the same members at the top level of the reply.
        return Reply.Bare(new
        {
            data = version,
            version.gameMaintainanceMode,
            version.requiredVersion,
            version.currentVersion,
            version.maintainanceStartTime,
            version.maintainanceEndTime,
        });
    }

    private static Reply CheckLogin(Call call)
    {
        LoginRewards.NoteStart(call);
        return SignedIn(call, call.BearerToken);
    }

    private static Reply SignIn(Call call)
    {
        var player = call.Player = Identify(call);
        if (Players.RefuseIfBanned(call) is { } refusal) return refusal;

        ProfileDetails.Apply(call.Body, player, mayRename: !player.IsRegistered);
        if (player.TokenHash is not null) PushEndpoints.AnnounceOtherDevice(call);
        return WithWholeRecord(call, Players.IssueToken(player));
    }

    // The older sign-in panels read this reply as a bare player record, so the whole record stands beside the envelope.
    private static Reply WithWholeRecord(Call call, string token)
    {
        var record = PlayerRecords.Own(call);
        record.token = token;
        var reply = JsonSerializer.SerializeToNode(record, Json.Options)!.AsObject();
        reply["code"] = 200;
        reply["message"] = "";
        var login = new CheckLoginData { isNewUser = record.isNewUser, token = token };
        reply["data"] = JsonSerializer.SerializeToNode(login, Json.Options);
        return Reply.Bare(reply);
    }

    // Anyone can write a provider's id into a body, so only a verified number or a guest's own device opens an account.
    private static Player Identify(Call call)
    {
        var body = call.Body;
        if (body.Text("mobileNo").Length > 0)
        {
            var number = body.Phone("mobileNo");
            return OneTimeCodeEndpoints.TakeProof(call, number)
                ? Players.ForPhone(call, number)
                : throw new BadRequestException("The number has not been verified.");
        }

        return body.Text("facebookId") + body.Text("gmailId") + body.Text("userEmail") == ""
            ? Players.ForGuest(call, body.RequiredText("userDeviceId"))
            : throw new BadRequestException("Signing in to an account needs its verified number.");
    }

    private static Reply SignedIn(Call call, string token) =>
        Reply.Ok(new CheckLoginData { isNewUser = !call.Player.IsRegistered, token = token });

    private static Reply Register(Call call)
    {
        if (!call.Body.Has("userName")) throw Fields.Wrong("userName");
        ProfileDetails.Apply(call.Body, call.Player, mayRename: true);
        if (call.Body.Text("refer_code").Trim().ToUpperInvariant() is { Length: > 0 } code && !AcceptReferral(call, code))
            return Reply.Refused(Outcome.Invalid, "Invalid refer code.");

        call.Player.IsRegistered = true;
        return Reply.PlayerRecord(call);
    }

    private static bool AcceptReferral(Call call, string code)
    {
        var player = call.Player;
        var referrer = call.Db.Players.FirstOrDefault(other => other.ReferCode == code);
        if (referrer is null || referrer == player) return false;
        if (player.ReferredBy is not null) return true;

        (player.ReferredBy, player.ReferredAt) = (referrer.Id, call.Now);
        Wallet.Grant(call, player, Reward.Gems(AccountRules.Current.GemsForReferred), $"referred by {referrer.Id}");
        // A scripted guest costs nothing to make, so only a friend with a proven number earns the referrer anything.
        if (player.Phone is not null)
            Wallet.Grant(call, referrer, Reward.Gems(AccountRules.Current.GemsForReferrer), $"referred {player.Id}");
        return true;
    }
}
