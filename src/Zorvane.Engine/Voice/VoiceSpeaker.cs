namespace Zorvane.Engine.Voice;

/// <summary>On a network object: plays the voice of the player who owns it.</summary>
public sealed class VoiceSpeaker : Behaviour
{
    private readonly JitterBuffer _buffer;
    private RoomView _view = null!;

    public VoiceSpeaker()
    {
        Audio = new AudioSource { Stream = new AudioStream() };
        _buffer = new JitterBuffer(Audio.Stream);
    }

    public AudioSource Audio { get; }

    protected override void OnCreated()
    {
        _view = Owner.Get<RoomView>();
        Owner.Add(Audio);
    }

    protected override void OnEnabled() => _view.Client.VoiceArrived += OnVoice;

    protected override void OnDisabled() => _view.Client.VoiceArrived -= OnVoice;

    protected override void OnFrame()
    {
        _buffer.Play(Time.RealElapsed);
        // A mixer channel is taken only while there is something to hear: a match has more speakers than channels.
        var isSounding = _buffer.IsPlaying || Audio.Stream!.Buffered > 0;
        if (isSounding && !Audio.IsPlaying) Audio.Play();
        else if (!isSounding && Audio.IsPlaying) Audio.Stop();
    }

    private void OnVoice(RoomPlayer speaker, int frameNumber, ReadOnlySpan<byte> frame)
    {
        if (speaker == _view.Player && !Audio.IsMuted) _buffer.Add(frameNumber, frame, Time.RealElapsed);
    }
}
