namespace Halvorn.Zorvane.Frame;

/// <summary>Open while a scene's counted requests are unfinished. It has no logic; it only keeps clicks away.</summary>
public sealed class WorkInProgressWindowController : ScreenWindow;
