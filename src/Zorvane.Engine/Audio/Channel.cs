namespace Zorvane.Engine.Audio;

/// <summary>One sound on its way through the mixer. The main thread sets its gain; the output's thread reads it.</summary>
internal sealed class Channel
{
    private AudioClip? _clip;
    private AudioStream? _stream;
    private bool _loops;
    private bool _isStopping;
    private double _position;
    private float _speed;
    private Vector2 _heardGain;

    public bool IsFree { get; private set; } = true;

    /// <summary>Counts the sounds it has carried, so that a former user cannot steer a later one.</summary>
    public int Turn { get; private set; }

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public void Start(AudioClip? clip, AudioStream? stream, bool loops, float speed, Vector2 gain)
    {
        (_clip, _stream, _loops, _speed, Gain) = (clip, stream, loops, speed, gain);
        (_position, _heardGain, _isStopping, IsFree) = (0, loops ? default : gain, false, false);
        Turn++;
    }

    public void Stop() => _isStopping = true;

    public void AddTo(Span<Vector2> output, Span<float> scratch)
    {
        var isOver = false;
        if (_stream is not null)
            _stream.Read(scratch);
        else if (_clip!.Prepare())
            isOver = !Resample(_clip.Samples, scratch);
        else
            scratch.Clear();

        // A gain that jumped would click, so it glides over the block.
        var target = _isStopping ? default : Gain;
        for (var i = 0; i < output.Length; i++)
            output[i] += Vector2.Lerp(_heardGain, target, (i + 1f) / output.Length) * scratch[i];
        _heardGain = target;
        IsFree = isOver || _isStopping;
    }

    private bool Resample(ReadOnlySpan<float> samples, Span<float> into)
    {
        for (var i = 0; i < into.Length; i++, _position += _speed)
        {
            if (_position >= samples.Length)
            {
                if (!_loops || samples.IsEmpty)
                {
                    into[i..].Clear();
                    return false;
                }
                _position %= samples.Length;
            }
            var index = (int)_position;
            into[i] = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
        }
        return true;
    }
}
