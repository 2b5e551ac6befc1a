/*
 * Turns command-line names into benchmark runs, one after another in the order given, and answers
 * with exit code 0, or 2 for an unknown name.
 */
namespace Zorvane.Bench;

/// <summary>Runs the named benchmarks, or all of them. Each prints one "key value" line per figure.</summary>
internal static class Program
{
    private static readonly Dictionary<string, Action> Benchmarks = new()
    {
        ["simulation"] = SimulationBenchmark.Run,
        ["frame"] = FrameBenchmark.Run,
        ["load"] = LoadBenchmark.Run,
        ["relay"] = RelayBenchmark.Run,
        ["backend"] = BackendBenchmark.Run,
        ["play"] = PlayBenchmark.Run,
    };

    private static int Main(string[] names)
    {
        // Kept out of the table, so that a run of everything does not include it directly:
        // LoadBenchmark starts it by this name in a fresh process and checks the exit code.
        if (names is [MemoryBenchmark.Name])
        {
            MemoryBenchmark.Run();
            return 0;
        }
        // All names are checked before anything runs.
        if (names.FirstOrDefault(name => !Benchmarks.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no benchmark \"{unknown}\". Choose from: {string.Join(", ", Benchmarks.Keys)}.");
            return 2;
        }
        foreach (var name in names.Length > 0 ? names : [.. Benchmarks.Keys]) Benchmarks[name]();
        return 0;
    }
}
