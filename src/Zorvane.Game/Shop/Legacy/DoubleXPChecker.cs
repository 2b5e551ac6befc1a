namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>Shows the double-XP mark while the player holds an XP multiplier, and the single one otherwise.</summary>
public sealed class DoubleXPChecker : Behaviour
{
    internal Widget singleXPRenderer = null!, doubleXPRenderer = null!;

    protected override void OnCreated()
    {
        var isDouble = PlayerDataLocalStorage.XPMultiplier > 0;
        doubleXPRenderer.SetActive(isDouble);
        singleXPRenderer.SetActive(!isDouble);
    }
}
