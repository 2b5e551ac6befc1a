namespace Zorvane.Engine.Voice;

public enum VoiceState { Idle, Joined }

/// <summary>Voice chat on a room client's connection. It is in whichever room that client is in.</summary>
public sealed class VoiceClient(RoomClient rooms)
{
    public VoiceState State => rooms.IsInRoom ? VoiceState.Joined : VoiceState.Idle;

    /// <summary>The recorder whose sound is sent.</summary>
    public VoiceRecorder? PrimaryRecorder
    {
        get;
        set
        {
            field?.Client = null;
            field = value;
            field?.Client = this;
        }
    }

    internal bool HasListeners => rooms.IsInRoom && rooms.Room!.PlayerCount > 1;

    internal void Send(int frameNumber, ReadOnlySpan<byte> frame, bool echoes)
    {
        rooms.Send(rooms.Begin(RoomMessage.Voice).Int(frameNumber).Raw(frame), reliable: false);
        if (echoes) rooms.Hear(rooms.LocalPlayer, frameNumber, frame);
    }
}
