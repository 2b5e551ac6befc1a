namespace Zorvane.Server.Payments;

/// <summary>Selling for taka: a feature issues an invoice, and the payment page settles it.</summary>
internal static class Invoices
{
    private static readonly TimeSpan Life = TimeSpan.FromHours(1);

    /// <summary>
    /// The reply that sends the game to the payment page of a new invoice. The older screens read the address at the top,
    /// the current ones under "data".
    /// </summary>
    public static Reply Issue(Call call, Gateway gateway, Sale sale) => Issue(call, gateway, sale, out _);

    /// <inheritdoc cref="Issue(Call, Gateway, Sale)"/>
    public static Reply Issue(Call call, Gateway gateway, Sale sale, out Invoice invoice)
    {
        var url = Open(call, gateway, sale, out invoice);
        return Reply.Bare(new { code = 200, message = "", url, data = new { url } });
    }

    /// <summary>Issues an invoice and gives the address of its payment page.</summary>
    public static string Open(Call call, Gateway gateway, Sale sale) => Open(call, gateway, sale, out _);

    private static string Open(Call call, Gateway gateway, Sale sale, out Invoice invoice)
    {
        // Hexadecimal digits cannot spell a word that the game looks for in a page's address.
        var secret = Secrets.Hash(Secrets.Create());
        invoice = call.Db.Add(new Invoice
        {
            SecretHash = Secrets.Hash(secret),
            PlayerId = call.Player.Id,
            Gateway = gateway,
            ExpiresAt = sale.EndsAt < call.Now + Life ? sale.EndsAt : call.Now + Life,
            Title = sale.Title,
            Taka = sale.Taka,
            Reason = sale.Reason,
            IsOnceOnly = sale.IsOnceOnly,
            GoodsIds = [.. sale.Goods.Select(goods => goods.Id)],
            GoodsAmounts = [.. sale.Goods.Select(goods => goods.Amount)],
        }).Entity;
        return PaymentPages.AddressOf(call, InvoiceState.Open, secret);
    }

    public static Invoice? Find(Call call, string secret)
    {
        var hash = Secrets.Hash(secret);
        return call.Db.Set<Invoice>().SingleOrDefault(invoice => invoice.SecretHash == hash);
    }

    /// <summary>
    /// Takes the money and delivers, both in the caller's transaction. An invoice is declined instead when it is out of
    /// date, or when the player has meanwhile got what it sells. Only the first answer to an invoice counts.
    /// </summary>
    public static void Settle(Call call, Invoice invoice, bool pays)
    {
        if (invoice.State != InvoiceState.Open) return;

        var player = call.Db.Set<Player>().Single(player => player.Id == invoice.PlayerId);
        var isSpent = call.Now >= invoice.ExpiresAt || invoice.GoodsIds.Any(player.Owns)
            || (invoice.IsOnceOnly && Wallet.HasEntry(call, player, invoice.Reason));
        invoice.State = pays && !isSpent ? InvoiceState.Paid : InvoiceState.Declined;
        if (invoice.State != InvoiceState.Paid) return;

        Wallet.TrySpend(call, player, Reward.Taka(invoice.Taka), invoice.Reason);
        foreach (var (id, amount) in invoice.GoodsIds.Zip(invoice.GoodsAmounts))
            Wallet.Grant(call, player, new Reward(id, amount), invoice.Reason);
    }
}
