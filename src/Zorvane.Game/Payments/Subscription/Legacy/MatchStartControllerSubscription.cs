/*
 * Runs the choice between a free and a subscribed match, and the cart that pays for the latter.
 * InitializedSubscriptionCart compares the gem balance with the cost and either offers to
 * subscribe or suggests a pack, whose purchase is announced by OnRealPaymentSelected. GiveReward
 * then credits the gems, and the later purchase report in CheckSeerverResponseUpdate triggers the
 * subscription. Gems are taken off only when the activation reply accepts. Two flags,
 * isSubscribeWithRealPayment and _paidPackArrived, carry a payment through these steps and must
 * both be up before it may subscribe.
 */
using Halvorn.Zorvane.Shop.Legacy;

namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The older gate before a match: the player picks a free game or a subscribed one, and the cart subscribes with gems or,
/// when gems are short, sells the first gem pack that covers the shortfall and then subscribes with it. The subscription
/// follows a payment only once this gate's own pack has been reported paid.
/// </summary>
public sealed class MatchStartControllerSubscription : Behaviour, IMatchStartSubscriptionGate
{
    public const int SubscriptionCost = 10;

    public static readonly Signal<SelectedShopItem, PurchaseFrom> OnRealPaymentSelected = new();
    public static readonly Signal OnUpdateSubscriptionState = new();

    /// <summary>
    /// Follows the latest successful status reply only; an accepted activation does not set it
    /// directly.
    /// </summary>
    public bool subscribed { get; private set; }
    public string gameSceneName = SceneNames.Lobby;
    public payment? Payment;
    public List<GemPack> availableGemPacks = [];
    /// <summary>
    /// The pack last suggested by the cart, null until there was one; GiveReward credits a payment
    /// only for this pack.
    /// </summary>
    public GemPack? selectedGemPack;
    internal Widget subscriptionPanel = null!;
    internal ToggleGroup toggleGroup = null!;
    internal Button playButton = null!;
    /// <summary>
    /// The cart and the gem checks use this field, while the auto-renewal panel prints the
    /// constant, so changing the cost here alone leaves that text at 10.
    /// </summary>
    public int subscriptionCost = SubscriptionCost;
    internal Widget cartPanel = null!;
    internal Label subscriptionCostText = null!, earnedGemText = null!, requiredGemText = null!, subscribeWithGemText = null!,
        suggestedGemPackText = null!, suggestedGemPackPriceText = null!;
    internal Widget requiredGemField = null!, suggestedGemField = null!, subscribeWithGemField = null!;
    internal Button subscribeButton = null!;
    internal Label subscribeButtonText = null!;
    internal Widget AutoDeactiveBTn = null!, AutoActivatebtn = null!;
    internal Func<MiniGemPackItemInfo, Widget> miniGemPackTemplate = null!;
    internal Widget miniShopContainer = null!, noGemPack = null!;
    internal List<ShiningAnimator> gameModeEffectAnimators = [];
    public GameBoostItems selectedBoostItems = new();
    public bool isInitialized;
    public string selectedMatchType = "";
    public bool isToggleEnable, isModeSelected, purchaseWithGem, isSubscribeWithRealPayment;
    // The boost cart is another feature's screen of the same scene; it is found when needed.
    internal MatchStartBoostItemController? boostController => MatchStartBoostItemController.Instance;

    /// <summary>
    /// Set once the reply handler is registered. CheckSub runs again after every subscription
    /// attempt, and a second registration would take the cost off twice for one activation.
    /// </summary>
    private bool _listensToReplies;
    /// <summary>
    /// Raised when the gems of a pack bought from this gate have been credited, and lowered when a
    /// new payment starts, when the gate is left or when the subscription is requested.
    /// </summary>
    private bool _paidPackArrived;

    /// <summary>
    /// Toggles are ignored from the first step, because resetting them must not count as a choice;
    /// the cart setup at the end allows them again on the next frame.
    /// </summary>
    public void OpenSubscriptionPanel()
    {
        (isSubscribeWithRealPayment, isToggleEnable, isModeSelected) = (false, false, false);
        subscriptionPanel.SetActive(true);
        playButton.SetActive(false);
        CheckBothToggle();
        gameModeEffectAnimators.ForEach(shine => shine.StartShining());
        toggleGroup.SwitchAllOff();
        InitializedSubscriptionCart(true);
    }

    public void ChangeToggleState(Toggle toggle)
    {
        if (!isToggleEnable) return;
        // The toggles are told apart by name: "Solo" leads to the cart and "Free" to the play
        // button, and only one of the two is visible at a time.
        if (toggle.Name == "Solo")
        {
            playButton.SetActive(false);
            cartPanel.SetActive(true);
        }
        else if (toggle.Name == "Free")
        {
            playButton.SetActive(true);
            cartPanel.SetActive(false);
        }
        NewAudioManager.Click();
        gameModeEffectAnimators.ForEach(shine => shine.StopShining());
        CheckBothToggle();
    }

    public void CheckBothToggle()
    {
        // With no toggle chosen there is no mode to play, so the button goes away; with one chosen
        // this method changes nothing.
        if (toggleGroup.Active is not null) return;
        playButton.Find<ShiningAnimator>()?.StopShining();
        playButton.SetActive(false);
    }

    /// <summary>Leaving the gate also forgets a payment that was started here, so that no later purchase subscribes.</summary>
    public void BackToMainMenu()
    {
        gameModeEffectAnimators.ForEach(shine => shine.StopShining());
        (isSubscribeWithRealPayment, _paidPackArrived) = (false, false);
        subscriptionPanel.SetActive(false);
    }

    public void subscribeshop()
    {
        subscriptionCostText.Text = $"{subscriptionCost}";
        earnedGemText.Text = $"{PlayerDataLocalStorage.Gem}";
        if (PlayerDataLocalStorage.Gem >= subscriptionCost) SubscribeWithGem();
    }

    public void SubscribeWithGems()
    {
        if (PlayerDataLocalStorage.Gem < subscriptionCost) return;
        subscribeWithGemField.SetActive(true);
        subscribeWithGemText.Text = "Subscribe with " + subscriptionCost;
        SubscribeWithGem();
    }

    public void SubscribeWithGem()
    {
        Logger.Log("Subscribing with gems", LogColor.Yellow);
        // Checked here as well as in the callers, because the reply to a real purchase also comes
        // straight to this method. This is the check that tells the player about the shortage.
        if (PlayerDataLocalStorage.Gem < subscriptionCost)
        {
            PopupHandler.HandleInsufficientCurrency(null);
            return;
        }
        // The balance is left alone here; it falls when the activation reply arrives.
        ServerCommunicationHandler.ActivateSubscription(1);
        // The cover is lifted by the reply handler, on the activation reply or on that of the
        // status query that follows 0.1 seconds later, whichever comes first.
        PopUpController.instance.ShowWIP();
        After(0.1f, CheckSub);
    }

    public void PlayMatch()
    {
        // Only the presence of the key counts, not its value. A player who has it gets a status
        // query and the boost panel; the first match stores the key and also loads the older menu.
        if (Preferences.HasKey("Tutorial"))
        {
            ServerCommunicationHandler.CheckSubscriptionStatus();
            boostController?.OpenBoostPanel("Solo");
            return;
        }
        StoredPrefsHelper.SetBool("Tutorial", true);
        boostController?.OpenBoostPanel("Solo");
        Scenes.Load(SceneNames.OlderMainMenu);
    }

    public void InitializedSubscriptionCart(bool direct)
    {
        cartPanel.SetActive(true);
        subscriptionCostText.Text = $"{subscriptionCost}";
        var gems = PlayerDataLocalStorage.Gem;
        earnedGemText.Text = $"{gems}";
        if (gems < subscriptionCost)
        {
            // With a cost of 10 and 4 gems the shortfall is 6. Packs of 5, 20 and 50, in that
            // order, give index 1, the pack of 20. The first pack that fits wins, so the order of
            // the list decides and not the smallest amount.
            var required = subscriptionCost - gems;
            requiredGemField.SetActive(true);
            requiredGemText.Text = $"{required}";
            subscribeWithGemField.SetActive(false);
            var index = availableGemPacks.FindIndex(pack => pack.amount >= required);
            // With no pack large enough there is nothing to suggest, only the shortfall to show.
            suggestedGemField.SetActive(index >= 0);
            if (index >= 0)
            {
                var pack = availableGemPacks[index];
                suggestedGemPackText.Text = "Buy " + pack.amount;
                suggestedGemPackPriceText.Text = "@" + MiniGemPackItemInfo.Taka(pack.offeredPriceInTaka) + " tk";
                // Also makes this pack the one that GiveReward will accept.
                SetButtonsWithPrice(index, pack);
            }
        }
        else
        {
            requiredGemField.SetActive(false);
            suggestedGemField.SetActive(false);
            subscribeWithGemField.SetActive(true);
            subscribeWithGemText.Text = "Subscribe with " + subscriptionCost;
        }
        // Every refresh of the cart allows the toggles again, one frame later.
        Run(EnableTogglesAtEndOfFrame());
    }

    public void SetButtonsWithPrice(int index, GemPack pack)
    {
        selectedGemPack = pack;
        // The cart is set up again after each update, so old handlers have to go; otherwise one
        // click would start a purchase for every earlier setup.
        subscribeButton.Clicked.Clear();
        subscribeButtonText.Text = "Yes";
        subscribeButton.Clicked.Add(() => PurchasesWithTaka(
            new SelectedShopItem(pack.itemType, pack.itemId, pack.itemName, pack.offeredPriceInTaka, pack.amount, index)));
    }

    public void PurchasesWithTaka(SelectedShopItem item)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        // The payment launcher reads the item to bill from this preference, so it must be stored
        // before the signal below is raised. The flags are set before it too: the payment now
        // belongs to this gate, and an earlier pack no longer counts as arrived.
        Preferences.SetString("Name", item.itemId);
        (isSubscribeWithRealPayment, _paidPackArrived) = (true, false);
        OnRealPaymentSelected.Raise(item, PurchaseFrom.Subscription);
    }

    public void GenerateMiniShop(List<GemPack> packs)
    {
        // The cart searches this list for its suggestion, so it must hold the same packs as the
        // rows below; an empty list shows the notice instead of rows.
        availableGemPacks = packs;
        // One row per pack: rows of an earlier store would credit the same payment again.
        miniShopContainer.DestroyChildren();
        noGemPack.SetActive(packs.Count == 0);
        for (var i = 0; i < packs.Count; i++)
        {
            // Each row works on its own copy, so a change made there does not reach the pack that
            // the cart suggests and credits.
            var row = new MiniGemPackItemInfo { gemPackItemData = Json.Copy(packs[i]) };
            miniShopContainer.AddChild(miniGemPackTemplate(row));
            row.SetItemInfo(i);
        }
    }

    protected override void OnStart() => After(0.2f, CheckSub);

    protected override void OnEnabled()
    {
        Listen(ShopController.OnServerResponseGemPack, GenerateMiniShop);
        // Both events refresh the cart in the same way, whichever of them another screen triggers.
        EventManager.StartListening("UpdateSubscription", UpdateSubscriptionCart);
        EventManager.StartListening("UpdateCart", UpdateSubscriptionCart);
        Listen(PaymentHandler.OnPaymentSuccessfulConsumableOutsideStore, GiveReward);
    }

    protected override void OnDisabled()
    {
        // Listeners registered by name are removed by hand, and must match those added in
        // OnEnabled; the ones added with Listen end when the object is disabled.
        EventManager.StopListening("UpdateSubscription", UpdateSubscriptionCart);
        EventManager.StopListening("UpdateCart", UpdateSubscriptionCart);
    }

    protected override void OnFrame()
    {
        // The stored flag decides every frame which of the two buttons shows, so a change made to
        // it elsewhere appears here without a signal.
        AutoDeactiveBTn.SetActive(PlayerDataLocalStorage.SubscriptionStatusAutorenewal);
        AutoActivatebtn.SetActive(!PlayerDataLocalStorage.SubscriptionStatusAutorenewal);
    }

    private void CheckSub()
    {
        var id = PlayerDataLocalStorage.PlayerID;
        // An id that fits a long is written as a bare number and any other as a quoted JSON
        // string: 1024 stays 1024, while ab12 becomes "ab12".
        var shown = long.TryParse(id, out _) ? id : Json.Write(id);
        ServerCommunicationManager.Post(ServerCommunicationHandler.Address("subscription"),
            ZorvaneWebRequest.SignIfEnabled($"{{\n\t\"userId\" : {shown}\n}}"), "GetSubscriptionStatus");
        if (_listensToReplies) return;
        _listensToReplies = true;
        // These listeners are not tied to being enabled, so replies are still handled after the
        // gate's object has been switched off.
        ListenForLife(ServerCommunicationManager.OnServerResponse, CheckSeerverResponseUpdate);
        ListenForLife(ServerCommunicationManager.OnServerResponseError, CheckSeerverResponseUpdate);
    }

    private void UpdateSubscriptionCart(EventParam _) => InitializedSubscriptionCart(false);

    private void GiveReward(string itemId, PurchaseFrom purchaseFrom)
    {
        Log.Info("Riceiving event from MatchStartControllerSubscription ");
        // A payment counts only if it is for the suggested pack and was started from the
        // subscription gate; before any suggestion there is nothing to match.
        if (selectedGemPack is null || itemId != selectedGemPack.itemId || purchaseFrom != PurchaseFrom.Subscription) return;
        Log.Info("Item matched => " + "Subscription");
        PlayerDataLocalStorage.Gem += selectedGemPack.amount;
        // Stays down if the player has left the gate since paying: the gems are still credited,
        // but no subscription follows.
        _paidPackArrived = isSubscribeWithRealPayment;
        EventManager.TriggerEvent("UpdateGem", new EventParam { gem = PlayerDataLocalStorage.Gem });
        // Redraws the cart with the new balance: 4 gems and a pack of 20 make 24, so it now offers
        // to subscribe and not to buy.
        InitializedSubscriptionCart(false);
    }

    private void CheckSeerverResponseUpdate(long status, string response, string purpose)
    {
        // Comes before the status check, so a failed request also lifts the cover.
        if (purpose is "GetSubscriptionStatus" or "ActivateSubscription" or "RealPurchaseUpdateToServer")
            PopUpController.instance.HideWIP();
        if (status != 200) return;
        switch (purpose)
        {
            case "GetSubscriptionStatus":
                var details = Json.Read<SubscriptionStatusResponse>(response).playerSubscriptionDetails;
                // Any status other than 0 counts as subscribed.
                subscribed = details.status != 0;
                PlayerDataLocalStorage.SubscriptionStatusFlag = subscribed;
                if (subscribed)
                {
                    if (FreePaidManager.Instance is { } toggle) toggle.gameSubSelectedIsFree = false;
                    PlayerDataLocalStorage.SubscriptionStatusAutorenewal = details.autorenewal != 0;
                }
                AutoDeactiveBTn.SetActive(details.autorenewal != 0);
                AutoActivatebtn.SetActive(details.autorenewal == 0);
                break;
            case "ActivateSubscription":
                var activation = Json.Read<SubscriptionActivateResponse>(response);
                Log.Info("CODE" + activation.code);
                // A 200 alone is not acceptance: the message must be the text "1", or the balance
                // and the panel stay as they are.
                if (activation.message != "1") return;
                // Keeps the local balance in step with the accepted activation, so 24 gems become
                // 14; the event then passes the new balance on.
                PlayerDataLocalStorage.Gem -= subscriptionCost;
                EventManager.TriggerEvent("UpdateGem", new EventParam { gem = PlayerDataLocalStorage.Gem });
                OnUpdateSubscriptionState.Raise();
                PopupHandler.HandleSubscriptionSuccess(null);
                subscriptionPanel.SetActive(false);
                break;
            case "RealPurchaseUpdateToServer":
                // Only a report that follows this gate's own pack may spend its gems on the subscription.
                if (Json.Read<PurchaseSuccessServerResponse>(response).message != "success") return;
                // GiveReward must have run before this report. A report that comes first finds
                // _paidPackArrived down and does not subscribe.
                if (!isSubscribeWithRealPayment || !_paidPackArrived) return;
                (isSubscribeWithRealPayment, _paidPackArrived) = (false, false);
                // Both flags are already down here, so a repeated report cannot spend gems a
                // second time.
                SubscribeWithGem();
                break;
        }
    }

    private IEnumerable<Wait> EnableTogglesAtEndOfFrame()
    {
        // The wait lets toggle changes caused by setting up the panel pass while ChangeToggleState
        // still ignores them.
        yield return Wait.NextFrame;
        isToggleEnable = true;
    }
}
