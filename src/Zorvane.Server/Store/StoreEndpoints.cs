namespace Zorvane.Server.Store;

internal static class StoreEndpoints
{
    private const string NotOnSale = "This item is not on sale.";

    public static void Map(RouteTable routes)
    {
        routes.Player.Get("store", _ => Reply.Ok(StoreShelves.Listing));
        routes.Player.Post("buy-store-item", Spending.OncePerKey(Buy));
        routes.Player.Post("store", Spending.OncePerKey(Report));
        routes.Player.Post("create-invoice", call => Bill(call, Gateway.PortWallet));
        routes.Player.Post("purchase/payment", call => Bill(call, Gateway.Robi));
    }

    private static Reply Buy(Call call)
    {
        var item = OnSale(call, "itemId");
        var price = (item, call.Body.Text("gatewayName")) switch
        {
            ({ Coins: > 0 }, "Coins") => Reward.Coins(item.Offered(item.Coins)),
            ({ Gems: > 0 }, "Gems") => Reward.Gems(item.Offered(item.Gems)),
            _ => null,
        };
        if (item is null || price is null) return Reply.Refused(Outcome.Invalid, NotOnSale);
        if (!Wallet.TrySpend(call, call.Player, price, Reason(item))) return Reply.Refused(Outcome.TooPoor, "Not enough.");

        Give(call, item);
        return Reply.PlayerRecord(call);
    }

    /// <summary>
    /// The older screens spend coins and gems on the device and then say so. The server charges its own price and grants
    /// the item itself, so the next record corrects whatever the device did.
    /// </summary>
    private static Reply Report(Call call)
    {
        var item = OnSale(call, "itemId");
        var price = (item, call.Body.Text("gatewayName")) switch
        {
            ({ Coins: > 0 }, "coin") => Reward.Coins(item.Offered(item.Coins)),
            ({ Gems: > 0 }, "gem") => Reward.Gems(item.Offered(item.Gems)),
            _ => null,
        };
        if (item is null || price is null) return Reply.Refused(Outcome.Invalid, NotOnSale);
        if (!Wallet.TrySpend(call, call.Player, price, Reason(item))) return Reply.Refused(Outcome.TooPoor, "Not enough.");

        Give(call, item);
        return Reply.Bare(new { code = 200, message = "success", data = PlayerRecords.Own(call) });
    }

    private static void Give(Call call, StoreItem item)
    {
        foreach (var goods in item.AllGoods) Wallet.Grant(call, call.Player, goods, Reason(item));
    }

    private static Reply Bill(Call call, Gateway gateway)
    {
        if (OnSale(call, "item_id") is not { Taka: > 0 } item) return Reply.Refused(Outcome.Invalid, NotOnSale);

        var title = item.Goods switch
        {
            { IsCoins: true } => $"{item.Amount} coins",
            { IsGems: true } => $"{item.Amount} gems",
            { IsBoost: true } => $"{item.Amount} × {item.Name}",
            _ => item.Name,
        };
        return Invoices.Issue(call, gateway, new Sale(title, item.Offered(item.Taka), Reason(item), [.. item.AllGoods]));
    }

    private static StoreItem? OnSale(Call call, string member) =>
        StoreShelves.Find(call.Body.Text(member)) is { } item && !call.Player.Owns(item.Id) ? item : null;

    private static string Reason(StoreItem item) => $"store {item.Id}";
}
