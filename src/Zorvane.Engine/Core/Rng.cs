namespace Zorvane.Engine.Core;

/// <summary>The game's one source of chance, so that a seed repeats a run. Keep it out of code that only draws.</summary>
public static class Rng
{
    private static Random _source = new(Guid.NewGuid().GetHashCode());

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _source.NextSingle();

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>A whole number below <paramref name="upper"/>; <paramref name="lower"/> when the range is empty.</summary>
    public static int Range(int lower, int upper) => upper <= lower ? lower : _source.Next(lower, upper);

    /// <summary>A number between the two bounds, in whichever order they come.</summary>
    public static float Range(float one, float other) => one + (other - one) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
