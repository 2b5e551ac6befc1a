namespace Halvorn.Zorvane.Menu;

/// <summary>The map of the next match: the player's stored choice, or the host's while in someone else's party.</summary>
public sealed class MapSelectionHandler : Singleton<MapSelectionHandler>
{
    public RoomEnums.Map Map { get; set; }

    public void Initialize() => RestoreMyMap();

    public void SaveSelectedMap(RoomEnums.Map map)
    {
        Map = map;
        Preferences.SetInt(StoredPrefsDataClass.MapSelectionId, (int)map);
        MainMenuRoomConnectionManager.Instance?.UpdateLocalPlayerMapIdProperty();
    }

    public void SetTemporaryMap(RoomEnums.Map map) => Map = map;

    public void UpdateTemporaryMap(RoomEnums.Map map) => Map = map;

    public void RestoreMyMap() => Map = Preferences.GetInt(StoredPrefsDataClass.MapSelectionId) == (int)RoomEnums.Map.Dhaka
        ? RoomEnums.Map.Dhaka
        : RoomEnums.Map.Chattogram;

    protected override void OnCreated() => Initialize();
}
