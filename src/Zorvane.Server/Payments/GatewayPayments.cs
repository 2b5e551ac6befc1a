using System.Globalization;

namespace Zorvane.Server.Payments;

/// <summary>What the outside gateways have been paid, and the crediting of it.</summary>
internal static class GatewayPayments
{
    public const string PortWallet = "PortWallet", Bkash = "bKash", Operator = "RobiWallet";

    /// <summary>The factor that the operator takes its charges net of.</summary>
    private const float OperatorFactor = 1.27502f;

    /// <summary>Called by a gateway in the transaction in which it takes the money.</summary>
    public static GatewayPayment Record(Call call, string gateway, string paymentId, string amount) =>
        call.Db.Add(new GatewayPayment { Gateway = gateway, PaymentId = paymentId, Amount = amount, PaidAt = call.Now }).Entity;

    /// <summary>
    /// Gives the item for a payment of its price that nobody has been credited for. A repeat by the player who was credited
    /// is answered as the first report was, and changes nothing. The operator's payments all carry the charged number, so
    /// two charges of one pack to one number are reported alike: an unused one is credited before a report counts as a
    /// repeat, and no report credits more than one.
    /// </summary>
    public static bool TryCredit(Call call, string gateway, string paymentId, StoreItem item)
    {
        var price = item.Offered(item.Taka);
        var payments = call.Db.Set<GatewayPayment>()
            .Where(payment => payment.Gateway == gateway && payment.PaymentId == paymentId).OrderBy(payment => payment.Id)
            .ToList();
        if (payments.FirstOrDefault(payment => payment.CreditedTo == 0 && IsPriceOf(gateway, payment.Amount, price))
            is { } unused)
        {
            Credit(call, unused, item);
            return true;
        }
        return payments.Any(payment => payment.CreditedTo == call.Player.Id && payment.Fingerprint == call.Body.Fingerprint);
    }

    public static void Credit(Call call, GatewayPayment payment, StoreItem item)
    {
        (payment.CreditedTo, payment.CreditedItem, payment.Fingerprint) = (call.Player.Id, item.Id, call.Body.Fingerprint);
        Wallet.Grant(call, call.Player, item.Goods, $"store {item.Id}");
    }

    /// <summary>What the operator charges for a price: the single-precision quotient in seven digits, as sent.</summary>
    public static string OperatorAmount(int taka) => (taka / OperatorFactor).ToString("G7", CultureInfo.InvariantCulture);

    private static bool IsPriceOf(string gateway, string amount, int price) => gateway == Operator
        ? amount == OperatorAmount(price)
        : decimal.TryParse(amount, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var taka) && taka == price;
}
