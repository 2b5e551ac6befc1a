/*
 * Holds what equippable cards share: their widgets, the Show step and the press on Select. A
 * subclass sets up its model and calls Show, which stores the index that a later press sends
 * together with the constructor's type.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>A card whose item can be equipped. Nothing changes until the backend agrees and the page is rebuilt.</summary>
public abstract class InventoryEquippableItem(EquippableItemType type) : Behaviour
{
    internal ModelView _modelContainer = null!;
    internal Label _textName = null!;
    internal SelectButton _buttonSelect = null!;

    protected static GameItemsDataManager Items => GameItemsDataManager.Instance;

    protected int ItemIndex { get; private set; }

    public void OnClick_SelectButton()
    {
        NewAudioManager.Click();
        BeforeEquipping();
        // Without a menu root the request goes through OlderEquipping, which raises
        // HandleSelectedItem once the reply is accepted.
        if (MainMenuSceneController.Exists) MainMenuSceneController.Instance.UpdateSelectedEquippableItem(type, ItemIndex);
        else OlderEquipping.Equip(type, ItemIndex);
    }

    protected virtual void BeforeEquipping() { }

    protected void Show(int itemIndex, string name, bool isSelected)
    {
        (ItemIndex, _textName.Text) = (itemIndex, name);
        this.Widget.Skin = isSelected ? Theme.Skins.SelectedCard : Theme.Skins.Card;
        _buttonSelect.Show(isSelected);
    }
}
