/*
 * Lists the player's items in five containers and adds single items as they are bought.
 * UpdateInventory clears the containers and rebuilds them from the saved record, while
 * UpdateSingleItem appends one card without a rebuild. Both use the same small Add methods, which
 * make a card, fill it and place it in a numbered container. Those numbers must match the order in
 * which PlayerInventoryView creates the tabs and containers.
 */
using Halvorn.Zorvane.Shop.Legacy;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The older inventory: what the player owns in five lists, built again whenever the menu reads the saved record.
/// Its boosts come with the XP multiplier as a sixth.
/// </summary>
public sealed class PlayerInventoryUIUpdater : Behaviour
{
    /// <summary>
    /// The place after the five boosts at 0 to 4. With five catalogue entries InventoryBoostItem
    /// finds none here and uses its own text for the multiplier.
    /// </summary>
    public const int XpMultiplierPosition = 5;

    /// <summary>Characters, celebrations, parachutes, weapons, boosts.</summary>
    internal Widget[] containers = [];

    internal Widget panel = null!;
    internal SegmentedTabs segments = null!;

    /// <summary>
    /// False until OpenSegment has run once; that first run makes no sound.
    /// </summary>
    private bool _isInitialised;

    public void Open() => panel.SetActive(true);

    public void UpdateInventory()
    {
        // Takes away the shadows along with the cards, so both are counted afresh below.
        foreach (var container in containers) container.DestroyChildren();
        var (items, player) = (GameItemsDataManager.Instance, PlayerDataLocalStorage.GetPlayerInfo);
        var (owned, equipped) = (player.unlockedItems, player.playerAdvanceInfo);
        foreach (var index in items.OwnedCharacters(owned.unlockedCharacters)) AddCharacter(index, equipped.selectedCharacter);
        foreach (var index in items.OwnedAnimations(owned.unlockedAnimations)) AddAnimation(index, equipped.selectedAnimation);
        foreach (var index in items.OwnedParachutes(owned.unlockedParachutes)) AddParachute(index, equipped.selectedParachute);
        foreach (var index in items.OwnedWeapons(owned.unlockedWeapons)) AddWeapon(index);
        // Only the four item pages are padded. The boost page has its six rows whatever the
        // amounts.
        foreach (var (page, container) in containers.Take(4).Index())
            container.Holding(InventoryWindowView.Vacancies(page, [.. OwnedOn(page, items, owned)]));

        // The amounts come from the record's totals, while the newer inventory reads
        // AvailableBoostItems.
        var boosts = player.totalBoostItems;
        (int Position, int Amount, BoostItemType Type)[] rows =
        [
            (0, boosts.totalLightBoost, BoostItemType.LightBoost), (1, boosts.totalAmmoBoost, BoostItemType.AmmoBoost),
            (2, boosts.totalArmorBoost, BoostItemType.ArmorBoost), (3, boosts.totalRangeBoost, BoostItemType.RangeBoost),
            (4, boosts.totalSpeedBoost, BoostItemType.SpeedBoost),
            (XpMultiplierPosition, boosts.totalXPMultiplier, BoostItemType.XPMultiplier),
        ];
        // All six rows go into container 4; Position picks the catalogue entry, not the container.
        foreach (var row in rows)
            Add(4, new InventoryBoostItem(), InventoryCards.Boost, boost => boost.UpdateItem(row.Position, row.Amount, row.Type));
    }

    /// <summary>
    /// The selection is read from the saved record, so a bought item is marked only if the record
    /// already has it equipped. A type not named in the switch adds nothing.
    /// </summary>
    public void UpdateSingleItem(string type, int index)
    {
        var equipped = PlayerDataLocalStorage.GetPlayerInfo.playerAdvanceInfo;
        switch (type)
        {
            case "character": AddCharacter(index, equipped.selectedCharacter); break;
            case "animation": AddAnimation(index, equipped.selectedAnimation); break;
            case "parachute": AddParachute(index, equipped.selectedParachute); break;
            case "weapon": AddWeapon(index); break;
        }
    }

    public void OpenSegment(SegmentedTabs segments)
    {
        // PlayerInventoryView wraps each container in a layer of its own, and it is this parent
        // that is shown or hidden. A negative SelectedIndex counts as page 0.
        foreach (var (index, container) in containers.Index())
            container.Parent?.SetActive(index == Math.Max(segments.SelectedIndex, 0));
        // The first call belongs to start-up and not to a press, so it makes sure of page 0 and
        // returns before the click.
        if (!_isInitialised)
        {
            containers[0].Parent?.SetActive(true);
            _isInitialised = true;
            return;
        }
        Log.Info("Inventory Segment Sound");
        NewAudioManager.Click();
    }

    /// <summary>
    /// Both purchase signals pass the item's type name and index, in the order UpdateSingleItem
    /// takes them.
    /// </summary>
    protected override void OnCreated()
    {
        Listen(MainMenuController.OnLoginInfoLoaded, UpdateInventory);
        Listen(GenericItemInfo.OnPurchasedItem, UpdateSingleItem);
        Listen(WeaponItemInfo.OnPurchasedItem, UpdateSingleItem);
    }

    // The tabs report their first page once, as they start.
    protected override void OnStart() => OpenSegment(segments);

    protected override void OnFrame()
    {
        if (UiInput.Focused is not null) return;
        if (Input.WasPressed(Key.X)) foreach (var container in containers) container.DestroyChildren();
        if (Input.WasPressed(Key.I)) UpdateInventory();
    }

    /// <summary>
    /// Yields the same indexes that the loops in UpdateInventory turn into cards, so Vacancies can
    /// leave out what is already on the page. The last arm stands for page 3, as the caller takes
    /// only the first four.
    /// </summary>
    private static IEnumerable<int> OwnedOn(int page, GameItemsDataManager items, UnlockedItems owned) => page switch
    {
        0 => items.OwnedCharacters(owned.unlockedCharacters),
        1 => items.OwnedAnimations(owned.unlockedAnimations),
        2 => items.OwnedParachutes(owned.unlockedParachutes),
        _ => items.OwnedWeapons(owned.unlockedWeapons),
    };

    private void AddCharacter(int index, int equipped) =>
        Add(0, new InventoryCharacterItem(), InventoryCards.Figure, card => card.UpdateItem(index, index == equipped));

    private void AddAnimation(int index, int equipped) =>
        Add(1, new InventoryAnimationItem(), InventoryCards.Figure, card => card.UpdateItem(index, index == equipped));

    private void AddParachute(int index, int equipped) =>
        Add(2, new InventoryParachuteItem(), InventoryCards.Parachute, card => card.UpdateItem(index, index == equipped));

    private void AddWeapon(int index) => Add(3, new InventoryWeaponItem(), InventoryCards.Weapon, card => card.UpdateItem(index));

    /// <summary>
    /// The template must come first because it assigns the item's widgets; update then writes to
    /// them, and the filled card joins its container last.
    /// </summary>
    private void Add<TItem>(int container, TItem item, Func<TItem, Widget> template, Action<TItem> update) where TItem : Behaviour
    {
        var card = template(item).With(item);
        update(item);
        containers[container].AddChild(card);
    }
}
