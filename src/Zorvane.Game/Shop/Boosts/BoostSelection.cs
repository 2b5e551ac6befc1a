namespace Halvorn.Zorvane.Shop;

/// <summary>A choice of boosts as plain flags.</summary>
public sealed class BoostSelection
{
    public bool _speedBoost, _armorBoost, _rangeBoost, _lightBoost, _ammoBoost;
}

/// <summary>How a boost is presented.</summary>
public sealed record BoostItemContentData(Picture sprite, string itemTitle, string itemDescription);
