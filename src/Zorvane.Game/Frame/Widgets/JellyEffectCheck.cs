/*
 * Each click adds a sine to the scale, ten full cycles in two seconds, fading linearly to nothing.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>Punches its widget's scale, which then wobbles back to rest.</summary>
public sealed class JellyEffectCheck : Behaviour
{
    private const float Punch = 1.1f, Seconds = 2, SwingsPerSecond = 10;

    private Tween? _wobble;

    public void On_Click()
    {
        // Finishing the running wobble restores the resting scale, which the next line reads; a
        // mid-swing value would otherwise become the new rest.
        _wobble?.Complete();
        var rest = this.Widget.Scale;
        _wobble = Animate(0, 1, Seconds, time =>
                this.Widget.Scale =
                    rest + new Vector2(Punch * (1 - time) * MathF.Sin(time * Seconds * SwingsPerSecond * MathF.PI)))
            .Eased(Ease.Linear);
    }
}
