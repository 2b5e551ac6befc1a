/*
 * Fills five pages of cards from the game's item lists and the saved record. UpdateInventory runs
 * when the window is enabled and when the record changes, and makes the cards through Fill, which
 * joins a template from InventoryCards to the item's UpdateItem. The page numbers used here must
 * agree with the order of the tabs and pages in InventoryWindowView. Changing tabs only switches
 * which page is visible and builds nothing.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>What the player owns, on five pages that are built afresh whenever the saved record changes.</summary>
public sealed class InventoryWindowController : ScreenWindow
{
    /// <summary>Characters, celebrations, parachutes, weapons, boosts. Each page holds its cards itself.</summary>
    internal Widget[] _contentWindows = [];

    public void UpdateInventory()
    {
        // Clearing comes before the check for an open window, so a closed one does not keep cards
        // of an outdated record.
        foreach (var page in _contentWindows) page.DestroyChildren();
        // A closed window is filled when it next opens.
        if (!IsOpen) return;
        var (items, player) = (GameItemsDataManager.Instance, PlayerDataLocalStorage.GetPlayerInfo);
        var (owned, equipped) = (player.unlockedItems, player.playerAdvanceInfo);
        Fill<InventoryCharacteristicCharacterItem>(0, items.OwnedCharacters(owned.unlockedCharacters), InventoryCards.Character,
            (card, i) => card.UpdateItem(i, i == equipped.selectedCharacter, this, Frame.Get<PlayPanelController>()));
        Fill<InventoryAnimationItem>(1, items.OwnedAnimations(owned.unlockedAnimations), InventoryCards.Figure,
            (card, i) => card.UpdateItem(i, i == equipped.selectedAnimation));
        Fill<InventoryParachuteItem>(2, items.OwnedParachutes(owned.unlockedParachutes), InventoryCards.Parachute,
            (card, i) => card.UpdateItem(i, i == equipped.selectedParachute));
        Fill<InventoryWeaponItem>(3, items.OwnedWeapons(owned.unlockedWeapons), InventoryCards.Weapon,
            (card, i) => card.UpdateItem(i));

        var stock = PlayerDataLocalStorage.AvailableBoostItems;
        (int Amount, BoostItemType Type)[] boosts =
        [
            (stock.lightBoost, BoostItemType.LightBoost), (stock.ammoBoost, BoostItemType.AmmoBoost),
            (stock.armorBoost, BoostItemType.ArmorBoost), (stock.rangeBoost, BoostItemType.RangeBoost),
            (stock.speedBoost, BoostItemType.SpeedBoost),
        ];
        // Boosts are listed even at an amount of 0. The place in the array is also the catalogue
        // position from which UpdateItem takes name and picture, so reordering the array would put
        // amounts under the wrong names.
        Fill<InventoryBoostItem>(4, Enumerable.Range(0, boosts.Length), InventoryCards.Boost,
            (card, i) => card.UpdateItem(i, boosts[i].Amount, boosts[i].Type));
    }

    public void OnValueChanged_SegmentButton(SegmentedTabs segments)
    {
        // A negative SelectedIndex counts as the first page: Math.Max(-1, 0) is 0.
        foreach (var (index, page) in _contentWindows.Index()) page.SetActive(index == Math.Max(segments.SelectedIndex, 0));
    }

    public void OnClick_SegmentButton() => NewAudioManager.Click();

    public void OnClick_BackButton() => this.BackToMenu();

    protected override void AddListeners() => ListenForLife(PlayerDataEvents.OnPlayerDataUpdated, UpdateInventory);

    protected override void OnEnabled() => UpdateInventory();

    private void Fill<TItem>(int page, IEnumerable<int> indexes, Func<TItem, Widget> template, Action<TItem, int> update)
        where TItem : Behaviour, new()
    {
        // The indexes are held in an array because they are walked here and again by Vacancies.
        int[] owned = [.. indexes];
        foreach (var index in owned)
        {
            var item = new TItem();
            var card = template(item).With(item);
            // The template has to run before this, as it assigns the widgets that the update
            // writes to.
            update(item, index);
            _contentWindows[page].AddChild(card);
        }
        // Added after the cards, so that the shadows stand behind the owned items.
        _contentWindows[page].Holding(InventoryWindowView.Vacancies(page, owned));
    }
}
