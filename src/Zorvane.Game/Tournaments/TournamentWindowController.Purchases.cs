/*
 * Sells the tournament entry and the combo pack. A buy button records the product through Confirm,
 * which leads to the payment choice; PayWith then sends the matching request, and a reply with
 * code 200 opens the payment page. The step that follows a payment is picked from _productType
 * when that page opens, so the product must stay unchanged from the question until then.
 * ResetPurchases closes the popups and forgets the product whenever the window is shown.
 */
namespace Halvorn.Zorvane.Tournaments;

public sealed partial class TournamentWindowController
{
    internal readonly ComboPackPopup _comboPackOfferPopup = new();
    internal readonly TournamentWebViewPopupWindowController _paymentWebViewPopup = new();
    internal Widget _paymentSelectionPopup = null!;

    /// <summary>
    /// Set by Confirm and read by PayWith and OpenPaymentWebView. While it is None, PayWith
    /// requests no purchase.
    /// </summary>
    private TournamentProductType _productType;
    /// <summary>
    /// Set on each PayWith press, but read only when the reply arrives.
    /// </summary>
    private bool _isMobileBankingSelected;

    public void RegisterTournament(string walletType, int tournamentId) =>
        Buy("RegisterTournament", "register tournament",
            purpose => ServerCommunicationHandler.RegisterTournament(walletType, tournamentId, purpose));

    public void BuyTournamentComboPack(string walletType, int tournamentId) =>
        Buy("BuyTournamentComboPack", "buy tournament combo pack",
            purpose => ServerCommunicationHandler.BuyTournamentComboPack(walletType, tournamentId, purpose));

    public void OpenComboOffer()
    {
        _comboPackOfferPopup.Owner.SetActive(true);
        _comboPackOfferPopup.UpdateInfo(_tournamentData.tournament.combopack_price);
    }

    public void CloseComboOffer() => _comboPackOfferPopup.Owner.SetActive(false);

    public void OpenPaymentSelection() => _paymentSelectionPopup.SetActive(true);

    public void ClosePaymentSelection() => _paymentSelectionPopup.SetActive(false);

    public void OpenPaymentWebView(string url)
    {
        _paymentWebViewPopup.Owner.SetActive(true);
        // Replaced on each opening and before the page loads, so a combo payment cannot run a
        // registration step left from earlier. With None it is null, and the popup only closes on
        // success.
        _paymentWebViewPopup.OnPaymentSuccess = _productType switch
        {
            TournamentProductType.Registration => OnRegistered,
            TournamentProductType.ComboPack => OnComboPackBought,
            _ => null,
        };
        _paymentWebViewPopup.LoadWebContentFromUrl(url);
    }

    public void ClosePaymentWebView() => _paymentWebViewPopup.Close();

    public void OnClick_RegisterNowButton() => Confirm(TournamentProductType.Registration, "REGISTER",
        $"Tournament registration fee is {_tournamentData.tournament.join_fee}Tk.\nDo you want to continue?");

    public void OnClick_ComboPackBuyButton() => Confirm(TournamentProductType.ComboPack, "BUY",
        $"Power Combo will cost {_tournamentData.tournament.combopack_price}Tk from your account.\nDo you want to continue?");

    public void OnClick_ComboPackSkipButton()
    {
        NewAudioManager.Click();
        CloseComboOffer();
    }

    public void OnClick_PaymentSelectionCloseButton()
    {
        NewAudioManager.Click();
        ClosePaymentSelection();
    }

    public void OnClick_PaymentPolicyButton()
    {
        NewAudioManager.Click();
        PolicyPages.OpenPaymentPolicy();
    }

    public void OnClick_PaymentSelectionPayWithRobiButton() => PayWith("robi", isMobileBanking: false);

    /// <summary>
    /// Mobile banking and cards share one wallet type. Only the flag differs, and Buy turns it into
    /// a suffix on the page's address.
    /// </summary>
    public void OnClick_PaymentSelectionPayWithMobileBankingButton() => PayWith("portwallet", isMobileBanking: true);

    public void OnClick_PaymentSelectionPayWithCardsButton() => PayWith("portwallet", isMobileBanking: false);

    private void ResetPurchases()
    {
        CloseComboOffer();
        ClosePaymentSelection();
        // This also cancels a success report that is still in its short wait.
        ClosePaymentWebView();
        _productType = TournamentProductType.None;
    }

    /// <summary>
    /// The question is a FormattableString so that its price ignores the device's culture: 12.5
    /// would not turn into "12,5".
    /// </summary>
    private void Confirm(TournamentProductType product, string confirmText, FormattableString question)
    {
        NewAudioManager.Click();
        _productType = product;
        PopupHandler.HandleCustomPopup(
            "Confirm?", FormattableString.Invariant(question), confirmText, "SKIP", OpenPaymentSelection, () => { });
    }

    private void PayWith(string walletType, bool isMobileBanking)
    {
        NewAudioManager.Click();
        _isMobileBankingSelected = isMobileBanking;
        ClosePaymentSelection();
        var tournamentId = _tournamentData.tournament.tournamentId;
        if (_productType == TournamentProductType.ComboPack) BuyTournamentComboPack(walletType, tournamentId);
        else if (_productType == TournamentProductType.Registration) RegisterTournament(walletType, tournamentId);
        Analytics.Log("buy_item", ("type", "open_web_view"));
    }

    /// <summary>
    /// The purpose names the request and is also passed to the operation, while the deed only words
    /// the logs. A reply with another code opens no page.
    /// </summary>
    private void Buy(string purpose, string deed, Action<string> operation) =>
        new MenuRequest(purpose, operation) { StartLog = $"Requesting to {deed}", RefusalLog = $"Request to {deed} failed" }
            .Send<TournamentProductBuyRequestResponse>(reply =>
            {
                if (reply.code == 200)
                    OpenPaymentWebView(reply.data.url + (_isMobileBankingSelected ? PaymentBrowser.MobileBankingSuffix : ""));
            });

    private void OnRegistered()
    {
        // The check waits until the message is closed. Its reply then moves the player off the
        // registration page once can_join is false.
        Announce("Success", "You've successfully registered for this tournament.\nGood Luck!", CheckTournament);
        Analytics.Log("tournament_registration_true");
    }

    private void OnComboPackBought()
    {
        CloseComboOffer();
        // A combo refreshes the player's information on closing, where a registration checks the
        // tournament again.
        Announce("Success", "You've successfully purchased the Power Combo.\nGood Luck!",
            MainMenuSceneController.Instance.GetPlayerInformation);
        Analytics.Log("tournament_buycombopack_true");
    }
}
