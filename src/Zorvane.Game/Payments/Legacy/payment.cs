namespace Halvorn.Zorvane.Payments;

#pragma warning disable CS8981 // The older screens have always known it by this lower-case name.

/// <summary>
/// The older purchase launcher: it asks the backend for an invoice or an operator payment page, keeps the page's address
/// and opens the page that shows it. Each request forgets the former address, so a page that opens before its reply has
/// arrived, or after a refusal, opens nothing rather than another item's page.
/// </summary>
public sealed class payment : Behaviour
{
    public SelectedShopItem? itemdata;
    public static InvoiceCreate invoice = new();
    public string UrlString = "";
    public static payment? Instance { get; private set; }
    public Func<Widget> WebviewCard = null!, WebviewBkash = null!, WebviewRobi = null!;
    public string ItemID = "", UserID = "";
    public PopupMenuControl anim = null!;

    public void Send() => Invoice("false", logs: true);

    public void SendP2W() => Invoice("true", logs: false);

    public void RobiSend() => Robi("false", logs: true);

    public void RobiSendP2W() => Robi("true", logs: false);

    public void RobiPayment(string userId, string itemID, string play_to_win)
    {
        UrlString = "";
        var body = Json.Write(new { user_id = userId, item_id = itemID, play_to_win });
        Log.Info("Robi Payment :" + body);
        ServerCommunicationManager.Post(ServerCommunicationHandler.Address("purchase/payment"), body, "RobiPayment");
    }

    public void InisitateCard() => After(2, () => OlderWebPage.Instantiate(WebviewCard));

    public void InisitateBkash() => After(3, () => OlderWebPage.Instantiate(WebviewBkash));

    /// <summary>Offers gems to a player who has too few for a subscription.</summary>
    public void checkGemAndPur()
    {
        if (PlayerDataLocalStorage.Gem > 10) return;
        ItemID = "GmsPck_1";
        Preferences.SetString("Name", "GmsPck_1");
        anim.ShowPanel();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, Response321);
        Listen(ServerCommunicationManager.OnServerResponseError, Response321);
    }

    private void Invoice(string playToWin, bool logs)
    {
        UrlString = "";
        ServerCommunicationHandler.InvoiceCreator(Preferences.GetString("UserID"), Preferences.GetString("Name"), "", playToWin);
        if (logs) Analytics.Log("buy_item", ("type", "open_web_view"));
    }

    private void Robi(string playToWin, bool logs)
    {
        (ItemID, UserID) = (Preferences.GetString("Name"), Preferences.GetString("UserID"));
        RobiPayment(UserID, ItemID, playToWin);
        if (logs) Analytics.Log("buy_item", ("type", "open_web_view"));
    }

    private void Response321(long status, string body, string purpose)
    {
        if (status != 200) return;
        switch (purpose)
        {
            case "InvoiceCreator":
                UrlString = Json.Read<InvoiceCreate>(body).url;
                break;
            case "RobiPayment":
                UrlString = Json.Read<RobiPay>(body).data.url;
                OlderWebPage.Instantiate(WebviewRobi);
                break;
        }
    }
}
