/*
 * Measures the samples of the game's sound clips, so that a clip which comes out distorted, too
 * faint or too like another fails a test. The theories receive clip names and look the clips up in
 * Sounds.All. Level gives the loudness of a clip's opening at its playing volume, HighPass takes
 * away the bass, and Octaves builds a coarse spectrum out of single frequencies measured by Power.
 * These helpers keep no state, and the comparisons are made in decibels.
 */
using Zorvane.Engine.Audio;
using Halvorn.Zorvane.Content;

namespace Zorvane.Game.Tests.Content;

public class SoundTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    public static TheoryData<string, float> FightSounds => new()
    {
        { Sounds.Pistol.Name, Loudness.Shot }, { Sounds.Revolver.Name, Loudness.Shot },
        { Sounds.SubmachineGun.Name, Loudness.Shot }, { Sounds.Rifle.Name, Loudness.Shot },
        { Sounds.Shotgun.Name, Loudness.Shot }, { Sounds.Sniper.Name, Loudness.Shot },
        { Sounds.Rocket.Name, Loudness.Shot }, { Sounds.Swing.Name, Loudness.Swing },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        // Single also fails the test when two clips share a name.
        var clip = Sounds.All.Single(clip => clip.Name == name);
        var samples = clip.Samples.ToArray();

        // Peak, typical level and mean are bounded separately: one spike can give a fair peak to a
        // clip that is otherwise nearly silent, and a mean away from zero is a constant offset.
        Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.85f);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.3);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        // These two clips loop, so the last sample has to nearly meet the first. The others start
        // from silence and return to it, where a jump from any other value would click.
        if (clip == Sounds.MenuMusic || clip == Sounds.Wind)
            Assert.Equal(samples[0], samples[^1], tolerance: 0.02f);
        else
            Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    /// <summary>At point blank, in decibels: the first 150 ms, where the ear judges how loud a short sound is.</summary>
    [Theory]
    [MemberData(nameof(FightSounds))]
    public void A_shot_or_a_swing_stands_well_above_a_pickup_chime_and_an_empty_click(string name, float volume)
    {
        var fight = Level(Sounds.All.Single(clip => clip.Name == name), volume);
        var (chime, click) = (Level(Sounds.Pickup, Loudness.Pickup), Level(Sounds.EmptyMagazine, Loudness.EmptyClick));

        // In amplitude, 4 dB is about 1.6 times and the 8 dB below about 2.5 times.
        Assert.True(fight >= chime + 4, $"{name} at {fight:0.0} dB, the chime at {chime:0.0} dB");
        Assert.True(fight >= click + 8, $"{name} at {fight:0.0} dB, the click at {click:0.0} dB");
    }

    private static double Level(AudioClip clip, float volume)
    {
        // The minimum lets a clip shorter than 150 ms be measured whole instead of slicing past
        // its end.
        var start = clip.Samples[..Math.Min(clip.Samples.Length, Mixer.SampleRate * 15 / 100)].ToArray();
        // The volume scales the amplitude, so halving it lowers the result by about 6 dB.
        return 20 * Math.Log10(volume * Math.Sqrt(start.Average(sample => (double)sample * sample)));
    }

    /// <summary>Small speakers give nothing below about 200 Hz: a heavy sound must still carry there.</summary>
    [Theory]
    [MemberData(nameof(HeavySounds))]
    public void A_heavy_sound_keeps_its_weight_through_small_speakers(string name)
    {
        var samples = Sounds.All.Single(clip => clip.Name == name).Samples.ToArray();
        // One pass weakens 200 Hz by about 3 dB and falls gently below it; the second pass doubles
        // both.
        var passed = HighPass(HighPass(samples));
        // A loss of 6 dB leaves about a quarter of the power.
        var lost = 10 * Math.Log10(samples.Average(x => (double)x * x) / passed.Average(x => (double)x * x));
        Assert.True(lost < 6, $"{name} loses {lost:0.0} dB below 200 Hz");
    }

    private static float[] Samples(string name) => Sounds.All.Single(clip => clip.Name == name).Samples.ToArray();

    private static float[] HighPass(float[] samples)
    {
        var (share, low, passed) = (MathF.Exp(-MathF.Tau * 200 / Mixer.SampleRate), 0f, new float[samples.Length]);
        for (var i = 0; i < samples.Length; i++)
        {
            // The low part trails the input and the rest is passed on. With a share of 0.9 and a
            // steady input of 1, low goes 0.1, 0.19 and so on towards 1, so the passed part fades
            // from 0.9 to nothing.
            low = samples[i] + share * (low - samples[i]);
            passed[i] = samples[i] - low;
        }
        return passed;
    }

    public static TheoryData<string> HeavySounds =>
        [.. new[] { Sounds.Landing, Sounds.Blow, Sounds.Shotgun, Sounds.Rocket, Sounds.Explosion }.Select(clip => clip.Name)];

    /// <summary>Any two reports differ by 3 dB or more, on average over eight octaves, in how they share their energy.</summary>
    [Theory]
    [MemberData(nameof(Voices))]
    public void Each_class_of_weapon_and_each_monster_has_a_voice_of_its_own(string[] names)
    {
        var spectra = names.ToDictionary(name => name, name => Octaves(Samples(name)));
        // The ordinal comparison keeps one of the two orders of a pair and drops a clip paired
        // with itself: six weapons give 15 pairs.
        var pairs = from a in spectra from b in spectra where string.CompareOrdinal(a.Key, b.Key) < 0
                    select (Names: $"{a.Key} and {b.Key}", Apart: a.Value.Zip(b.Value, (x, y) => Math.Abs(x - y)).Average());

        Assert.All(pairs, pair => Assert.True(pair.Apart >= 3, $"{pair.Names} are only {pair.Apart:0.0} dB apart"));
    }

    /// <summary>
    /// Clips are compared within their own row, so a weapon is not held against a snarl.
    /// </summary>
    public static TheoryData<string[]> Voices =>
    [
        [.. new[] { Sounds.Pistol, Sounds.Revolver, Sounds.SubmachineGun, Sounds.Rifle, Sounds.Shotgun, Sounds.Sniper }
            .Select(clip => clip.Name)],
        [.. Sounds.Snarls.Select(clip => clip.Name)],
    ];

    [Fact]
    public void The_wind_of_the_fall_rises_and_falls_in_gusts_that_outlast_the_fall()
    {
        var samples = Sounds.Wind.Samples.ToArray();
        // Half a second is long enough to smooth out the noise and short enough to follow a gust.
        var halves = samples.Chunk(Mixer.SampleRate / 2).Select(part => 10 * Math.Log10(part.Average(x => (double)x * x)))
            .ToList();

        Assert.True(samples.Length > Mixer.SampleRate * 19, "The loop would be heard again before the landing.");
        Assert.True(halves.Max() - halves.Min() >= 6, $"The gusts swell by only {halves.Max() - halves.Min():0.0} dB");
    }

    /// <summary>The level of each octave from 63 Hz to 8 kHz, against the loudest, in decibels.</summary>
    private static double[] Octaves(float[] samples)
    {
        var levels = Enumerable.Range(0, 8).Select(octave =>
        {
            // The band reaches half an octave to either side of its centre: the first, around 62.5
            // Hz, starts near 44 Hz. Twelve frequencies evenly spaced in pitch stand for the whole
            // band.
            var low = 62.5 * Math.Pow(2, octave) / Math.Sqrt(2);
            return Enumerable.Range(0, 12).Average(step => Power(samples, low * Math.Pow(2, (step + 0.5) / 12)));
        }).Select(power => 10 * Math.Log10(power + 1e-12)).ToArray();
        // Taking the loudest octave as 0 dB removes the clip's overall volume, so only the shape
        // of the spectrum is compared.
        return [.. levels.Select(level => level - levels.Max())];
    }

    private static double Power(float[] samples, double hertz)
    {
        // Summing against both cosine and sine makes the result independent of the phase at which
        // the tone starts.
        var (turn, re, im) = (Math.Tau * hertz / Mixer.SampleRate, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
            (re, im) = (re + samples[i] * Math.Cos(turn * i), im - samples[i] * Math.Sin(turn * i));
        return (re * re + im * im) / samples.Length;
    }
}
