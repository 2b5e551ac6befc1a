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

    public static void Add(string itemId, string gatewayName, string paymentId)
    {
        Save([.. Load(), new Report(itemId, gatewayName, paymentId)]);
        SendNext();
    }

    /// <summary>Reports the oldest, unless a report is on its way already.</summary>
    public static void SendNext()
    {
        if (isSending || Load() is not [var oldest, ..]) return;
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
        var index = pending.FindIndex(report => (report.gatewayName, report.paymentId) == (reply.gatewayName, reply.paymentId));
        // A body that the backend cannot read will never be credited; a server in trouble leaves the report for later.
        if (index < 0 && status == 422 && pending.Count > 0) index = 0;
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

    private static List<Report> Load() =>
        Json.TryRead(Preferences.GetString(Key), out List<Report> pending) ? pending : [];

    private static void Save(List<Report> pending) => Preferences.SetString(Key, Json.Write(pending));

    private sealed record Report(string itemId, string gatewayName, string paymentId);

    private sealed class Answer
    {
        public string gatewayName = "";
        public string paymentId = "";
    }
}
