namespace Zorvane.Engine.Rooms;

/// <summary>
/// This client's copy of a property table. Its own writes show at once, and until the relay has confirmed them older
/// values that arrive meanwhile are passed over; so the copy never flickers, and ends as the relay's does.
/// </summary>
internal sealed class SharedTable(PropertyTable values)
{
    private readonly Dictionary<string, int> _unconfirmedWrites = [];

    public PropertyTable Values { get; } = values;

    public void Write(RoomClient client, int owner, PropertyTable changes)
    {
        if (changes == Values) changes = changes.Copy();
        // Built in any state, so that a value of a type that cannot travel is refused before it is kept.
        var packet = client.Begin(RoomMessage.SetProperties).Int(owner).Table(changes);
        Values.Merge(changes);
        if (client.State is not (ClientState.InRoom or ClientState.Joining)) return;
        client.Send(packet);
        foreach (var key in changes.Keys) _unconfirmedWrites[key] = _unconfirmedWrites.GetValueOrDefault(key) + 1;
    }

    public void Confirm(PropertyTable changes, bool isOwnWrite)
    {
        foreach (var (key, value) in changes)
        {
            var unconfirmed = _unconfirmedWrites.GetValueOrDefault(key);
            if (isOwnWrite && unconfirmed > 0) _unconfirmedWrites[key] = --unconfirmed;
            if (unconfirmed == 0) Values.Apply(key, value);
        }
    }

    public void ForgetUnconfirmed() => _unconfirmedWrites.Clear();
}
