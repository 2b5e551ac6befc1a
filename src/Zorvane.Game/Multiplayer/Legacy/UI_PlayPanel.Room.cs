/*
 * Keeps the play panel in step with reports from the room service and the party. OnEnabled
 * subscribes the handlers and Initialize resets the flags; the handlers then change the shared
 * flags and currentRoomState, and those that affect the buttons finish with Redraw. Joining runs
 * through JoinOrLeaveRoomDependingOnGameMode, which needs the master server: a player still in a
 * room first leaves it, and the report of reaching the master server calls the method again to
 * join.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

// Follows the room and the party for as long as the panel is shown. The older characters panel keeps the roster.
public sealed partial class UI_PlayPanel
{
    private const float KickDelaySeconds = 0.1f;

    /// <summary>
    /// An owner who is not ready gets SelectBoost. Otherwise the ready members are counted against
    /// the connected ones: with 2 ready of 3 the result is WaitingForPartnerReady, with 3 of 3 it
    /// is Battle. That comparison also stores the count in totalNumberOfPlayersReady.
    /// </summary>
    private RoomState OwnerState =>
        !isMyPlayerReady ? RoomState.SelectBoost
        : CountReadyPlayers() == Rooms.TotalNumberOfConnectedPlayers ? RoomState.Battle
        : RoomState.WaitingForPartnerReady;

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnConnectedToMaster, OnConnectedToMasterServer);
        Listen(RoomEvents.OnJoinedRoom, OnJoinedRoom);
        Listen(RoomEvents.OnDisconnected, OnDisconnected);
        Listen(RoomEvents.OnJoinRoomFailed, OnJoinRoomFailed);
        Listen(RoomEvents.OnPlayerPropertiesUpdate, OnPlayerPropertiesUpdate);
        Listen(GameModeEvents.OnGameModeChanged, OnGameModeChanged);
        Listen(GameModeEvents.OnTeammatePartnerConnected, OnTeammatePartnerConnected);
        Listen(GameModeEvents.OnTeammatePartnerDisconnected, (_, _) => OnTeammatePartnerDisconnected());
        Listen(GameModeEvents.OnPlayerReady, OnPlayerReady);
        Listen(GameModeEvents.OnPartnerReady, _ => OnRoomStateCheck());
        Listen(GameModeEvents.OnPlayerReadyCancelled, OnPlayerReadyCancelled);
        Listen(GameModeEvents.OnPartnerReadyCancelled, _ => OnRoomStateCheck());
        Listen(GameModeEvents.OnLeftOtherPlayersRoom, SetItemsToDefaultStateForTeamModes);
        Listen(GameModeEvents.OnAllPlayersLeftRoom, SetItemsToDefaultStateForTeamModes);
        Initialize();
    }

    private void Initialize()
    {
        NewAudioManager.Instance.PlayBackgroundMusic();
        Party.RefreshBoostItems();
        isMyPlayerReady = isGameModeChanged = isLocalPlayerPropertiesBeingUpdated = amILeavingRoom = false;
        // Read from the room: a party that outlived the hidden panel still has its partners.
        isAnyPartnerConnected = Rooms.IsConnectedInRoom && Rooms.OtherPlayers.Any();
        totalNumberOfPlayersReady = 0;
        if (Rooms.IsLocalPlayerExpectedMasterClient()) Party._isHostArrived = true;
        // A player already in a room who is not its expected master keeps the currentRoomState
        // held so far; the others start from the mode's first state.
        if (Rooms.IsLocalPlayerExpectedMasterClient() || !Rooms.IsConnectedInRoom) ConfigureGameState();
        Redraw();
        if (Party.GameMode != GameMode.Custom) return;
        // With a room to rejoin, the lobby opens before the join has succeeded; OnJoinRoomFailed
        // swaps it for the room panel if the join fails.
        if (Party._needToJoinSameRoom) customRoomLobbyPanel.Open();
        else customRoomPanel.Open();
    }

    /// <summary>
    /// Solo needs no room and leaves the current one. Other modes join from the master server, or
    /// leave a room that belongs to the previous mode.
    /// </summary>
    private void JoinOrLeaveRoomDependingOnGameMode()
    {
        var mode = Party.GameMode;
        if (mode == GameMode.Solo)
        {
            if (Rooms.IsConnectedInRoom) Rooms.LeaveRoom();
            else Log.Warning("Player is not in any Room");
        }
        else if (Rooms.IsConnectedToMasterServer)
        {
            var rejoins = Party._needToJoinSameRoom;
            // A custom game without a room to rejoin joins nothing here.
            if (mode == GameMode.Custom && !rejoins) return;
            Rooms.SetLocalPlayerProperties();
            // A rejoin uses the party's saved room id, any other join the player's own TeamCode.
            Rooms.JoinOrCreateRoom(mode, rejoins ? Party._sameRoomId : MainMenuRoomConnectionManager.TeamCode, rejoins);
        }
        else if (Rooms.IsConnectedInRoom && isGameModeChanged)
        {
            // Cleared before leaving, so one change of mode causes one departure; a later call in
            // a room without a new change just logs the warning.
            isGameModeChanged = false;
            Rooms.LeaveRoom();
        }
        else Log.Warning("Player is not in Master Server and not in any room");
    }

    private void OnConnectedToMasterServer()
    {
        if (Rooms.isLoadingGameScene) return;
        Redraw();
        if (!joinRoomPopupPanel.isJoiningWithFriendPopUp) JoinOrLeaveRoomDependingOnGameMode();
        // A partner flag still set on the master server means the player has come out of a shared
        // room. The event resets the panel through SetItemsToDefaultStateForTeamModes. The alert
        // is held back if the player chose to leave, so amILeavingRoom must be cleared after this
        // check.
        if (isAnyPartnerConnected)
        {
            GameModeEvents.FireEvent_OnLeftOtherPlayersRoom();
            if (!amILeavingRoom) Alerts.ShowAlert(Alert.Warning, "The host has closed the room", 0.5f);
        }
        else if (Party.GameMode == GameMode.Custom) SetItemsToDefaultStateForTeamModes();
        amILeavingRoom = false;
    }

    private void OnJoinedRoom()
    {
        if (Party._isHostArrived) Rooms.SaveMasterClientIdForRejoining();
        if (Party._needToJoinSameRoom)
        {
            // The rejoin is settled when the player hosts the room or the original master is in
            // it. Otherwise _needToJoinSameRoom stays set and the party goes on waiting for its
            // host.
            var isFound = Rooms.IsHost || Rooms.IsOriginalMasterClientInRoom();
            if (Rooms.IsHost) Rooms.SetMyselfAsMasterClient();
            else if (isFound) Party._isHostArrived = true;
            if (isFound) (Party._needToJoinSameRoom, Party._sameRoomId) = (false, "");
            if (Party.GameMode != GameMode.Custom) Rooms.LookForAndGetPartnerPlayers();
        }

        if (Rooms.IsHost)
        {
            // A ready flag from before the join is withdrawn from the room properties too, because
            // the other members count readiness from those.
            if (isMyPlayerReady) Rooms.SetLocalPlayerReadyProperties(false);
            isMyPlayerReady = false;
            currentRoomState = RoomState.SelectBoost;
        }
        else (currentRoomState, isMyPlayerReady, totalNumberOfPlayersReady) = (RoomState.Ready, false, 0);
        Redraw();
    }

    /// <summary>
    /// The party's room could not be joined again. The next join goes to the own room; retrying the lost one would fail
    /// the same way and leave the player in no room at all.
    /// </summary>
    private void OnJoinRoomFailed(short returnCode, string message)
    {
        if (!Party._needToJoinSameRoom) return;
        ResetPartyFields();
        JoinOrLeaveRoomDependingOnGameMode();
        if (Party.GameMode != GameMode.Custom) return;
        customRoomLobbyPanel.Close();
        customRoomPanel.Open();
        customRoomPanel.ShowJoinRoomFailed(returnCode);
    }

    private void OnDisconnected(DisconnectCause cause)
    {
        // Done before the scene loads, so that the menu does not try to rejoin the lost room.
        ResetPartyFields();
        Logger.Log("Player got disconnected from the room service", LogColor.Red);
        Scenes.Load(SceneNames.OlderMainMenu);
    }

    private void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changedProps)
    {
        // Reopens the Ready and SelectBoost presses that OnClick_PlayButton holds back while an
        // update is under way.
        if (player.IsLocal) isLocalPlayerPropertiesBeingUpdated = false;
        Rooms.OnPlayerPropertiesUpdateOnMainMenu(player, changedProps);
    }

    /// <summary>
    /// isGameModeChanged must be set before JoinOrLeaveRoomDependingOnGameMode runs, since its
    /// branch for a player in a room leaves only when it finds the flag.
    /// </summary>
    private void OnGameModeChanged()
    {
        (totalNumberOfPlayersReady, isMyPlayerReady, isGameModeChanged) = (0, false, true);
        Rooms.SetLocalPlayerReadyProperties(false);
        ConfigureGameState();
        JoinOrLeaveRoomDependingOnGameMode();
        Redraw();
    }

    private void OnTeammatePartnerConnected(RoomPlayer partner, int count)
    {
        isAnyPartnerConnected = true;
        if (Rooms.IsHost) currentRoomState = OwnerState;
        // While the original host is awaited, that host's arrival makes this player a guest: the
        // master role is handed over and the party fields are reset. Any other newcomer outside
        // the saved team list is kicked after KickDelaySeconds, and only by the current master, so
        // members do not all send the kick.
        if (!Party._isHostArrived)
        {
            if (Rooms.IsThisPlayerOriginalMasterClient(partner))
            {
                currentRoomState = RoomState.Ready;
                Rooms.SetMasterClient(partner);
                ResetPartyFields();
            }
            else if (!IsPlayerInYourTeamThatWasCreatedForGameScene(partner) && Rooms.IsMasterClient)
            {
                After(KickDelaySeconds, () => Rooms.KickPlayer(partner));
                Alerts.ShowAlert(Alert.Warning, "Non team player can't join until Master client arrives", 0.8f);
            }
        }
        Redraw();
    }

    private void OnPlayerReady()
    {
        isMyPlayerReady = true;
        // The owner's state depends on the whole room; a guest's button simply turns into Cancel.
        currentRoomState = Rooms.IsHost ? OwnerState : RoomState.Cancel;
        Redraw();
    }

    private void OnPlayerReadyCancelled()
    {
        isMyPlayerReady = false;
        currentRoomState = Rooms.IsHost ? OwnerState : RoomState.Ready;
        Redraw();
    }

    private void OnTeammatePartnerDisconnected()
    {
        // When the last partner goes, the event clears the owner's own readiness through
        // SetItemsToDefaultStateForTeamModes before the state is worked out again, so the owner
        // returns to SelectBoost rather than Battle.
        if (Rooms.CountOfPlayersInMyCurrentTeam == 0 && Rooms.IsHost) GameModeEvents.FireEvent_OnAllPlayersLeftRoom();
        OnRoomStateCheck();
    }

    /// <summary>A partner's readiness or departure changes only what the room's owner may do.</summary>
    private void OnRoomStateCheck()
    {
        if (Rooms.IsHost) currentRoomState = OwnerState;
        Redraw();
    }

    private void SetItemsToDefaultStateForTeamModes()
    {
        (totalNumberOfPlayersReady, isAnyPartnerConnected, isMyPlayerReady) = (0, false, false);
        Rooms.SetLocalPlayerReadyProperties(false);
        currentRoomState = Party.GameMode == GameMode.Solo ? RoomState.Play : RoomState.SelectBoost;
        Redraw();
    }

    /// <summary>
    /// Stores the sum as well as returning it: the player's own flag comes from this panel, the
    /// others' from IsReady, so a ready player with 2 ready partners gives 3.
    /// </summary>
    private int CountReadyPlayers() => totalNumberOfPlayersReady =
        (isMyPlayerReady ? 1 : 0) + Rooms.OtherPlayers.Count(MainMenuRoomConnectionManager.IsReady);
}
