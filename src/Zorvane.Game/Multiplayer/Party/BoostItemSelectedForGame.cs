namespace Halvorn.Zorvane.Multiplayer;

/// <summary>One boost that can be taken into a match: whether it is chosen, how long it lasts and how strong it is.</summary>
public sealed class BoostItem
{
    public bool _isSelected;
    public float _effectDuration;
    public float _value;
}

/// <summary>The boosts chosen for the next match. They take effect when the character lands.</summary>
public sealed class BoostItemSelectedForGame
{
    public readonly BoostItem Light = new();
    public readonly BoostItem Armor = new() { _value = 50 };
    public readonly BoostItem Ammo = new() { _value = 60 };
    public readonly BoostItem Speed = new() { _value = 3, _effectDuration = 30 };
    public readonly BoostItem Range = new() { _value = 6, _effectDuration = 60 };
}
