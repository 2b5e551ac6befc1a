namespace Zorvane.Engine.Core;

/// <summary>Work spread over frames: a routine, a delayed call or a tween. It dies with its object.</summary>
public abstract class Job
{
    private bool _isStopped;

    private protected Job(SceneObject owner) => Owner = owner;

    public virtual bool IsRunning => !_isStopped && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    /// <summary>A job never takes two steps in one frame.</summary>
    internal long LastFrame { get; set; }

    public void Stop() => _isStopped = true;

    internal virtual void Begin() { }

    internal abstract void Advance();
}
