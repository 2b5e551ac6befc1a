using Concentus;

namespace Zorvane.Engine.Voice;

/// <summary>
/// Holds one voice's frames for a moment, so that late ones find their place, and decodes them at a steady pace.
/// </summary>
internal sealed class JitterBuffer(AudioStream output)
{
    private const int Capacity = 64;
    private const double HoldSeconds = 0.08;

    /// <summary>Silence put ahead of a spurt, so that the device does not run dry between two frames of the game.</summary>
    private const int LeadInFrames = 2;

    private readonly Dictionary<long, byte[]> _frames = [];
    private readonly float[] _samples = new float[VoiceFormat.FrameSamples];
    private IOpusDecoder? _decoder;
    private long _next;
    private double _nextDueAt;

    public bool IsPlaying { get; private set; }

    public void Add(int frameNumber, ReadOnlySpan<byte> frame, double now)
    {
        var ahead = frameNumber - _next;
        if (ahead is < 0 and > -Capacity || frame.IsEmpty) return;
        if (!IsPlaying || ahead is < 0 or >= Capacity)
        {
            _frames.Clear();
            (_next, _nextDueAt) = (frameNumber, now + HoldSeconds);
        }
        _frames[frameNumber] = frame.ToArray();
        IsPlaying = true;
    }

    public void Play(double now)
    {
        for (; IsPlaying && _nextDueAt <= now; _nextDueAt += VoiceFormat.FrameSeconds)
        {
            IsPlaying = _frames.Count > 0;
            if (!IsPlaying) break;
            if (output.Buffered == 0)
            {
                Array.Clear(_samples);
                for (var i = 0; i < LeadInFrames; i++) output.Write(_samples);
            }
            // Given no frame, the decoder makes up one that bridges the gap.
            _frames.Remove(_next++, out var frame);
            output.Write(_samples.AsSpan(0, Decode(frame)));
        }
    }

    private int Decode(ReadOnlySpan<byte> frame)
    {
        _decoder ??= VoiceFormat.NewDecoder();
        try
        {
            return _decoder.Decode(frame, _samples, _samples.Length);
        }
        catch (Exception fault) when (fault is OpusException or ArgumentException or IndexOutOfRangeException)
        {
            _decoder = null;
            return 0;
        }
    }
}
