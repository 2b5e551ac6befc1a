using Halvorn.Zorvane.Multiplayer;

namespace Zorvane.Pilot.Matches;

/// <summary>What the menu would have handed over to the game scene.</summary>
public sealed record MatchSetup(RoomEnums.GameMode Mode = RoomEnums.GameMode.Solo, RoomEnums.Map Map = RoomEnums.Map.Dhaka)
{
    /// <summary>Custom without bots and monsters: an empty city in which a test can stage what it likes.</summary>
    public static readonly MatchSetup Quiet = new(RoomEnums.GameMode.Custom) { HasBots = false };

    public bool HasBots { get; init; } = true;

    /// <summary>Long enough for everyone to arrive before the roster is completed at second 2.</summary>
    public int LobbySeconds { get; init; } = 5;

    /// <summary>Party members who were handed over and never turn up.</summary>
    public int Absent { get; init; }
}
