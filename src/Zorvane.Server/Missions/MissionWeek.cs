namespace Zorvane.Server.Missions;

/// <summary>The numbers by which the game knows each kind of mission.</summary>
internal enum MissionKind { Play = 1, KillOpponents, KillMonsters, TopFive, Win }

/// <summary>One day of missions.json.</summary>
/// <param name="RewardType">"coin", "gems" or "treasure", which is taka.</param>
internal sealed record MissionPlan(string RewardType, int RewardValue, Dictionary<MissionKind, int> Targets)
{
    public Reward Reward => RewardType switch
    {
        "coin" => Reward.Coins(RewardValue),
        "gems" => Reward.Gems(RewardValue),
        _ => Reward.Taka(RewardValue),
    };
}

/// <summary>A player's progress on one day of the current week.</summary>
[Table("MissionDays")]
[Index(nameof(PlayerId))]
internal sealed class MissionDay
{
    public int Id { get; set; }
    public int PlayerId { get; set; }

    /// <summary>From 1.</summary>
    public int Day { get; set; }
    public DateOnly Date { get; set; }
    public int[] Counts { get; set; } = new int[(int)MissionKind.Win];
    public string LatestReport { get; set; } = "";
    public DateTime LatestReportAt { get; set; }

    public MissionPlan Plan => MissionWeek.Plans[Day - 1];

    public string Claim => $"missions of day {Date.DayNumber}";

    public bool IsCompleted => Plan.Targets.All(target => CountOf(target.Key) >= target.Value);

    public int CountOf(MissionKind kind) => Counts[(int)kind - 1];

    public void Count(MissionKind kind, int amount) => Counts[(int)kind - 1] += amount;
}

/// <summary>Each player has a week of their own, which begins when they first ask and again once it has run out.</summary>
internal static class MissionWeek
{
    public static readonly List<MissionPlan> Plans = ContentFile.Read<List<MissionPlan>>("missions.json");

    /// <summary>The caller's days in order. Exactly one of them is today.</summary>
    public static List<MissionDay> Of(Call call)
    {
        var playerId = call.Player.Id;
        var week = call.Db.Set<MissionDay>().Where(day => day.PlayerId == playerId).OrderBy(day => day.Day).ToList();
        if (week.Count == Plans.Count && week.Exists(day => day.Date == call.Today)) return week;

        call.Db.RemoveRange(week);
        week = [.. Plans.Select((_, i) => new MissionDay { PlayerId = playerId, Day = i + 1, Date = call.Today.AddDays(i) })];
        call.Db.AddRange(week);
        call.Db.SaveChanges(); // Gives the days their ids.
        return week;
    }
}
