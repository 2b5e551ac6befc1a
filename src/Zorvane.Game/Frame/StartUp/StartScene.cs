namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The scene that the start-up goes on to instead of the menu, when one is asked for by name. A scene that needs a player
/// signs in a guest first, so that any scene can be opened on a new profile.
/// </summary>
public static class StartScene
{
    private static readonly HashSet<string> WithoutPlayer = [SceneNames.Loading, SceneNames.LoginOption, SceneNames.OlderBoot];

    /// <summary>Empty: the start-up chooses, as it always does.</summary>
    public static string Requested { get; set; } = "";

    public static bool NeedsPlayer => Requested.Length > 0 && !WithoutPlayer.Contains(Requested);

    /// <summary>Where the start-up goes when it had chosen <paramref name="chosen"/>.</summary>
    public static string After(string chosen) => Requested.Length == 0 || (chosen == SceneNames.LoginOption && NeedsPlayer)
        ? chosen
        : Requested;
}
