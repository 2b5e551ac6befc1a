/*
 * Switches between a benefits page and a gem page over one shared dark background, with a separate
 * popup to confirm paying by gems. Gem packs arrive through a ShopController signal;
 * GenerateMiniShop keeps the list and prices the buttons, and Buy later reads the same list by
 * position. A purchase is handed on through shared state: the pack's id goes into Preferences,
 * then OnRealPaymentSelected is raised. The static flags are cleared whenever a boost pack reply
 * arrives.
 */
using Halvorn.Zorvane.Shop.Legacy;

namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The older subscription panel: its benefits, subscribing with gems, and four gem packs for taka paid through the older
/// payment handler. Each gem button buys the pack whose price it shows; a button without a pack does nothing.
/// </summary>
public sealed class UI_SubscriptionPanel : Behaviour
{
    /// <summary>
    /// Compared with a strict "greater than": a player with 9 gems is sent to the gem page, and one
    /// with 10 gets the confirm popup.
    /// </summary>
    private const int GemsToSubscribe = 9;

    public static readonly Signal OnRealPaymentSelected = new();
    public static bool isWebViewCalled;
    public static bool isCalledFromSubPanel;

    internal Widget popUpToSubscribe = null!;
    internal Widget blackBackground = null!, benefitOfSubscriptionSubPanel = null!, getGemsSubPanel = null!;
    internal Label textOf10GemButton = null!, textOf20GemButton = null!, textOf30GemButton = null!, textOf40GemButton = null!;
    public List<GemPack> gemPack = [];

    public void Initialize() => CloseSubPanels();

    /// <summary>
    /// The arrival of the reply matters here, not its contents: it is the moment to set the
    /// analytics user, log an active subscription and reset both flags.
    /// </summary>
    public void StoreBoostPacks(List<BoostPack> packs)
    {
        Analytics.UserId = PlayerDataLocalStorage.PlayerID;
        if (PlayerDataLocalStorage.SubscriptionStatusFlag) Analytics.Log("check_subscribed_true");
        (isWebViewCalled, isCalledFromSubPanel) = (false, false);
    }

    public void GenerateMiniShop(List<GemPack> packs)
    {
        gemPack = packs;
        Label[] labels = [textOf10GemButton, textOf20GemButton, textOf30GemButton, textOf40GemButton];
        // Stops at the shorter of the two lists: with three packs the fourth label keeps its text,
        // and a fifth pack would have no button.
        for (var i = 0; i < labels.Length && i < packs.Count; i++)
            labels[i].Text = MiniGemPackItemInfo.Taka(packs[i].offeredPriceInTaka) + " Taka";
    }

    /// <summary>
    /// Hides the background and both pages but not popUpToSubscribe, which has its own way out in
    /// the confirm handler.
    /// </summary>
    public void CloseSubPanels()
    {
        blackBackground.SetActive(false);
        benefitOfSubscriptionSubPanel.SetActive(false);
        getGemsSubPanel.SetActive(false);
    }

    public void OpenPanels()
    {
        ShowBenefits();
        Analytics.Log("subscribe_page");
    }

    /// <summary>
    /// Unlike OpenPanels, this entry waits for the boost information and logs no page view.
    /// </summary>
    public void OnClick_SubscribeButtonMainMenu()
    {
        if (!MatchStartBoostItemController.isBoostInfoLoaded)
        {
            AlertPanel.Instance.ShowAlert(Alert.Warning, "Sorry, information from server has not been loaded yet", 0.5f);
            return;
        }
        ShowBenefits();
    }

    public void OnClick_SubscribeWithGems()
    {
        if (PlayerDataLocalStorage.SubscriptionStatusFlag)
        {
            AlertPanel.Instance.ShowAlert(Alert.Warning, "You are already subscribed", 0.5f);
        }
        else if (PlayerDataLocalStorage.Gem > GemsToSubscribe)
        {
            CloseSubPanels();
            popUpToSubscribe.SetActive(true);
        }
        else
        {
            // Only the page is swapped; the background stays on, because both pages stand on it.
            benefitOfSubscriptionSubPanel.SetActive(false);
            getGemsSubPanel.SetActive(true);
        }
    }

    public void OnClick_SubscribeWithGemPopUpConfirm()
    {
        popUpToSubscribe.SetActive(false);
        ServerCommunicationHandler.ActivateSubscription(1);
        PopUpController.instance.ShowWIP();
    }

    public void OnClick_Buy10Gems() => Buy(0);

    public void OnClick_Buy20Gems() => Buy(1);

    public void OnClick_Buy30Gems() => Buy(2);

    public void OnClick_Buy40Gems() => Buy(3);

    public void OnClick_OnCloseButton() => CloseSubPanels();

    // The scene's popup host may come after this panel: then the first showing waits for the start.
    protected override void OnStart()
    {
        // A lambda rather than a value, so that each call reads the flag as it is then.
        PopUpController.instance.KeepsWIP = () => isWebViewCalled;
        PopUpController.instance.ShowWIP();
    }

    protected override void OnEnabled()
    {
        if (PopUpController.Exists) PopUpController.instance.ShowWIP();
        Listen(ShopController.OnServerResponseBoostPack, StoreBoostPacks);
        Listen(ShopController.OnServerResponseGemPack, GenerateMiniShop);
    }

    /// <summary>
    /// Does not touch the gem page, so it relies on CloseSubPanels having hidden that page before.
    /// </summary>
    private void ShowBenefits()
    {
        blackBackground.SetActive(true);
        benefitOfSubscriptionSubPanel.SetActive(true);
    }

    private void Buy(int position)
    {
        // Positions count from zero: with two packs loaded, Buy(2) stops here. Before the first
        // reply the list is empty and every button stops here.
        if (position >= gemPack.Count) return;
        var pack = gemPack[position];
        // Stored before the signal is raised, so that a listener can already find the chosen id.
        // The flag below turns true only after Raise has returned.
        Preferences.SetString("Name", pack.itemId);
        OnRealPaymentSelected.Raise();
        isCalledFromSubPanel = true;
        CloseSubPanels();
    }
}
