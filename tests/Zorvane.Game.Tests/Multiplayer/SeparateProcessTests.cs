/*
 * Runs three copies of the game as separate processes and keeps them in step through their
 * standard input and output. The test starts the children and holds meetings: each child writes a
 * line, and all get back the line of seat 0, the host. Play is the child's side, which forms the
 * squad, plays two matches and calls Meet at each checkpoint. Both sides must agree on the number
 * and order of meetings, or one waits for a line that never comes.
 */
using System.Diagnostics;
using Zorvane.Pilot.Matches;
using static Halvorn.Zorvane.Multiplayer.PlayPanelController;

namespace Zorvane.Game.Tests.Multiplayer;

/// <summary>Each player is this assembly run as a program, in real time, against the test's server over real sockets.</summary>
public sealed class SeparateProcessTests
{
    private const int PartySize = 3;
    private const string Finished = "finished";

    [Fact]
    public async Task Separate_games_form_a_squad_over_udp_play_re_form_and_play_again()
    {
        using var rig = new Rig();
        // One limit covers all the meetings and the final exits together.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(4));
        // The port is passed to the children, so the server has to be ready first.
        await rig.Server.Ready;
        var players = Enumerable.Range(0, PartySize).Select(seat => Process.Start(
            new ProcessStartInfo("dotnet", [typeof(SeparateProcessTests).Assembly.Location, $"{rig.Server.Port}", $"{seat}"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!).ToArray();
        try
        {
            var meetings = new List<string>();
            while (meetings is not [.., Finished]) meetings.Add(await HoldMeeting(players, patience.Token));
            var code = meetings[0];
            // One meeting for the code, two for each match, in the menu room and in the match
            // room, and one to finish: 1 + 2 * 2 + 1 = 6.
            Assert.Equal(
                [code, $"Squad_{code}", $"SecuredRoom{code}", $"Squad_{code}", $"SecuredRoom{code}", Finished], meetings);
            await Task.WhenAll(players.Select(player => player.WaitForExitAsync(patience.Token)));
        }
        finally
        {
            // Runs after a failed meeting as well, so children that still wait for an answer are
            // ended.
            foreach (var player in players) player.Kill();
        }
    }

    /// <summary>Waits for a line from every player, and gives them all the host's.</summary>
    private static async Task<string> HoldMeeting(Process[] players, CancellationToken patience)
    {
        // A null line means the child closed its output, so its error text becomes the exception's
        // message.
        var lines = players.Select(async player => await player.StandardOutput.ReadLineAsync(patience)
            ?? throw new InvalidOperationException(await player.StandardError.ReadToEndAsync(patience))).ToArray();
        // Awaiting in order of completion reports a crashed child at once, even while another is
        // still silent.
        await foreach (var line in Task.WhenEach(lines)) await line;
        var hosts = await lines[0];
        foreach (var player in players) await player.StandardInput.WriteLineAsync(hosts);
        return hosts;
    }

    internal static void Play(string[] arguments)
    {
        var (port, seat) = (int.Parse(arguments[0]), int.Parse(arguments[1]));
        // The seat serves as the seed, so each process gets a different one.
        using var rig = new Rig(seed: seat) { OutsideServer = ("127.0.0.1", port), IsUnisolated = true };
        var player = rig.InMenu("Squad", subscribed: false);
        // Every player sends their own code, but the answer is the host's, which the guests then
        // enter.
        var code = Meet(player.Code());
        if (seat > 0) player.EnterCode(code);

        for (var match = 1; match <= 2; match++)
        {
            if (match > 1) new[] { player }.LeaveMatch();
            player.WaitRoom($"Squad_{code}", PartySize);
            MeetInRoom();
            player.WaitButton(seat == 0 ? RoomState.SelectBoost : RoomState.Ready);
            player.Click(PartyDriving.BattleButton);
            player.Click("SKIP");
            player.Click("CONTINUE");
            if (seat == 0) player.StartMatch();
            // This process holds one client, yet the wait is for all three players.
            new[] { player }.WaitInMatch(SceneNames.Chattogram, PartySize);
            MeetInRoom();
        }
        Meet(Finished);

        void MeetInRoom()
        {
            var room = player.Read(() => Engine.Rooms.RoomClient.Main.Room!.Name);
            // The answer is the host's room, so a player who ended up in another room fails here.
            Assert.Equal(room, Meet(room));
        }

        string Meet(string line)
        {
            Console.WriteLine(line);
            // The blocking read runs on another thread so that the rig can keep stepping the game
            // while the others catch up.
            var answer = Task.Run(Console.ReadLine);
            rig.StepUntil(() => answer.IsCompleted, within: 120);
            // A closed input gives null and ends in the same exception as running out of time.
            return answer.IsCompleted && answer.Result is { } hosts
                ? hosts : throw new TimeoutException("The others never came.");
        }
    }
}
