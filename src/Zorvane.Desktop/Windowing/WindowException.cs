namespace Zorvane.Desktop.Windowing;

/// <summary>The machine cannot show the game. The message is one line that tells the player what to do.</summary>
public sealed class WindowException(string message) : Exception(message);
