namespace Halvorn.Zorvane.Menu;

/// <summary>What the older screens listen to for a change of equipment. The inventory does not raise it.</summary>
public static class HandleSelectedItem
{
    public static readonly Signal<EquippableItemType, int> OnChangedEquipableItem = new();
}
