namespace Halvorn.Zorvane.Multiplayer;

/// <summary>One place of the party as the screens show it.</summary>
/// <param name="Details">What the member has published.</param>
/// <param name="IsHost">The room is named after this member's team code.</param>
/// <param name="IsReady">The member has chosen boosts and waits for the start.</param>
/// <param name="IsInGame">The member has yet to come back from the party's last match.</param>
public readonly record struct PartyMember(TeammatePlayer Details, bool IsHost, bool IsReady, bool IsInGame)
{
    public static PartyMember Local => new(
        new TeammatePlayer
        {
            _playerName = PlayerDataLocalStorage.PlayerName,
            _playerId = PlayerDataLocalStorage.PlayerID,
            _selectedCharacterIndex = PlayerDataLocalStorage.SelectedCharacterIndex,
            _selectedAnimationIndex = PlayerDataLocalStorage.SelectedAnimationIndex,
            _profilePictureUrl = PlayerDataLocalStorage.ProfilePictureURL,
        },
        Rooms.IsHost, MainMenuRoomConnectionManager.IsReady(Rooms.LocalPlayer), IsInGame: false);

    /// <summary>The partners in the order of the roster, then those still expected back.</summary>
    public static PartyMember[] Partners => !Rooms.IsConnectedInRoom ? [] :
    [
        .. Rooms.OtherPlayers.Where(Rooms.IsPlayerInMyTeam).OrderBy(Rooms.GetIndexOfTeammatePlayer)
            .Select(player => Of(TeammatePlayer.Of(player)) with { IsReady = MainMenuRoomConnectionManager.IsReady(player) }),
        .. GameModeHandler.Instance._teammates.Select(teammate => Of(teammate) with { IsInGame = true }),
    ];

    private static MainMenuRoomConnectionManager Rooms => MainMenuRoomConnectionManager.Instance;

    private static PartyMember Of(TeammatePlayer details) =>
        new(details, Rooms.IsHostCode(details._personalLobbyTeamCode), false, false);
}
