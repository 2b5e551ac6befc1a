namespace Zorvane.Engine.Core;

/// <summary>Curves from 0 to 1 for <see cref="Tween.Eased"/>.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Falls onto the end, and rebounds three times.</summary>
    public static float Bounce(float t)
    {
        var at = t * 2.75f;
        var (peak, height) = at switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (at - peak) * (at - peak);
    }

    /// <summary>Goes a little too far and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
