namespace Halvorn.Zorvane.Content;

/// <summary>How far bots and monsters notice things, in metres, and how quickly and well they aim.</summary>
public static class BotTuning
{
    /// <summary>Less than the screen shows, so a player sees a bot before it sees them.</summary>
    public const float BotSight = 12;

    public const float MonsterSight = 15;
    public const float PickupRange = 10;
    public const float StoppingDistance = 0;

    /// <summary>A bot's shots and blows hurt this many times less than the same weapon's in a player's hands.</summary>
    public const float DamageDivisor = 2;

    /// <summary>
    /// Seconds from finding someone within reach to the first shot or blow, a little under a newcomer's own reaction. Slower,
    /// and a newcomer who has lived through the landing wins most matches.
    /// </summary>
    public const float ReactionSeconds = 0.3f;

    /// <summary>Degrees off at the first shot, closing at <see cref="AimCorrection"/> degrees a second.</summary>
    public const float FirstAimErrorDegrees = 12;

    public const float AimCorrection = 10;

    /// <summary>An unsteady hand on top, drawn afresh at every look: at long range it misses now and then.</summary>
    public const float AimWobbleDegrees = 3;
}
