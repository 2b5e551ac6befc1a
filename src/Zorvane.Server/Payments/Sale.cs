namespace Zorvane.Server.Payments;

/// <summary>Something offered for taka.</summary>
/// <param name="Title">What the payment page calls it.</param>
/// <param name="Taka">The price.</param>
/// <param name="Reason">Goes into the ledger with the payment, where <see cref="Wallet.HasEntry"/> finds it.</param>
/// <param name="Goods">Granted on payment. An entry fee has none: its ledger row is the ticket.</param>
internal sealed record Sale(string Title, int Taka, string Reason, IReadOnlyList<Reward> Goods)
{
    /// <summary>Whether a player who has paid under this reason cannot pay again.</summary>
    public bool IsOnceOnly { get; init; }

    /// <summary>The moment, in UTC, from which it can no longer be paid for.</summary>
    public DateTime EndsAt { get; init; } = DateTime.MaxValue;
}
