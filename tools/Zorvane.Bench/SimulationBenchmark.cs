using Halvorn.Zorvane;
using Halvorn.Zorvane.Match;
using Zorvane.Pilot.Harness;
using Zorvane.Pilot.Matches;

namespace Zorvane.Bench;

/// <summary>
/// A minute of a Solo match on its master, drawing nothing. Everyone is given health to outlast it, so all forty characters
/// walk, look around and fight throughout; a second client is there so that the master sends its streams.
/// </summary>
internal static class SimulationBenchmark
{
    private const double WarmUpSeconds = 20;
    private const double MeasuredSeconds = 60;

    public static void Run()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);
        var master = players[0];
        players.EnterLobby(new MatchSetup());
        master.WaitPhase(MatchPhase.InPlay);
        rig.Sleep(0.2);
        foreach (var player in players)
            player.Do(() => GameManager.Instance._characters.ForEach(one => one.Health = one.PlayerConfig._maxHealth = 100_000));
        master.WaitLanded();
        rig.Sleep(WarmUpSeconds);

        var frames = new List<(TimeSpan Time, long Bytes)>();
        rig.AfterFrame = () => frames.Add(master.LastFrameCost);
        // Every thread of the process: both games, the server and the relay.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        rig.Sleep(MeasuredSeconds);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        var milliseconds = frames.Select(frame => frame.Time.TotalMilliseconds).Order().ToList();
        Figure.Print("simulation.characters_alive", master.Read(() => GameManager.Instance.PlayersAlive));
        Figure.Print("simulation.frame_ms", milliseconds.Average());
        Figure.Print("simulation.frame_p99_ms", milliseconds[milliseconds.Count * 99 / 100]);
        Figure.Print("simulation.master_alloc_bytes_per_frame", frames.Average(frame => frame.Bytes));
        Figure.Print("simulation.alloc_bytes_per_frame", (double)allocated / frames.Count);
    }
}
