using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Match;

/// <summary>
/// The older lobby's pointer: it carries the player's mark and camera along, and shows the partner's choice in Duo.
/// </summary>
public sealed class MapPointer(Entity playerMapPointer, Entity partnerMapPointer, Entity playerCamPos) : Behaviour
{
    private static readonly Vector3 PartnerShift = new(20.8f, 0, -12.4f);

    public Vector3 masterPlayerOffset;

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnPlayerPropertiesUpdate, OnPlayerPropertiesUpdate);
        partnerMapPointer.SetActive(GameModeHandler.Instance.GameMode == GameMode.Duo);
    }

    protected override void OnFrame()
    {
        playerMapPointer.Position = Entity.Position + masterPlayerOffset;
        playerCamPos.Position = Entity.Position with { Y = playerCamPos.Position.Y } + masterPlayerOffset;
    }

    private void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes)
    {
        if (player.Properties[PlayerProperties.SpawnPosition] is Vector3 chosen)
            partnerMapPointer.Position = chosen + PartnerShift;
    }
}
