/*
 * Tests the static Mixer without a sound device, by asking it for samples and looking at them.
 * Hear mixes the next stretch of sound and returns it as frames, X for the left ear and Y for the
 * right. Each call carries on where the last one ended, so the order of playing, stepping and
 * hearing matters. The constructor and Dispose switch the output on and off around each test.
 */
using System.Numerics;
using Zorvane.Engine.Audio;
using Zorvane.Engine.Core;
using Zorvane.Engine.Graphics;

namespace Zorvane.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly AudioClip _level = new("A steady level", () => [.. Enumerable.Repeat(0.5f, 1500)]);

    public MixerTests()
    {
        Runtime.Reset();
        Mixer.HasOutput = true;
        // Asks for the samples now, so that they are there before a test plays the clip.
        _ = _level.Samples;
    }

    public void Dispose()
    {
        Runtime.Reset();
        // Mixes two more seconds after the reset, so that the rest of any sound runs out here and
        // not in the next test.
        Hear(Mixer.SampleRate * 2);
        Mixer.HasOutput = false;
    }

    [Fact]
    public void Many_sounds_at_once_never_clip_and_end_with_their_clips()
    {
        for (var shot = 0; shot < 100; shot++)
            Mixer.Play(_level);
        var heard = Hear(2000);
        // A hundred sounds of 0.5 add up to 50, yet the peak must stay within 1 and still be loud.
        Assert.InRange(heard.Max(frame => frame.X), 0.9f, 1);
        Assert.Equal(Vector2.Zero, heard[1500]);
    }

    [Fact]
    public void A_loop_starts_changes_volume_and_stops_without_a_click()
    {
        var music = Scenes.SpawnBehaviour(new AudioSource(_level) { Loops = true, PlaysOnEnable = true });
        var heard = Hear(4096).ToList();
        music.Volume = 0.2f;
        Runtime.Step(0.02f);
        heard.AddRange(Hear(4096));
        music.Entity.SetActive(false);
        heard.AddRange(Hear(1024));

        // The last frames of the three stretches are 4095, 8191 and 9215. The clip has only 1500
        // frames, so the loop passes its end more than once on the way.
        Assert.Equal([0, 0.5, 0.1, 0], ((int[])[0, 4095, 8191, 9215]).Select(i => Math.Round(heard[i].X, 2)));
        // An abrupt change from 0.5 to 0.1 would be a step of 0.4 in each ear.
        Assert.True(heard.Zip(heard.Skip(1), Vector2.Distance).Max() < 0.01f);
        Assert.False(music.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(12, 0.1f, 0.43f)]
    [InlineData(-12, 0.43f, 0.1f)]
    [InlineData(Mixer.Earshot, 0, 0)]
    public void A_sound_in_the_world_is_heard_from_where_the_followed_character_stands(float x, float left, float right)
    {
        // Away from the origin, to show that distance is measured from the subject: a sound at x =
        // 112 is 12 m to the right.
        var player = Scenes.Spawn(new Entity { Position = new Vector3(100, 0, 0) });
        Scenes.SpawnBehaviour(new Camera { Subject = player });
        Mixer.Play(_level, position: player.Position + Vector3.UnitX * x);
        Assert.True(Vector2.Distance(new Vector2(left, right), Hear(10)[8]) < 0.01f);
    }

    /// <summary>Degrees clockwise from straight ahead, and how many decibels louder the right ear hears it.</summary>
    [Theory]
    [InlineData(0, 3, 0, 0)]
    [InlineData(30, 8, 3, 6)]
    [InlineData(30, 25, 3, 6)]
    [InlineData(90, 3, 10, 16)]
    [InlineData(90, 25, 10, 16)]
    [InlineData(-135, 8, -10, -6)]
    public void A_sound_leans_to_the_ear_on_its_side_by_its_direction_not_by_its_distance(
        float degrees, float metres, float fewestDecibels, float mostDecibels)
    {
        Scenes.SpawnBehaviour(new Camera { Subject = Scenes.Spawn(new Entity()) });
        // Zero degrees is along z and 90 along x.
        var direction = new Vector3(MathF.Sin(float.DegreesToRadians(degrees)), 0, MathF.Cos(float.DegreesToRadians(degrees)));
        Mixer.Play(_level, position: direction * metres);
        var heard = Hear(400)[399];
        // Twice the amplitude in the right ear is about 6 decibels.
        Assert.InRange(20 * Math.Log10(heard.Y / heard.X), fewestDecibels, mostDecibels);
    }

    [Fact]
    public void A_far_sound_is_duller_as_well_as_quieter()
    {
        var noise = new Random(3);
        var hiss = new AudioClip("Hiss", () => [.. Enumerable.Range(0, 4800).Select(_ => noise.NextSingle() - 0.5f)]);
        _ = hiss.Samples;
        Scenes.SpawnBehaviour(new Camera { Subject = Scenes.Spawn(new Entity()) });

        // Divides the mean square of the steps between samples by that of the samples. Loudness
        // cancels out, as halving every sample quarters both. Hearing all 4800 frames ends one
        // hiss before the next begins.
        double Brightness(float metres)
        {
            Mixer.Play(hiss, position: Vector3.UnitZ * metres);
            var heard = Hear(4800).Select(frame => (double)frame.X).ToArray();
            var change = heard.Zip(heard.Skip(1), (a, b) => (b - a) * (b - a)).Average();
            return change / heard.Average(sample => sample * sample);
        }

        var (near, far) = (Brightness(4), Brightness(35));
        Assert.True(far < near / 4, $"The share of highs is {near:0.00} at 4 m and {far:0.00} at 35 m.");
    }

    [Fact]
    public void A_stream_that_runs_dry_goes_on_when_more_arrives()
    {
        var stream = new AudioStream();
        Scenes.SpawnBehaviour(new AudioSource { Stream = stream, PlaysOnEnable = true });
        Assert.All(Hear(1000), frame => Assert.Equal(0, frame.X));
        stream.Write([0.25f, float.NaN, -0.25f]);
        // The NaN comes out as silence, and the fourth frame is silent because the stream has run
        // dry again.
        Assert.Equal([0.25, 0, -0.25, 0], Hear(4).Select(frame => Math.Round(frame.X, 2)));
    }

    private static Vector2[] Hear(int frames)
    {
        var samples = new float[frames * 2];
        Mixer.Mix(samples);
        return [.. samples.Chunk(2).Select(pair => new Vector2(pair))];
    }
}
