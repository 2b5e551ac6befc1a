namespace Zorvane.Server.Payments;

/// <summary>
/// The older screens' purchases: they pay on the device, in coins or gems or at an outside gateway, and report it here. The
/// backend charges and credits by its own tables: a report of a payment that no gateway took credits nothing.
/// </summary>
internal static class PurchaseReportEndpoints
{
    public static void Map(RouteTable routes)
    {
        routes.Player.Post("store", Spending.OncePerKey(Report));
        routes.Player.Post("robi-wallet-send-otp", SendCode);
        routes.Player.Post("check-purchase-otp", PayWithCode);
    }

    private static Reply Report(Call call)
    {
        var (gateway, paymentId) = (call.Body.Text("gatewayName"), call.Body.Text("paymentId"));
        var item = StoreShelves.Find(call.Body.Text("itemId"));
        // The game matches the answer to its report by the gateway and the payment.
        Reply Refused(string message, int code = Outcome.Invalid) =>
            Reply.Bare(new { code, message, gatewayName = gateway, paymentId }) with { KeepsChanges = false };

        if (item is null || (ItemCatalogue.IsOwnable(item.Id) && call.Player.Owns(item.Id)))
            return Refused("This item is not on sale.");

        switch (gateway)
        {
            case "coin" or "gem":
                var price = gateway == "coin" ? Reward.Coins(item.Offered(item.Coins)) : Reward.Gems(item.Offered(item.Gems));
                if (price.Amount == 0) return Refused("This item is not sold for that.");
                if (!Wallet.TrySpend(call, call.Player, price, $"store {item.Id}"))
                    return Refused("Not enough.", Outcome.TooPoor);
                Wallet.Grant(call, call.Player, item.Goods, $"store {item.Id}");
                break;
            case GatewayPayments.PortWallet or GatewayPayments.Bkash or GatewayPayments.Operator:
                if (item.Taka == 0 || !GatewayPayments.TryCredit(call, gateway, paymentId, item))
                    return Refused("No payment of this item's price was taken.");
                break;
            default:
                return Refused("Unknown gateway.");
        }
        var record = PlayerRecords.Own(call);
        return Reply.Bare(new { code = 200, message = "success", gatewayName = gateway, paymentId, data = record });
    }

    // The item may be none: the auto-renewal asks for a code before it knows what it renews.
    private static Reply SendCode(Call call) => OneTimeCodeEndpoints.SendCode(call, call.Body.Phone("phoneNumber"));

    /// <summary>The backend charges the operator balance of a number whose code was right, and credits the item itself.</summary>
    private static Reply PayWithCode(Call call)
    {
        var number = call.Body.Phone("phoneNumber");
        var repeat = call.Db.Set<GatewayPayment>().Any(payment => payment.Gateway == GatewayPayments.Operator
            && payment.CreditedTo == call.Player.Id && payment.Fingerprint == call.Body.Fingerprint);
        // A repeat after a time-out finds its code used up, and must not hear that it was wrong.
        if (repeat) return Reply.Ok(message: "success");

        var checkedCode = OneTimeCodeEndpoints.CheckCode(call, number, call.Body.Text("otpInput"));
        if (!OneTimeCodeEndpoints.TakeProof(call, number)) return checkedCode;

        if (StoreShelves.Find(call.Body.Text("item_id")) is not { Taka: > 0 } item
            || (ItemCatalogue.IsOwnable(item.Id) && call.Player.Owns(item.Id)))
            return Reply.Refused(Outcome.Invalid, "This item is not on sale.");
        if (OperatorSandbox.TryCharge(call, number, GatewayPayments.OperatorAmount(item.Offered(item.Taka))) is not { } payment)
            return Reply.Refused(Outcome.TooPoor, "Insufficient balance.");

        GatewayPayments.Credit(call, payment, item);
        return Reply.Ok(message: "success");
    }
}
