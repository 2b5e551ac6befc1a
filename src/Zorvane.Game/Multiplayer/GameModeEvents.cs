/*
 * Carries news of the party between code that does not know each other. Each signal has a
 * FireEvent method that passes it through Logged before raising it, and screens such as
 * UI_CharacterPanel listen to the signals. The signals are static and keep no state of the party,
 * so a listener that needs more than the arguments has to look it up.
 */
namespace Halvorn.Zorvane.Multiplayer;

/// <summary>What happens to the party: its mode, its members and their readiness.</summary>
public static class GameModeEvents
{
    /// <summary>
    /// Carries no mode. The characters panel reads it from GameModeHandler on hearing this, so the
    /// mode must be set before the signal is raised.
    /// </summary>
    public static readonly Signal OnGameModeChanged = new();
    public static readonly Signal OnPlayerReady = new();
    /// <summary>
    /// Comes without a slot, so a listener finds the partner's place through the roster.
    /// </summary>
    public static readonly Signal<RoomPlayer> OnPartnerReady = new();
    public static readonly Signal OnPlayerReadyCancelled = new();
    public static readonly Signal<RoomPlayer> OnPartnerReadyCancelled = new();

    /// <summary>With the partner's place in the roster, counted from 1.</summary>
    public static readonly Signal<RoomPlayer, int> OnTeammatePartnerConnected = new();

    /// <summary>
    /// A bot is described by its configuration, as it has no RoomPlayer, and no slot is given.
    /// </summary>
    public static readonly Signal<ZorvanePlayerConfig> OnBotTeammatePartnerConnected = new();

    /// <summary>With the place that the partner held.</summary>
    public static readonly Signal<RoomPlayer, int> OnTeammatePartnerDisconnected = new();

    public static readonly Signal OnLeftOtherPlayersRoom = new();
    public static readonly Signal OnAllPlayersLeftRoom = new();
    public static readonly Signal<RoomPlayer> OnPartnerPlayerDetailsUpdated = new();

    public static void FireEvent_OnGameModeChanged() => OnGameModeChanged.Logged().Raise();

    public static void FireEvent_OnPlayerReady() => OnPlayerReady.Logged().Raise();

    public static void FireEvent_OnPartnerReady(RoomPlayer partner) => OnPartnerReady.Logged().Raise(partner);

    public static void FireEvent_OnPlayerReadyCancelled() => OnPlayerReadyCancelled.Logged().Raise();

    public static void FireEvent_OnPartnerReadyCancelled(RoomPlayer partner) => OnPartnerReadyCancelled.Logged().Raise(partner);

    /// <summary>
    /// SceneRoomFront adds the partner to its roster first and passes the new count, so the first
    /// partner arrives with slot 1.
    /// </summary>
    public static void FireEvent_OnTeammatePartnerConnected(RoomPlayer partner, int slot) =>
        OnTeammatePartnerConnected.Logged().Raise(partner, slot);

    public static void FireEvent_OnBotTeammatePartnerConnected(ZorvanePlayerConfig bot) =>
        OnBotTeammatePartnerConnected.Logged().Raise(bot);

    /// <summary>
    /// SceneRoomFront reads the slot before it removes the partner. If the second of three leaves,
    /// listeners get 2 while the roster already has the third partner in that place.
    /// </summary>
    public static void FireEvent_OnTeammatePartnerDisconnected(RoomPlayer partner, int slot) =>
        OnTeammatePartnerDisconnected.Logged().Raise(partner, slot);

    public static void FireEvent_OnLeftOtherPlayersRoom() => OnLeftOtherPlayersRoom.Logged().Raise();

    public static void FireEvent_OnAllPlayersLeftRoom() => OnAllPlayersLeftRoom.Logged().Raise();

    public static void FireEvent_OnPartnerPlayerDetailsUpdated(RoomPlayer partner) =>
        OnPartnerPlayerDetailsUpdated.Logged().Raise(partner);
}
