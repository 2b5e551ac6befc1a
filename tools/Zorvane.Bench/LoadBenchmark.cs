using System.Diagnostics;
using Zorvane.Desktop.Windowing;

namespace Zorvane.Bench;

/// <summary>How long the game takes to show something, and how much memory it holds.</summary>
internal static class LoadBenchmark
{
    private const int Starts = 5;

    public static void Run()
    {
        Figure.Print("load.first_frame_ms",
            Enumerable.Range(0, Starts).Select(_ => TimeFirstFrame()).Order().ElementAt(Starts / 2));
        FrameBenchmark.RunLoading();

        // In a process of its own, so that the peak is not some other benchmark's. Its shaders are compiled as on a machine
        // that has never run the game: that takes memory which loading them from the driver's cache does not.
        var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, MemoryBenchmark.Name])
        {
            Environment = { ["MESA_SHADER_CACHE_DISABLE"] = "true" },
        };
        using var memory = Process.Start(start)!;
        memory.WaitForExit();
        if (memory.ExitCode != 0) throw new InvalidOperationException("The memory benchmark failed.");
    }

    /// <summary>Starts the real program on a fresh data folder, with its server, and watches its log.</summary>
    private static double TimeFirstFrame()
    {
        var data = Directory.CreateTempSubdirectory("zorvane-");
        var log = Path.Combine(data.FullName, "profiles", "default", "game.log");
        var began = Stopwatch.GetTimestamp();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data", data.FullName, "--port", "0"]);
        try
        {
            while (!File.Exists(log) || !Read(log).Contains(GameWindow.FirstFrameLog))
            {
                if (game.WaitForExit(5)) throw new InvalidOperationException("The game ended before its first frame.");
            }
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static string Read(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
