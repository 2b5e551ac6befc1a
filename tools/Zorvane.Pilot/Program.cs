/*
 * Runs one pilot script against the game from the command line and answers with an exit code. Main
 * hands the parsed flags to Fly, which reads the whole script first, then opens the optional
 * window, builds the rig and lets the script drive the client that the rig starts. A
 * PilotException on the way ends as a message on standard error and exit code 1.
 */
using System.CommandLine;
using Zorvane.Desktop.Hosting;
using Zorvane.Desktop.Windowing;
using Zorvane.Pilot.Scripting;

namespace Zorvane.Pilot;

internal static class Program
{
    private static readonly Argument<string> ScriptFile = new("FILE") { Description = "The script, or - for standard input." };
    private static readonly Option<bool> Window = new("--window") { Description = "Draw through the real renderer." };
    private static readonly Option<string> Server = new("--server")
    {
        HelpName = "HOST[:PORT]",
        Description = "Use a running server, in real time.",
    };

    private static readonly Option<int> Seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private static readonly Option<string> Size = new("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };

    private static int Main(string[] args) =>
        CommandLine.Run(new("Plays Zorvane by a script.") { ScriptFile, Window, Server, Seed, Size }, args, Fly);

    private static int Fly(ParseResult flags)
    {
        try
        {
            var file = flags.GetRequiredValue(ScriptFile);
            // The Script constructor has parsed everything before the other Fly opens a window or
            // starts a rig.
            Fly(new Script(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file), Console.Out), flags);
            return 0;
        }
        catch (PilotException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Fly(Script script, ParseResult flags)
    {
        // "1280x720" splits into exactly two parts; "1280", "1280x720x2" and "0x720" all end in
        // the exception.
        var (width, height) = flags.GetRequiredValue(Size).Split('x') is [var x, var y]
            && int.TryParse(x, out var w) && int.TryParse(y, out var h) && w is > 0 and <= 8192 && h is > 0 and <= 8192
                ? (w, h)
                : throw new UsageException("--size takes a width and a height, such as 1920x1080.");
        // Declared before the rig, so it is disposed after it: the rig's callbacks point into this
        // window.
        using var window = flags.GetValue(Window)
            ? GameWindow.Open(new() { Width = width, Height = height, IsPaced = false })
            : null;
        using var rig = new Rig(flags.GetValue(Seed))
        {
            IsUnisolated = true,
            OutsideServer = flags.GetValue(Server) is { } server ? ServerAddress.Parse(server, GameSettings.DefaultPort) : null,
            AfterFrame = window is null ? null : new WindowPacer(window).AfterFrame,
            SaveScreenshot = window is null ? null : window.SaveScreenshot,
        };
        // Player comes from the script's "given" line and has to be known before the client
        // starts.
        script.Run(rig.Start(new() { Player = script.Player, Size = new(width, height) }));
    }

    /// <summary>The game runs faster than any display, so only as many frames are drawn as an onlooker could follow.</summary>
    private sealed class WindowPacer(GameWindow window)
    {
        private const int MillisecondsBetweenDraws = 33;

        private long _nextDraw;

        public void AfterFrame()
        {
            // Leaves at once on frames that come too early, so events are polled only when a draw
            // is due, at most about 30 times a second.
            if (Environment.TickCount64 < _nextDraw) return;
            Raylib_cs.Raylib.PollInputEvents();
            if (window.IsClosing) throw new PilotException("The window was closed.");
            window.Draw();
            // Counted from the end of the draw, so a slow one is not followed by a burst to catch
            // up.
            _nextDraw = Environment.TickCount64 + MillisecondsBetweenDraws;
        }
    }
}
