/*
 * Shows one character's model and texts, and follows the shared selection event. A click changes
 * nothing on the card directly: it fires the event with the card's index, and each listening card
 * compares that index with its own to put on or drop the selected look.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The card of one character that a new player may start with.</summary>
public sealed class CharacterSelectionCharacterItem : Behaviour
{
    internal ModelView _modelContainer = null!;
    internal Label _textName = null!, _textShortDescription = null!;
    internal SelectButton _buttonSelect = null!;

    private int _itemIndex;
    private Entity _model = null!;

    public void UpdateItem(int itemIndex, CharacterItemData itemData, bool isSelected)
    {
        _itemIndex = itemIndex;
        // The index into the catalogue also picks the model template, so the two lists must keep
        // the same order. Index and model are both set before UpdateSelectionState, which reads
        // them.
        _model = _modelContainer.Stand(GameItemsDataManager.Instance._characterUiTemplates[itemIndex]());
        (_textName.Text, _textShortDescription.Text) = (itemData.name, itemData.description);
        if (isSelected) UpdateSelectionState(itemIndex);
    }

    public void UpdateSelectionState(int index)
    {
        var isSelected = index == _itemIndex;
        _buttonSelect.Show(isSelected);
        this.Widget.Skin = isSelected ? Theme.Skins.SelectedCard : Theme.Skins.Card;
        _model.Get<Animator>().Play(isSelected ? GameItemsDataManager.Instance._celebrationAnimationClips[0].Name : "Idle");
    }

    public void OnClick_SelectButton()
    {
        NewAudioManager.Click();
        PlayerDataEvents.FireEvent_OnCharacterSelected(_itemIndex);
    }

    protected override void OnEnabled() => Listen(PlayerDataEvents.OnCharacterSelected, UpdateSelectionState);
}
