using static Halvorn.Zorvane.Multiplayer.PartyScreens;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Shows the party's code for sharing, and moves a player who is alone into the party of a friend.</summary>
public sealed class JoinRoomPopupWindowController : ScreenWindow<JoinRoomPopupWindowProperties>
{
    internal Label _textRoomCode = null!, _textHowToJoin = null!, _textStatus = null!;
    internal TextField _inputFieldRoomCode = null!;
    internal Button _buttonConfirm = null!, _buttonCancel = null!;
    internal Widget _codeEntry = null!;

    public string RoomId => _inputFieldRoomCode.Text;

    private static bool IsTeamMode => Party.GameMode is GameMode.Duo or GameMode.Squad;

    public void OnValueChanged_RoomCodeInputField(string code) =>
        _buttonConfirm.IsInteractable = code.Length == MainMenuRoomConnectionManager.CodeLength;

    public void OnClick_ConfirmButton()
    {
        // After a failure the own room is being rejoined. No join could be sent, and the buttons would stay off for good.
        if (!Rooms.IsConnectedInRoom && !Rooms.IsConnectedToMasterServer) return;
        NewAudioManager.Click();
        JoinByCode();
        _textStatus.Coloured(Theme.Colors.Mist).Text = "Joining...";
        _buttonConfirm.IsInteractable = _buttonCancel.IsInteractable = false;
    }

    public void OnClick_CancelButton()
    {
        NewAudioManager.Click();
        Close();
    }

    public void OnClick_ShareButton()
    {
        NewAudioManager.Click();
        ShareRoomCode(ModeName);
    }

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnConnectedToMaster, OnConnectedToMaster);
        Listen(RoomEvents.OnJoinedRoom, () => _textRoomCode.Text = Rooms.CurrentRoomId);
        Listen(RoomEvents.OnJoinRoomFailed, OnJoinRoomFailed);
        Listen(GameModeEvents.OnTeammatePartnerConnected, (_, _) => Close());
        Party._isJoiningWithFriends = true;

        (_textRoomCode.Text, _inputFieldRoomCode.Text, _textStatus.Text) = (Rooms.CurrentRoomId, "", "");
        // Each mode has its own rooms, so the right code in the wrong mode reads as a room that does not exist.
        _textHowToJoin.Text = $"A friend chooses {ModeName} too, presses JOIN and types this code.";
        (_buttonConfirm.IsInteractable, _buttonCancel.IsInteractable) = (false, true);
        _codeEntry.SetActive(Properties.IsJoiningWithOthers);
        _buttonConfirm.SetActive(Properties.IsJoiningWithOthers);
        if (Properties.IsJoiningWithOthers) _inputFieldRoomCode.Focus();
    }

    protected override void OnDisabled()
    {
        if (GameModeHandler.Exists) Party._isJoiningWithFriends = false;
    }

    private static void ReturnToOwnRoom()
    {
        if (IsTeamMode) Rooms.JoinOrCreateRoom(Party.GameMode, MainMenuRoomConnectionManager.TeamCode);
    }

    private void OnConnectedToMaster()
    {
        if (Rooms.isLoadingGameScene) return;
        // Opened only for sharing, it has no code to join: the party's host has left.
        if (Properties.IsJoiningWithOthers) JoinByCode();
        else ReturnToOwnRoom();
    }

    /// <summary>From inside a room this only leaves; the report of the master server then brings it here again.</summary>
    private void JoinByCode()
    {
        if (Rooms.IsConnectedInRoom)
        {
            Rooms.LeaveRoom();
            return;
        }
        Rooms.SetLocalPlayerReadyProperties(false);
        if (IsTeamMode) Rooms.JoinRoomById(MainMenuRoomConnectionManager.RoomName(Party.GameMode, RoomId));
    }

    private void OnJoinRoomFailed(short returnCode, string message)
    {
        // Also kept in the popup, because the alert soon gives way to the one for being back in the own room.
        Alert(AlertType.Error, _textStatus.Coloured(Theme.Colors.Bad).Text = returnCode switch
        {
            RoomError.NoSuchRoom => "Room does not exist",
            RoomError.Full => "Room is full",
            _ => "Room can't be joined due to server problems",
        });
        ReturnToOwnRoom();
        _buttonConfirm.IsInteractable = _buttonCancel.IsInteractable = true;
    }
}
