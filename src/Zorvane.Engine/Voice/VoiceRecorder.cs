using Concentus;

namespace Zorvane.Engine.Voice;

/// <summary>
/// Sends the microphone to the room while someone speaks. The device is open only while someone could be listening.
/// </summary>
public sealed class VoiceRecorder : Behaviour
{
    private const float QuietestSpeech = 0.01f;

    /// <summary>Calibration assumes silence. Someone who talks through it must not be shut out afterwards.</summary>
    private const float HighestThreshold = 0.05f;

    /// <summary>Keeps sending through the pauses between words.</summary>
    private const int TrailingFrames = 25;

    private readonly float[] _samples = new float[VoiceFormat.FrameSamples];
    private readonly byte[] _encoded = new byte[VoiceFormat.LargestFrameBytes];
    private IOpusEncoder? _encoder;
    private IMicrophone? _microphone;
    private bool _isListening;
    private int _frameNumber;
    private int _framesLeftToSend;
    private (int FramesLeft, int Frames, float LevelSum) _calibration;

    /// <summary>Opens the machine's microphone, or gives null when there is none. The host sets it.</summary>
    public static Func<IMicrophone?>? OpenMicrophone { get; set; }

    /// <summary>The switch that the player sees. It works without a microphone too.</summary>
    public bool IsRecording { get; set; } = true;

    /// <summary>Also plays the own voice on the own speaker.</summary>
    public bool DebugEcho { get; set; }

    /// <summary>The level above which sound counts as speech.</summary>
    public float Threshold { get; private set; } = QuietestSpeech;

    internal VoiceClient? Client { get; set; }

    /// <summary>Takes the next stretch of sound for the room's noise, and sets the threshold above it.</summary>
    public void Calibrate(int milliseconds) => _calibration = ((int)(milliseconds / 1000.0 / VoiceFormat.FrameSeconds), 0, 0);

    protected override void OnFrame()
    {
        SetListening(IsRecording && Client is { State: VoiceState.Joined } && (Client.HasListeners || DebugEcho));
        while (_microphone?.TryRead(_samples) == true)
        {
            _frameNumber++;
            if (!IsSpeech()) continue;
            _encoder ??= VoiceFormat.NewEncoder();
            var length = _encoder.Encode(_samples, _samples.Length, _encoded, _encoded.Length);
            Client!.Send(_frameNumber, _encoded.AsSpan(0, length), DebugEcho);
        }
    }

    protected override void OnDisabled() => SetListening(false);

    private void SetListening(bool listens)
    {
        if (listens == _isListening) return;
        _isListening = listens;
        _microphone?.Dispose();
        _microphone = listens ? OpenMicrophone?.Invoke() : null;
    }

    private bool IsSpeech()
    {
        var level = 0f;
        foreach (var sample in _samples) level += MathF.Abs(sample) / _samples.Length;
        if (_calibration is ( > 0 and var left, var frames, var sum))
        {
            _calibration = (left - 1, frames + 1, sum + level);
            if (left == 1) Threshold = Math.Clamp(2 * (sum + level) / (frames + 1), QuietestSpeech, HighestThreshold);
        }
        _framesLeftToSend = level > Threshold ? TrailingFrames : Math.Max(_framesLeftToSend - 1, 0);
        return _framesLeftToSend > 0;
    }
}
