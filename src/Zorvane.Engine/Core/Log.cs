namespace Zorvane.Engine.Core;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine's log. The host decides where the lines go. Safe to call from any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>An exception escaped from game code. The frame goes on; a test host fails the run.</summary>
    public static event Action<Exception>? Faulted;

    /// <summary>While false, everything but faults is dropped.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Fault(Exception fault)
    {
        Written?.Invoke(LogLevel.Error, fault.ToString());
        Faulted?.Invoke(fault);
    }

    private static void Write(LogLevel level, string line)
    {
        if (IsEnabled) Written?.Invoke(level, line);
    }
}
