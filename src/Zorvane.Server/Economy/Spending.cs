namespace Zorvane.Server.Economy;

internal static class Spending
{
    /// <summary>
    /// The game repeats a request that timed out, and buying twice is a fair wish, so only the key that both tries carry can
    /// tell a repeat. It is answered with the player's record and pays nothing.
    /// </summary>
    public static Func<Call, Reply> OncePerKey(Func<Call, Reply> spend) => call =>
    {
        if (!Guid.TryParse(call.Http.Request.Headers["Idempotency-Key"], out var key)) return spend(call);
        var reason = $"request {key:N}";
        if (Wallet.HasEntry(call, call.Player, reason)) return Reply.PlayerRecord(call);

        // A refusal rolls this row back with the rest.
        call.Db.Add(new LedgerEntry { PlayerId = call.Player.Id, At = call.Now, Reason = reason });
        return spend(call);
    };
}
