namespace Halvorn.Zorvane.Content;

/// <summary>How far bots and monsters notice things, in metres.</summary>
public static class BotTuning
{
    public const float BotSight = 15;
    public const float MonsterSight = 15;
    public const float PickupRange = 10;
    public const float StoppingDistance = 0;
}
