namespace Zorvane.Server.Matches;

/// <summary>One player's result of one match. Events, contests and tournaments add these up over their own dates.</summary>
[Table("Matches")]
[Index(nameof(PlayerId), nameof(EndedAt))]
[Index(nameof(EndedAt))]
internal sealed class MatchRecord
{
    public long Id { get; set; }
    public int PlayerId { get; set; }
    public DateTime EndedAt { get; set; }
    public string Fingerprint { get; set; } = "";
    public string Mode { get; set; } = "";
    public bool IsWin { get; set; }
    public int OpponentsKilled { get; set; }
    public int MonstersKilled { get; set; }
    public bool WonTreasure { get; set; }
    public int Xp { get; set; }
    public int RankPoints { get; set; }
    public int WinReward { get; set; }
    public int KillReward { get; set; }
}
