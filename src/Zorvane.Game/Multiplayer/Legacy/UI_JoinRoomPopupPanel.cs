using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The older join popup: the own room's code to share, and a field for a friend's.</summary>
public sealed class UI_JoinRoomPopupPanel : Behaviour
{
    internal Label textOfRoomId = null!, textOfDisplayOfRoomJoinFailedPopUp = null!;
    internal TextField inputFieldOfRoomCode = null!;
    internal Button buttonConfirm = null!, buttonClose = null!;

    /// <summary>The code that Confirm is joining, until the join is answered.</summary>
    private string _codeToJoin = "";

    /// <summary>Raised after a failed join, for the scene to answer: the buttons stay off until then.</summary>
    public Signal JoinRoomFailed { get; } = new();

    /// <summary>While it is set the popup, not the play panel, decides which room is joined next.</summary>
    public bool isJoiningWithFriendPopUp { get; private set; }

    public string RoomId => inputFieldOfRoomCode.Text;

    private static MainMenuRoomConnectionManager Rooms => MainMenuRoomConnectionManager.Instance;

    private static GameMode Mode => GameModeHandler.Instance.GameMode;

    public void Open(bool isInputInteractable)
    {
        Owner.SetActive(true);
        isJoiningWithFriendPopUp = true;
        ChangingInteractblityOfUIElements(isInputInteractable);
    }

    public void ChangingInteractblityOfUIElements(bool isInteractable) => inputFieldOfRoomCode.IsInteractable = isInteractable;

    public void Close()
    {
        Owner.SetActive(false);
        isJoiningWithFriendPopUp = false;
        _codeToJoin = "";
    }

    public void OnValueChanged_RoomCodeInputField(string code) =>
        buttonConfirm.IsInteractable = code.Length == MainMenuRoomConnectionManager.CodeLength;

    public void OnClick_ConfirmButton()
    {
        // After a failure the own room is being joined again; no join could be sent, and the buttons would stay off.
        if (!Rooms.IsConnectedInRoom && !Rooms.IsConnectedToMasterServer) return;
        NewAudioManager.Click();
        buttonConfirm.IsInteractable = buttonClose.IsInteractable = false;
        _codeToJoin = RoomId;
        JoinByCode();
    }

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        Close();
    }

    public void OnClick_ShareButton()
    {
        NewAudioManager.Click();
        PartyScreens.ShareRoomCode(PartyScreens.ModeName);
    }

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnConnectedToMaster, OnConnectedToMaster);
        Listen(RoomEvents.OnJoinedRoom, OnJoinedRoom);
        Listen(RoomEvents.OnJoinRoomFailed, OnJoinRoomFailed);
        Listen(GameModeEvents.OnTeammatePartnerConnected, (_, _) =>
        {
            if (isJoiningWithFriendPopUp) Close();
        });
        textOfRoomId.Text = Rooms.CurrentRoomId;
        inputFieldOfRoomCode.Limit = MainMenuRoomConnectionManager.CodeLength;
        inputFieldOfRoomCode.IsDigitsOnly = true;
        (inputFieldOfRoomCode.Text, textOfDisplayOfRoomJoinFailedPopUp.Text) = ("", "");
        (buttonConfirm.IsInteractable, buttonClose.IsInteractable) = (false, true);
    }

    private static void ReturnToOwnRoom()
    {
        if (Mode is GameMode.Duo or GameMode.Squad) Rooms.JoinOrCreateRoom(Mode, MainMenuRoomConnectionManager.TeamCode);
    }

    private void OnConnectedToMaster()
    {
        if (Rooms.isLoadingGameScene) return;
        // Opened only to share the code, it has none to join: the party's host has left.
        if (_codeToJoin.Length > 0) JoinByCode();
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
        if (Mode is GameMode.Duo or GameMode.Squad) Rooms.JoinRoomById(MainMenuRoomConnectionManager.RoomName(Mode, _codeToJoin));
    }

    private void OnJoinedRoom()
    {
        Rooms.LookForAndGetPartnerPlayers();
        Close();
    }

    private void OnJoinRoomFailed(short returnCode, string message)
    {
        Logger.Log($"Room Joining Failed: {message} {returnCode}", LogColor.Red);
        _codeToJoin = "";
        textOfDisplayOfRoomJoinFailedPopUp.Text = returnCode switch
        {
            RoomError.Full => "The room is full",
            RoomError.NoSuchRoom => "The room does not exist",
            _ => "The room cant be joined due to server problems",
        };
        JoinRoomFailed.Raise();
        ReturnToOwnRoom();
    }
}
