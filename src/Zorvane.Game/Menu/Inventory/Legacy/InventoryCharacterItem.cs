namespace Halvorn.Zorvane.Menu;

/// <summary>The older character card, without level or details. Its view is <see cref="InventoryCards.Figure"/>.</summary>
public sealed class InventoryCharacterItem() : InventoryEquippableItem(EquippableItemType.Character)
{
    public void UpdateItem(int itemIndex, bool isSelected)
    {
        _modelContainer.Stand(Items.CharacterModel(itemIndex));
        Show(itemIndex, Items._characterDataItems[itemIndex].name, isSelected);
    }
}
