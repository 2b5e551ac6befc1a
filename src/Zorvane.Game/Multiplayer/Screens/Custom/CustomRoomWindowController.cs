/*
 * Starts a join into a Custom room, either under the player's own code or under a typed one, and
 * waits for the room events to tell how it went. Success swaps this window for the lobby and the
 * play panel, failure shows an alert and lets the player try again. Refresh sets the form and
 * _isJoiningRoomFromThisPanel together, and that flag tells this window's joins from others.
 */
using static Halvorn.Zorvane.Multiplayer.PartyScreens;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The way into a Custom party: create a room under the own code, or join a friend's.</summary>
public sealed class CustomRoomWindowController : ScreenWindow
{
    internal TextField _inputFieldRoomCode = null!;
    internal Button _buttonCreate = null!, _buttonJoin = null!;

    /// <summary>
    /// True from a click on create or join until the room is joined or the join fails.
    /// OnClick_BackButton and OnJoinedRoom depend on it.
    /// </summary>
    private bool _isJoiningRoomFromThisPanel;

    public void OnValueChanged_RoomCodeInputField(string code) =>
        _buttonJoin.IsInteractable = code.Length == MainMenuRoomConnectionManager.CodeLength;

    public void OnClick_CreateButton()
    {
        NewAudioManager.Click();
        Rooms.JoinOrCreateRoomForCustom(MainMenuRoomConnectionManager.TeamCode, false);
        Refresh(isJoining: true);
    }

    public void OnClick_JoinButton()
    {
        NewAudioManager.Click();
        // Reads the code before Refresh empties the field. The mode is part of the room's name, so
        // a code only finds rooms of Custom mode.
        Rooms.JoinRoomById(MainMenuRoomConnectionManager.RoomName(GameMode.Custom, _inputFieldRoomCode.Text));
        Refresh(isJoining: true);
    }

    public void OnClick_BackButton()
    {
        // A join cannot be called back, and would put the player into a Custom room in another mode.
        if (_isJoiningRoomFromThisPanel && RoomClient.Main.State == ClientState.Joining) return;
        this.BackToMenu();
        Party.RestoreToPreviousGameMode();
    }

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnConnectedToMaster, OnConnectedToMaster);
        Listen(RoomEvents.OnJoinRoomFailed, OnJoinRoomFailed);
        Listen(RoomEvents.OnJoinedRoom, OnJoinedRoom);
        Refresh(isJoining: false);
    }

    private void OnConnectedToMaster()
    {
        // Passes the flag on unchanged, so a pending join is not forgotten while the controls are
        // enabled for the new connection.
        if (!Rooms.isLoadingGameScene) Refresh(_isJoiningRoomFromThisPanel);
    }

    private void OnJoinedRoom()
    {
        // A join begun elsewhere must not open the lobby from here.
        if (!_isJoiningRoomFromThisPanel) return;
        _isJoiningRoomFromThisPanel = false;
        Close();
        Frame.HidePanel(ScreenIds.CurrencyPanel);
        Frame.ShowPanel(ScreenIds.PlayPanel);
        Frame.OpenWindow(ScreenIds.CustomRoomLobby);
    }

    private void OnJoinRoomFailed(short returnCode, string message)
    {
        // Clears the flag as well, so that going back is no longer held up.
        Refresh(isJoining: false);
        Alert(AlertType.Error, returnCode switch
        {
            RoomError.NoSuchRoom => "Invalid Room ID",
            RoomError.Full => "Room is Full",
            _ => "",
        });
    }

    private void Refresh(bool isJoining)
    {
        _isJoiningRoomFromThisPanel = isJoining;
        _inputFieldRoomCode.Text = "";
        // With the field emptied there is no code to join by; typing one of full length enables
        // the button again.
        _buttonJoin.IsInteractable = false;
        _inputFieldRoomCode.IsInteractable = _buttonCreate.IsInteractable = Rooms.IsConnectedToMasterServer;
    }
}
