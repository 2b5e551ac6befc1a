namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>The shine that sweeps across an older button while it is switched on.</summary>
public sealed class ShiningAnimator : Behaviour
{
    public bool shineEnable;

    public void StartShining() => shineEnable = true;

    public void StopShining() => shineEnable = false;
}
