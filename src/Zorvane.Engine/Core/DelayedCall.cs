namespace Zorvane.Engine.Core;

/// <summary>A callback waiting for its time. See <see cref="Behaviour.After"/>.</summary>
public sealed class DelayedCall : Job
{
    private readonly Wait _wait;
    private readonly Action _call;

    internal DelayedCall(SceneObject owner, float seconds, Action call) : base(owner) =>
        (_wait, _call) = (Wait.Seconds(seconds), call);

    internal override void Advance()
    {
        if (!_wait.IsOver) return;
        Stop();
        _call();
    }
}
