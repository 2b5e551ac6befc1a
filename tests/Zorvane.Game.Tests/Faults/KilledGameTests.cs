using System.Diagnostics;
using Zorvane.Engine.Storage;
using Zorvane.Game.Tests.Menu;

namespace Zorvane.Game.Tests.Faults;

/// <summary>The victim is this assembly run as a program that does nothing but save, so a kill finds it in a save.</summary>
public sealed class KilledGameTests
{
    public const string Command = "save-until-killed";
    private const string Counter = "saves";

    [Fact]
    public async Task A_game_killed_while_saving_keeps_its_last_whole_save_and_starts_signed_in()
    {
        using var rig = new Rig();
        var first = rig.Start(Launch.SignedIn(coins: 700) with { Profile = "victim", FirstScene = null });
        var (folder, token) = (first.ProfileFolder, first.SavedPlayer.token);
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));

        for (var round = 1; round <= 6; round++)
        {
            var finished = await KillAfter(saves: 20 * round, folder, patience.Token);
            var (saved, counter) = (first.SavedPlayer, first.Read(() =>
            {
                Profile.Open(folder);
                return Preferences.GetInt(Counter);
            }));
            Assert.Equal((token, saved.playerAdvanceInfo.totalCoin), (saved.token, saved.playerAdvanceInfo.totalGem));
            Assert.InRange(saved.playerAdvanceInfo.totalCoin, finished, finished + 1);
            Assert.InRange(counter, finished, finished + 1);
            Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
        }
        first.Dispose();

        var again = rig.Start(new() { Profile = "victim" }).Settled().SavedPlayer;
        Assert.Equal((token, 700), (again.token, again.playerAdvanceInfo.totalCoin));
    }

    internal static void SaveUntilKilled(string folder)
    {
        ZorvaneGame.Configure(new(), folder);

        // Bounded, so that it does not outlive a test run that is itself killed.
        for (var count = 1; count < 100_000; count++)
        {
            PlayerDataLocalStorage.Change(
                player => player.playerAdvanceInfo.totalCoin = player.playerAdvanceInfo.totalGem = count);
            Preferences.SetInt(Counter, count);
            Console.WriteLine(count);
        }
    }

    /// <summary>Gives the number of the last save that the victim reported as finished.</summary>
    private static async Task<int> KillAfter(int saves, string folder, CancellationToken patience)
    {
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(KilledGameTests).Assembly.Location, Command, folder])
            {
                RedirectStandardOutput = true,
            })!;
        var finished = 0;
        try
        {
            while (await victim.StandardOutput.ReadLineAsync(patience) is { } line)
            {
                if ((finished = int.Parse(line)) == saves) victim.Kill();
            }
        }
        finally
        {
            victim.Kill();
        }
        await victim.WaitForExitAsync(patience);

        // The kill leaves such a draft only some of the time.
        File.WriteAllText(Path.Combine(folder, $"preferences.json.{victim.Id}.tmp"), "{");
        Assert.True(finished >= saves, "The game ended by itself.");
        return finished;
    }
}
