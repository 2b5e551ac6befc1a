namespace Zorvane.Engine.Core;

/// <summary>A running sequence of steps and waits. See <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _deactivations;

    internal Routine(Behaviour behaviour, IEnumerator<Wait> steps) : base(behaviour.Owner)
    {
        (Behaviour, _steps, _deactivations) = (behaviour, steps, Owner.Deactivations);
        if (!IsAboutToRun(Owner)) Stop();
    }

    public override bool IsRunning => base.IsRunning && Owner.Deactivations == _deactivations;

    internal Behaviour Behaviour { get; }

    internal override void Begin()
    {
        if (!_steps.MoveNext()) Stop();
    }

    internal override void Advance()
    {
        if (!Owner.IsLive) Stop();
        else if (_steps.Current.IsOver) Begin();
    }

    /// <summary>An object that is being created is not live yet, and may start routines all the same.</summary>
    private static bool IsAboutToRun(SceneObject? target) =>
        target is null || target.IsLive || (target.IsInScene && target.IsActive && IsAboutToRun(target.Parent));
}
