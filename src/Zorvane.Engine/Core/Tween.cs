namespace Zorvane.Engine.Core;

/// <summary>A value on its way from one end to the other. Eases out unless told otherwise.</summary>
public sealed class Tween : Job
{
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Func<float, float> _ease = Ease.Out;
    private Action? _then;
    private float _elapsed;
    private bool _isRealTime;
    private bool _loops;
    private bool _swings;

    internal Tween(SceneObject owner, float seconds, Action<float> apply) : base(owner) =>
        (_seconds, _apply) = (MathF.Max(seconds, 1e-6f), apply);

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Goes on while game time stands still.</summary>
    public Tween InRealTime()
    {
        _isRealTime = true;
        return this;
    }

    /// <summary>Repeats for ever: from the start each time, or back and forth.</summary>
    public Tween Looping(bool backAndForth = false)
    {
        (_loops, _swings) = (true, backAndForth);
        return this;
    }

    /// <summary>Called once the end is reached, and not when the tween is stopped.</summary>
    public Tween Then(Action done)
    {
        _then += done;
        return this;
    }

    /// <summary>Jumps to the end now.</summary>
    public void Complete()
    {
        if (!IsRunning) return;
        Stop();
        _apply(1);
        _then?.Invoke();
    }

    internal override void Begin() => _apply(0);

    internal override void Advance()
    {
        _elapsed += _isRealTime ? Time.RealDelta : Time.Delta;
        var progress = _elapsed / _seconds;
        if (progress < 0) return;
        if (_loops) _apply(_ease(_swings ? 1 - MathF.Abs(progress % 2 - 1) : progress % 1));
        else if (progress < 0.9999f) _apply(_ease(progress));
        else Complete();
    }
}
