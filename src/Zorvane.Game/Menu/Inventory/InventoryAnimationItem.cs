/*
 * Shows a celebration on the model of the character equipped when the card is filled. UpdateItem
 * keeps the model and clip name, and OnEnabled plays the clip.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>A celebration, performed by the equipped character.</summary>
public sealed class InventoryAnimationItem() : InventoryEquippableItem(EquippableItemType.Animation)
{
    private Entity? _character;
    private string _animationName = "";

    public void UpdateItem(int itemIndex, bool isSelected)
    {
        _character = _modelContainer.Stand(Items.CharacterModel(PlayerDataLocalStorage.SelectedCharacterIndex));
        _animationName = Items._celebrationAnimationClips[itemIndex].Name;
        Show(itemIndex, Items._animationDataItems[itemIndex].name, isSelected);
    }

    /// <summary>
    /// Before UpdateItem has run there is no character, and nothing is played.
    /// </summary>
    protected override void OnEnabled() => _character?.Get<Animator>().Play(_animationName);
}
