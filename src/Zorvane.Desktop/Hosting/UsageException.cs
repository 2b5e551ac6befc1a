namespace Zorvane.Desktop.Hosting;

/// <summary>A flag or a setting is wrong. The message is one line that says what to do.</summary>
public sealed class UsageException(string message) : Exception(message);
