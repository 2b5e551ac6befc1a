using System.Diagnostics;

namespace Zorvane.Bench;

internal static class Figure
{
    public static void Print(string key, double value) => Console.WriteLine($"{key} {value:0.###}");

    /// <summary>Does the work once and prints how many milliseconds it took.</summary>
    public static void Time(string key, Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        Print(key, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }
}
