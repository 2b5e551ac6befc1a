namespace Halvorn.Zorvane.Content;

/// <summary>The physics layers, by index. Rays and overlaps take a <see cref="Mask"/> of them.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Whatever can be landed on.</summary>
    public const int Ground = 1;

    /// <summary>Where a tap on the lobby map is accepted.</summary>
    public const int DropGround = 2;

    /// <summary>Buildings, rocks and water blockers: they stop shots and reject a tap on the lobby map.</summary>
    public const int Scene = 3;

    public const int Character = 4;
    public const int Zone = 5;

    /// <summary>Pickups that bots walk past.</summary>
    public const int Pickup = 6;

    /// <summary>Pickups that bots seek.</summary>
    public const int BotPickup = 7;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }
}
