namespace Halvorn.Zorvane.Content;

/// <summary>What triggers tell objects apart by.</summary>
public static class Tags
{
    /// <summary>Players and bots.</summary>
    public const string Character = "Character";

    public const string Monster = "Monster";
    public const string PickupItem = "PickupItem";
}
