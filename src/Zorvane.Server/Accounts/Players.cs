using System.Security.Cryptography;

namespace Zorvane.Server.Accounts;

/// <summary>Finding and creating accounts.</summary>
internal static class Players
{
    // No 0, O, 1 or I: the code is read aloud and typed.
    private const string ReferCodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private static readonly Func<GameDb, string, Player?> ByTokenHash =
        EF.CompileQuery((GameDb db, string hash) => db.Players.FirstOrDefault(player => player.TokenHash == hash));

    public static Player? FindByToken(GameDb db, string token) => token.Length == 0 ? null : ByTokenHash(db, Secrets.Hash(token));

    public static Player ForPhone(Call call, string number) =>
        call.Db.Players.FirstOrDefault(player => player.Phone == number) ?? Create(call, new Player { Phone = number });

    /// <summary>The device id is all that a guest has to show, so it is stored hashed like a token.</summary>
    public static Player ForGuest(Call call, string deviceId)
    {
        var hash = Secrets.Hash(deviceId);
        return call.Db.Players.FirstOrDefault(player => player.GuestDeviceHash == hash)
            ?? Create(call, new Player { GuestDeviceHash = hash });
    }

    /// <summary>Returns a new token, which takes the former one's place.</summary>
    public static string IssueToken(Player player)
    {
        var token = Secrets.Create();
        player.TokenHash = Secrets.Hash(token);
        return token;
    }

    public static Reply? RefuseIfBanned(Call call) => call.Server.Settings.BannedPlayers.Contains(call.Player.Id)
        ? Reply.Refused(Outcome.Banned, "This account is banned.")
        : null;

    private static Player Create(Call call, Player player)
    {
        do
        {
            // Eight digits keep clear of the six-digit ids that a match gives its bots.
            player.Id = RandomNumberGenerator.GetInt32(10_000_000, 100_000_000);
            player.ReferCode = RandomNumberGenerator.GetString(ReferCodeAlphabet, 6);
        }
        while (call.Db.Players.Any(other => other.Id == player.Id || other.ReferCode == player.ReferCode));

        // The starting kit is the first day's login reward.
        player.CreatedAt = player.LatestVisit = call.Now;
        player.LoginStreak = 1;
        call.Db.Add(player);
        foreach (var reward in AccountRules.Current.StartingKit) Wallet.Grant(call, player, reward, "starting kit");
        return player;
    }
}
