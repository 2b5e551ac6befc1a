/*
 * Decides what the battle button means and carries out its press, and keeps the buttons beside it
 * in step with mode, party, map and voice chat. RefreshRoomState derives CurrentRoomState from the
 * party and the ready flags and then calls RefreshButtons, which draws without deciding anything.
 * OnClick_BattleButton acts on that stored state, so a change that affects it must go through
 * RefreshRoomState first. The view's Build fills the widget fields and has to run before any
 * refresh. The private flags are shared with the room half, whose event handlers set and clear
 * them.
 */
using static Halvorn.Zorvane.Multiplayer.PartyScreens;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The battle button and the small buttons beside it. The other half of the class follows the room and the party.
/// </summary>
public sealed partial class PlayPanelController : ScreenPanel
{
    private const string NotInRoom = "Not connected to any room";

    internal BattleButton _buttonBattle = null!;
    internal Button _buttonGameMode = null!, _buttonMapSelection = null!, _buttonJoinOrLeave = null!;
    internal Button _buttonVoiceMicrophone = null!, _buttonVoiceSpeaker = null!;
    internal Image _imageGameModeButton = null!, _imageMap = null!;
    internal Image _imageVoiceChatMicrophoneButton = null!, _imageVoiceChatSpeakerButton = null!;
    internal Label _textGameMode = null!, _textMapName = null!;
    /// <summary>
    /// Two faces lie in the same button and HasParty picks which one shows, so exactly one is
    /// active after a refresh.
    /// </summary>
    internal Widget _joinFriendFace = null!, _leaveRoomFace = null!;

    /// <summary>
    /// Follows the local ready events and WithdrawReadiness; it is not read back from the room's
    /// properties.
    /// </summary>
    private bool _isMyPlayerReady;
    /// <summary>
    /// Up from the start of a move between rooms until the server reports back; the room half uses
    /// it to turn away a second move.
    /// </summary>
    private bool _isJoiningOrLeavingInProgress;

    /// <summary>The boost window has been opened, and the ready flag that it sends has not come back yet.</summary>
    private bool _isLocalPlayerPropertiesBeingUpdated;

    public enum RoomState { Cancel, WaitingForPartnerReady, Ready, SelectBoost, Battle }

    public RoomState CurrentRoomState { get; private set; } = RoomState.Battle;

    /// <summary>
    /// Teammates who have not come back yet count too. With one name in _teammates and the player
    /// alone in the room, this is still true.
    /// </summary>
    private static bool HasParty => Rooms.TotalNumberOfConnectedPlayers > 1 || Party._teammates.Count > 0;

    private static RoomVoiceChatManager Voice => RoomVoiceChatManager.Instance;

    /// <summary>Read from the members' flags: a tally of events would drift whenever the panel is shown anew.</summary>
    private bool IsEveryoneReady => _isMyPlayerReady && Rooms.OtherPlayers.All(MainMenuRoomConnectionManager.IsReady);

    /// <summary>
    /// Sets the state from outside without working it out; the next RefreshRoomState replaces it.
    /// </summary>
    public void SetRoomState(RoomState roomState) => _buttonBattle.Show(CurrentRoomState = roomState);

    public void RefreshPlayPanelButtonForCharacterChange()
    {
        // A ready flag given for the previous character no longer holds, so the player has to get
        // ready again.
        WithdrawReadiness();
        Party.RefreshBoostItems();
        RefreshRoomState();
    }

    public void OnClick_BattleButton()
    {
        NewAudioManager.Click();
        if (!Rooms.IsConnectedInRoom)
        {
            Alert(AlertType.Warning, NotInRoom);
            return;
        }
        switch (CurrentRoomState)
        {
            case RoomState.Cancel:
                Rooms.SetLocalPlayerReadyProperties(false);
                // The room is told first, then the event leads to OnOwnReadinessChanged(false),
                // which clears the flag here and works out the state again.
                GameModeEvents.FireEvent_OnPlayerReadyCancelled();
                break;
            // The order of the two waiting cases matters: missing members are named before unready
            // ones. If neither guard holds, the press does nothing.
            case RoomState.WaitingForPartnerReady when Party._teammates.Count > 0:
                Alert(AlertType.Warning, "Waiting for other players to arrive");
                break;
            case RoomState.WaitingForPartnerReady when HasParty && !IsEveryoneReady:
                Alert(AlertType.Warning, "Waiting for other players to be ready");
                break;
            // After the popup has opened, further presses are ignored until the player's own
            // property update arrives or the panel is shown anew.
            case RoomState.Ready or RoomState.SelectBoost when !_isLocalPlayerPropertiesBeingUpdated:
                if (!IsSubscribed)
                    PopupHandler.HandleNoSubscription(() => Frame.OpenWindow(ScreenIds.SubscriptionPopup), () => { });
                // Opens for subscribers and others alike; the subscription notice above does not
                // stop it.
                Frame.OpenWindow(ScreenIds.BoostSelectionPopup);
                _isLocalPlayerPropertiesBeingUpdated = true;
                break;
            // Other modes start by way of the maintenance check. A custom match loads directly,
            // and needs at least one other player in the room.
            case RoomState.Battle when Party.GameMode != GameMode.Custom:
                MainMenuSceneController.Instance.CheckServerMaintenance();
                break;
            case RoomState.Battle when Rooms.TotalNumberOfConnectedPlayers > 1: Rooms.LoadGame(); break;
            case RoomState.Battle: Alert(AlertType.Warning, "Not Enough Player"); break;
        }
    }

    public void OnClick_GameModeButton() => OpenChoice(ScreenIds.GameModeSelection);

    public void OnClick_MapSelectionButton() => OpenChoice(ScreenIds.MapSelectionPopup);

    public void OnClick_JoinFriendOrLeaveButton()
    {
        NewAudioManager.Click();
        if (!Rooms.IsConnectedInRoom) Alert(AlertType.Warning, NotInRoom);
        else if (!HasParty)
            Frame.OpenWindow(ScreenIds.JoinRoomPopup, new JoinRoomPopupWindowProperties { IsJoiningWithOthers = true });
        else
        {
            // Forgotten before the leave, so that the later return to the master server does not
            // find an old party to rejoin.
            Party.ForgetParty();
            Rooms.LeaveTeam();
        }
    }

    public void OnClick_MicrophoneButton() => SwitchVoice(Voice.ChangeMicrophoneState);

    public void OnClick_SpeakerButton() => SwitchVoice(Voice.ChangeSpeakerState);

    public void OnVoiceClientStateChanged(VoiceState fromState, VoiceState toState) => RefreshVoiceButtons();

    protected override void OnEnabled() => Initialize();

    private void Initialize()
    {
        NewAudioManager.Instance.PlayBackgroundMusic();
        Party.RefreshBoostItems();
        // All three may be left over from an earlier showing, and a stale one would block joining
        // or the boost popup.
        _isMyPlayerReady = _isJoiningOrLeavingInProgress = _isLocalPlayerPropertiesBeingUpdated = false;
        RefreshButtons();
    }

    /// <summary>
    /// The click sounds even without a connection, but the window then stays shut. Being in a room
    /// counts by itself.
    /// </summary>
    private void OpenChoice(string windowId)
    {
        NewAudioManager.Click();
        if (Rooms.IsConnectedToMasterServer || Rooms.IsConnectedInRoom) Frame.OpenInPlaceOfPanels(windowId);
    }

    private void SwitchVoice(Action change)
    {
        NewAudioManager.Click();
        if (Voice.ClientState != VoiceState.Joined) return;
        change();
        RefreshVoiceButtons();
    }

    /// <summary>
    /// Clears the local flag and the room's property together so that they agree. It fires no ready
    /// event and redraws nothing, so callers refresh afterwards.
    /// </summary>
    private void WithdrawReadiness()
    {
        _isMyPlayerReady = false;
        Rooms.SetLocalPlayerReadyProperties(false);
    }

    /// <summary>
    /// The first matching line wins. Solo or no party: SelectBoost, or Battle once ready. Members
    /// missing: WaitingForPartnerReady for everyone. A guest: Ready, then Cancel. A host:
    /// SelectBoost until ready, then WaitingForPartnerReady, and Battle when all others are ready
    /// too.
    /// </summary>
    private void RefreshRoomState()
    {
        var returning = Party._teammates.Count;
        // Duo expects as many teammates as are listed, other modes the number from the lobby. In
        // Duo with one listed teammate and a team count of 0 the result is waiting; at 1 the
        // checks go on. With nobody listed the comparison is skipped.
        var expected = Party.GameMode == GameMode.Duo ? returning : Party.TeammateCountFromLobby;
        CurrentRoomState =
            Party.GameMode == GameMode.Solo || !HasParty ? _isMyPlayerReady ? RoomState.Battle : RoomState.SelectBoost
            : returning > 0 && Rooms.CountOfPlayersInMyCurrentTeam != expected ? RoomState.WaitingForPartnerReady
            : !Rooms.IsHost ? _isMyPlayerReady ? RoomState.Cancel : RoomState.Ready
            : !_isMyPlayerReady ? RoomState.SelectBoost
            : IsEveryoneReady ? RoomState.Battle : RoomState.WaitingForPartnerReady;
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        var mode = Party.GameMode;
        _buttonBattle.Show(CurrentRoomState);

        _buttonGameMode.SetActive(mode != GameMode.Custom);
        // With a party the mode is fixed, since a change would take the player out of the shared
        // room. In Solo it stays free.
        _buttonGameMode.IsInteractable = Rooms.IsConnectedInRoom && (mode == GameMode.Solo || !HasParty);
        (_imageGameModeButton.Picture, _textGameMode.Text) = (PartyArt.IconOf(mode), ModeName);

        _buttonJoinOrLeave.SetActive(mode is GameMode.Duo or GameMode.Squad && Rooms.IsConnectedInRoom);
        _joinFriendFace.SetActive(!HasParty);
        _leaveRoomFace.SetActive(HasParty);

        RefreshVoiceButtons();
        RefreshMapName();
    }

    private void RefreshVoiceButtons()
    {
        var hasVoice = Party.GameMode is not (GameMode.Solo or GameMode.Survival) && Voice.ClientState == VoiceState.Joined;
        // Runs on each refresh without voice, and before the lines below read the states, so skins
        // and glyphs show what is left after the switch-off.
        if (!hasVoice) Voice.DisableVoiceChat();
        _buttonVoiceMicrophone.SetActive(hasVoice);
        _buttonVoiceSpeaker.SetActive(hasVoice);
        _buttonVoiceMicrophone.Skin = PlayPanelView.VoiceSkin(Voice.IsMicrophoneOn);
        _buttonVoiceSpeaker.Skin = PlayPanelView.VoiceSkin(Voice.IsSpeakerOn);
        _imageVoiceChatMicrophoneButton.Picture = Voice.IsMicrophoneOn ? Glyphs.Microphone : Glyphs.MicrophoneOff;
        _imageVoiceChatSpeakerButton.Picture = Voice.IsSpeakerOn ? Glyphs.Speaker : Glyphs.SpeakerOff;
    }

    /// <summary>
    /// An unknown map assigns the present text and picture back to themselves, so the button keeps
    /// what it showed last.
    /// </summary>
    private void RefreshMapName() => (_textMapName.Text, _imageMap.Picture) = MapSelectionHandler.Instance.Map switch
    {
        Map.Dhaka => ("Dhaka", PartyArt.Dhaka),
        Map.Chattogram => ("Chottogram", PartyArt.Chattogram),
        _ => (_textMapName.Text, _imageMap.Picture),
    };
}
