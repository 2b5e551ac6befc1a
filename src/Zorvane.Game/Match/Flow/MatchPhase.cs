namespace Halvorn.Zorvane.Match;

/// <summary>A match passes through these once, in order.</summary>
public enum MatchPhase
{
    JoiningRoom,
    InLobby,
    InPlay,

    /// <summary>The end is decided; a dropped treasure can still be collected.</summary>
    Closing,

    ShowingResults,
    Leaving,
}
