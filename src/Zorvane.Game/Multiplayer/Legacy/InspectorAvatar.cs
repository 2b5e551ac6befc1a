namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Shows the avatar that fits the mode: a friend's or a bot's in Duo, the plain one otherwise.</summary>
public sealed class InspectorAvatar(
    SceneObject DefaultAvatar, SceneObject FriendlyPlayerAvatar, SceneObject FriendlyBotAvatar) : Behaviour
{
    protected override void OnStart()
    {
        var party = GameModeHandler.Instance;
        var friend = party._hasPartnerFromLobby ? FriendlyPlayerAvatar : FriendlyBotAvatar;
        (party.GameMode == RoomEnums.GameMode.Duo ? friend : DefaultAvatar).SetActive(true);
    }
}
