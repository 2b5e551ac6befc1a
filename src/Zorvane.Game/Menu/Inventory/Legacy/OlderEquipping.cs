namespace Halvorn.Zorvane.Menu;

/// <summary>
/// Equipping from an older screen, where no menu root sends the request: the same request, whose record is kept once the
/// backend agrees, and then the older screens hear of the change.
/// </summary>
public static class OlderEquipping
{
    public const string Purpose = "UpdatePlayerInventorySelection";

    private static bool _isListening;

    // The purpose carries what was equipped, so that each reply is matched with its own request.
    public static void Equip(EquippableItemType type, int index)
    {
        if (!_isListening)
        {
            ServerCommunicationManager.OnServerResponse.Add((status, body, purpose) =>
            {
                if (purpose.StartsWith(Purpose + ":", StringComparison.Ordinal)) OnEquipped(status, body, purpose);
            });
            _isListening = true;
        }
        var purpose = $"{Purpose}:{type}:{index}";
        switch (type)
        {
            case EquippableItemType.Character: ServerCommunicationHandler.UpdateSelectedCharacterToServer(index, purpose); break;
            case EquippableItemType.Animation: ServerCommunicationHandler.UpdateSelectedAnimationToServer(index, purpose); break;
            default: ServerCommunicationHandler.UpdateSelectedParachuteToServer(index, purpose); break;
        }
    }

    private static void OnEquipped(long status, string body, string purpose)
    {
        var reply = Json.Read<PlayerInformationResponse>(body);
        if (status != 200 || reply.code != 200 || reply.data.playerBasicInfo.userId.Length == 0) return;
        PlayerDataLocalStorage.Replace(reply.data);
        var parts = purpose.Split(':');
        if (Enum.TryParse<EquippableItemType>(parts[1], out var type) && int.TryParse(parts[2], out var index))
            HandleSelectedItem.OnChangedEquipableItem.Raise(type, index);
    }
}
