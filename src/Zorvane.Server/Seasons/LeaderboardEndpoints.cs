namespace Zorvane.Server.Seasons;

/// <summary>The season's board of kills. Its best places can claim a prize all through the next season.</summary>
internal static class LeaderboardEndpoints
{
    private const int KillsPerRivalTreasure = 25;
    private const int PictureSize = 96;

    private static readonly Season Rules = ContentFile.Read<Season>("leaderboard.json");

    public static void Map(RouteTable routes)
    {
        routes.Player.Get("leaders", Show);
        routes.Player.Post("base-leader-claim", Claim);
        routes.Player.Post("leaders", ShowOlder);
    }

    // The older boards: this season's kills for the solo one, and all kills in company for the duo one.
    private static Reply ShowOlder(Call call)
    {
        var season = call.Calendar.CycleAt(call.Now, Rules.Days);
        var totals = RoundTotals.Of(call, season);
        var solo = Rank(call, season, totals);
        var players = call.Db.Players.AsEnumerable().ToDictionary(player => player.Id);
        var duo = Board.Rank(call,
            players.ToDictionary(player => player.Key, player => player.Value.TeamMatches.Opponents + player.Value.TeamMatches.Monsters),
            SampleRivals.In(call, "duo", season, Rules.BestRivalScore));

        int LevelOf(Standing entry) =>
            players.TryGetValue(entry.PlayerId, out var player) ? player.AllMatches.Level : 1 + entry.Score / KillsPerRivalTreasure;
        int DuoTreasures(Standing entry) =>
            players.TryGetValue(entry.PlayerId, out var player) ? player.TeamMatches.Treasures : entry.Score / KillsPerRivalTreasure;
        int SoloTreasures(Standing entry) =>
            totals.GetValueOrDefault(entry.PlayerId)?.Treasures ?? entry.Score / KillsPerRivalTreasure;
        string Picture(Standing entry) =>
            entry.Picture.Length > 0 ? entry.Picture : PictureEndpoints.AvatarAddress(call, entry.Name, PictureSize);

        return Reply.Bare(new LeaderBoardResponse
        {
            topLeaders = solo.Top.ConvertAll(entry => new TopLeader
            {
                name = entry.Name,
                totalKill = $"{entry.Score}",
                treasureWon = $"{SoloTreasures(entry)}",
                level = $"{LevelOf(entry)}",
                profilePic = Picture(entry),
            }),
            duoTopLeaders = duo.Top.ConvertAll(entry => new DuoTopLeader
            {
                name = entry.Name,
                totalKill = entry.Score,
                treasureWon = DuoTreasures(entry),
                level = LevelOf(entry),
                profilePic = Picture(entry),
            }),
            duoMyPossition = new()
            {
                position = duo.Mine.Place,
                name = duo.Mine.Name,
                totalKill = duo.Mine.Score,
                treasureWon = DuoTreasures(duo.Mine),
                level = call.Player.AllMatches.Level,
                profilePic = Picture(duo.Mine),
            },
        });
    }

    private static Reply Show(Call call)
    {
        var (season, previous) = (call.Calendar.CycleAt(call.Now, Rules.Days), call.PreviousRound(Rules.Days));
        var totals = RoundTotals.Of(call, season);
        var board = Rank(call, season, totals);
        var mine = Entry(board.Mine);
        return Reply.Ok(new LeaderboardData
        {
            seasonal_leaderboard_status = true,
            days_left = $"{call.DaysLeftOf(season)}",
            current_contest_end_time = call.Calendar.Format(season.End),
            base_leaderboard_claimable = !Claims.IsMade(call, ClaimOf(previous)) && HasWon(call, previous),
            prize_amount = $"{Rules.Prize.Amount}",
            prize = Rules.Prize.Currency,
            topLeaders = board.Top.ConvertAll(Entry),
            myPosition = new()
            {
                position = board.Mine.Place,
                name = mine.name,
                totalKill = mine.totalKill,
                treasureWon = mine.treasureWon,
                profilePic = mine.profilePic,
            },
        });

        int Treasures(Standing entry) =>
            entry.IsRival ? entry.Score / KillsPerRivalTreasure : totals.GetValueOrDefault(entry.PlayerId)?.Treasures ?? 0;

        LeaderboardItemData Entry(Standing entry) => new()
        {
            name = entry.Name,
            totalKill = $"{entry.Score}",
            treasureWon = $"{Treasures(entry)}",
            profilePic = entry.Picture.Length > 0 ? entry.Picture : PictureEndpoints.AvatarAddress(call, entry.Name, PictureSize),
        };
    }

    private static Reply Claim(Call call)
    {
        var previous = call.PreviousRound(Rules.Days);
        Claims.Pay(call, ClaimOf(previous), Rules.Prize, HasWon(call, previous));
        return Reply.PlayerRecord(call);
    }

    private static string ClaimOf(Cycle season) => $"season {season.Number}";

    private static bool HasWon(Call call, Cycle season) =>
        Rank(call, season, RoundTotals.Of(call, season)).Mine is { Score: > 0 } mine && mine.Place <= Rules.PrizePlaces;

    private static Board Rank(Call call, Cycle season, Dictionary<int, RoundTotals> totals) => Board.Rank(call,
        totals.ToDictionary(player => player.Key, player => player.Value.Opponents + player.Value.Monsters),
        SampleRivals.In(call, "season", season, Rules.BestRivalScore));

    private sealed record Season(int Days, int BestRivalScore, int PrizePlaces, Reward Prize);
}
