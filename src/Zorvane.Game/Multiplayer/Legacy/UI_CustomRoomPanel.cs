/*
 * Takes the player into a Custom room, by creating one or by a typed code, and then hands over to
 * customRoomLobbyPanel. Both buttons send the request and set isJoiningRoomFromThisPanel through
 * Refresh; the answer comes later as a room event, and OnJoinedRoom reacts only while that flag is
 * set. The fades run as the routines Shown and Hidden, which share isPanelShowing so that a
 * fade-out overtaken by a new Open does not switch the panel off.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The older way into a Custom party: a room under the own code, or a friend's. It fades in and out.</summary>
public sealed class UI_CustomRoomPanel : Behaviour
{
    private const float FadeSeconds = 1;
    private const string Placeholder = "Enter the 6-digit code";

    internal TextField inputFieldOfRoomCode = null!;
    internal Button buttonCreate = null!, buttonJoin = null!, buttonClose = null!;
    internal Widget thisPanel = null!;
    internal UI_CustomRoomLobbyPanel customRoomLobbyPanel = null!;

    public bool isJoiningRoomFromThisPanel;
    public bool isPanelShowing;

    /// <summary>
    /// The focus as of the last frame, so that OnFrame acts on a change and not on every frame.
    /// </summary>
    private bool _hadFocus;

    private static MainMenuRoomConnectionManager Rooms => MainMenuRoomConnectionManager.Instance;

    public void Open()
    {
        isPanelShowing = true;
        Owner.SetActive(true);
        Run(Shown());
    }

    public void OnValueChanged_RoomCodeInputField(string code) =>
        buttonJoin.IsInteractable = code.Length == MainMenuRoomConnectionManager.CodeLength;

    public void OnClick_CreateButton()
    {
        NewAudioManager.Click();
        Rooms.SetLocalPlayerProperties();
        Rooms.JoinOrCreateRoomForCustom(MainMenuRoomConnectionManager.TeamCode, false);
        Refresh(isJoining: true);
    }

    public void OnClick_JoinButton()
    {
        NewAudioManager.Click();
        Rooms.SetLocalPlayerProperties();
        // The code has to be read before Refresh, which empties the field.
        Rooms.JoinRoomById(MainMenuRoomConnectionManager.RoomName(GameMode.Custom, inputFieldOfRoomCode.Text));
        Refresh(isJoining: true);
    }

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        // Returns to the mode that UI_GameModeSelectionPanel saved before it chose Custom. The
        // event follows, so that listeners find the restored mode.
        GameModeHandler.Instance.RestoreToPreviousGameMode();
        GameModeEvents.FireEvent_OnGameModeChanged();
        Run(Hidden());
    }

    public void ShowJoinRoomFailed(short returnCode)
    {
        Refresh(isJoining: false);
        AlertPanel.Instance.ShowAlert(Alert.Error, returnCode switch
        {
            RoomError.NoSuchRoom => "Invalid Room ID",
            RoomError.Full => "Room is Full",
            _ => "",
        }, 0);
    }

    protected override void OnEnabled()
    {
        // Hands the flag its own value back, so reaching the master server updates the controls
        // without forgetting a join under way.
        Listen(RoomEvents.OnConnectedToMaster, () => Refresh(isJoiningRoomFromThisPanel));
        Listen(RoomEvents.OnJoinRoomFailed, (code, _) => ShowJoinRoomFailed(code));
        Listen(RoomEvents.OnJoinedRoom, OnJoinedRoom);
        Refresh(isJoining: false);
    }

    // Selecting the field clicks and clears its hint, which comes back when the field is left.
    protected override void OnFrame()
    {
        if (inputFieldOfRoomCode.HasFocus == _hadFocus) return;
        _hadFocus = inputFieldOfRoomCode.HasFocus;
        if (_hadFocus) NewAudioManager.Click();
        inputFieldOfRoomCode.Placeholder = _hadFocus ? "" : Placeholder;
    }

    private void OnJoinedRoom()
    {
        if (!isJoiningRoomFromThisPanel) return;
        // A showing that has not ended yet would close the lobby again.
        StopRoutines();
        // Clearing isPanelShowing falls to this line, as the stopped Shown can no longer do it;
        // Hidden would otherwise warn and leave the panel up.
        isJoiningRoomFromThisPanel = isPanelShowing = false;
        customRoomLobbyPanel.Open();
        Run(Hidden());
    }

    private void Refresh(bool isJoining)
    {
        isJoiningRoomFromThisPanel = isJoining;
        inputFieldOfRoomCode.Text = "";
        buttonJoin.IsInteractable = false;
        inputFieldOfRoomCode.IsInteractable = buttonCreate.IsInteractable = buttonClose.IsInteractable =
            Rooms.IsConnectedToMasterServer;
    }

    private IEnumerable<Wait> Shown()
    {
        thisPanel.BlocksPointer = true;
        thisPanel.StopTweens();
        thisPanel.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        // Waits for the full fade, so the lobby does not vanish while this panel is still half
        // transparent.
        customRoomLobbyPanel.Close();
        isPanelShowing = false;
    }

    private IEnumerable<Wait> Hidden()
    {
        thisPanel.StopTweens();
        thisPanel.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        // Holds when Open came during the fade-out: opened 0.4 s in, Shown lasts until 1.4 s, so
        // at 1 s the flag is still set and the panel stays active.
        if (isPanelShowing)
        {
            AlertPanel.Instance.ShowAlert(Alert.Warning, "You cannot join until original master client arrives in room", 0.8f);
            yield break;
        }
        thisPanel.BlocksPointer = false;
        Owner.SetActive(false);
    }
}
