using System.Runtime.InteropServices;

namespace Zorvane.Engine.Platform;

/// <summary>The machine as a support request describes it. Memory is in megabytes, 0 when unknown.</summary>
public sealed record DeviceInfo(string Model, string Processor, string OperatingSystem, int SystemMemory, int GraphicsMemory)
{
    public static DeviceInfo OfThisMachine() => new(
        Model: $"Desktop ({RuntimeInformation.RuntimeIdentifier})",
        Processor: $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores",
        OperatingSystem: RuntimeInformation.OSDescription,
        SystemMemory: (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        GraphicsMemory: 0);
}
