/*
 * Records mono 32-bit float sound through one SDL stream. TryOpen returns an instance just when
 * the device is open and running, and otherwise logs why and returns null. The caller then polls
 * TryRead for blocks of samples and ends with Dispose, which destroys the stream.
 */
using SDL;

namespace Zorvane.Desktop.Audio;

/// <summary>
/// The system's default microphone. SDL is loaded when a player first speaks, and converts to the mixer's rate.
/// </summary>
internal sealed unsafe class SdlMicrophone : IMicrophone
{
    /// <summary>After a stall, sound older than this is dropped rather than sent late.</summary>
    private const int LongestBacklogBytes = Mixer.SampleRate / 2 * sizeof(float);

    private readonly SDL_AudioStream* _stream;

    private SdlMicrophone(SDL_AudioStream* stream) => _stream = stream;

    public static IMicrophone? TryOpen()
    {
        try
        {
            // The first call into SDL loads the native library, so it must stay inside the try.
            if (SDL3.SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                var format = new SDL_AudioSpec
                {
                    format = SDL_AudioFormat.SDL_AUDIO_F32LE,
                    channels = 1,
                    freq = Mixer.SampleRate,
                };
                var stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
                // SDL opens this stream's device paused; without the resume no sound would arrive.
                if (stream is not null && SDL3.SDL_ResumeAudioStreamDevice(stream)) return new SdlMicrophone(stream);
                if (stream is not null) SDL3.SDL_DestroyAudioStream(stream);
            }
            Log.Warning($"No microphone: {SDL3.SDL_GetError()}");
        }
        catch (DllNotFoundException missing)
        {
            Log.Warning($"No microphone: {missing.Message}");
        }
        return null;
    }

    public bool TryRead(Span<float> samples)
    {
        var wanted = samples.Length * sizeof(float);
        // Clearing drops all that is queued, not just the excess, so the check below then usually
        // fails.
        if (SDL3.SDL_GetAudioStreamAvailable(_stream) > LongestBacklogBytes) SDL3.SDL_ClearAudioStream(_stream);
        // All or nothing: a short backlog stays queued for a later call.
        if (SDL3.SDL_GetAudioStreamAvailable(_stream) < wanted) return false;
        fixed (float* first = samples) return SDL3.SDL_GetAudioStreamData(_stream, (nint)first, wanted) == wanted;
    }

    public void Dispose() => SDL3.SDL_DestroyAudioStream(_stream);
}
