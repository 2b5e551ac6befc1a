using Concentus;
using Concentus.Enums;

namespace Zorvane.Engine.Voice;

/// <summary>Voice travels as mono Opus in frames of 20 ms.</summary>
internal static class VoiceFormat
{
    public const double FrameSeconds = 0.02;
    public const int FrameSamples = Mixer.SampleRate / 50;
    public const int LargestFrameBytes = 400;

    // Frames come from strangers, so they are decoded by managed code only.
    static VoiceFormat() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static IOpusEncoder NewEncoder()
    {
        var encoder = OpusCodecFactory.CreateEncoder(Mixer.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        (encoder.Bitrate, encoder.Complexity) = (24_000, 3);
        return encoder;
    }

    public static IOpusDecoder NewDecoder() => OpusCodecFactory.CreateDecoder(Mixer.SampleRate, 1);
}
