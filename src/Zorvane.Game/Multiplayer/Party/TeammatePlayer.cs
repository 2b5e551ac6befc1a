using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>What a party member has published about themselves, kept so that it outlives the party's room.</summary>
public readonly record struct TeammatePlayer(
    string _playerName, string _playerId, string _roomUserId, string _personalLobbyTeamCode,
    int _selectedCharacterIndex, int _selectedAnimationIndex, string _profilePictureUrl, int _mapId)
{
    public static TeammatePlayer Of(RoomPlayer player) => new(
        RoomUtility.GetPlayerProperties<string>(player, PlayerProperties.PlayerName),
        RoomUtility.GetPlayerProperties<string>(player, PlayerProperties.PlayerID),
        RoomUtility.GetPlayerProperties<string>(player, PlayerProperties.RoomUserId),
        RoomUtility.GetPlayerProperties<string>(player, PlayerProperties.PersonalLobbyTeamCode),
        RoomUtility.GetPlayerProperties<int>(player, PlayerProperties.SelectedCharacterIndex),
        RoomUtility.GetPlayerProperties<int>(player, PlayerProperties.SelectedAnimationIndex),
        RoomUtility.GetPlayerProperties<string>(player, PlayerProperties.ProfilePictureURL),
        RoomUtility.GetPlayerProperties<int>(player, PlayerProperties.MapId));

    /// <summary>A text that a partner has published; whatever else another client put under the key reads as empty.</summary>
    public static string TextOf(RoomPlayer player, string key) => player.Properties[key] as string ?? "";
}
