/*
 * Starts the game from its command line and runs it until the window closes. Play loads the
 * server's and the game's settings, lets ChooseServer settle which server to use, then configures
 * the game, opens the log and the window, loads the first scene and enters the frame loop. The
 * order matters, as each step uses what the one before has settled. Wrong input throws a
 * UsageException, which CommandLine.Run turns into one line and an exit code.
 */
using System.CommandLine;
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.Frame;
using Zorvane.Desktop.Hosting;
using Zorvane.Engine.Net;
using Zorvane.Engine.Platform;
using Zorvane.Server;

namespace Zorvane.Desktop;

internal static class Program
{
    private static readonly Option<string> ProfileName = Flag<string>("--profile", "NAME", "Whose saves and device id to use.");
    private static readonly Option<string> Data = Flag<string>("--data", "DIR", "Where everything is kept.");
    private static readonly Option<string> Port = Flag<string>("--port", "N", "The local server's first port (7410).");
    private static readonly Option<string> Server = Flag<string>("--server", "HOST[:PORT]", "Play on another machine's server.");
    private static readonly Option<string[]> Set = Flag<string[]>("--set", "NAME=VALUE", "Overrides one of the game's settings.");
    private static readonly Option<string> Scene = Flag<string>("--scene", "NAME", "Starts in this scene, signed in if it needs it.");

    private static int Main(string[] args) =>
        CommandLine.Run(new("Zorvane, a battle royale in Dhaka and Chattogram.") { ProfileName, Data, Port, Server, Set, Scene },
            args, Play);

    private static int Play(ParseResult flags)
    {
        // Hooked up before the steps below that may contact a server, so that a first meeting is
        // told.
        KnownServers.FirstMet += (host, fingerprint) => CommandLine.Tell(
            $"Trusting the server at {host} from now on. Its certificate is {fingerprint}: compare it with the one "
            + "that the server printed when it started.");
        var local = ServerSettings.Load(flags.GetValue(Data));
        var profile = ProfileFolder(local.DataFolder, flags.GetValue(ProfileName) ?? "default");
        var settings = SettingsLoader.Load(local.DataFolder, flags.GetValue(Set) ?? []);
        // The using declarations dispose in reverse: the window, then the log, then the server,
        // which thus outlives both.
        using var embedded = ChooseServer(flags, local, settings);

        ZorvaneGame.Configure(settings, profile);
        StartScene.Requested = SceneOf(flags);
        using var log = new LogFile(profile);
        using var window = GameWindow.Open(new WindowOptions { AntiAliasing = settings.AntiAliasing });
        if (Mixer.HasOutput) Sounds.PrepareAll();
        Device.Current = new DesktopDevice(window, isServerLocal: new Uri(settings.BackendOrigin).IsLoopback);
        if (settings.SigningKey == "")
            CommandLine.Tell("Playing without the server's signing key: only billboard views go uncounted. "
                + "To count them, ask its owner for the key and set SigningKey in settings.json.");
        Scenes.Load(SceneNames.Loading);
        window.Run();

        Runtime.Reset();
        Engine.Rooms.RoomClient.Main.Disconnect();
        // A local server that fails while warming up makes the game quit, which ends Run above.
        // Its exception is thrown here, so that the user learns the reason instead of seeing a
        // normal exit.
        embedded?.ReportFailure();
        return 0;
    }

    /// <summary>Starts the local server unless a flag or a setting names another.</summary>
    private static EmbeddedServer? ChooseServer(ParseResult flags, ServerSettings local, GameSettings settings)
    {
        var unset = new GameSettings();
        // --port comes first, then a ServerPort setting that differs from the default, then the
        // server's own port. With ServerPort set to 7500 and no --port, the local server takes
        // 7500.
        local.Port = PortOf(flags) ?? (settings.ServerPort == unset.ServerPort ? local.Port : settings.ServerPort);
        // The untouched copy gets the same port, so that the comparison of origins below ignores
        // it. A changed port alone still means the local server; a changed host does not.
        unset.ServerPort = settings.ServerPort = local.Port;
        if (flags.GetValue(Server) is { } server)
            (settings.ServerHost, settings.ServerPort) = ServerAddress.Parse(server, local.Port);
        else if (settings.BackendOrigin == unset.BackendOrigin) return new(local, settings);

        if (!Uri.TryCreate(settings.BackendOrigin, UriKind.Absolute, out var backend))
            throw new UsageException($"'{settings.BackendOrigin}' is not a server's address. Check its host and port.");
        // The server runs on this machine, so its keys can be read from the data folder.
        if (backend.IsLoopback) EmbeddedServer.ShareKeys(local, settings);
        return null;
    }

    /// <summary>
    /// An unknown scene is refused before the window opens, with the valid names listed.
    /// </summary>
    private static string SceneOf(ParseResult flags) => flags.GetValue(Scene) switch
    {
        null => "",
        var name when Scenes.Has(name) => name,
        var name => throw new UsageException($"There is no scene '{name}'. The scenes: {string.Join(", ", Scenes.Names)}."),
    };

    private static int? PortOf(ParseResult flags) => flags.GetValue(Port) switch
    {
        null => null,
        var text when int.TryParse(text, out var port) => port,
        var text => throw new UsageException($"--port takes a number, not '{text}'."),
    };

    /// <summary>
    /// The name becomes a folder, so it may hold no dots or separators: "../x" is refused and
    /// cannot lead out of "profiles".
    /// </summary>
    private static string ProfileFolder(string dataFolder, string name) =>
        name.Length is > 0 and <= 64 && name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_')
            ? Path.Combine(dataFolder, "profiles", name)
            : throw new UsageException("A profile's name is made of letters, digits, '-' and '_'.");

    private static Option<T> Flag<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };
}
