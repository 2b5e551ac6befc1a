using System.Collections.Concurrent;

namespace Zorvane.Engine.Core;

/// <summary>The way back from other threads.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Runs the work at the start of the next frame, never inside this call.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void Drain()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
        {
            try { work(); }
            catch (Exception fault) { Log.Fault(fault); }
        }
    }

    internal static void Clear() => Posted.Clear();
}
