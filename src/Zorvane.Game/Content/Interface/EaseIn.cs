namespace Halvorn.Zorvane.Content;

/// <summary>Fades its widget in, growing a little, each time it is shown.</summary>
public sealed class EaseIn(float fromScale = 1) : Behaviour
{
    private const float Seconds = 0.14f;

    private Tween? _tween;

    protected override void OnEnabled()
    {
        _tween?.Stop();
        // Never from 0: a wholly transparent window would let a click through.
        _tween = Animate(0, 1, Seconds, blend =>
        {
            this.Widget.Opacity = Maths.Lerp(0.3f, 1, blend);
            this.Widget.Scale = new(Maths.Lerp(fromScale, 1, blend));
        }).InRealTime();
    }
}
