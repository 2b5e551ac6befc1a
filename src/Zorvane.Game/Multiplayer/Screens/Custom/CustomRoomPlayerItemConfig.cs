/*
 * Copies what a lobby seat displays out of a PartyMember, so the seat can compare one update with
 * the next.
 */
namespace Halvorn.Zorvane.Multiplayer;

public sealed record CustomRoomPlayerItemConfig(bool isReady, string profilePicUrl, string playerName, bool isHost, bool isInGame)
{
    public static CustomRoomPlayerItemConfig Of(PartyMember member) =>
        new(member.IsReady, member.Details._profilePictureUrl, member.Details._playerName, member.IsHost, member.IsInGame);
}
