namespace Zorvane.Server.Seasons;

/// <summary>One round of the seasonal event, as it stands for the caller.</summary>
internal sealed record EventRound(Cycle Round, Board Board, RoundTotals Mine)
{
    private static SeasonalEventRules Rules => SeasonalEventRules.Current;

    public string PrizeClaim => $"event {Round.Number} prize";

    public Reward? Prize => Board.PrizeAmong(Rules.Prizes);

    public static EventRound Running(Call call) => Of(call, call.Calendar.CycleAt(call.Now, Rules.Days));

    public static EventRound Finished(Call call) => Of(call, call.PreviousRound(Rules.Days));

    public string ClaimOf(EventTask task) => $"event {Round.Number} task {task.Id}";

    private static EventRound Of(Call call, Cycle round)
    {
        var totals = RoundTotals.Of(call, round);
        var scores = totals.ToDictionary(player => player.Key, player => Rules.Score(player.Value));
        var board = Board.Rank(call, scores, SampleRivals.In(call, "event", round, Rules.BestRivalScore));
        return new(round, board, totals.GetValueOrDefault(call.Player.Id) ?? new(call.Player.Id));
    }
}
