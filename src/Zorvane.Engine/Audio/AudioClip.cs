namespace Zorvane.Engine.Audio;

/// <summary>A mono sound at the mixer's rate. It is made when first needed, and never on the main thread while playing.</summary>
public sealed class AudioClip(string name, Func<float[]> make)
{
    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(make));

    public string Name => name;

    /// <summary>By what share the pitch may differ from one playing to the next, so that repeats do not grate.</summary>
    public float PitchVariety { get; init; }

    /// <summary>Waits until the sound has been made.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value.Result;

    /// <summary>Starts making the sound if nothing has yet, and tells whether it is done.</summary>
    public bool Prepare() => _samples.Value.IsCompletedSuccessfully;

    public override string ToString() => name;
}
