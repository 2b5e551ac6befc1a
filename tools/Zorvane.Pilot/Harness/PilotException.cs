namespace Zorvane.Pilot.Harness;

/// <summary>A step did not hold, or the game threw.</summary>
public sealed class PilotException(string message, Exception? cause = null) : Exception(message, cause);
