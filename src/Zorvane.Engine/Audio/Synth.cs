namespace Zorvane.Engine.Audio;

/// <summary>
/// Builds a sound by laying notes and noises over one another. Times are in seconds and pitches in hertz. Every part fades in
/// and out, so none clicks; in a loop, what rings past the end comes round to the start.
/// </summary>
public sealed class Synth(float seconds, bool loops = false)
{
    private const float Rate = Mixer.SampleRate;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly Random _dice = new(7);

    /// <summary>A sine that glides from one pitch to another, quickly at first. Brightness adds its next two harmonics.</summary>
    public Synth Tone(float at, float length, float from, float to, float gain, float brightness = 0, float attack = 0.002f)
    {
        var phase = 0f;
        return Lay(at, length, gain, attack, share =>
        {
            phase = (phase + float.Lerp(to, from, MathF.Pow(1 - share, 4)) * MathF.Tau / Rate) % MathF.Tau;
            return MathF.Sin(phase) + brightness * (MathF.Sin(phase * 2) * 0.6f + MathF.Sin(phase * 3) * 0.4f);
        });
    }

    /// <summary>Noise below a pitch that glides. Resonance, from 0 towards 1, makes it whistle at that pitch.</summary>
    public Synth Noise(float at, float length, float from, float to, float gain, float resonance = 0, float attack = 0.001f)
    {
        float low = 0, band = 0;
        return Lay(at, length, gain, attack, share =>
        {
            var cutoff = Math.Min(0.7f, from * MathF.Pow(to / from, share) * MathF.Tau / Rate);
            low += cutoff * band;
            band += cutoff * (NextNoise() - low - band * 1.4f * (1 - resonance));
            // A narrow band holds less energy; this keeps the gain meaning the same at any pitch.
            return low / MathF.Sqrt(cutoff);
        });
    }

    /// <summary>A plucked string: harmonics that die the sooner the higher they are.</summary>
    public Synth Pluck(float at, float length, float pitch, float gain, float brightness = 1)
    {
        for (var harmonic = 1; harmonic <= 8; harmonic++)
        {
            var strength = MathF.Abs(MathF.Sin(harmonic * 0.55f)) * MathF.Pow(brightness, harmonic - 1) / harmonic;
            var step = pitch * harmonic * (1 + 0.0004f * harmonic) * Math.Tau / Rate;
            var phase = 0.0;
            Lay(at, length / (0.75f + 0.25f * harmonic), gain * strength, 0.002f, _ => (float)Math.Sin(phase += step));
        }
        return this;
    }

    /// <summary>A breathy, held note with a vibrato that grows.</summary>
    public Synth Flute(float at, float length, float pitch, float gain)
    {
        float phase = 0, breath = 0;
        return Lay(at, length, gain, Math.Min(0.07f, length / 3), share =>
        {
            var vibrato = 1 + 0.008f * share * MathF.Sin(share * length * 5.5f * MathF.Tau);
            phase = (phase + pitch * vibrato * MathF.Tau / Rate) % MathF.Tau;
            breath += (NextNoise() - breath) * 0.1f;
            return MathF.Sin(phase) + 0.2f * MathF.Sin(phase * 2) + 0.08f * MathF.Sin(phase * 3) + breath * 0.15f;
        }, isHeld: true);
    }

    /// <summary>Adds a quieter, duller copy of everything so far, as from a wall.</summary>
    public Synth Echo(float delay, float gain)
    {
        var dry = _samples.ToArray();
        var dull = 0f;
        for (int i = 0, place = (int)(delay * Rate); i < dry.Length && (loops || place < dry.Length); i++, place++)
            _samples[place % dry.Length] += (dull += (dry[i] - dull) * 0.25f) * gain;
        return this;
    }

    /// <summary>
    /// The samples, scaled so that the loudest is <paramref name="peak"/>. Drive above 0 squeezes them for punch.
    /// </summary>
    public float[] Finish(float peak, float drive = 0)
    {
        var loudest = Math.Max(1e-6f, _samples.Max(MathF.Abs));
        for (var i = 0; i < _samples.Length; i++)
        {
            var sample = _samples[i] / loudest;
            var fadeOut = loops ? 1 : Math.Min(1, (_samples.Length - 1 - i) / (Rate * 0.01f));
            _samples[i] = (drive > 0 ? MathF.Tanh(sample * drive) / MathF.Tanh(drive) : sample) * peak * fadeOut;
        }
        return _samples;
    }

    private float NextNoise() => _dice.NextSingle() * 2 - 1;

    private Synth Lay(float at, float length, float gain, float attack, Func<float, float> wave, bool isHeld = false)
    {
        int first = (int)(at * Rate), count = (int)(length * Rate);
        for (var i = 0; i < count && (loops || first + i < _samples.Length); i++)
        {
            var time = i / Rate;
            var left = Math.Min(1, (length - time) / (length - attack));
            var envelope = Math.Min(1, time / attack) * (isHeld ? Math.Min(1, left * 4) : left * left * left);
            _samples[(first + i) % _samples.Length] += wave((float)i / count) * envelope * gain;
        }
        return this;
    }
}
