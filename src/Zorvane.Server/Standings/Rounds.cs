namespace Zorvane.Server.Standings;

internal static class Rounds
{
    /// <summary>The round of so many days that ended as the running one began.</summary>
    public static Cycle PreviousRound(this Call call, int days) =>
        call.Calendar.CycleAt(call.Calendar.CycleAt(call.Now, days).Start.AddHours(-12), days);

    /// <summary>Today counts, so the last day gives 1.</summary>
    public static int DaysLeftOf(this Call call, Cycle round) =>
        call.Calendar.DayOf(round.End.AddHours(-12)).DayNumber - call.Today.DayNumber + 1;
}
