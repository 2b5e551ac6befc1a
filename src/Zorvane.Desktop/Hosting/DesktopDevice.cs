using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using Zorvane.Engine.Platform;

namespace Zorvane.Desktop.Hosting;

/// <summary>The real machine. With its server on loopback it is online whatever the network does.</summary>
public sealed class DesktopDevice(GameWindow window, bool isServerLocal) : IDevice
{
    private const int MillisecondsBetweenLooks = 1000;

    private long _nextLook;
    private bool _hasNetwork;

    public Reachability Reachability => isServerLocal || HasNetwork() ? Reachability.LocalNetwork : Reachability.None;

    public string Clipboard { get => window.Clipboard; set => window.Clipboard = value; }

    public DeviceInfo Info => DeviceInfo.OfThisMachine();

    public IExpansionFiles ExpansionFiles { get; } = new BuiltInExpansionFiles();

    public void Open(string link)
    {
        // On Windows this asks the system for the link's handler; no command interpreter sees the link on any platform.
        var handler = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        try
        {
            Process.Start(handler)?.Dispose();
        }
        catch (Win32Exception)
        {
            Clipboard = link;
            Device.Toast("No program opens links here, so the link was copied to the clipboard.");
        }
    }

    // Listing the interfaces is slow, and some behaviours ask in every frame.
    private bool HasNetwork()
    {
        if (Environment.TickCount64 < _nextLook) return _hasNetwork;
        _nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;
        return _hasNetwork = NetworkInterface.GetIsNetworkAvailable();
    }
}
