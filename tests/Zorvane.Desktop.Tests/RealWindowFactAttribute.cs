namespace Zorvane.Desktop.Tests;

/// <summary>A test that opens a real window on a virtual X server, which only Linux has.</summary>
internal sealed class RealWindowFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}
