namespace Zorvane.Server.Missions;

internal static class MissionEndpoints
{
    // Two matches can well end with the same figures, but not within the time that the game takes to repeat a request.
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(25);

    public static void Map(RouteTable routes)
    {
        routes.Player.Post("store-player-mission-progress", StoreProgress);
    }

    private static Reply StoreProgress(Call call)
    {
        var type = call.Body.Text("type");
        if (type is not ("play" or "mainMenu")) throw Fields.Wrong("type");

        var today = MissionWeek.Of(call).Single(day => day.Date == call.Today);
        var isRepeat = today.LatestReport == call.Body.Fingerprint && call.Now - today.LatestReportAt < RepeatWindow;
        if (type == "play" && !isRepeat) CountMatch(call, today);
        return Reply.Ok(new DailyMissionDataUploadData { is_completed = today.IsCompleted });
    }

    private static void CountMatch(Call call, MissionDay today)
    {
        // A winner's position counts everyone still alive, monsters included, so it says nothing about the win.
        var (body, mostKills) = (call.Body, MatchRules.Current.MostKills);
        var isWin = body.Flag("win_status");
        today.Count(MissionKind.Play, 1);
        today.Count(MissionKind.KillOpponents, body.Int("total_opponent_killed", most: mostKills));
        today.Count(MissionKind.KillMonsters, body.Int("total_monster_killed", most: mostKills));
        today.Count(MissionKind.TopFive, body.Int("player_position") is >= 1 and <= 5 || isWin ? 1 : 0);
        today.Count(MissionKind.Win, isWin ? 1 : 0);
        (today.LatestReport, today.LatestReportAt) = (body.Fingerprint, call.Now);
    }
}
