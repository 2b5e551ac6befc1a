namespace Zorvane.Engine.Platform;

/// <summary>
/// A machine with no desktop around the game: it keeps what it is asked to do, and its network can be unplugged.
/// </summary>
public sealed class HeadlessDevice : IDevice
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public string Clipboard { get; set; } = "";

    public DeviceInfo Info => DeviceInfo.OfThisMachine();

    public IExpansionFiles ExpansionFiles { get; set; } = new BuiltInExpansionFiles();

    public List<string> OpenedLinks { get; } = [];

    public void Open(string link) => OpenedLinks.Add(link);
}
