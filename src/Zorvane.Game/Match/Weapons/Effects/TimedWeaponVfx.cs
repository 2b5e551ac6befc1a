namespace Halvorn.Zorvane.Weapons;

/// <summary>An effect that runs for a moment after each shot or blow, and takes no frame time in between.</summary>
public abstract class TimedWeaponVfx : Behaviour, IWeaponVfx
{
    private double _began;
    private IAim? _aim;

    protected TimedWeaponVfx() => IsEnabled = false;

    public void Play()
    {
        _aim ??= Owner.FindInParents<IAim>();
        if (_aim is null) return;
        (_began, IsEnabled) = (Time.Elapsed, true);
        Begin(_aim);
    }

    public void Stop()
    {
        IsEnabled = false;
        Hide();
    }

    protected abstract void Begin(IAim aim);

    /// <summary>Shows the effect as it is some seconds after it began. False once it is over.</summary>
    protected abstract bool Show(IAim aim, float seconds);

    protected abstract void Hide();

    protected sealed override void OnLateFrame()
    {
        if (!Show(_aim!, (float)(Time.Elapsed - _began))) Stop();
    }
}
