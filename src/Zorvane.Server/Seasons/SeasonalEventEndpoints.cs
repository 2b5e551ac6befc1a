/*
 * Serves the seasonal event to a player: one route shows the whole event, and two claim a task
 * reward or a contest prize. Tasks belong to the round that is still running, while a contest
 * prize comes from the round that has finished, so each handler asks EventRound for the one it
 * needs. Show decides what is still unclaimed with Claims.IsMade, using the same claim values that
 * the two claim handlers give to Claims.Pay. Task progress and completion come from
 * SeasonalEventRules.
 */
namespace Zorvane.Server.Seasons;

internal static class SeasonalEventEndpoints
{
    private static SeasonalEventRules Rules => SeasonalEventRules.Current;

    public static void Map(RouteTable routes)
    {
        routes.Player.Get("seasonal-event", Show);
        routes.Player.Post("seasonal-task-reward-claim", ClaimTask);
        routes.Player.Post("seasonal-event-prize-claim", ClaimPrize);
    }

    private static Reply Show(Call call)
    {
        var (running, finished) = (EventRound.Running(call), EventRound.Finished(call));
        var tasks = Rules.Tasks.ConvertAll(task => Describe(call, running, task));
        var prizes = Rules.Prizes.ConvertAll(prize => Describe(call, prize));
        // Null both when the last round brought no prize and when its prize has been claimed. This
        // one value picks the panel and fills or empties the previous prize below.
        var owed = Claims.IsMade(call, finished.PrizeClaim) ? null : finished.Prize;
        // The panel goes by urgency: an owed prize first, then the tasks while at least one is not
        // Claimed, even if it is only NotClaimable, and the leaderboard last. With two tasks
        // claimed and a third unfinished, the task panel still opens.
        return Reply.Ok(new SeasonalEventData
        {
            seasonal_event_status = true,
            event_panel_id = (int)(owed is not null ? SeasonalEventPanel.EventContestWinnerPanel
                : tasks.Any(task => task.claim_status != (int)SeasonalEventTaskCollectStatus.Claimed)
                    ? SeasonalEventPanel.EventTaskPanel
                : SeasonalEventPanel.EventLeaderboardPanel),
            total_score = running.Board.Mine.Score,
            days_left = call.DaysLeftOf(running.Round),
            current_contest_start_time = call.Calendar.Format(running.Round.Start),
            current_contest_end_time = call.Calendar.Format(running.Round.End),
            current_contest_prizes = prizes,
            previous_contest_prizes = prizes,
            tasks = tasks,
            ongoing_event_leaderboard = running.Board.Top.ConvertAll(Entry),
            ongoing_event_player_position = OwnEntry(running.Board.Mine),
            previous_event_leaderboard = finished.Board.Top.ConvertAll(Entry),
            previous_event_player_position = OwnEntry(finished.Board.Mine),
            previous_season_id = finished.Round.Number,
            previous_season_contest_prize = owed is null
                ? new()
                : new() { prize_id = owed.Currency, description = owed.Currency, amount = $"{owed.Amount}" },
            rules = Rules.Rules,
        });
    }

    private static Reply ClaimTask(Call call)
    {
        var (id, running) = (call.Body.Int("task_id"), EventRound.Running(call));
        var task = Rules.Tasks.Find(task => task.Id == id) ?? throw Fields.Wrong("task_id");
        // The last argument tells whether the goal has been reached. Progress is capped at the
        // goal, so 7 matches against a goal of 5 count as 5 and the task is done.
        Claims.Pay(call, running.ClaimOf(task), task.Reward, task.IsDone(running.Mine));
        return Reply.PlayerRecord(call);
    }

    private static Reply ClaimPrize(Call call)
    {
        var finished = EventRound.Finished(call);
        // Without a prize there is nothing to pass to Claims.Pay, so the request ends here with a
        // 422.
        if (finished.Prize is not { } prize) return Reply.Error(422, "You won no prize in the last event.");
        Claims.Pay(call, finished.PrizeClaim, prize);
        return Reply.PlayerRecord(call);
    }

    /// <summary>
    /// The goal is tested before the claim, so the claim is looked up only for a finished task.
    /// </summary>
    private static SeasonalEventTask Describe(Call call, EventRound running, EventTask task) => new()
    {
        task_id = task.Id,
        task_name = task.Name,
        max_count = task.Goal,
        progress_count = task.Progress(running.Mine),
        points = task.Points,
        task_reward = task.Reward.Currency,
        reward_amount = task.Reward.Amount,
        claim_status = (int)(!task.IsDone(running.Mine) ? SeasonalEventTaskCollectStatus.NotClaimable
            : Claims.IsMade(call, running.ClaimOf(task)) ? SeasonalEventTaskCollectStatus.Claimed
            : SeasonalEventTaskCollectStatus.Claimable),
    };

    private static SeasonalEventContestPrize Describe(Call call, Reward prize) => new()
    {
        description = $"{prize.Amount} {prize.Currency}",
        prize_type = prize.Currency,
        prize_amount = $"{prize.Amount}",
        image_url = PictureEndpoints.PrizeAddress(call, prize.Currency),
    };

    private static SeasonalEventContestLeaderboard Entry(Standing entry) =>
        new() { standing = entry.Place, player_name = entry.Name, score = entry.Score };

    /// <summary>
    /// A caller without points still has an entry to show: Board.Rank places them after the last
    /// scorer with a score of 0, so 13th behind 12 scorers.
    /// </summary>
    private static SeasonalEventContestLeaderboardMyPlayerPosition OwnEntry(Standing entry) =>
        new() { standing = entry.Place, name = entry.Name, score = entry.Score };
}
