/*
 * Runs the store window from loading to purchase. Enabling it requests the catalogue; the reply
 * fills a shelf per tab through Stock and then opens the wanted tab. Tab clicks and the back
 * button only switch between pages already filled. When a purchase of its own is reported, the
 * window leaves and announces it. ShopWindowView.Build must have created the shelves and widgets
 * first.
 */
namespace Halvorn.Zorvane.Shop;

/// <summary>The store: a front page, and a tab of cards for each kind of thing that the player can still buy.</summary>
public sealed class ShopWindowController : ScreenWindow<ShopWindowProperties>
{
    /// <summary>
    /// Indexed by the value of ShopTab, so a change to that enum's order needs the same change
    /// here.
    /// </summary>
    private static readonly string[] Titles =
        ["SHOP", "CHARACTERS", "CELEBRATIONS", "WEAPONS", "PARACHUTES", "COINS", "GEMS", "BOOST ITEMS"];

    /// <summary>
    /// Holds a shelf for each tab except Front, which has its own widget. Stock throws for a tab
    /// without one.
    /// </summary>
    internal readonly Dictionary<ShopTab, ShopShelf> _shelves = [];
    internal Widget _frontPage = null!, _tabBar = null!;
    internal Label _textWindowTitle = null!;

    private int _currentContentWindowIndex;

    public void OnClick_CharactersButton() => OnTabClicked(ShopTab.Characters, "shop_character");

    public void OnClick_CelebrationsButton() => OnTabClicked(ShopTab.Celebrations, "shop_animation");

    public void OnClick_WeaponsButton() => OnTabClicked(ShopTab.Weapons, "shop_weapon");

    public void OnClick_ParachutesButton() => OnTabClicked(ShopTab.Parachutes, "shop_parachute");

    public void OnClick_CoinsButton() => OnTabClicked(ShopTab.Coins, "shop_coin");

    public void OnClick_GemsButton() => OnTabClicked(ShopTab.Gems, "shop_gem");

    public void OnClick_BoostItemsButton() => OnTabClicked(ShopTab.BoostItems, "shop_boost");

    public void OnClick_BackButton()
    {
        NewAudioManager.Click();
        // Back goes from a tab to the front page, and from there out of the store.
        if (_currentContentWindowIndex != 0) OpenContentWindow(0);
        else Leave();
    }

    /// <summary>
    /// Cards call this too, before they open the payment popup.
    /// </summary>
    internal void Leave()
    {
        Close();
        Frame.ShowPanel(ScreenIds.PlayPanel);
    }

    /// <summary>
    /// Only noted here; the page opens when the catalogue has arrived.
    /// </summary>
    protected override void OnPropertiesSet() => _currentContentWindowIndex = Properties.ContentWindowIndex;

    protected override void OnEnabled()
    {
        // Listening comes before the request, which is sent anew at each enabling so that the
        // cards follow the latest catalogue and ownership.
        Listen(Purchases.OnBought, OnBought);
        InitializeStore();
    }

    private void InitializeStore() =>
        new MenuRequest("GetShopData", ServerCommunicationHandler.GetShopData) { StartLog = "Getting shop data" }
            .Send<ShopDataResponse>(HandleShopDataResponse);

    private void HandleShopDataResponse(ShopDataResponse reply)
    {
        // Any other code leaves the shelves and the open page as they were.
        if (reply.code != 200) return;
        var (store, art, owned) = (reply.data, GameItemsDataManager.Instance, PlayerDataLocalStorage.UnlockedItemList);
        // Characters keep their unlocked flag inside a record, so it is pulled out to give Stock
        // the plain list of numbers that the other kinds have.
        Stock(ShopTab.Characters, store.characters, ShopCards.Character, art._characterUiTemplates.Count,
            owned.unlockedCharacters.ConvertAll(character => character.unlocked_status));
        Stock(ShopTab.Celebrations, store.animations, ShopCards.Celebration, art._celebrationAnimationClips.Count,
            owned.unlockedAnimations);
        Stock(ShopTab.Weapons, store.weapons, ShopCards.Weapon, art._weaponUiTemplates.Count, owned.unlockedWeapons);
        Stock(ShopTab.Parachutes, store.parachutes, ShopCards.Parachute, art._parachuteUiTemplates.Count,
            owned.unlockedParachutes);
        Stock(ShopTab.Coins, store.coinPacks, ShopCards.CoinPack, art._coinPackSprites.Count);
        Stock(ShopTab.Gems, store.gemPacks, ShopCards.GemPack, art._gemPackSprites.Count);
        Stock(ShopTab.BoostItems, store.boostPacks, ShopCards.Boost, art._boostItemSprites.Count);
        OpenContentWindow(_currentContentWindowIndex);
    }

    // Entries pair with pictures and with what the player owns by position; one that lacks either cannot be offered.
    private void Stock<TData>(
        ShopTab tab, List<TData> entries, Func<ShopItem<TData>> template, int pictures, List<int>? unlocked = null)
        where TData : ShopItemData
    {
        var shelf = _shelves[tab];
        // Cards of an earlier load would otherwise stay beside the new ones.
        shelf._holder.DestroyChildren();
        // Positions are attached before filtering, so a card keeps its place in the full list.
        // With 5 entries, 4 pictures and unlocked 1, 0, 0, the first three are considered and
        // those at 1 and 2 offered. Packs pass no unlocked list, so only the picture count limits
        // them.
        var offered = entries.Take(Math.Min(pictures, unlocked?.Count ?? pictures)).Index()
            .Where(entry => unlocked is null || unlocked[entry.Index] == 0).ToList();
        shelf._textNothingFound.SetActive(entries.Count == 0);
        shelf._allOwned.SetActive(entries.Count > 0 && offered.Count == 0);
        foreach (var (index, entry) in offered)
        {
            var card = template();
            // Filled before it joins the shelf, so it does not enter the window blank.
            card.UpdateItem(index, entry, this);
            shelf._holder.AddChild(card.Owner);
        }
    }

    private void OnTabClicked(ShopTab tab, string analyticsEvent)
    {
        NewAudioManager.Click();
        OpenContentWindow((int)tab);
        Analytics.Log(analyticsEvent);
    }

    /// <summary>
    /// Index 0 shows the front page without the tab bar; a tab's number shows its page and
    /// highlights its button.
    /// </summary>
    private void OpenContentWindow(int index)
    {
        _frontPage.SetActive(index == 0);
        _tabBar.SetActive(index != 0);
        foreach (var (tab, shelf) in _shelves)
        {
            shelf._page.SetActive((int)tab == index);
            shelf._tabButton.Skin = (int)tab == index ? Theme.Skins.Secondary : Theme.Skins.Quiet;
        }
        // An index outside the titles leaves the title and the remembered page unchanged.
        if (index >= 0 && index < Titles.Length) (_currentContentWindowIndex, _textWindowTitle.Text) = (index, Titles[index]);
    }

    private void OnBought(ShopOrder order)
    {
        // The signal is shared by other ways of buying, so orders with another purpose are
        // ignored.
        if (order.Purpose != MainMenuSceneController.BuyShopItemPurpose) return;
        Leave();
        Purchases.AnnounceAdded(order.Type, order.Name, order.Amount);
        Purchases.LogBought();
    }
}
