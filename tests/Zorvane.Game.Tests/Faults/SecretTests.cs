using System.Text.RegularExpressions;

namespace Zorvane.Game.Tests.Faults;

public sealed class SecretTests
{
    [Fact]
    public void No_log_holds_a_token_a_code_a_key_or_a_phone_number()
    {
        using var game = GameClient.Start(configure: server => server.PushKey = "the-key-of-the-push-hub");
        var day = new FirstDay(game, look: () => { });

        // Four digits are checked now, before a match fills the log with numbers that may be the same by chance.
        var code = day.SignInByPhone();
        Assert.DoesNotContain(Logs(game), line => Regex.IsMatch(line, $@"(?<![\w.-]){code}(?![\w-])"));

        day.ClaimTalkTime();
        day.PlayAMatch();
        var tokens = game.Wire.Requests.Select(request => request.Headers.GetValueOrDefault("Authorization", "").Split(' ')[^1])
            .Where(token => token.Length > "Bearer".Length).Distinct().ToList();
        Assert.Contains(game.SavedPlayer.token, tokens);
        Assert.True(game.LogLines.Count > 100 && File.Exists(game.Read(() => Analytics.FilePath)));

        var lines = Logs(game);
        string[] secrets = [.. tokens, game.Rig.Server.SigningKey, game.Rig.Settings.PushKey, FirstDay.Number[1..]];
        Assert.All(secrets, secret => Assert.DoesNotContain(lines, line => line.Contains(secret, StringComparison.Ordinal)));
    }

    /// <summary>The game's log, its analytics, and whatever the server has logged.</summary>
    private static string[] Logs(GameClient game) =>
    [
        .. game.LogLines,
        .. Directory.EnumerateFiles(game.Rig.Folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".log" or ".jsonl").SelectMany(File.ReadLines),
    ];
}
