namespace Halvorn.Zorvane.Content;

/// <summary>How far bots and monsters notice things, in metres.</summary>
public static class BotTuning
{
    /// <summary>Less than the screen shows, so a player sees a bot before it sees them.</summary>
    public const float BotSight = 12;

    public const float MonsterSight = 15;
    public const float PickupRange = 10;
    public const float StoppingDistance = 0;
}
