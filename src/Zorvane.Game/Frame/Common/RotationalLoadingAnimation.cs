namespace Halvorn.Zorvane.Frame;

/// <summary>Turns its widget by a fixed angle in every frame while it is shown.</summary>
public sealed class RotationalLoadingAnimation : Behaviour
{
    private const float OneStepAngle = 3.2f;

    private bool isRotateEnable;

    public void StopAnimation() => isRotateEnable = false;

    protected override void OnEnabled() => isRotateEnable = true;

    protected override void OnFrame()
    {
        if (isRotateEnable) this.Widget.Rotation = (this.Widget.Rotation + OneStepAngle) % 360;
    }
}
