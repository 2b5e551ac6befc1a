namespace Halvorn.Zorvane.Frame;

/// <summary>White when a step starts, green on success, red on failure, yellow for data and push events.</summary>
public enum LogColor { Red, Green, Blue, Yellow, White }

/// <summary>The colour-marked log. Any thread may write to it; tokens, codes and personal data never go into it.</summary>
public static class Logger
{
    private static readonly string[] Colors = ["red", "green", "blue", "yellow", "white"];

    public static void Log(string msg, LogColor color)
    {
        if (Enum.IsDefined(color)) global::Zorvane.Engine.Core.Log.Info($"<color={Colors[(int)color]}>{msg}</color>");
    }
}
