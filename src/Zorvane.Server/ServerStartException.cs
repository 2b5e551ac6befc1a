namespace Zorvane.Server;

/// <summary>Why the server cannot start, worded for the person who started it.</summary>
public sealed class ServerStartException(string message, bool isPortTaken = false) : Exception(message)
{
    /// <summary>Something listens there already, perhaps another Zorvane server that the game could use.</summary>
    public bool IsPortTaken { get; } = isPortTaken;
}
