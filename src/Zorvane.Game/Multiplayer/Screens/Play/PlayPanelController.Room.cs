/*
 * Reacts to events of the connection, the room and the party, and moves the player between rooms.
 * A mode change runs through JoinOrLeaveRoomDependingOnGameMode: inside a room it leaves,
 * OnConnectedToMasterServer calls it again, and JoinRoomOf then joins or creates the next room.
 * _isJoiningOrLeavingInProgress bars a second move until a report from the server clears it.
 * Handlers that touch the party or readiness end in RefreshRoomState, which works out the state
 * afresh, or in RefreshButtons, which merely redraws. Leaving to load the game scene must not
 * break up the party, so the leave handlers check isLoadingGameScene.
 */
using static Halvorn.Zorvane.Multiplayer.PartyScreens;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

// Keeps the player in the party room of the chosen mode and follows the party, also while the panel is hidden.
public sealed partial class PlayPanelController
{
    private const float KickDelaySeconds = 0.1f;

    private static MapSelectionHandler Maps => MapSelectionHandler.Instance;

    public bool IsJoiningWithFriends() => Party._isJoiningWithFriends;

    /// <summary>
    /// An iterator: neither the kick nor the alert happens until something runs the sequence and
    /// the 0.1 seconds have passed.
    /// </summary>
    public IEnumerable<Wait> KickPlayerRoutine(RoomPlayer partnerPlayer)
    {
        yield return Wait.Seconds(KickDelaySeconds);
        Rooms.KickPlayer(partnerPlayer);
        Alert(AlertType.Warning, "Non team player can't join until Host arrives");
    }

    protected override void AddListeners()
    {
        ListenForLife(RoomEvents.OnConnectedToMaster, OnConnectedToMasterServer);
        ListenForLife(RoomEvents.OnJoinedRoom, OnJoinedRoom);
        ListenForLife(RoomEvents.OnJoinRoomFailed, OnJoinRoomFailed);
        ListenForLife(RoomEvents.OnLeftRoom, OnLeftRoom);
        // The lambda looks up Rooms when the event fires, not when the listener is added.
        ListenForLife(RoomEvents.OnPlayerEnteredRoom, player => Rooms.TriggerEventAndAddPlayerInTeamList(player));
        ListenForLife(RoomEvents.OnPlayerLeftRoom, OnPlayerLeftRoom);
        ListenForLife(RoomEvents.OnPlayerPropertiesUpdate, OnPlayerPropertiesUpdate);
        ListenForLife(GameModeEvents.OnGameModeChanged, OnGameModeChanged);
        ListenForLife(GameModeEvents.OnTeammatePartnerConnected, OnTeammatePartnerConnected);
        ListenForLife(GameModeEvents.OnTeammatePartnerDisconnected, OnTeammatePartnerDisconnected);
        ListenForLife(GameModeEvents.OnPlayerReady, () => OnOwnReadinessChanged(true));
        ListenForLife(GameModeEvents.OnPlayerReadyCancelled, () => OnOwnReadinessChanged(false));
        // Which partner changed does not matter, since the state is computed again from the flags
        // of all members.
        ListenForLife(GameModeEvents.OnPartnerReady, _ => RefreshRoomState());
        ListenForLife(GameModeEvents.OnPartnerReadyCancelled, _ => RefreshRoomState());
        ListenForLife(GameModeEvents.OnLeftOtherPlayersRoom, SetItemsToDefaultStateForTeamModes);
        ListenForLife(GameModeEvents.OnAllPlayersLeftRoom, SetItemsToDefaultStateForTeamModes);
    }

    /// <summary>
    /// Takes over the map of the party's host and ignores that of any other member. It is set as a
    /// temporary map, which RestoreMyMap undoes once the player is alone or host.
    /// </summary>
    private static void FollowMapOfHost(TeammatePlayer member)
    {
        if (Rooms.IsHostCode(member._personalLobbyTeamCode)) Maps.SetTemporaryMap((Map)member._mapId);
    }

    private static void OnLeftRoom()
    {
        if (!Rooms.isLoadingGameScene) GameModeEvents.FireEvent_OnAllPlayersLeftRoom();
    }

    private static void OnPlayerLeftRoom(RoomPlayer otherPlayer)
    {
        if (!Rooms.isLoadingGameScene) Rooms.TriggerEventAndRemovePlayerFromFriendList(otherPlayer);
    }

    private void OnConnectedToMasterServer()
    {
        if (Rooms.isLoadingGameScene) return;
        // Cleared before the call below, which would otherwise return at once and leave the player
        // in no room.
        _isJoiningOrLeavingInProgress = false;
        // While the player is on the way to a friend's room, joining a room of one's own would get
        // in the way.
        if (!IsJoiningWithFriends()) JoinOrLeaveRoomDependingOnGameMode();
    }

    /// <summary>
    /// From inside a room this only leaves; the report of the master server then brings it here again, to join.
    /// </summary>
    private void JoinOrLeaveRoomDependingOnGameMode()
    {
        if (_isJoiningOrLeavingInProgress) return;
        _isJoiningOrLeavingInProgress = true;
        if (Rooms.IsConnectedInRoom) Rooms.LeaveRoom();
        else if (Rooms.IsConnectedToMasterServer) JoinRoomOf(Party.GameMode);
        else
        {
            // With neither room nor master server, Solo and Custom keep the flag up, so further
            // attempts return early until a later event or Initialize clears it. Duo, Squad and
            // Survival drop it and may try again on the next call.
            _isJoiningOrLeavingInProgress = Party.GameMode is GameMode.Solo or GameMode.Custom;
            Alert(AlertType.Error, "Not connected to multiplayer server");
        }
    }

    private void JoinRoomOf(GameMode mode)
    {
        Rooms.SetLocalPlayerProperties();
        // A party that played together goes back to its old room in every mode but Solo. With
        // _needToJoinSameRoom set, Duo joins _sameRoomId, while Solo still uses the player's own
        // TeamCode.
        var rejoins = Party._needToJoinSameRoom && mode != GameMode.Solo;
        if (mode == GameMode.Custom && !rejoins)
        {
            // Custom has no room of its own to fall back on; its window is the only way on, or out.
            _isJoiningOrLeavingInProgress = false;
            Frame.CloseWindow(ScreenIds.CustomRoomLobby);
            // The mode window may already have opened it when Custom was picked, hence the check
            // against opening it twice.
            if (!Frame.IsWindowOpen(ScreenIds.CustomRoom)) Frame.OpenInPlaceOfPanels(ScreenIds.CustomRoom);
            return;
        }

        // Custom gets this far just when it rejoins, so TeamCode is never used for a custom room
        // here.
        Rooms.JoinOrCreateRoom(mode, rejoins ? Party._sameRoomId : MainMenuRoomConnectionManager.TeamCode);
        if (mode != GameMode.Custom) return;
        Frame.HidePanel(ScreenIds.CurrencyPanel);
        Frame.OpenWindow(ScreenIds.CustomRoomLobby);
    }

    private void OnJoinedRoom()
    {
        _isJoiningOrLeavingInProgress = false;
        // The count includes the player, so 1 means nobody else is there.
        var isAlone = Rooms.TotalNumberOfConnectedPlayers <= 1;
        if (isAlone || Rooms.IsHost) Maps.RestoreMyMap();
        // The table that came along may still name the map of the party just left, and guests would follow that.
        if (Rooms.IsHost) Rooms.UpdateLocalPlayerMapIdProperty();
        _buttonMapSelection.IsInteractable = Rooms.IsHost;
        // Has to follow RestoreMyMap, so that the host's map wins where both run. A guest who is
        // not alone skips the restore and keeps the map already taken from the host.
        if (!Rooms.IsHost) Party._teammates.ForEach(FollowMapOfHost);
        RefreshRoomState();

        var isCustom = Party.GameMode == GameMode.Custom;
        if (!isCustom) Rooms.LookForAndGetPartnerPlayers();
        // Being host and being master client are separate: a host who arrives after a guest may
        // find the guest in that role and takes it over.
        if (Rooms.IsHost && !Rooms.IsMasterClient) Rooms.SetMyselfAsMasterClient();
        if (isAlone && !isCustom) Alert(AlertType.Information, $"Ready to play {ModeName}");
    }

    private void OnJoinRoomFailed(short returnCode, string message)
    {
        // Handles just the failed return to an old room; any other failed join is left alone here.
        if (!Party._needToJoinSameRoom) return;
        _isJoiningOrLeavingInProgress = false;
        // Must come before the retry, because JoinRoomOf would ask for the same room again for as
        // long as _needToJoinSameRoom is set. The flag above is cleared for the same retry, which
        // would otherwise return at once.
        Party.ForgetParty();
        JoinOrLeaveRoomDependingOnGameMode();
        if (Party.GameMode == GameMode.Custom) Alert(AlertType.Error, message);
    }

    private void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changedProps)
    {
        // The player's own update has come back, so the battle button may open the boost popup
        // again.
        if (player.IsLocal) _isLocalPlayerPropertiesBeingUpdated = false;
        Rooms.OnPlayerPropertiesUpdateOnMainMenu(player, changedProps);
        // Just another member's change of map matters from here on. Ready flags reach this panel
        // through their own events.
        if (player.IsLocal || !changedProps.ContainsKey(PlayerProperties.MapId)) return;
        FollowMapOfHost(TeammatePlayer.Of(player));
        RefreshMapName();
    }

    private void OnGameModeChanged()
    {
        // Readiness belongs to the room being left, so it is withdrawn before the move starts.
        WithdrawReadiness();
        JoinOrLeaveRoomDependingOnGameMode();
        // Redraws for the new mode with the state as it stands; OnJoinedRoom works out the new
        // one.
        RefreshButtons();
    }

    private void OnTeammatePartnerConnected(RoomPlayer partner, int count)
    {
        var details = TeammatePlayer.Of(partner);
        // The custom lobby hears of the arrival only after this panel, too late for the button.
        Party.NoteReturnOf(partner);
        FollowMapOfHost(details);
        Alert(AlertType.Information, $"{details._playerName} joined");
        RefreshRoomState();
    }

    private void OnTeammatePartnerDisconnected(RoomPlayer partner, int leaveIndex)
    {
        var details = TeammatePlayer.Of(partner);
        var message = $"{details._playerName} left";
        // A guest cannot stay in a room whose host has gone, so this player leaves as well.
        if (Rooms.IsHostCode(details._personalLobbyTeamCode))
        {
            Rooms.LeaveRoom();
            message = "Room closed by Host";
        }
        else if (Rooms.CountOfPlayersInMyCurrentTeam == 0 && Party._teammates.Count == 0)
        {
            // The event comes back to SetItemsToDefaultStateForTeamModes, which resets the party.
            // It is fired when the team is empty and _teammates is too; names still in that list
            // are members expected to return, and the party then lives on.
            GameModeEvents.FireEvent_OnAllPlayersLeftRoom();
            message = "Everybody left";
        }
        Alert(AlertType.Information, message);
        RefreshRoomState();
    }

    private void OnOwnReadinessChanged(bool isReady)
    {
        _isMyPlayerReady = isReady;
        RefreshRoomState();
    }

    private void SetItemsToDefaultStateForTeamModes()
    {
        // Both resets come before the redraw, because HasParty and the buttons that depend on it
        // read Party._teammates.
        WithdrawReadiness();
        Party.ForgetParty();
        RefreshButtons();
    }
}
