/*
 * Holds starting numbers for a match and stateless helpers for colours, rotation and experience
 * points.
 */
namespace Halvorn.Zorvane.DevTools;

/// <summary>Early tuning values, kept across scenes. Nothing reads them any more.</summary>
public sealed class Constants : Singleton<Constants>
{
    public int totalNeededPlayer = 36, totalTutoNeededPlayer = 1, totalMonsterCount = 15, totalTutoMonsterCount = 1;
    public float shrinkingDamage = 8;
    public const float FINAL_COUNT_DOWN_TIME = 3;

    private static readonly Color[] Colours =
        [
            new(255, 0, 0), new(0, 255, 0), new(0, 0, 255), new(255, 235, 4), new(0, 255, 255), new(128, 128, 128),
            new(255, 0, 255), Color.White,
        ];

    /// <summary>
    /// An index outside the table gives black instead of an exception: 7 is white, while 8 and -1
    /// are black.
    /// </summary>
    public static Color GetColor(int choice) => choice >= 0 && choice < Colours.Length ? Colours[choice] : Color.Black;

    public static Vector3 RotateAroundPivot(Vector3 point, Vector3 pivot, Quaternion angle) =>
        Vector3.Transform(point - pivot, angle) + pivot;

    /// <summary>
    /// The arms are tried from the top, so the bounds must fall: 21 gives 5, 20 gives 10, 6 gives
    /// 20. Rank 1 reaches the last arm.
    /// </summary>
    public static int XPByRank(int rank) => rank switch
    {
        > 20 => 5,
        > 10 => 10,
        > 5 => 20,
        5 => 30,
        4 => 40,
        3 => 50,
        2 => 60,
        _ => 70,
    };
}
