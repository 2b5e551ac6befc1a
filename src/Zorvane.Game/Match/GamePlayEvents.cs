/// <summary>What concerns the match as a whole rather than one character.</summary>
public static class GamePlayEvents
{
    /// <summary>The direction: 1 for the next character, -1 for the previous.</summary>
    public static readonly Signal<int> OnSpectateChange = new();

    /// <summary>The zone stands still and its phase timer may run.</summary>
    public static readonly Signal OnStartShrinkingZone = new();

    /// <summary>Raised twice a match: when the local character is spawned and when it dies.</summary>
    public static readonly Signal<Character> OnLocalPlayerUpdate = new();

    /// <summary>A member of the local team, its team position, and whether it is the local character.</summary>
    public static readonly Signal<Character, int, bool> OnPlayerInTeamUpdate = new();

    /// <summary>The team position whose map marker goes.</summary>
    public static readonly Signal<int> OnPlayerInTeamDelete = new();

    public static void FireEvent_OnSpectateChange(int direction) => OnSpectateChange.Logged().Raise(direction);

    public static void FireEvent_OnStartShrinkingZone() => OnStartShrinkingZone.Logged().Raise();

    public static void FireEvent_OnLocalPlayerUpdate(Character character) => OnLocalPlayerUpdate.Logged().Raise(character);

    public static void FireEvent_OnPlayerInTeamUpdate(Character character, int teamPosition, bool isLocalPlayer) =>
        OnPlayerInTeamUpdate.Logged().Raise(character, teamPosition, isLocalPlayer);

    public static void FireEvent_OnPlayerInTeamDelete(int teamPosition) => OnPlayerInTeamDelete.Logged().Raise(teamPosition);
}
