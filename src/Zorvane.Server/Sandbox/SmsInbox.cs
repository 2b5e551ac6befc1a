namespace Zorvane.Server.Sandbox;

/// <summary>Stands in for every phone. Messages hold one-time codes, so the latest few are kept in memory only.</summary>
internal sealed class SmsInbox
{
    private const int Capacity = 1000;

    private readonly Queue<(string Number, string Text)> messages = [];

    public void Deliver(string number, string text)
    {
        lock (messages)
        {
            if (messages.Count == Capacity) messages.Dequeue();
            messages.Enqueue((number, text));
        }
    }

    /// <summary>Newest last.</summary>
    public List<string> Read(string number)
    {
        lock (messages) return [.. messages.Where(message => message.Number == number).Select(message => message.Text)];
    }
}
