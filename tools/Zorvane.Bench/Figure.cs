/*
 * Prints a figure as key and value, so 12.3456 becomes 12.346.
 */
namespace Zorvane.Bench;

internal static class Figure
{
    public static void Print(string key, double value) => Console.WriteLine($"{key} {value:0.###}");
}
