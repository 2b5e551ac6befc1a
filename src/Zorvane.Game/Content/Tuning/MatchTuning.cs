namespace Halvorn.Zorvane.Content;

/// <summary>The size and pace of a match.</summary>
public static class MatchTuning
{
    public const int LobbySeconds = 20;

    /// <summary>Players, bots and monsters together.</summary>
    public const byte FieldSize = 40;

    public const int FirstAmmo = 50;

    /// <summary>Where drop points and pickups fall: two x bounds, then two z bounds.</summary>
    public static readonly float[] PlayArea = [-195, 95, -195, 195];

    /// <summary>In the order of the roster, which is also that of the templates.</summary>
    public static readonly IReadOnlyList<MonsterKind> Monsters =
    [
        new(ZorvanePlayerType.ZorvaneTigerMonster, "TIGER", Count: 2, SurvivalCount: 6),
        new(ZorvanePlayerType.ZorvaneDogMonster, "DOG", Count: 2, SurvivalCount: 7),
        new(ZorvanePlayerType.ZorvaneFireMonster, "FIRE", Count: 2, SurvivalCount: 6),
        new(ZorvanePlayerType.ZorvaneGoatMonster, "GOAT", Count: 2, SurvivalCount: 7),
        new(ZorvanePlayerType.ZorvaneShakchunniMonster, "SHAKCHUNNI", Count: 2, SurvivalCount: 6),
        new(ZorvanePlayerType.ZorvaneStoneMonster, "STONE", Count: 2, SurvivalCount: 7),
    ];

    /// <summary>The follow camera's place relative to its character. It looks along (-1, 0, 1), as the sticks expect.</summary>
    public static readonly Vector3 CameraOnGround = new(9.5f, 17, -9.5f);

    public static readonly Vector3 CameraUnderParachute = new(12, 22, -12);
    public static readonly Vector3 CameraInFreeFall = new(6, 10, -6);

    /// <summary>
    /// Degrees by which the camera looks below its character. Aimed straight at it, the picture would show twice as far up
    /// as down, and shots would come from beyond its lower edge.
    /// </summary>
    public const float CameraDip = 4;

    public sealed record MonsterKind(ZorvanePlayerType Type, string Name, int Count, int SurvivalCount);
}
