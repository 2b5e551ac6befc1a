/*
 * Runs the older shop from request to cards and switches its drawer between the category menu and
 * a single category. OnStart subscribes to the server's replies and asks for the store;
 * CreateShopItem then clears the old cards, raises the pack signals and has CreateCards fill the
 * lists. A category number is the shared key: it selects the page, the card container, the card
 * factory and the title, so these must keep one order. ShopView fills the widget fields before the
 * shop is used.
 */
namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// The older shop: a drawer with a menu of eight categories, each a list of cards. It loads the store, fills the lists
/// with what the player does not own yet, and hands the store's gem and boost packs to the screens that sell them outside
/// the shop.
/// </summary>
public sealed class ShopController : Behaviour
{
    /// <summary>
    /// Must stay equal to the position of "Boost" in Categories and to the type that CreateCards
    /// passes for boost packs.
    /// </summary>
    public const int BoostCategory = 6;

    /// <summary>
    /// Sent with the request and compared in both reply handlers, since the server signals also
    /// carry replies to other requests.
    /// </summary>
    private const string Purpose = "GetShopItem";

    /// <summary>
    /// The position is the panel number. An empty event name means that opening the category logs
    /// nothing. The last entry supplies only a title, as ShopView builds pages for the first eight.
    /// </summary>
    private static readonly (string Event, string Title)[] Categories =
    [
        ("shop_character", "Character"), ("shop_animation", "Celebration"), ("shop_weapon", "Weapon"),
        ("shop_parachute", "Parachute"), ("shop_coin", "Coin"), ("shop_gem", "Gem"), ("shop_boost", "Boost"), ("", "Bundle"),
        ("", "Subscribe"),
    ];

    public static readonly Signal OnCheckEmptyContainer = new();
    public static readonly Signal<List<GemPack>> OnServerResponseGemPack = new();
    public static readonly Signal<List<BoostPack>> OnServerResponseBoostPack = new();

    internal Widget contentPanel = null!;
    /// <summary>
    /// Card rows by category number; each lies inside the page at the same position in pages.
    /// </summary>
    internal List<Widget> contentPanels = [];
    /// <summary>
    /// Card factories by category number, called once for each card.
    /// </summary>
    internal List<Func<Widget>> itemElement = [];
    internal Label panelTitle = null!;
    internal Widget shopButtonPanel = null!;
    internal PopupMenuControl popupMenuControl = null!;
    /// <summary>
    /// Set while the shop was opened straight on a category by OpenShop, so that closing leaves the
    /// shop instead of going back to the menu.
    /// </summary>
    internal bool isDirectCall;

    /// <summary>The page around each list, which also holds the list's empty-state text.</summary>
    internal List<Widget> pages = [];

    /// <summary>The shop of the scene, for the screens that open it on a category.</summary>
    public static ShopController? Instance { get; private set; }

    public void OpenShop(int panelId)
    {
        isDirectCall = true;
        Owner.SetActive(true);
        shopButtonPanel.SetActive(false);
        OpenActivePanel(panelId);
        popupMenuControl.ShowPanel();
    }

    /// <summary>The drawer on its category menu.</summary>
    public void Open()
    {
        // Resetting first makes the drawer appear on the menu, whatever category was showing
        // before.
        ResetShopPanels();
        popupMenuControl.ShowPanel();
    }

    public void OpenActivePanel(int panelIndex)
    {
        if (panelIndex >= 0 && panelIndex < Categories.Length && Categories[panelIndex].Event is { Length: > 0 } name)
            Analytics.Log(name);
        // A number without a page, such as −1, hides them all, and the title falls back to "Shop".
        for (var i = 0; i < contentPanels.Count; i++)
        {
            pages[i].SetActive(i == panelIndex);
            contentPanels[i].SetActive(i == panelIndex);
        }
        SetPanelTitle(panelIndex);
        contentPanel.SetActive(true);
        shopButtonPanel.SetActive(false);
        // Raised last, when the chosen page is already active and the others are not.
        OnCheckEmptyContainer.Raise();
    }

    public void SetPanelTitle(int panelIndex) =>
        panelTitle.Text = panelIndex >= 0 && panelIndex < Categories.Length ? Categories[panelIndex].Title : "Shop";

    public void OpenSubscribePanel()
    {
        Analytics.Log("shop_subscribe");
        Analytics.Log("subscribe_page");
    }

    /// <summary>
    /// Goes back one step or closes the drawer, depending on how the category was reached. From the
    /// menu into "Coin", the first call returns to the menu and the second hides the drawer. After
    /// OpenShop(6), a single call hides it.
    /// </summary>
    public void CloseShop()
    {
        NewAudioManager.Click();
        var isShowingCategory = pages.Any(page => page.IsLive);
        if (isShowingCategory && !isDirectCall)
        {
            ResetShopPanels();
            return;
        }
        if (isShowingCategory)
        {
            // The reset is put off so that the category is still in place when the drawer starts
            // to hide, rather than switching to the menu first.
            After(1, ResetShopPanels);
            isDirectCall = false;
        }
        popupMenuControl.HidePanel();
    }

    public void ResetShopPanels()
    {
        foreach (var page in pages) page.SetActive(false);
        panelTitle.Text = "Shop";
        shopButtonPanel.SetActive(true);
        contentPanel.SetActive(false);
    }

    public void GetShopData()
    {
        // The spinner stays up until CreateShopItem or ServerError receives the reply to this
        // request.
        PopUpController.instance.ShowWIP();
        After(1, LoadData);
    }

    public void LoadData()
    {
        // GetShopData is passed as the callback, so a new attempt goes through the spinner and the
        // wait again.
        if (NetConnectionTypeManager.CheckInternetAvailability(GetShopData)) ServerCommunicationHandler.GetShopData(Purpose);
    }

    public void RestartScene()
    {
        PopUpController.instance.HideWIP();
        Scenes.Load(SceneNames.OlderMainMenu);
    }

    public void LoadScene()
    {
        Scenes.Load(SceneNames.OlderMainMenu);
        Logger.Log("Scene Reloaded", LogColor.White);
    }

    public void CallCheckEmptyState() => OnCheckEmptyContainer.Raise();

    public void HandleEmptyState() => Logger.Log("problem", LogColor.White);

    public void CleanContainers()
    {
        // ToList takes a snapshot, because destroying cards while walking the live child list
        // would change it during the loop.
        foreach (var panel in contentPanels)
            foreach (var card in panel.Children.OfType<Widget>().Where(card => card.Name != "EmptyContainerText").ToList())
                card.Destroy();
    }

    public IEnumerable<Wait> WaitForEventTrigger(string eventName, EventParam eventParam, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        EventManager.TriggerEvent(eventName, eventParam);
    }

    public void CreateShopItem(long statusCode, string response, string purpose)
    {
        if (purpose != Purpose) return;
        // Hidden before the status is checked, so that a reply other than 200 does not leave the
        // spinner standing.
        PopUpController.instance.HideWIP();
        if (statusCode != 200) return;

        // The store can be loaded again, for example after a login update; without this the cards
        // would appear twice.
        CleanContainers();
        var lists = ShopData.ListsOf(response);
        // The same text is read into two types: this one feeds the pack signals and the bundle
        // cards, the backend's type all the other cards.
        var packs = Json.Read<ShopData>(lists);
        OnServerResponseGemPack.Raise(packs.gemPacks);
        OnServerResponseBoostPack.Raise(packs.boostPacks);
        CreateCards(Json.Read<global::Zorvane.Protocol.Backend.ShopData>(lists), packs);
    }

    public void ServerError(long statusCode, string response, string purpose)
    {
        if (purpose != Purpose) return;
        PopUpController.instance.HideWIP();
        PopupHandler.HandleServerError(RestartScene, null);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        // The handlers are attached before GetShopData is called below, so that the reply finds
        // them in place.
        ListenForLife(ServerCommunicationManager.OnServerResponse, CreateShopItem);
        ListenForLife(ServerCommunicationManager.OnServerResponseError, ServerError);
        ListenForLife(GenericItemInfo.OnCheckEmptyContainer, HandleEmptyState);
        ListenForLife(WeaponItemInfo.OnCheckEmptyContainer, HandleEmptyState);
        ListenForLife(Menu.SettingsController.OnUpdatePlayerLoginData, LoadData);
        GetShopData();
    }

    protected override void OnDestroyed()
    {
        // A newer shop may have taken the place already, and its reference must not be cleared by
        // the old one going away.
        if (Instance == this) Instance = null;
    }

    // Owned items are left out. A card finds its model, picture and unlocked flag by its position in its list, so an entry
    // past the end of the saved list or of the game's art has no place and is left out as well.
    private void CreateCards(global::Zorvane.Protocol.Backend.ShopData store, ShopData legacy)
    {
        var owned = PlayerDataLocalStorage.UnlockedItemList;
        var art = GameItemsDataManager.Instance;
        // The index passed on is the position in the store's list, not a count of cards made, so
        // skipped entries leave gaps and the later cards still find their own art.
        for (var i = 0; i < store.characters.Count; i++)
            if (IsForSale(owned.unlockedCharacters.ConvertAll(c => c.unlocked_status), i, art._characterUiTemplates.Count))
                CreateCharacterItem(0, i, store);
        for (var i = 0; i < store.animations.Count; i++)
            if (IsForSale(owned.unlockedAnimations, i, art._celebrationAnimationClips.Count)) CreateAnimationItem(1, i, store);
        for (var i = 0; i < store.weapons.Count; i++)
            if (IsForSale(owned.unlockedWeapons, i, art._weaponUiTemplates.Count)) CreateWeaponItem(2, i, store);
        for (var i = 0; i < store.parachutes.Count; i++)
            if (IsForSale(owned.unlockedParachutes, i, art._parachuteUiTemplates.Count)) CreateParachuteItem(3, i, store);
        // Packs and bundles have no owned state, so each entry gets a card.
        for (var i = 0; i < store.coinPacks.Count; i++) CreateCoinPackItem(4, i, store);
        for (var i = 0; i < store.gemPacks.Count; i++) CreateGemPackItem(5, i, store);
        for (var i = 0; i < store.boostPacks.Count; i++) CreateBoostPackItem(6, i, store);
        for (var i = 0; i < legacy.bundle.Count; i++) CreateBundleItem(7, i, legacy);
    }

    /// <summary>
    /// The bounds are tested before the list is read. With unlocked [1, 0, 0] and two pieces of
    /// art, index 0 is owned, 1 is for sale, 2 has no art and 3 lies past the saved list.
    /// </summary>
    private static bool IsForSale(List<int> unlocked, int index, int artCount) =>
        index < unlocked.Count && index < artCount && unlocked[index] != 1;

    public void CreateCharacterItem(int type, int num, global::Zorvane.Protocol.Backend.ShopData data) =>
        Create<GenericItemInfo>(type).Fill(Generic(data.characters[num]), num);

    public void CreateAnimationItem(int type, int num, global::Zorvane.Protocol.Backend.ShopData data) =>
        Create<GenericItemInfo>(type).Fill(Generic(data.animations[num]), num);

    public void CreateParachuteItem(int type, int num, global::Zorvane.Protocol.Backend.ShopData data) =>
        Create<GenericItemInfo>(type).Fill(Generic(data.parachutes[num]), num);

    public void CreateWeaponItem(int type, int num, global::Zorvane.Protocol.Backend.ShopData data)
    {
        var entry = data.weapons[num];
        Create<WeaponItemInfo>(type).Fill(new WeaponItemDataOld(entry.itemId, entry.itemType, entry.itemName,
            entry.itemDescription, entry.weapon_stat, entry.itemOffer, entry.originalPrice, entry.offeredPrice), num);
    }

    public void CreateCoinPackItem(int type, int num, global::Zorvane.Protocol.Backend.ShopData data)
    {
        var entry = data.coinPacks[num];
        Create<CoinPackItemInfo>(type).Fill(new CoinPackItemData(entry.itemId, entry.itemType, entry.itemName,
            entry.itemDescription, entry.amount, entry.itemOffer, entry.originalPriceInGem, entry.originalPriceInTaka,
            entry.offeredPriceInGem, entry.offeredPriceInTaka), num);
    }

    public void CreateGemPackItem(int type, int num, global::Zorvane.Protocol.Backend.ShopData data)
    {
        var entry = data.gemPacks[num];
        Create<GemPackItemInfo>(type).Fill(new GemPackItemData(entry.itemId, entry.itemType, entry.itemName,
            entry.itemDescription, entry.amount, entry.itemOffer, entry.originalPriceInTaka, entry.offeredPriceInTaka), num);
    }

    public void CreateBoostPackItem(int type, int num, global::Zorvane.Protocol.Backend.ShopData data)
    {
        var entry = data.boostPacks[num];
        Create<BoostPackItemInfo>(type).Fill(new BoostPackItemData(entry.itemId, entry.itemType, entry.itemName,
            entry.itemDescription, entry.amount, entry.itemOffer, entry.originalPrice, entry.offeredPrice), num);
    }

    /// <summary>
    /// Takes the older ShopData, unlike its siblings, because the bundles are read from that type.
    /// </summary>
    public void CreateBundleItem(int type, int num, ShopData data)
    {
        var entry = data.bundle[num];
        Create<BundleItemInfo>(type).Fill(new BundleItemData(entry.itemId, entry.itemType, entry.itemName, entry.bundleData,
            entry.itemOffer, entry.originalPrice, entry.offeredPrice, entry.hasMb), num);
    }

    /// <summary>
    /// Characters, animations and parachutes share this entry type and card, so one conversion
    /// serves all three.
    /// </summary>
    private static GenericItemData Generic(ShopPricedItemData entry) => new(entry.itemId, entry.itemType, entry.itemName,
        entry.itemDescription, entry.itemOffer, entry.originalPrice, entry.offeredPrice);

    /// <summary>
    /// The type number picks both the factory and the row, and T must be the behaviour which that
    /// factory puts on its card. The card joins the row before the caller fills it.
    /// </summary>
    private T Create<T>(int type) where T : Behaviour
    {
        var card = itemElement[type]();
        contentPanels[type].AddChild(card);
        return card.Get<T>();
    }
}
