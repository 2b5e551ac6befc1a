/*
 * Sends the player's renewal requests to the backend and shows the outcome. Requests return
 * nothing here: replies come back through the server signals to Response321, which sorts them by
 * status and purpose. An accepted renewal stores its address in URL and opens the confirmation
 * page, which reads it through the static instance.
 */
namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The older auto-renewal panel. It asks for the subscription state when its object starts, turns the daily renewal on
/// (the backend answers with a page on which the player confirms it) or off, and asks for an operator code. A player
/// counts as subscribed only once the backend has accepted the renewal.
/// </summary>
public sealed class AutoRenewal : Behaviour
{
    private const float AutoRenewSeconds = 2;

    public int priceTk, priceGem;
    public string namePackage = "";
    public int packageid;
    public string URL = "";
    internal Label RenewPrize = null!, RenewPrize1 = null!, RenewPrize2 = null!, RenewPrize3 = null!, RenewPrize4 = null!;
    internal TextField PhoneNumber = null!, OTPNumber = null!;
    public bool AutoRenew;
    internal Widget RenewActiveSuccess = null!, RenewActiveUnSuccess = null!, RenewDeactiveSuccess = null!,
        RenewDectiveUnSuccess = null!;
    internal Widget AutoActivatebtn = null!, AutoDeactiveBTn = null!;
    public bool IsTrue;
    internal Func<Widget> AutoRenwalWebView = null!;

    /// <summary>
    /// The panel created last; WebViewAutoRenew takes its address from it, so it is set on
    /// creation, before a reply can open that page.
    /// </summary>
    public static AutoRenewal? instance { get; private set; }

    public void ActiveAutoRenewal() =>
        ServerCommunicationHandler.AutoRenewal(Preferences.GetString("UserID"), 1);

    public void DeactiveAutoRenewal() => ServerCommunicationHandler.AutoRenewalDeactive(Preferences.GetString("UserID"));

    public void requestOTP()
    {
        // The prefix turns the 11 digits that the field allows into a number of 13.
        var phone = "88" + PhoneNumber.Text;
        // The flag stays up for two seconds and is then lowered by the timer, whether or not a
        // reply has come.
        AutoRenew = true;
        After(AutoRenewSeconds, () => AutoRenew = false);
        ServerCommunicationHandler.SendPurchaseRequestToServer(phone, null);
    }

    public void subscribe24() => ServerCommunicationHandler.ActivateSubscription(1);

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        // Both signals share one handler, which tells success from failure by the status it is
        // given.
        Listen(ServerCommunicationManager.OnServerResponse, Response321);
        Listen(ServerCommunicationManager.OnServerResponseError, Response321);
    }

    protected override void OnStart() => ServerCommunicationHandler.CheckSubscriptionStatus();

    private void Response321(long status, string body, string purpose)
    {
        switch (status, purpose)
        {
            // The two replies carry the same details, so an activation and a status query update
            // the subscription in the same way.
            case (200, "ActivateSubscription" or "GetSubscriptionStatus"):
                var details = Json.Read<SubscriptionActivateResponse>(body).playerSubscriptionDetails;
                // Any status but 1 leaves the stored flag and the clock as they were.
                if (details.status != 1) return;
                PlayerDataLocalStorage.SubscriptionStatusFlag = true;
                ServerCommunicationManager.OnServerDateTime.Raise(details.startTime, details.endTime);
                break;
            case (200, "AutoRenewal"):
                PlayerDataLocalStorage.SubscriptionStatusFlag = true;
                // The address has to be stored before the page is opened on the next line, because
                // the page reads it from this field.
                URL = Json.Read<SubscriptionRenewal>(body).data.url;
                OlderWebPage.Instantiate(AutoRenwalWebView);
                Log.Info("Auto-renewal page: " + URL);
                MatchStartControllerSubscription.OnUpdateSubscriptionState.Raise();
                break;
            case (200, "AutoRenewalDeactive"):
                RenewDeactiveSuccess.SetActive(true);
                MatchStartControllerSubscription.OnUpdateSubscriptionState.Raise();
                break;
            // Only a 500 shows the failure notes; other failing statuses match no case and change
            // nothing.
            case (500, "AutoRenewal"):
                RenewActiveUnSuccess.SetActive(true);
                break;
            case (500, "AutoRenewalDeactive"):
                RenewDectiveUnSuccess.SetActive(true);
                break;
        }
    }
}
