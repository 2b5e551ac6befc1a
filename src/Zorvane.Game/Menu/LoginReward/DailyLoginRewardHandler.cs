/*
 * Asks the date server for the time and, if its day differs from that of the last login reward,
 * shows the panel with the streak's reward. The request goes out at the start and after each
 * update of the login data, but the first answer that can be read settles the matter for the whole
 * run.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Menu;

/// <summary>Shows the reward of the login streak on the first visit of a day. The backend has credited it already.</summary>
public sealed class DailyLoginRewardHandler(DailyLoginRewardInfo panel) : Behaviour
{
    // For the whole run, as the menu is built anew after every match.
    private static bool _hasChecked;

    /// <summary>
    /// Turns a day counted from one into a list index that wraps round: with a circle of 7, day 3
    /// gives 2, day 7 gives 6 and day 8 gives 0. The circle must not be zero.
    /// </summary>
    public static int GetRewardIndex(int consecutiveLogin, int rewardCircle) =>
        (consecutiveLogin % rewardCircle is > 0 and var day ? day : rewardCircle) - 1;

    public void StartDailyRewardCheck() =>
        ServerCommunicationManager.Get(GameSettings.Current.DateServer, ServerCommunicationManager.CurrentDateTimePurpose);

    public void CheckDailyLoginReward(string response, string nothing)
    {
        if (_hasChecked) return;
        var streak = PlayerDataLocalStorage.DailyLoginReward;
        // If either date can't be parsed, the check stays open for a later answer.
        if (!DateTime.TryParse(streak.lastLoginDateAndTime, CultureInfo.CurrentCulture, out var last)
            || !DateTime.TryParseExact(response, "ddd, dd MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var universal)) return;

        _hasChecked = true;
        // The conversion needs a UTC value, which the parse styles above ensure; days are then
        // compared by the local calendar.
        var now = TimeZoneInfo.ConvertTimeFromUtc(universal, Time.Calendar.LocalTimeZone);
        if (now.Date != last.Date) Show(streak, now.ToString(CultureInfo.CurrentCulture));
    }

    public void Show(DailyLoginReward streak, string currentDateTime)
    {
        var (day, rewards) = (streak.consecutiveLogin, streak.rewardList);
        if (rewards.Count < day) Log.Info("DailyLogin: Consecutive login gatter than reward list");
        // An empty list must stop here, as it would make GetRewardIndex divide by zero.
        if (rewards.Count < day || rewards.Count == 0) return;

        panel.SetTextsAndButtonFunction(day, rewards[GetRewardIndex(day, rewards.Count)]);
        panel.Owner.SetActive(true);
        PlayerDataLocalStorage.LastLoginRewardDateTime = currentDateTime;
    }

    protected override void OnStart()
    {
        Listen(ServerCommunicationManager.OnServerDateTime, CheckDailyLoginReward);
        Listen(SettingsController.OnUpdatePlayerLoginData, StartDailyRewardCheck);
        Listen(MiniLoginOptionHandler.OnUpdatePlayerLoginData, StartDailyRewardCheck);
        StartDailyRewardCheck();
    }
}
