/*
 * Plays the mixer's stereo sound through a raylib stream that pulls samples by calling Fill.
 * TryOpen readies the device before the constructor loads the stream, and Dispose releases the
 * stream before closing the device. Mixer.HasOutput is set once playing starts and cleared first
 * on the way out.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvane.Desktop.Audio;

/// <summary>Feeds the mixer to the system's sound device. Without one the game runs silently.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    private readonly Raylib_cs.AudioStream _stream;

    private SoundOutput()
    {
        // 32 bits a sample makes raylib expect floats, which is what Fill writes.
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, 32, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        Mixer.HasOutput = true;
    }

    public const string NoDeviceLog = "No sound device was found, so the game runs silent.";

    public static SoundOutput? TryOpen()
    {
        // Asked to find a device where there is none, the sound system fills the terminal with complaints.
        if (!OperatingSystem.IsLinux() || MayHaveDevice())
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new SoundOutput();
        }

        Log.Warning(NoDeviceLog);
        return null;
    }

    public void Dispose()
    {
        Mixer.HasOutput = false;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private static bool MayHaveDevice() => Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse")
        || File.Exists($"{Environment.GetEnvironmentVariable("HOME")}/.asoundrc");

    /// <summary>
    /// Native code calls this through a C function pointer, so it must stay static. A frame holds
    /// one sample per channel: 512 frames give a span of 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => Mixer.Mix(new Span<float>(samples, (int)frames * Channels));
}
