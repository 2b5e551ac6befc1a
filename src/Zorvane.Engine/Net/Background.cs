namespace Zorvane.Engine.Net;

/// <summary>
/// Work on other threads that the game is waiting for. A host with a stepped clock holds it until that work ends.
/// </summary>
public static class Background
{
    private static readonly List<Task> Running = [];

    /// <summary>How many pieces of work have not ended yet.</summary>
    public static int Unfinished
    {
        get
        {
            lock (Running)
            {
                Running.RemoveAll(static task => task.IsCompleted);
                return Running.Count;
            }
        }
    }

    /// <summary>Starts <paramref name="work"/> on the thread pool. May be called from any thread.</summary>
    public static Task<T> Start<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <inheritdoc cref="Start{T}"/>
    public static Task Start(Func<Task> work) => Track(Task.Run(work));

    private static T Track<T>(T started) where T : Task
    {
        lock (Running)
        {
            Running.RemoveAll(static task => task.IsCompleted);
            Running.Add(started);
        }
        return started;
    }
}
