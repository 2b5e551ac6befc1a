using System.Runtime.InteropServices;

namespace Zorvane.Engine.Audio;

/// <summary>Sums everything that plays. An output device pulls the result; without one nothing is computed.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Beyond this many metres from the listener a sound in the world is not heard.</summary>
    public const float Earshot = 45;

    /// <summary>How far a sound straight to one side leans into that ear: 1 would leave the other silent.</summary>
    private const float WidestPan = 0.9f;

    /// <summary>Nearer than the first a sound has all its highs, and beyond the second walls and air have taken most.</summary>
    private const float ClearWithin = 5, DullBeyond = 30;

    private const int Block = 512;
    private const int ReservedForLoops = 16;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (SampleRate * 0.15f);

    /// <summary>A clip has been started, whether or not anything can be heard.</summary>
    public static readonly Signal<AudioClip> Played = new();

    private static readonly Channel[] Channels = [.. Enumerable.Range(0, 48).Select(_ => new Channel())];
    private static readonly Lock Gate = new();
    private static readonly Random Dice = new(1);
    private static float _limit = 1;

    /// <summary>Set by the host while a device calls <see cref="Mix"/>.</summary>
    public static bool HasOutput { get; set; }

    public static float MasterVolume { get; set; } = 1;

    /// <summary>Plays a clip to its end, at a place in the world or else in both ears alike.</summary>
    public static void Play(AudioClip clip, float volume = 1, Vector3? position = null)
    {
        Played.Raise(clip);
        var (gain, clarity) = HeardAt(position);
        if (HasOutput && gain * volume is var loudness && loudness.LengthSquared() > 1e-5f)
            Start(clip, null, loops: false, loudness, firstChannel: ReservedForLoops, clarity);
    }

    /// <summary>Fills a buffer with left and right samples in turn. Called on the device's thread.</summary>
    public static void Mix(Span<float> interleaved)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        frames.Clear();
        Span<float> scratch = stackalloc float[Block];
        lock (Gate)
        {
            for (var start = 0; start < frames.Length; start += Block)
            {
                var length = Math.Min(Block, frames.Length - start);
                foreach (var channel in Channels)
                {
                    if (!channel.IsFree)
                        channel.AddTo(frames.Slice(start, length), scratch[..length]);
                }
            }
        }
        Limit(frames);
    }

    /// <summary>Null when there is no output, or every channel is busy.</summary>
    internal static Channel? Start(
        AudioClip? clip, AudioStream? stream, bool loops, Vector2 gain, int firstChannel = 0, float clarity = 1)
    {
        if (!HasOutput)
            return null;
        clip?.Prepare();
        var speed = 1 + (clip?.PitchVariety ?? 0) * (Dice.NextSingle() * 2 - 1);
        lock (Gate)
        {
            var free = Array.FindIndex(Channels, firstChannel, static channel => channel.IsFree);
            if (free < 0)
                return null;
            Channels[free].Start(clip, stream, loops, speed, gain, clarity);
            return Channels[free];
        }
    }

    /// <summary>
    /// The listener stands where the camera's subject does, with the camera's left and right. A sound leans into the ear on
    /// its side by its direction, whatever its distance, at the same power; the further off it is, the quieter and duller.
    /// </summary>
    /// <returns>The gain of each ear, and how much of its highs the sound keeps, from 1 down to 0.</returns>
    internal static (Vector2 Gain, float Clarity) HeardAt(Vector3? position)
    {
        if (position is not { } place || Camera.Main is not { } camera)
            return (Vector2.One, 1);
        var offset = place - (camera.Subject is { IsDestroyed: false } subject ? subject : camera.Entity).Position;
        var distance = offset.Length();
        var (across, right) = (offset with { Y = 0 }, camera.Entity.Right with { Y = 0 });
        var side = across.LengthSquared() > 1e-6f && right.LengthSquared() > 1e-6f
            ? Vector3.Dot(Vector3.Normalize(across), Vector3.Normalize(right)) : 0;

        // A sound at the listener's own feet is in both ears.
        var pan = side * WidestPan * Maths.Clamp01(distance / 2);
        var nearness = Maths.InverseLerp(Earshot, 3, distance);
        var gain = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * nearness * nearness;
        return (gain, Maths.InverseLerp(DullBeyond, ClearWithin, distance));
    }

    /// <summary>Turns the sum down at once where it would clip, and lets it come back slowly.</summary>
    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            frame *= MasterVolume;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limit = Math.Min(_limit + (1 - _limit) * Recovery, Ceiling / peak);
            frame *= _limit;
        }
    }
}
