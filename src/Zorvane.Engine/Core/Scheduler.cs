/*
 * Keeps started jobs in one list. Start begins a job at once, Advance steps the others and then
 * drops the stopped, and both go through Step, which stamps the frame and stops a job that throws.
 */
namespace Zorvane.Engine.Core;

/// <summary>Advances every job once a frame, in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Job> Jobs = [];

    public static T Start<T>(T job) where T : Job
    {
        Jobs.Add(job);
        Step(job, static started => started.Begin());
        return job;
    }

    public static void StopAll(Func<Job, bool> which)
    {
        foreach (var job in Jobs)
            if (which(job)) job.Stop();
    }

    public static void Advance()
    {
        // Indexed because a step may start jobs, lengthening the list; their stamp makes them wait
        // a frame.
        for (var i = 0; i < Jobs.Count; i++)
            if (Jobs[i].LastFrame != Time.Frame) Step(Jobs[i], static job => job.Advance());
        Jobs.RemoveAll(static job => !job.IsRunning);
    }

    private static void Step(Job job, Action<Job> step)
    {
        if (!job.IsRunning) return;
        job.LastFrame = Time.Frame;
        try { step(job); }
        catch (Exception fault)
        {
            job.Stop();
            Log.Fault(fault);
        }
    }
}
