namespace Halvorn.Zorvane.Content;

/// <summary>The advertising surfaces that a campaign can fill, in the order in which they are always visited.</summary>
public enum BillboardSlot
{
    Billboard, NinthSquare, NinthVertical, FifthLarge, FifthSmall, EighthLarge, EighthMedium, EighthSmall,
}

/// <summary>A hoarding on two legs, turned to the match camera. Players can walk under it.</summary>
public sealed record Billboard(BillboardSlot Slot, Vector2 Position)
{
    /// <summary>Height of the picture's lower edge.</summary>
    public const float Clearance = 2.2f;

    /// <summary>Degrees that the picture leans back, towards the camera above it.</summary>
    public const float Lean = 20;

    /// <summary>Coming this close counts as an impression.</summary>
    public const float TriggerRadius = 9;

    public Vector2 Size => SizeOf(Slot);

    /// <summary>Width and height of a slot's picture in metres.</summary>
    public static Vector2 SizeOf(BillboardSlot slot) => slot switch
    {
        BillboardSlot.NinthSquare => new(3.6f, 3.6f),
        BillboardSlot.NinthVertical => new(2.4f, 4),
        BillboardSlot.FifthSmall or BillboardSlot.EighthSmall => new(4.4f, 2.2f),
        BillboardSlot.EighthMedium => new(5.2f, 2.6f),
        _ => new(6.4f, 3.2f),
    };
}
