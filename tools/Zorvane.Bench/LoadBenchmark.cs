using Zorvane.Pilot.Harness;

namespace Zorvane.Bench;

/// <summary>
/// Processor time from nothing to the end of the start-up: first in a cold process, then with the libraries warm.
/// </summary>
internal static class LoadBenchmark
{
    public static void Run()
    {
        foreach (var state in (string[])["cold", "warm"])
        {
            using var rig = new Rig();
            Figure.Time($"load.{state}.server_ms", () => rig.Server.Ready.Wait());
            Figure.Time(
                $"load.{state}.start_up_ms", () => rig.Start(Launch.SignedIn()).WaitLog("Loading completed successfully"));
        }
        FrameBenchmark.RunLoading();
    }
}
