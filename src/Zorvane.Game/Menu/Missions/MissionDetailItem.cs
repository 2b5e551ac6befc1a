/*
 * Draws one mission row: the mission's type picks the description and icon from a single table,
 * and its counts fill the bar and the caption.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>One mission and how far the player has come with it.</summary>
public sealed class MissionDetailItem : Behaviour
{
    internal Image _icon = null!;
    internal Label _description = null!, _progress = null!;
    internal Slider _bar = null!;

    public static string GetMissionDescriptionFromType(int type) => KindOf(type).Description;

    /// <summary>
    /// 3 of 4 gives 0.75. A target of 0 counts as full, which avoids dividing by zero. The result
    /// is not capped: 5 of 4 gives 1.25.
    /// </summary>
    public static float CalculateProgressBarValue(int target, int progress) => target == 0 ? 1 : (float)progress / target;

    public void UpdateItem(Mission mission)
    {
        _description.Text = GetMissionDescriptionFromType(mission.type);
        _icon.Picture = mission.meet >= mission.target ? Icons.Done : KindOf(mission.type).Icon;
        _bar.Fill = CalculateProgressBarValue(mission.target, mission.meet);
        _progress.Text = $"{mission.meet}/{mission.target}";
    }

    /// <summary>
    /// An unknown type gets an empty description and the scroll icon instead of an exception.
    /// </summary>
    private static (string Description, Picture Icon) KindOf(int type) => type switch
    {
        1 => ("Play Matches", Icons.Parachute),
        2 => ("Kill Opponents", Icons.Swords),
        3 => ("Kill Monster", Icons.Skull),
        4 => ("Stay within Top 5 Positions(matches)", Icons.Podium),
        5 => ("Win", Icons.Trophy),
        _ => ("", Icons.Scroll),
    };
}
