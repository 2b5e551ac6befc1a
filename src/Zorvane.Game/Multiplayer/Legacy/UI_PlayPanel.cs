/*
 * Turns clicks into room and party calls and draws the buttons from the current state.
 * UI_PlayPanelView.Build must fill the widget fields before the first Redraw. A press on the play
 * button passes a check of loaded data and connection, then currentRoomState picks the action list
 * to run. Redraw reads the mode, the connection and the flags afresh, so code that changes any of
 * them has to call it for the change to show.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The older play panel: it keeps the player in the room of the chosen mode and hands the play button's presses to the
/// action lists that its scene fills. The other half of the class follows the room and the party.
/// </summary>
public sealed partial class UI_PlayPanel : Behaviour
{
    private const string NotLoaded = "Sorry, information from server has not been loaded yet";

    internal UI_GameModeSelectionPanel gameModeSelectionPanel = null!;
    internal UI_JoinRoomPopupPanel joinRoomPopupPanel = null!;
    internal UI_CustomRoomLobbyPanel customRoomLobbyPanel = null!;
    internal UI_CustomRoomPanel customRoomPanel = null!;

    internal BattleButton buttonPlay = null!;
    internal Button buttonGameMode = null!, buttonJoinFriendOrLeave = null!;
    internal Button buttonVoiceMicrophone = null!, buttonVoiceSpeaker = null!;
    internal Image imageOfGameModeButton = null!;
    internal Image imageOfVoiceChatMicrophoneButton = null!, imageOfVoiceChatSpeakerButton = null!;
    internal Label textOfGameMode = null!;
    internal Widget joinFriendFace = null!, leaveRoomFace = null!;

    /// <summary>
    /// isLocalPlayerPropertiesBeingUpdated is raised by a Ready or SelectBoost press and lowered
    /// when the local player's properties are reported as updated.
    /// </summary>
    public bool isAnyPartnerConnected, isMyPlayerReady, isGameModeChanged, isLocalPlayerPropertiesBeingUpdated;

    /// <summary>Counted afresh from the members' flags whenever it is compared: showing the panel again loses nothing.</summary>
    public int totalNumberOfPlayersReady;

    /// <summary>
    /// Set when a guest leaves by choice, so that arriving on the master server does not announce
    /// that the host closed the room.
    /// </summary>
    public bool amILeavingRoom;

    /// <summary>
    /// FaceOf casts these values by number to PlayPanelController.RoomState, so Cancel (0) to
    /// Battle (4) must stay aligned with that enum. Play (5) is handled before the cast.
    /// </summary>
    public enum RoomState { Cancel, WaitingForPartnerReady, Ready, SelectBoost, Battle, Play }

    public List<Action> PlayButtonActions { get; } = [];

    public List<Action> BattleButtonActions { get; } = [];

    public List<Action> ReadyButtonActions { get; } = [];

    public List<Action> SelectBoostButtonActions { get; } = [];

    public List<Action> CancelButtonActions { get; } = [];

    public RoomState currentRoomState { get; private set; } = RoomState.Battle;

    /// <summary>Whether the boost information that a match needs has come from the server.</summary>
    public Func<bool> IsBoostInfoLoaded { get; set; } = () => Shop.Legacy.MatchStartBoostItemController.isBoostInfoLoaded;

    private static MainMenuRoomConnectionManager Rooms => MainMenuRoomConnectionManager.Instance;

    private static GameModeHandler Party => GameModeHandler.Instance;

    private static RoomVoiceChatManager Voice => RoomVoiceChatManager.Instance;

    private static AlertPanel Alerts => AlertPanel.Instance;

    public void OnClick_PlayButton()
    {
        NewAudioManager.Click();
        var isPlay = currentRoomState == RoomState.Play;
        // Solo play starts from the master server, every other state from inside a room. A Ready
        // press outside a room therefore gets the alert and runs no action.
        if (!IsBoostInfoLoaded() || !(isPlay ? Rooms.IsConnectedToMasterServer : Rooms.IsConnectedInRoom))
        {
            Alerts.ShowAlert(Alert.Warning, NotLoaded, 0.5f);
            return;
        }
        switch (currentRoomState)
        {
            case RoomState.Cancel: Invoke(CancelButtonActions); break;
            // The condition covers both states. While an update is pending neither case matches
            // and the press is dropped without an alert.
            case RoomState.Ready or RoomState.SelectBoost when !isLocalPlayerPropertiesBeingUpdated:
                Invoke(currentRoomState == RoomState.Ready ? ReadyButtonActions : SelectBoostButtonActions);
                isLocalPlayerPropertiesBeingUpdated = true;
                break;
            case RoomState.Battle: Invoke(BattleButtonActions); break;
            case RoomState.Play: Invoke(PlayButtonActions); break;
        }
    }

    public void OnClick_CancelButton()
    {
        Rooms.SetLocalPlayerReadyProperties(false);
        GameModeEvents.FireEvent_OnPlayerReadyCancelled();
    }

    public void OnClick_BattleButton()
    {
        // A custom match needs at least 2 connected players; other modes load with any number.
        if (Party.GameMode == GameMode.Custom && Rooms.TotalNumberOfConnectedPlayers < 2)
            Alerts.ShowAlert(Alert.Warning, "Not Enough Player", 0);
        else Rooms.LoadGame();
    }

    public void OnClick_GameModeSelectionButton()
    {
        NewAudioManager.Click();
        if (Rooms.IsConnectedToMasterServer || Rooms.IsConnectedInRoom) gameModeSelectionPanel.Open();
    }

    public void OnClick_JoinFriendOrLeaveButton()
    {
        NewAudioManager.Click();
        // A player alone in a room gets the popup for entering a code, unless the party still
        // waits for its host. With a partner connected, while waiting, or outside a room, the
        // button means leave.
        if (Rooms.IsConnectedInRoom && !isAnyPartnerConnected && (!Party._needToJoinSameRoom || Party._isHostArrived))
        {
            joinRoomPopupPanel.Open(isInputInteractable: true);
            return;
        }
        // Without this reset, the next arrival on the master server would try to rejoin the room
        // being left.
        ResetPartyFields();
        Rooms.LeaveTeam();
        if (!Rooms.IsHost) amILeavingRoom = true;
    }

    public void OnClick_MicrophoneButton() => SwitchVoice(Voice.ChangeMicrophoneState);

    public void OnClick_SpeakerButton() => SwitchVoice(Voice.ChangeSpeakerState);

    /// <summary>The older busy overlay, for as long as the menu loads again.</summary>
    public void LoadingMainMenu() => PopUpController.Instance.ShowWIP();

    public bool IsPlayerInYourTeamThatWasCreatedForGameScene(RoomPlayer player) =>
        Party._teammatePlayerList.Contains(player.UserId);

    public void ConfigureGameState() =>
        currentRoomState = Party.GameMode == GameMode.Solo ? RoomState.Play : RoomState.SelectBoost;

    private static void Invoke(List<Action> actions)
    {
        // Runs over a copy, so an action may add to or remove from its own list; the change takes
        // effect at the next press.
        foreach (var action in actions.ToArray()) action();
    }

    /// <summary>
    /// These values mean that the host is present and there is no room to rejoin, so the next join
    /// goes to the player's own room.
    /// </summary>
    private static void ResetPartyFields() =>
        (Party._isHostArrived, Party._needToJoinSameRoom, Party._sameRoomId) = (true, false, "");

    private void SwitchVoice(Action change)
    {
        NewAudioManager.Click();
        // Outside a joined voice channel the click sounds but switches nothing.
        if (Voice.ClientState != VoiceState.Joined) return;
        change();
        ConfigureVoiceChatButtons();
    }

    private void Redraw()
    {
        var mode = Party.GameMode;
        var isInRoom = Rooms.IsConnectedInRoom;
        if (mode == GameMode.Solo)
        {
            // Solo shows PLAY whatever currentRoomState holds. In other modes a missing host
            // overrides the state with the waiting face and disables the button.
            buttonPlay.Show(FaceOf(RoomState.Play));
            buttonPlay.IsInteractable = Rooms.IsConnectedToMasterServer;
        }
        else
        {
            buttonPlay.Show(Party._isHostArrived ? FaceOf(currentRoomState) : FaceOf(RoomState.WaitingForPartnerReady));
            buttonPlay.IsInteractable = Party._isHostArrived && isInRoom;
        }

        buttonGameMode.SetActive(mode != GameMode.Custom);
        // In team modes the mode can be changed only while alone in a room whose host is present,
        // so partners are not left behind by a change.
        buttonGameMode.IsInteractable = mode == GameMode.Solo
            ? Rooms.IsConnectedToMasterServer
            : isInRoom && Party._isHostArrived && !isAnyPartnerConnected;
        (imageOfGameModeButton.Picture, textOfGameMode.Text) = (PartyArt.IconOf(mode), mode.ToString().ToUpperInvariant());

        // Matches the test in OnClick_JoinFriendOrLeaveButton: LEAVE shows with a partner
        // connected or the host missing. Change both together, or the caption and the click will
        // disagree.
        var showsLeave = !Party._isHostArrived || isAnyPartnerConnected;
        buttonJoinFriendOrLeave.SetActive(mode is GameMode.Duo or GameMode.Squad && isInRoom);
        joinFriendFace.SetActive(!showsLeave);
        leaveRoomFace.SetActive(showsLeave);
        ConfigureVoiceChatButtons();
    }

    /// <summary>The voice client follows the room, so the room's reports are its changes of state.</summary>
    private void ConfigureVoiceChatButtons()
    {
        var hasVoice = Party.GameMode is GameMode.Duo or GameMode.Squad or GameMode.Custom
            && Voice.ClientState == VoiceState.Joined;
        // Voice is switched off before the skins and pictures below are chosen, so they are read
        // from the state that follows.
        if (!hasVoice) Voice.DisableVoiceChat();
        buttonVoiceMicrophone.SetActive(hasVoice);
        buttonVoiceSpeaker.SetActive(hasVoice);
        buttonVoiceMicrophone.Skin = PlayPanelView.VoiceSkin(Voice.IsMicrophoneOn);
        buttonVoiceSpeaker.Skin = PlayPanelView.VoiceSkin(Voice.IsSpeakerOn);
        imageOfVoiceChatMicrophoneButton.Picture = Voice.IsMicrophoneOn ? Glyphs.Microphone : Glyphs.MicrophoneOff;
        imageOfVoiceChatSpeakerButton.Picture = Voice.IsSpeakerOn ? Glyphs.Speaker : Glyphs.SpeakerOff;
    }

    private static (string Caption, string Hint, Picture Icon, Skin Skin) FaceOf(RoomState state) => state == RoomState.Play
        ? ("PLAY", "Start a solo match", Glyphs.Play, Theme.Skins.Primary)
        : BattleButton.FaceOf((PlayPanelController.RoomState)state);
}
