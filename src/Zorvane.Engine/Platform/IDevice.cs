namespace Zorvane.Engine.Platform;

public enum Reachability { None, CarrierData, LocalNetwork }

/// <summary>What only the machine can do or know. The game reaches it through <see cref="Device"/>.</summary>
public interface IDevice
{
    Reachability Reachability { get; }

    string Clipboard { get; set; }

    DeviceInfo Info { get; }

    IExpansionFiles ExpansionFiles { get; }

    /// <summary>Hands a link that <see cref="Device.OpenLink"/> has checked to the system's handler.</summary>
    void Open(string link);
}
