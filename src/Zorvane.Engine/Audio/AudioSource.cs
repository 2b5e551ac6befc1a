namespace Zorvane.Engine.Audio;

/// <summary>Plays one clip or stream whose volume can change as it goes, and any number of one-shots.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Behaviour
{
    private Channel? _channel;
    private int _turn;

    /// <summary>Changing it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    } = clip;

    /// <summary>Played in place of the clip.</summary>
    public AudioStream? Stream { get; init; }

    public float Volume { get; set; } = 1;
    public bool IsMuted { get; set; }
    public bool Loops { get; set; }

    /// <summary>Heard from its entity's place in the world.</summary>
    public bool IsPositional { get; init; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>A loop or stream plays until it is stopped, with or without a device.</summary>
    public bool IsPlaying { get => field && (Loops || Stream is not null || Channel is not null); private set; }

    private Channel? Channel => _channel is { IsFree: false } && _channel.Turn == _turn ? _channel : null;

    private Vector3? Place => IsPositional ? Entity.Position : null;

    private Vector2 Gain => IsMuted ? default : Mixer.HeardAt(Place).Gain * Maths.Clamp01(Volume);

    /// <summary>Starts the clip from its beginning, or the stream. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || (Clip is null && Stream is null))
            return;
        IsPlaying = true;
        _channel = Mixer.Start(Clip, Stream, Loops, Gain, clarity: Mixer.HeardAt(Place).Clarity);
        _turn = _channel?.Turn ?? 0;
        if (Clip is not null)
            Mixer.Played.Raise(Clip);
    }

    public void Stop()
    {
        Channel?.Stop();
        (_channel, IsPlaying) = (null, false);
    }

    /// <summary>Plays a clip to its end on top of whatever else plays, even if this source is destroyed meanwhile.</summary>
    public void PlayOnce(AudioClip sound, float volume = 1)
    {
        if (!IsMuted)
            Mixer.Play(sound, volume * Volume, Place);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (Channel is not { } channel)
            return;
        (channel.Gain, channel.Clarity) = (Gain, Mixer.HeardAt(Place).Clarity);
    }

    protected override void OnDisabled() => Stop();
}
