/*
 * Runs the boost cart: ticking boosts, paying for the missing ones and starting the match. Packs
 * arrive through StoreBoostPacks and StoreGemPacks, InitializePanel builds the rows, and a tick
 * reaches UpdateSelectedBoostItem, which records the choice and has UpdateCart and CheckGems work
 * out the cost again. Paying with gems, or first with taka for a gem pack, leads to GoForMatch,
 * which sends the chosen boosts to the server. CheckSeerverResponse handles the replies in two
 * stages, the second of which fades to the game scene. The arrays indexed by slot tie these steps
 * together.
 */
using Qarn.VirtualPaymentSystem;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// The older boost cart before a match. Boosts the player does not hold go into the cart at their gem price; with too few
/// gems it suggests the smallest gem pack that covers the difference, for taka. Then it buys the cart and starts the match.
/// </summary>
public sealed class MatchStartBoostItemController : Behaviour
{
    /// <summary>
    /// Length of the slot arrays. It must match SlotNames, because a boost's position there is its
    /// index in the arrays: "Armor Boost" is slot 2.
    /// </summary>
    private const int Slots = 5;

    // The cart's slots and the boost names that the shop's packs carry.
    private static readonly string[] SlotNames = ["Light Boost", "Ammo Boost", "Armor Boost", "Range Boost", "Speed Boost"];

    /// <summary>
    /// Cleared in OnStart and set by StoreBoostPacks; CreateTeamRowsWhenLoaded waits for it.
    /// </summary>
    public static bool isBoostInfoLoaded;
    /// <summary>
    /// A one-shot request: when it is true, OnFrame clears it and sends the match start.
    /// </summary>
    public static bool BoostChq;

    public static readonly Signal<bool> OnShowTutorialCall = new();
    public static readonly Signal<SelectedShopItem, PurchaseFrom> OnRealPaymentSelected = new();

    /// <summary>The cart plays the older generation's match, which leads back to the older menu.</summary>
    public string gameSceneName = SceneNames.Lobby;

    internal Dictionary<int, bool> cartBoostItem = [];
    /// <summary>
    /// Holds 1 for a ticked boost that the player does not hold and has to pay for, otherwise 0.
    /// </summary>
    internal int[] selectedBoostCart = new int[Slots];
    /// <summary>
    /// Holds 1 for a boost that goes into the match, whether held or bought; a failed purchase sets
    /// it back to 0.
    /// </summary>
    internal int[] selectedBoostPlay = new int[Slots];
    internal List<GemPack> availableGemPacks = [];
    /// <summary>
    /// The result of the last search in CheckGems; a taka payment is matched against its itemId.
    /// </summary>
    internal GemPack? selectedGemPack;
    internal List<BoostPack> storedBoostPacks = [];

    internal Widget fader = null!, boostPanel = null!, boostPanel1 = null!;
    /// <summary>
    /// Makes one row; the widget must carry a CartBoostRow, which InitializePanel looks up to fill
    /// it.
    /// </summary>
    internal Func<Widget> boostItemTemplate = null!;
    internal Widget boostContainer = null!, boostContainer1 = null!;
    internal Button playButton = null!;
    internal Widget cartPanel = null!;
    internal Label selectedBoostCostText = null!, earnedGemText = null!, requiredGemText = null!;
    internal Label suggestedGemPackText = null!, suggestedGemPackPriceText = null!, buyWithGemText = null!;
    internal Widget requiredGemField = null!, suggestedGemField = null!, buyWithGemField = null!;
    internal Button buyWithGemButton = null!, buyWithTakaButton = null!;
    internal Func<GemPack, int, Widget>? miniGemPackTemplate;
    internal Widget miniShopContainer = null!;
    internal GameBoostItems selectedBoostItems = OlderMatchStart.NoBoosts();
    internal string selectedMatchType = "";
    /// <summary>
    /// A copy of the saved gems, read again by InitializePanel and on the "UpdateCart" event.
    /// </summary>
    internal int earnedGem;
    /// <summary>
    /// The sum of the gem prices of ticked boosts that the player does not hold.
    /// </summary>
    internal int selectedUnusableBoostCost;
    internal Widget cost = null!;

    public static MatchStartBoostItemController? Instance { get; private set; }

    public void StoreBoostPacks(List<BoostPack> packs)
    {
        storedBoostPacks = packs;
        isBoostInfoLoaded = true;
    }

    /// <summary>
    /// Replaces the packs and rebuilds the mini shop's rows. Without a template there are no rows,
    /// but the list is still kept for CheckGems to search.
    /// </summary>
    public void StoreGemPacks(List<GemPack> packs)
    {
        availableGemPacks = packs;
        miniShopContainer.DestroyChildren();
        if (miniGemPackTemplate is null) return;
        for (var i = 0; i < packs.Count; i++) miniShopContainer.AddChild(miniGemPackTemplate(packs[i], i));
    }

    /// <summary>
    /// Starts with an empty cart, whereas ShowBoost leaves the ticks and the cost as they were.
    /// </summary>
    public void OpenBoostPanel(string matchType)
    {
        boostPanel.SetActive(true);
        selectedMatchType = matchType;
        InitializePanel();
    }

    public void ShowBoost() => boostPanel.SetActive(true);

    /// <summary>
    /// Called by a row's toggle. A held boost goes straight into selectedBoostItems, while one not
    /// held is charged through UpdateCart; both are marked in selectedBoostPlay. For example,
    /// ticking an "Ammo Boost" that is not held and costs 5 gems leaves ammoBoost false, sets slot
    /// 1 of both arrays to 1 and adds 5 to the cost. A name missing from SlotNames gets the click
    /// sound and nothing else.
    /// </summary>
    public void UpdateSelectedBoostItem(string itemName, bool isSelected, bool isUsable, BoostPack pack)
    {
        var slot = Array.IndexOf(SlotNames, itemName);
        if (slot >= 0)
        {
            var taken = isSelected && isUsable;
            switch (slot)
            {
                case 0: selectedBoostItems.lightBooster = taken ? GameBoostItems.LightBoosterCode : -1; break;
                case 1: selectedBoostItems.ammoBoost = taken; break;
                case 2: selectedBoostItems.armorBoost = taken; break;
                case 3: selectedBoostItems.rangeBoost = taken; break;
                case 4: selectedBoostItems.speedBoost = taken; break;
            }
            UpdateCart(slot, isSelected, isUsable, pack);
            selectedBoostPlay[slot] = isSelected ? 1 : 0;
            if (GameBoostManager.Instance is { } manager)
                switch (slot)
                {
                    case 1: manager.AMMOBOOST = isSelected; break;
                    case 2: manager.ARMORBOOST = isSelected; break;
                    case 3: manager.RANGEBOOST = isSelected; break;
                    case 4: manager.SPEEDBOOST = isSelected; break;
                }
        }
        NewAudioManager.Click();
    }

    public void PurchasesWithTaka()
    {
        // Nothing happens without a suggested pack or a connection. Otherwise the request is
        // raised with BoostSelection, which OnGemPackPaid checks later to know that the payment
        // belongs to this cart.
        if (selectedGemPack is not { } pack || !NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        Preferences.SetString("Name", pack.itemId);
        var index = availableGemPacks.IndexOf(pack);
        var item = new SelectedShopItem(pack.itemType, pack.itemId, pack.itemName, pack.offeredPriceInTaka, pack.amount, index);
        OnRealPaymentSelected.Raise(item, PurchaseFrom.BoostSelection);
    }

    /// <summary>
    /// Starts one BuyBoost for each slot in the cart; they run side by side, each after its own
    /// wait of one second. GoForMatch is put off by the number of purchases plus one, so 3 for two
    /// boosts, because it reads selectedBoostPlay, which a failed purchase has to correct first.
    /// </summary>
    public void PurchaseSelectedBoostItems()
    {
        PopUpController.instance.ShowWIP();
        var purchases = 0;
        for (var slot = 0; slot < Slots; slot++)
            if (selectedBoostCart[slot] == 1)
            {
                purchases++;
                Run(BuyBoost(slot));
            }
        After(purchases + 1, GoForMatch);
    }

    public void GoForMatch()
    {
        // Built afresh from selectedBoostPlay, since boosts bought just now were left out of
        // selectedBoostItems when they were ticked.
        selectedBoostItems = new()
        {
            meleeBooster = 102,
            lightBooster = selectedBoostPlay[0] == 1 ? GameBoostItems.LightBoosterCode : -1,
            heavyBooster = 106,
            ammoBoost = selectedBoostPlay[1] == 1,
            armorBoost = selectedBoostPlay[2] == 1,
            rangeBoost = selectedBoostPlay[3] == 1,
            speedBoost = selectedBoostPlay[4] == 1,
        };
        SendMatchStart();
    }

    public void BackToMainMenu()
    {
        playButton.Get<ShiningAnimator>().StopShining();
        foreach (var row in boostContainer.Children.Where(row => row.Name != "AvailableBoosts").ToList()) row.Destroy();
        boostPanel.SetActive(false);
    }

    /// <summary>
    /// Checks that the panel is active because MatchStartController listens to the same signal for
    /// the same purposes. The match-start reply stores the boosts, statistics and player info, then
    /// asks for the ad addresses. The reply to that request puts the boosts into BoostsForMatch
    /// before the fade to the next scene starts.
    /// </summary>
    public void CheckSeerverResponse(long statusCode, string response, string purpose)
    {
        if (statusCode != 200) return;
        if (purpose == OlderMatchStart.MatchStartPurpose && boostPanel.IsActive)
        {
            JsonSaveLoadManager.SaveToJsonGameBoostItems(selectedBoostItems);
            OlderMatchStart.KeepStatistics(response);
            PlayerDataLocalStorage.StorePlayerInfo(selectedMatchType);
            OlderMatchStart.UseBoosts(selectedBoostItems);
            ServerCommunicationHandler.GetAdsUrlsFromServer();
        }
        else if (purpose == OlderMatchStart.AdUrlsPurpose && boostPanel.IsActive)
        {
            NewAudioManager.Instance.StopBackgroundMusic();
            JsonSaveLoadManager.SaveToJsonSponsorAdUrl(new());
            OlderMatchStart.BoostsForMatch = selectedBoostItems;
            Run(FadeManager.FadeOutOld(fader, 0.5f, gameSceneName));
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        // The flag is static and may still be true from an earlier instance, so it is cleared
        // before the wait begins.
        isBoostInfoLoaded = false;
        Run(CreateTeamRowsWhenLoaded());
    }

    protected override void OnEnabled()
    {
        Listen(ShopController.OnServerResponseBoostPack, StoreBoostPacks);
        Listen(ShopController.OnServerResponseGemPack, StoreGemPacks);
        Listen(ServerCommunicationManager.OnServerResponse, CheckSeerverResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, OnErrorReply);
        Listen(PaymentHandler.OnPaymentSuccessfulConsumableOutsideStore, OnGemPackPaid);
        EventManager.StartListening("UpdateCart", UpdateCartFromHub);
    }

    /// <summary>
    /// Must name the same handler as the registration in OnEnabled, or the hub would keep calling
    /// it.
    /// </summary>
    protected override void OnDisabled() => EventManager.StopListening("UpdateCart", UpdateCartFromHub);

    protected override void OnFrame()
    {
        if (!BoostChq) return;
        // Cleared before sending, so that the next frame does not repeat the request.
        BoostChq = false;
        ServerCommunicationHandler.GameModeBoostItemToServer1(
            selectedMatchType, selectedBoostItems, OlderMatchStart.MatchStartPurpose);
    }

    protected override void OnDestroyed()
    {
        // A newer instance may have taken over by now, and its reference must stay.
        if (Instance == this) Instance = null;
    }

    private IEnumerable<Wait> CreateTeamRowsWhenLoaded()
    {
        yield return Wait.Until(() => isBoostInfoLoaded);
        boostContainer1.DestroyChildren();
        // Skips the first pack and takes up to four after it, the same choice as in
        // InitializePanel. The rows added here are not filled; those in boostContainer are.
        foreach (var _ in storedBoostPacks.Skip(1).Take(4)) boostContainer1.AddChild(boostItemTemplate());
        InitializePanel();
    }

    /// <summary>
    /// Puts the cart back to nothing ticked and rebuilds its rows from the stored packs. If the
    /// panel opens before the packs arrive there are no rows yet, and CreateTeamRowsWhenLoaded
    /// calls this again once they do.
    /// </summary>
    private void InitializePanel()
    {
        selectedBoostCart = new int[Slots];
        selectedBoostPlay = new int[Slots];
        playButton.SetActive(true);
        cartPanel.SetActive(false);
        selectedBoostItems = OlderMatchStart.NoBoosts();
        // The child named "AvailableBoosts" is kept. ToList copies the rows first, so that the
        // loop does not walk Children while destroying them.
        foreach (var row in boostContainer.Children.Where(row => row.Name != "AvailableBoosts").ToList()) row.Destroy();
        var held = PlayerDataLocalStorage.AvailableBoostItems;
        foreach (var pack in storedBoostPacks.Skip(1).Take(4))
        {
            var row = boostItemTemplate();
            boostContainer.AddChild(row);
            var boost = row.Get<CartBoostRow>();
            boost.Fill(pack, Held(held, pack.itemName));
            boost.OnToggled = UpdateSelectedBoostItem;
        }
        earnedGem = PlayerDataLocalStorage.Gem;
        selectedUnusableBoostCost = 0;
        earnedGemText.Text = $"{earnedGem}";
        selectedBoostCostText.Text = $"{selectedUnusableBoostCost}";
    }

    private static int Held(AvailableBoostItems held, string name) => name switch
    {
        "Light Boost" => held.lightBoost,
        "Ammo Boost" => held.ammoBoost,
        "Armor Boost" => held.armorBoost,
        "Range Boost" => held.rangeBoost,
        "Speed Boost" => held.speedBoost,
        _ => 0,
    };

    /// <summary>
    /// A held boost changes neither cart nor cost. Other prices are added on a tick and taken off
    /// again when it is cleared: ticking boosts at 3 and 4 gems gives 7, and clearing the first
    /// leaves 4. At zero the Play button shows; above zero the cart bar takes its place.
    /// </summary>
    private void UpdateCart(int slot, bool isSelected, bool isUsable, BoostPack pack)
    {
        if (isSelected && !isUsable)
        {
            selectedBoostCart[slot] = 1;
            selectedUnusableBoostCost += pack.offeredPrice.priceInGem;
        }
        else if (!isSelected && !isUsable)
        {
            selectedBoostCart[slot] = 0;
            selectedUnusableBoostCost -= pack.offeredPrice.priceInGem;
        }
        selectedBoostCostText.Text = $"{selectedUnusableBoostCost}";
        var isFree = selectedUnusableBoostCost <= 0;
        playButton.SetActive(isFree);
        if (isFree) playButton.Get<ShiningAnimator>().StartShining();
        cartPanel.SetActive(!isFree);
        CheckGems();
    }

    private void CheckGems()
    {
        earnedGemText.Text = $"{earnedGem}";
        // A positive value is the number of gems missing; zero or less means that the cart can be
        // paid for with the gems held.
        var shortfall = selectedUnusableBoostCost - earnedGem;
        requiredGemField.SetActive(shortfall > 0);
        buyWithGemField.SetActive(shortfall <= 0);
        if (shortfall <= 0)
        {
            suggestedGemField.SetActive(false);
            buyWithGemText.Text = $"Buy with {selectedUnusableBoostCost}";
            return;
        }
        requiredGemText.Text = $"{shortfall}";
        // Find returns the first match in list order, so this is the smallest fitting pack when
        // the list runs from small to large. With a cost of 30, 20 gems held and packs of 5, 15
        // and 50, the shortfall is 10 and the pack of 15 is chosen. If no pack is large enough,
        // the suggestion is hidden.
        selectedGemPack = availableGemPacks.Find(pack => pack.amount >= shortfall);
        suggestedGemField.SetActive(selectedGemPack is not null);
        if (selectedGemPack is not { } suggested) return;
        suggestedGemPackText.Text = $"Buy {suggested.amount}";
        // The invariant culture keeps a dot as the decimal sign whatever the device's language.
        suggestedGemPackPriceText.Text = string.Create(
            System.Globalization.CultureInfo.InvariantCulture, $"@{suggested.offeredPriceInTaka} tk");
    }

    private void UpdateCartFromHub(EventParam eventParam)
    {
        if (!boostPanel.IsLive) return;
        // Reads the balance again, so that gems gained or spent elsewhere change the shortfall
        // while the ticks stay as they are.
        earnedGem = PlayerDataLocalStorage.Gem;
        CheckGems();
    }

    /// <summary>
    /// Ignores payments from other places or for another pack. The gems are credited and announced
    /// before the cart is bought, because the boosts are paid for in gems.
    /// </summary>
    private void OnGemPackPaid(string itemId, PurchaseFrom from)
    {
        if (from != PurchaseFrom.BoostSelection || selectedGemPack is not { } pack || pack.itemId != itemId) return;
        PlayerDataLocalStorage.Gem += pack.amount;
        EventManager.TriggerEvent("UpdateGem", new() { gem = PlayerDataLocalStorage.Gem });
        PurchaseSelectedBoostItems();
    }

    // A boost whose payment fails stays out of the match, so that the match takes nothing the player does not hold.
    private IEnumerable<Wait> BuyBoost(int slot)
    {
        yield return Wait.Seconds(1);
        if (storedBoostPacks.Find(pack => pack.itemName == SlotNames[slot]) is not { } pack)
        {
            // Nothing on sale to pay for it with: it cannot come into the match unpaid.
            selectedBoostPlay[slot] = 0;
            yield break;
        }
        if (VirtualPayment.Purchase(pack.itemId, pack.offeredPrice.priceInGem, Currency.Gem) == PurchaseStatus.Success)
        {
            var at = Array.FindIndex(LegacyPackCard.BoostTable, boost => boost.Name == pack.itemName);
            if (at >= 0) LegacyPackCard.BoostTable[at].Add(pack.amount);
            PopupHandler.HandlePurchaseSuccessful(pack.itemName, null);
        }
        else
        {
            selectedBoostPlay[slot] = 0;
            PopupHandler.HandleInsufficientCurrency(null);
        }
    }

    private void SendMatchStart()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null))
        {
            // The "No Internet" popup says why; nothing else will take the spinner down.
            PopUpController.instance.HideWIP();
            return;
        }
        // Set at this point because GoForMatch has just built a new object without it.
        selectedBoostItems.xpMultiplier = PlayerDataLocalStorage.XPMultiplier > 0;
        ServerCommunicationHandler.GameModeBoostItemToServer(
            selectedMatchType, selectedBoostItems, OlderMatchStart.MatchStartPurpose);
    }

    private void OnErrorReply(long statusCode, string response, string purpose)
    {
        // The active panel shows that the failed request concerns this screen; BackToMainMenu is
        // handed over as the way out.
        if (boostPanel.IsActive) OlderMatchStart.HandleError(statusCode, response, purpose, BackToMainMenu);
    }
}
