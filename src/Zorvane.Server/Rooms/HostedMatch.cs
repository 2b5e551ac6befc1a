namespace Zorvane.Server.Rooms;

/// <summary>One match that a room hosted: who played in it, what it made, and how much of that reports have counted.</summary>
internal sealed class HostedMatch(DateTime startedAt)
{
    public DateTime StartedAt { get; } = startedAt;
    public HashSet<int> Players { get; } = [];
    public HashSet<int> Reported { get; } = [];
    public int Fighters { get; set; }
    public int Monsters { get; set; }
    public int Treasures { get; set; }
    public int KillsReported { get; set; }
    public int MonstersReported { get; set; }
    public int TreasuresReported { get; set; }
}
