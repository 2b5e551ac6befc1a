namespace Halvorn.Zorvane.Menu;

/// <summary>What the older screens listen to for a change of equipment. Nothing raises it any more.</summary>
public static class HandleSelectedItem
{
    public static readonly Signal<EquippableItemType, int> OnChangedEquipableItem = new();
}
