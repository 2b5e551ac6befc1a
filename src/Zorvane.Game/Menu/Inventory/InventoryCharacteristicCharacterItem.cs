/*
 * Adds a level and a Details button to the equippable character card. UpdateItem also stores the
 * inventory window and play panel, which the two button handlers use, so it must run before either
 * is pressed.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>A character's card, with its level and the way to its upgrade.</summary>
public sealed class InventoryCharacteristicCharacterItem() : InventoryEquippableItem(EquippableItemType.Character)
{
    internal Label _textLevel = null!;

    private InventoryWindowController _inventoryWindowController = null!;
    private PlayPanelController _playPanelController = null!;

    public void UpdateItem(int itemIndex, bool isSelected, InventoryWindowController inventory, PlayPanelController playPanel)
    {
        (_inventoryWindowController, _playPanelController) = (inventory, playPanel);
        var character = Items._characterDataItems[itemIndex];
        _modelContainer.Stand(Items.CharacterModel(itemIndex));
        _textLevel.Text = $"{character.LevelAt(PlayerDataLocalStorage.UnlockedCharacterList[itemIndex].level).level}";
        Show(itemIndex, character.name, isSelected);
        // Show has already set the button from the selection alone; this second call gives it the
        // captions of this card and so must follow.
        _buttonSelect.Show(isSelected, "Selected", "Select");
    }

    public void OnClick_DetailsButton()
    {
        NewAudioManager.Click();
        // The frame is fetched before the window closes, because the currency panel and the
        // upgrade window are then opened through it.
        var frame = _inventoryWindowController.Frame;
        _inventoryWindowController.Close();
        frame.ShowPanel(ScreenIds.CurrencyPanel);
        frame.OpenWindow(ScreenIds.CharacterUpgrade, new CharacterUpgradeWindowProperties { ItemIndex = ItemIndex });
    }

    /// <summary>
    /// Runs before the equip request is sent, so the play panel is refreshed without waiting for
    /// the reply.
    /// </summary>
    protected override void BeforeEquipping() => _playPanelController.RefreshPlayPanelButtonForCharacterChange();
}
