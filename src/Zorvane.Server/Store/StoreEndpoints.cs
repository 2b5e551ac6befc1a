/*
 * Sells the items of store.json to the calling player, either at once for coins or gems from the
 * wallet, or for taka through an invoice at one of two gateways. Both ways look the item up with
 * OnSale and charge its discounted price. Buy grants the goods only after the spend has succeeded,
 * while Bill hands them to the invoice as part of the sale.
 */
namespace Zorvane.Server.Store;

internal static class StoreEndpoints
{
    private const string NotOnSale = "This item is not on sale.";

    public static void Map(RouteTable routes)
    {
        routes.Player.Get("store", _ => Reply.Ok(StoreShelves.Listing));
        routes.Player.Post("buy-store-item", Spending.OncePerKey(Buy));
        routes.Player.Post("create-invoice", call => Bill(call, Gateway.PortWallet));
        routes.Player.Post("purchase/payment", call => Bill(call, Gateway.Robi));
    }

    private static Reply Buy(Call call)
    {
        var item = OnSale(call, "itemId");
        // A pattern matches only when the list price in the named currency is above 0. An item
        // with Coins 0 and Gems 50 gives no price for "Coins", and a missing item gives none at
        // all.
        var price = (item, call.Body.Text("gatewayName")) switch
        {
            ({ Coins: > 0 }, "Coins") => Reward.Coins(item.Offered(item.Coins)),
            ({ Gems: > 0 }, "Gems") => Reward.Gems(item.Offered(item.Gems)),
            _ => null,
        };
        if (item is null || price is null) return Reply.Refused(Outcome.Invalid, NotOnSale);
        if (!Wallet.TrySpend(call, call.Player, price, Reason(item))) return Reply.Refused(Outcome.TooPoor, "Not enough.");

        Wallet.Grant(call, call.Player, item.Goods, Reason(item));
        return Reply.PlayerRecord(call);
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
        return Invoices.Issue(call, gateway, new Sale(title, item.Offered(item.Taka), Reason(item), [item.Goods]));
    }

    /// <summary>
    /// Gives null both for an unknown id and for an item the player owns already, so the callers
    /// refuse the two alike.
    /// </summary>
    private static StoreItem? OnSale(Call call, string member) =>
        StoreShelves.Find(call.Body.Text(member)) is { } item && !call.Player.Owns(item.Id) ? item : null;

    private static string Reason(StoreItem item) => $"store {item.Id}";
}
