using Zorvane.Engine.Ui;

namespace Zorvane.Pilot.Harness;

// Looking at the screen, and using the mouse and keyboard through the engine's own input and hit test.
public sealed partial class GameClient
{
    private const int LogLinesInDump = 15;

    public IReadOnlyList<string> OpenScreens => Read(Sight.OpenScreens);

    /// <summary>Every visible text, back to front, without its markup.</summary>
    public IReadOnlyList<string> Texts => Read(Sight.Texts);

    public bool IsOpen(string screenId) => OpenScreens.Contains(screenId);

    /// <summary>Whether this is part of any visible text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a control with this caption or name would take a click now.</summary>
    public bool CanClick(string control) => Read(() => Sight.Reach(control, control, 0)) is not null;

    public void WaitScreen(string screenId, double within = DefaultPatience) =>
        Await(() => IsOpen(screenId), within, $"the screen {screenId}");

    public void WaitClosed(string screenId, double within = DefaultPatience) =>
        Await(() => !IsOpen(screenId), within, $"the screen {screenId} to close");

    public void WaitText(string text, double within = DefaultPatience) =>
        Await(() => Shows(text), within, $"the text \"{text}\"");

    public void AbsentScreen(string screenId) => Forbid(IsOpen(screenId), $"The screen {screenId} is open.");

    public void AbsentText(string text) => Forbid(Shows(text), $"The text \"{text}\" is visible.");

    public void AbsentRequest(string path) => Forbid(Wire.To(path).Count > 0, $"A request for {path} was sent.");

    /// <summary>
    /// Waits until a control with this caption or name can be clicked, scrolling to it if need be, and clicks it. Among several
    /// on the front screen, <paramref name="index"/> chooses in reading order.
    /// </summary>
    public void Click(string control, int index = 0, double within = DefaultPatience) =>
        ClickControl(control, control, index, within);

    /// <summary>Clicks a point of the 1280×720 design.</summary>
    public void Click(float x, float y)
    {
        Move(x, y);
        Press(Key.MouseLeft);
    }

    public void Move(float x, float y) =>
        Act(() => Input.MovePointer(new Vector2(x, y) / Canvas.DesignSize * Input.ViewportSize));

    public void Down(Key key) => Act(() => Input.Press(key));

    public void Up(Key key) => Act(() => Input.Release(key));

    public void Press(Key key)
    {
        Down(key);
        Up(key);
    }

    /// <summary>Types into the focused field, or else the first empty one.</summary>
    public void Type(string text)
    {
        (bool HasFocus, Vector2? EmptyField) target = default;
        Await(() => (target = Read(Sight.FieldToTypeIn)) != default, DefaultPatience, "a field to type in");
        if (target.EmptyField is { } pixel) Tap(pixel);
        Act(() => Input.Type(text));
    }

    /// <summary>Saves a PNG: of the window when there is one, and otherwise of the interface alone.</summary>
    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (Rig.SaveScreenshot is { } save) save(path);
        else File.WriteAllBytes(path, Read(Sight.InterfaceAsPng));
    }

    public string Dump() => string.Join('\n',
    [
        $"scene: {Inside(() => Scenes.Current)()}{(Inside(() => Runtime.IsQuitting)() ? " (the game has quit)" : "")}",
        $"screens: {string.Join(", ", Inside(Sight.OpenScreens)())}",
        .. Section("texts", Inside(Sight.Texts)().Select(text => $"\"{text}\"")),
        .. Section("controls", Inside(Sight.Controls)()),
    ]);

    internal void ClickCaption(string caption, double within) => ClickControl(caption, null, 0, within);

    internal void ClickNamed(string name, double within) => ClickControl(null, name, 0, within);

    private static IEnumerable<string> Section(string title, IEnumerable<string> lines) =>
        lines.Select(line => "  " + line.Replace("\n", "\\n")).Prepend(title + ":");

    private PilotException Failure(string problem) => new(string.Join('\n',
        [problem, $"--- {Name} at {Rig.Now:0.00} s ---", Dump(), .. Section("end of the log", _log.TakeLast(LogLinesInDump))]));

    private void ClickControl(string? caption, string? name, int index, double within)
    {
        var (reach, spot) = (Inside(Sight.Reach), (Vector2?)null);
        Await(() => (spot = reach(caption, name, index)) is not null, within, $"\"{caption ?? name}\" to be clickable");
        Tap(spot!.Value);
    }

    // Press and release fall in one frame, so that a control which is still sliding into place cannot slip away between them.
    private void Tap(Vector2 pixel) => Act(() =>
    {
        Input.MovePointer(pixel);
        Input.Press(Key.MouseLeft);
        Input.Release(Key.MouseLeft);
    });

    private void Act(Action input)
    {
        Do(input);
        Rig.Step();
    }

    private void Forbid(bool holds, string problem)
    {
        if (holds) throw Failure(problem);
    }
}
