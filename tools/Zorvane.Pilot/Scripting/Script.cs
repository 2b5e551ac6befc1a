/*
 * Turns the text of a script into a list of delayed actions and later plays them in order on a
 * game client. The constructor sends each line through Add, where Step reads the operands at once
 * and returns a closure that needs only the client; Run then calls those closures. Both passes go
 * through At, which puts the line's number and text in front of a failure. A "given" line adds no
 * step but fills Player, which the caller reads before it starts the game.
 */
namespace Zorvane.Pilot.Scripting;

/// <summary>A pilot script. All of it is read before the game starts, so a slip on its last line costs no run.</summary>
public sealed class Script
{
    private readonly List<(ScriptLine Line, Action<GameClient> Step)> _steps = [];
    private readonly TextWriter _output;

    public Script(string text, TextWriter output)
    {
        _output = output;
        foreach (var (index, source) in text.Split('\n').Index())
        {
            // Numbers count from 1, as editors do. A carriage return left by the split is trimmed
            // off by ScriptLine.
            var line = new ScriptLine(index + 1, source);
            At(line, () => Add(line));
        }
    }

    public GivenPlayer? Player { get; private set; }

    public void Run(GameClient game)
    {
        foreach (var (line, step) in _steps) At(line, () => Take(step, game));
    }

    // The engine reports what behaviours throw. What layout or drawing throws arrives here instead.
    private static void Take(Action<GameClient> step, GameClient game)
    {
        try
        {
            step(game);
        }
        catch (Exception fault) when (fault is not PilotException)
        {
            // The full fault and the dump go into the message because the message is all that the
            // program prints. A PilotException passes as it is.
            throw new PilotException($"{fault}\n{game.Dump()}", fault);
        }
    }

    private static void At(ScriptLine line, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is PilotException or FormatException)
        {
            // FormatException is what ScriptLine and the parsing methods throw; here it becomes
            // the PilotException that the program catches.
            throw new PilotException($"line {line.Number}: {line.Text}\n{failure.Message}", failure);
        }
    }

    private void Add(ScriptLine line)
    {
        // Blank lines and pure comments have no words and leave no step, so they may also stand
        // before "given".
        if (!line.Split()) return;
        if (line.Skip("given")) Player = Given(line);
        else _steps.Add((line, Step(line)));
        // Checked after the step has taken its operands, so "sleep 2 3" fails on the "3" instead
        // of ignoring it.
        if (!line.IsAtEnd) throw new FormatException($"Did not expect \"{line.Word("")}\".");
    }

    private GivenPlayer Given(ScriptLine line)
    {
        // The player is handed over when the client starts, before any step runs, so a later or
        // second "given" could not take effect in order.
        if (_steps.Count > 0 || Player is not null) throw new FormatException("Only the first step may be \"given player\".");
        if (!line.Skip("player")) throw new FormatException("Expected \"given player\".");
        var player = new GivenPlayer();
        while (!line.IsAtEnd)
        {
            // "coins=50" matches as two parts and "subscribed" as one. "coins=-1" or "coins=many"
            // fails its guard and falls through to the error. When a setting is repeated, the last
            // one holds.
            player = line.Word("").Split('=') switch
            {
                ["coins", var amount] when int.TryParse(amount, out var coins) && coins >= 0 => player with { Coins = coins },
                ["gems", var amount] when int.TryParse(amount, out var gems) && gems >= 0 => player with { Gems = gems },
                ["subscribed"] => player with { Subscribed = true },
                _ => throw new FormatException("Expected coins=N, gems=N or subscribed."),
            };
        }
        return player;
    }

    /// <summary>
    /// Operands are taken from the line now, not inside the returned action: by the time that runs,
    /// Add has already checked that no words are left.
    /// </summary>
    private Action<GameClient> Step(ScriptLine line) => line.Word("a step") switch
    {
        "wait" => Wait(line),
        "absent" => Absent(line),
        "click" => Click(line),
        "type" => With(line.Word("a text"), (game, text) => game.Type(text)),
        "key" => With(KeyOf(line), (game, key) => game.Press(key)),
        "down" => With(KeyOf(line), (game, key) => game.Down(key)),
        "up" => With(KeyOf(line), (game, key) => game.Up(key)),
        "move" => With(PointOf(line), (game, point) => game.Move(point.X, point.Y)),
        "sleep" => With(line.Amount("seconds"), (game, seconds) => game.Sleep(seconds)),
        "shot" => With(line.Word("a file"), (game, file) => game.Shot(file)),
        "dump" => game => _output.WriteLine(game.Dump()),
        "open" => line.Skip("scene") ? With(line.Word("a scene"), (game, scene) => game.OpenScene(scene))
            : throw new FormatException("Expected \"open scene NAME\"."),
        var other => throw new FormatException($"There is no step \"{other}\"."),
    };

    private static Action<GameClient> Wait(ScriptLine line)
    {
        // Tuple items are evaluated from left to right, which is the order of the words: wait text
        // "Play" within 10. Reordering them would change the grammar.
        var (kind, what, within) = (line.Word("what to wait for"), line.Word("a name or a text"), Within(line));
        return kind switch
        {
            "scene" => game => game.WaitScene(what, within),
            "screen" => game => game.WaitScreen(what, within),
            "text" => game => game.WaitText(what, within),
            "log" => game => game.WaitLog(what, within),
            "request" => game => game.WaitRequest(what, within),
            _ => throw new FormatException("Expected scene, screen, text, log or request."),
        };
    }

    private static Action<GameClient> Absent(ScriptLine line)
    {
        var (kind, what) = (line.Word("what must be absent"), line.Word("a name or a text"));
        return kind switch
        {
            "screen" => game => game.AbsentScreen(what),
            "text" => game => game.AbsentText(what),
            "request" => game => game.AbsentRequest(what),
            _ => throw new FormatException("Expected screen, text or request."),
        };
    }

    private static Action<GameClient> Click(ScriptLine line)
    {
        // Asked before the caption: click 640 360 is a point, while click "640" is a caption,
        // since a quoted word never counts as a number.
        if (line.IsAtNumber) return With(PointOf(line), (game, point) => game.Click(point.X, point.Y));
        // IsAtQuote looks at the next word without taking it, so it has to come before Word
        // removes that word.
        var (isCaption, control, within) = (line.IsAtQuote, line.Word("a caption, a name or a point"), Within(line));
        return isCaption ? game => game.ClickCaption(control, within) : game => game.ClickNamed(control, within);
    }

    private static double Within(ScriptLine line) => line.Skip("within") ? line.Amount("seconds") : GameClient.DefaultPatience;

    private static Vector2 PointOf(ScriptLine line) => new(line.Amount("an x"), line.Amount("a y"));

    private static Key KeyOf(ScriptLine line)
    {
        var name = line.Word("a key");
        // Enum.TryParse would take a bare "1" as an underlying value, so a leading digit is turned
        // into a name first: "1" becomes Digit1. Case does not matter, and IsDefined refuses
        // values that no key has.
        return Enum.TryParse(char.IsAsciiDigit(name.FirstOrDefault()) ? "Digit" + name : name, ignoreCase: true, out Key key)
            && Enum.IsDefined(key)
                ? key
                : throw new FormatException($"There is no key \"{name}\".");
    }

    /// <summary>
    /// Binds an operand that is already parsed to a step that still waits for its client.
    /// </summary>
    private static Action<GameClient> With<T>(T argument, Action<GameClient, T> step) => game => step(game, argument);
}
