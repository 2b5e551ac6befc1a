namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Gives the local player a speaker in every room, and holds the switches for the microphone and the speakers.</summary>
public sealed class RoomVoiceChatManager : Singleton<RoomVoiceChatManager>
{
    private const string SpeakerTemplate = "RoomVoiceChatSpeaker";
    private const int CalibrationMilliseconds = 2000;

    private readonly VoiceRecorder _recorder = new();

    public VoiceClient VoiceNetwork { get; } = new(RoomClient.Main);

    public VoiceState ClientState => VoiceNetwork.State;

    public bool IsMicrophoneOn => _recorder.IsRecording;

    public bool IsSpeakerOn { get; private set; } = true;

    public void EnableVoiceChat()
    {
        Logger.Log($"Enabling speaker: {SetSpeakers(on: true)}", LogColor.White);
        SetMicrophone(on: true);
    }

    public void DisableVoiceChat()
    {
        SetMicrophone(on: false);
        Logger.Log($"Disabling speaker: {SetSpeakers(on: false)}", LogColor.White);
    }

    public void ChangeMicrophoneState() => SetMicrophone(!IsMicrophoneOn);

    public void ChangeSpeakerState() => SetSpeakers(!IsSpeakerOn);

    /// <summary>Switches everything on with an echo of the own voice, for trying a microphone out.</summary>
    public void InitializeRoomVoiceChat()
    {
        SetSpeakers(on: true);
        (_recorder.IsRecording, _recorder.DebugEcho) = (true, true);
    }

    protected override void OnCreated()
    {
        Owner.Add(_recorder);
        // Someone who arrives while the speakers are off must not be heard either.
        RoomTemplates.Register(SpeakerTemplate,
            () => new Entity(SpeakerTemplate).With(new VoiceSpeaker { Audio = { IsMuted = !IsSpeakerOn } }));
    }

    protected override void OnEnabled() => Listen(RoomEvents.OnJoinedRoom, OnJoinedRoom);

    private void OnJoinedRoom()
    {
        VoiceNetwork.PrimaryRecorder = _recorder;
        RoomClient.Main.Create(SpeakerTemplate, Camera.Main?.Entity.Position ?? default, Quaternion.Identity);
    }

    private void SetMicrophone(bool on)
    {
        _recorder.IsRecording = on;
        if (on) _recorder.Calibrate(CalibrationMilliseconds);
    }

    /// <returns>How many speakers there are.</returns>
    private int SetSpeakers(bool on)
    {
        IsSpeakerOn = on;
        var speakers = Scenes.FindAll<VoiceSpeaker>().ToArray();
        foreach (var speaker in speakers) speaker.Audio.IsMuted = !on;
        return speakers.Length;
    }
}
