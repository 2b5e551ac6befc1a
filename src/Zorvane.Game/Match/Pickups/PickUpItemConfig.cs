namespace Halvorn.Zorvane.Match;

/// <summary>The record of any pickup but a weapon. It travels as JSON under these names.</summary>
public sealed record PickUpItemConfig
{
    public PickupItemType _itemType;
    public float _effectDuration;
    public float _value;

    /// <summary>Seconds that a character must stand on the item.</summary>
    public float _pickupTime;
}
