namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Keeps a confirm button off until its field holds a whole room code.</summary>
public sealed class JoinRoomFade(TextField RoomCode, Button RoomConfirmBtn) : Behaviour
{
    public void Validate() => RoomConfirmBtn.IsInteractable = RoomCode.Text.Length >= MainMenuRoomConnectionManager.CodeLength;
}
