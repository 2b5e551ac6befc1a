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
    private float _lowPassed;

    public bool IsFree { get; private set; } = true;

    /// <summary>Counts the sounds it has carried, so that a former user cannot steer a later one.</summary>
    public int Turn { get; private set; }

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    /// <summary>How much of its highs the sound keeps: at 1 all of them, at 0 little above a man's voice.</summary>
    public float Clarity { get; set; } = 1;

    public void Start(AudioClip? clip, AudioStream? stream, bool loops, float speed, Vector2 gain, float clarity)
    {
        (_clip, _stream, _loops, _speed, Gain) = (clip, stream, loops, speed, gain);
        (_position, _heardGain, _isStopping, IsFree) = (0, loops ? default : gain, false, false);
        (Clarity, _lowPassed) = (clarity, 0);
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

        Dull(scratch);

        // A gain that jumped would click, so it glides over the block.
        var target = _isStopping ? default : Gain;
        for (var i = 0; i < output.Length; i++)
            output[i] += Vector2.Lerp(_heardGain, target, (i + 1f) / output.Length) * scratch[i];
        _heardGain = target;
        IsFree = isOver || _isStopping;
    }

    /// <summary>A gentle low pass, whose corner falls from beyond hearing to 1.2 kHz as the clarity goes.</summary>
    private void Dull(Span<float> samples)
    {
        if (Clarity >= 1)
        {
            _lowPassed = samples.IsEmpty ? _lowPassed : samples[^1];
            return;
        }
        var corner = 1200 * MathF.Pow(16, Math.Clamp(Clarity, 0, 1));
        var share = 1 - MathF.Exp(-MathF.Tau * corner / Mixer.SampleRate);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = _lowPassed += share * (samples[i] - _lowPassed);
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
