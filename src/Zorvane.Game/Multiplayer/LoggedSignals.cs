using System.Runtime.CompilerServices;

namespace Halvorn.Zorvane.Multiplayer;

internal static class LoggedSignals
{
    /// <summary>Writes the raiser's name to the log, as a hub does before it raises.</summary>
    public static T Logged<T>(this T signal, [CallerMemberName] string raiser = "")
    {
        Log.Info(raiser);
        return signal;
    }
}
