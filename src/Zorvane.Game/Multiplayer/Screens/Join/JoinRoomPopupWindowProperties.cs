namespace Halvorn.Zorvane.Multiplayer;

public sealed class JoinRoomPopupWindowProperties : ScreenProperties
{
    /// <summary>A friend's code may be typed; otherwise the popup only shares the own one.</summary>
    public bool IsJoiningWithOthers { get; init; }
}
