namespace Zorvane.Engine.Audio;

/// <summary>Mono sound that arrives while it plays, such as a voice. Any thread may write; gaps play as silence.</summary>
public sealed class AudioStream
{
    private const int LongestBacklog = Mixer.SampleRate / 2;

    private readonly Queue<float> _samples = new(LongestBacklog);

    /// <summary>How many samples are waiting.</summary>
    public int Buffered => _samples.Count;

    /// <summary>Appends samples at the mixer's rate. The oldest are dropped rather than let the sound lag.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        lock (_samples)
        {
            foreach (var sample in samples)
            {
                if (_samples.Count == LongestBacklog)
                    _samples.Dequeue();
                _samples.Enqueue(float.IsFinite(sample) ? sample : 0);
            }
        }
    }

    public void Read(Span<float> samples)
    {
        lock (_samples)
        {
            foreach (ref var sample in samples)
                _samples.TryDequeue(out sample);
        }
    }
}
