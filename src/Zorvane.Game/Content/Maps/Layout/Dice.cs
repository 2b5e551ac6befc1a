namespace Halvorn.Zorvane.Content;

/// <summary>
/// Seeded draws for maps and scenery. Apart from the game's own randomness, because every client must draw the same city,
/// and cheap to make, because every prop gets its own.
/// </summary>
public sealed class Dice(int seed)
{
    private uint _state = (uint)seed;

    public int Next()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return (int)((bits ^ (bits >> 15)) >> 1);
    }

    public int Below(int count) => Next() % count;

    public float Range(float from, float to) => from + (to - from) * (Below(1 << 20) / (float)(1 << 20));

    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Range(0, 1) < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];

    public Vector2 Within(Plot plot) => plot.At(Range(0, 1), Range(0, 1));
}
