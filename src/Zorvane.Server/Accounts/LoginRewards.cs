namespace Zorvane.Server.Accounts;

/// <summary>The reward for the first visit of each day. The game only shows it; it is credited here.</summary>
internal static class LoginRewards
{
    // The game reads the record several times as it starts. Those reads are one visit, and most of them write nothing.
    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(10);

    /// <summary>A new start of the game is a new visit however soon it comes, or it would show the day's reward again.</summary>
    public static void NoteStart(Call call) => call.Player.PreviousVisit = call.Player.LatestVisit;

    public static void NoteVisit(Call call)
    {
        var player = call.Player;
        var daysAway = call.Today.DayNumber - call.Calendar.DayOf(player.LatestVisit).DayNumber;
        if (daysAway <= 0 && call.Now - player.LatestVisit < VisitLength) return;

        (player.PreviousVisit, player.LatestVisit) = (player.LatestVisit, call.Now);
        if (daysAway <= 0) return;

        // The game shows nothing for a streak longer than the list, so a full week starts again.
        var week = AccountRules.Current.LoginWeek;
        player.LoginStreak = daysAway == 1 ? player.LoginStreak % week.Count + 1 : 1;
        Wallet.Grant(call, player, week[player.LoginStreak - 1].Reward, "login reward");
    }

    public static DailyLoginReward Describe(Call call) => new()
    {
        consecutiveLogin = call.Player.LoginStreak,
        lastLoginDateAndTime = call.Calendar.Format(call.Player.PreviousVisit),
        rewardList = AccountRules.Current.LoginWeek.ConvertAll(day => new LoginReward
        {
            name = day.Description,
            amount = day.Reward.Amount,
            description = day.Description,
            rewardType = day.Kind,
        }),
    };
}
