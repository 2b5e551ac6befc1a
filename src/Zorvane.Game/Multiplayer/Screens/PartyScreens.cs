/*
 * Registers the party's panels, windows and popups, each pairing a controller with the view that
 * builds it, and gives their controllers short names for shared state. The controllers import this
 * class with using static, so Rooms, Party and Alert read there like members of their own. Nothing
 * is cached: Templates makes a new list on each read, and the other properties ask their source
 * again each time.
 */
namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The party's screens for the menu's frame, and what they all reach for.</summary>
public static class PartyScreens
{
    /// <summary>In this order: the characters panel must hear of an arrival before the play panel does.</summary>
    public static IEnumerable<ScreenTemplate> Templates =>
    [
        ScreenTemplate.Panel<CharactersPanelController>(ScreenIds.CharactersPanel, CharactersPanelView.Build),
        ScreenTemplate.Panel<PlayPanelController>(ScreenIds.PlayPanel, PlayPanelView.Build, ScreenDepth.PriorityPanel),
        ScreenTemplate.Window<GameModeSelectionWindowController>(ScreenIds.GameModeSelection, GameModeSelectionWindowView.Build),
        ScreenTemplate.Window<CustomRoomWindowController>(ScreenIds.CustomRoom, CustomRoomWindowView.Build),
        ScreenTemplate.Window<CustomRoomLobbyWindowController>(ScreenIds.CustomRoomLobby, CustomRoomLobbyWindowView.Build),
        ScreenTemplate.Popup<JoinRoomPopupWindowController>(ScreenIds.JoinRoomPopup, JoinRoomPopupWindowView.Build),
        ScreenTemplate.Popup<BoostSelectionPopupWindowController>(ScreenIds.BoostSelectionPopup,
            BoostSelectionPopupWindowView.Build),
    ];

    /// <summary>
    /// Looks up the instance at every use, so a replaced manager is picked up without anyone having
    /// to renew a reference.
    /// </summary>
    internal static MainMenuRoomConnectionManager Rooms => MainMenuRoomConnectionManager.Instance;

    internal static GameModeHandler Party => GameModeHandler.Instance;

    /// <summary>
    /// The enum's name in capitals goes straight to the player, on the mode button and in alerts,
    /// so renaming a GameMode value changes visible text.
    /// </summary>
    internal static string ModeName => Party.GameMode.ToString().ToUpperInvariant();

    /// <summary>
    /// A status of 1 is the one value that counts as subscribed; any other leaves Custom and
    /// Survival locked.
    /// </summary>
    internal static bool IsSubscribed => PlayerDataLocalStorage.SubscriptionStatus == 1;

    internal static void Alert(AlertType type, string message) => CommonUiManager.Instance.ShowAlertMessage(type, message);

    /// <summary>
    /// The room id is read when the message is made, so call this once the player is in the room
    /// that friends are to join.
    /// </summary>
    internal static void ShareRoomCode(string kindOfMatch) => Device.Share(
        $"Your friend has invited you to play a {kindOfMatch} match in zorvane. " +
        $"Join the room code {Rooms.CurrentRoomId} to play with your friend. \n {Utilities.GetPlayStoreLink()}");
}
