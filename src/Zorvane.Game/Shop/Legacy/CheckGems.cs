namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>A place on a scene object that nothing fills.</summary>
public sealed class CheckGems : Behaviour;

/// <summary>A weapon's value in the older item lists; nothing reads it.</summary>
public sealed class Weapon
{
    public int item_value;
}

/// <summary>A speed item's value in the older item lists; nothing reads it.</summary>
public sealed class Speed
{
    public int item_value;
}
