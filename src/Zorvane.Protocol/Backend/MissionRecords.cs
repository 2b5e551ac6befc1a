/*
 * Holds the days of the mission week, each with its reward, raw status numbers and missions. No
 * record stores a DailyMissionDayState, so a reader has to work it out from those fields.
 */
namespace Zorvane.Protocol.Backend;

// The week of daily missions.

public enum DailyMissionDayState { InProgress, Claimable, Claimed, Missed, Locked }

public sealed class DailyMissionListItemDataResponse
{
    public int code;
    /// <summary>
    /// The list itself is the data, with no object around it.
    /// </summary>
    public List<DailyMissionListItemData> data = [];
}

public sealed class DailyMissionListItemData
{
    public int new_player_mission_progress_id;
    public string reward_type = "";
    public int reward_value;
    public int progress_status;
    public int lock_status;
    public int day;
    public bool day_miss;
    public List<Mission> missions = [];
}

public sealed class Mission
{
    public int type;
    public int target;
    public int meet;
}
