namespace Halvorn.Zorvane.Payments;

/// <summary>
/// Payments that the backend has not yet confirmed. Each is kept on the device until the backend has answered its report,
/// so that a payment made while the server was away is still credited when the handler next starts. The backend credits a
/// payment once however often it is reported.
/// </summary>
internal static class UnreportedPurchases
{
    private const string Key = "UnreportedPurchases";

    private static bool isSending;

    // Operator charges sent in this run whose answer has not come: their reports wait for it.
    private static readonly HashSet<string> awaitedCharges = [];

    public static void Add(string itemId, string gatewayName, string paymentId)
    {
        Save([.. Load(), new Report(itemId, gatewayName, paymentId)]);
        SendNext();
    }

    /// <summary>
    /// Keeps the report of an operator charge before the charge is sent, so that a charge whose answer never comes is still
    /// reported, at the latest when the game next starts. The backend refuses the report of a charge that was not taken.
    /// </summary>
    public static void AwaitCharge(string clientCorrelator, string itemId, string number)
    {
        awaitedCharges.Add(clientCorrelator);
        Save([.. Load(), new Report(itemId, "RobiWallet", number, clientCorrelator)]);
    }

    /// <summary>The operator has answered a charge: a taken one is reported, any other forgotten.</summary>
    public static void ChargeAnswered(string clientCorrelator, bool isCharged)
    {
        awaitedCharges.Remove(clientCorrelator);
        var pending = Load();
        if (!isCharged && pending.FindIndex(report => report.charge == clientCorrelator) is >= 0 and var index)
        {
            pending.RemoveAt(index);
            Save(pending);
        }
        SendNext();
    }

    /// <summary>No answer to a charge will come in this run; whether it was taken, only the backend can tell.</summary>
    public static void ChargeUnanswered(string clientCorrelator)
    {
        awaitedCharges.Remove(clientCorrelator);
        SendNext();
    }

    /// <summary>
    /// A new handler starts. The answer to a report sent under an earlier one may have come when nobody listened, so the
    /// oldest is sent again.
    /// </summary>
    public static void Restart()
    {
        isSending = false;
        SendNext();
    }

    /// <summary>Reports the oldest, unless a report is on its way already.</summary>
    public static void SendNext()
    {
        if (isSending || Sendable(Load()) is not { } oldest) return;
        isSending = true;
        ServerCommunicationHandler.SendPurchaseUpdateToServer(oldest.itemId, oldest.gatewayName, oldest.paymentId);
    }

    /// <summary>
    /// A reply to a report. The backend names the payment that it answers, yes or no, and that one is settled. Other
    /// screens report under the same purpose, so a reply that names none of these is theirs, unless it is a failure.
    /// </summary>
    public static void Answered(long status, string body)
    {
        if (!isSending) return;
        var reply = Json.TryRead(body, out Answer answer) ? answer : new Answer();
        var pending = Load();
        var index = pending.FindIndex(report => !IsAwaited(report)
            && (report.gatewayName, report.paymentId) == (reply.gatewayName, reply.paymentId));
        // A body that the backend cannot read will never be credited; a server in trouble leaves the report for later.
        if (index < 0 && status == 422 && Sendable(pending) is { } oldest) index = pending.IndexOf(oldest);
        if (index < 0)
        {
            if (status >= 400) isSending = false;
            return;
        }
        isSending = false;
        pending.RemoveAt(index);
        Save(pending);
        SendNext();
    }

    /// <summary>Sending failed without an answer; the player has been offered a reload, which sends it again.</summary>
    public static void Unanswered() => isSending = false;

    private static Report? Sendable(List<Report> pending) => pending.Find(report => !IsAwaited(report));

    private static bool IsAwaited(Report report) => report.charge.Length > 0 && awaitedCharges.Contains(report.charge);

    private static List<Report> Load() =>
        Json.TryRead(Preferences.GetString(Key), out List<Report> pending) ? pending : [];

    private static void Save(List<Report> pending) => Preferences.SetString(Key, Json.Write(pending));

    /// <param name="charge">The correlator of the operator charge that this report waits for, or empty.</param>
    private sealed record Report(string itemId, string gatewayName, string paymentId, string charge = "");

    private sealed class Answer
    {
        public string gatewayName = "";
        public string paymentId = "";
    }
}
