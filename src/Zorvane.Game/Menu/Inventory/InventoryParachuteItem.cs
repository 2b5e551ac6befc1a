/*
 * Shows an owned parachute by making a model from its template and passing name and selection to
 * the shared card.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class InventoryParachuteItem() : InventoryEquippableItem(EquippableItemType.Parachute)
{
    public void UpdateItem(int itemIndex, bool isSelected)
    {
        _modelContainer.Show(Items._parachuteUiTemplates[itemIndex]());
        Show(itemIndex, Items._parachuteDataItems[itemIndex].name, isSelected);
    }
}
