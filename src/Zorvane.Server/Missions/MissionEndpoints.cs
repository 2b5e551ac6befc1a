namespace Zorvane.Server.Missions;

internal static class MissionEndpoints
{
    // Two matches can well end with the same figures, but not within the time that the game takes to repeat a request.
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(25);

    public static void Map(RouteTable routes)
    {
        routes.Player.Post("store-player-mission-progress", StoreProgress);
        routes.Player.Post("show-player-mission-progress", ShowWeek);
        routes.Player.Post("reward-claim", Claim);
        // The older mission panel asks for its list here and reads nothing of the answer.
        routes.Player.Post("missions", ShowWeek);
    }

    private static Reply ShowWeek(Call call) => Reply.Ok(MissionWeek.Of(call).ConvertAll(day => new DailyMissionListItemData
    {
        new_player_mission_progress_id = day.Id,
        day = day.Day,
        reward_type = day.Plan.RewardType,
        reward_value = day.Plan.RewardValue,
        progress_status = (int)StateOf(call, day),
        lock_status = day.Date == call.Today ? 0 : 1,
        day_miss = day.Date < call.Today && !day.IsCompleted,
        missions = [.. day.Plan.Targets.Select(target => new Mission
        {
            type = (int)target.Key,
            target = target.Value,
            meet = Math.Min(day.CountOf(target.Key), target.Value),
        })],
    }));

    // A finished day stays claimable for the rest of its week, so a match that ends at midnight is not played for nothing.
    private static DailyMissionDayState StateOf(Call call, MissionDay day) => day switch
    {
        { IsCompleted: true } => Claims.IsMade(call, day.Claim) ? DailyMissionDayState.Claimed : DailyMissionDayState.Claimable,
        _ when day.Date == call.Today => DailyMissionDayState.InProgress,
        _ => day.Date < call.Today ? DailyMissionDayState.Missed : DailyMissionDayState.Locked,
    };

    private static Reply Claim(Call call)
    {
        var id = call.Body.Int("mission_progress_id");
        var day = MissionWeek.Of(call).Find(day => day.Id == id) ?? throw Fields.Wrong("mission_progress_id");
        if (!call.Player.IsSubscribed(call.Now)) throw new BadRequestException("Mission rewards need the subscription.");
        Claims.Pay(call, day.Claim, day.Plan.Reward, day.IsCompleted);
        return Reply.PlayerRecord(call);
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
