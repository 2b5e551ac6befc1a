namespace Zorvane.Engine.Ui;

/// <summary>One layer of windows and panels, opened by id. Everything takes effect at once.</summary>
public sealed class ScreenFrame : Behaviour
{
    private readonly OrderedDictionary<string, Screen> _screens = [];

    public IEnumerable<Screen> Screens => _screens.Values;

    /// <summary>The open window that lies in front.</summary>
    public ScreenWindow? CurrentWindow =>
        Owner.Children.Select(child => child.Find<ScreenWindow>()).LastOrDefault(w => w is { IsOpen: true });

    /// <summary>
    /// Builds a frame with all its screens, hidden. It is not in the scene yet: keep the reference, then
    /// <see cref="Spawn"/> it, so that screens can already reach the frame as they are created.
    /// </summary>
    public static ScreenFrame Build(string name, IEnumerable<ScreenTemplate> templates, int order = 0)
    {
        var frame = new UiLayer(name, order).Add(new ScreenFrame());
        foreach (var template in templates)
        {
            var screen = template.Make();
            (screen.ScreenId, screen.Depth, screen.Frame) = (template.Id, template.Depth, frame);
            frame._screens.Add(template.Id, screen);
            frame.Owner.AddChild(screen.Owner);
            frame.Raise(screen);
        }
        return frame;
    }

    public void Spawn() => Scenes.Spawn(Owner);

    /// <summary>The controller of this type among the frame's screens.</summary>
    public T Get<T>() where T : Screen => Screens.OfType<T>().First();

    /// <summary>Opens a window in front of those of its depth. One that is open already is enabled afresh.</summary>
    public void OpenWindow(string screenId, ScreenProperties? properties = null)
    {
        if (Lookup(screenId) is not { } window) return;
        window.Close();
        if (window.Depth == ScreenDepth.Window)
            foreach (var covered in Screens)
                if (covered is ScreenWindow { Depth: ScreenDepth.Window, StaysOpenWhenCovered: false }) covered.Close();
        Raise(window);
        window.Open(properties);
    }

    public void CloseWindow(string screenId) => Lookup(screenId)?.Close();

    public void CloseCurrentWindow() => CurrentWindow?.Close();

    public void ShowPanel(string screenId, ScreenProperties? properties = null) => Lookup(screenId)?.Open(properties);

    public void HidePanel(string screenId) => Lookup(screenId)?.Close();

    public void ShowScreen(string screenId)
    {
        if (_screens.GetValueOrDefault(screenId) is ScreenWindow) OpenWindow(screenId);
        else ShowPanel(screenId);
    }

    public bool IsWindowOpen(string screenId) => _screens.GetValueOrDefault(screenId) is ScreenWindow { IsOpen: true };

    public bool IsPanelOpen(string screenId) => _screens.GetValueOrDefault(screenId) is ScreenPanel { IsOpen: true };

    public void CloseAllWindows() => CloseAll<ScreenWindow>();

    public void HideAllPanels() => CloseAll<ScreenPanel>();

    private void CloseAll<T>() where T : Screen
    {
        foreach (var screen in Screens.OfType<T>()) screen.Close();
    }

    private Screen? Lookup(string screenId)
    {
        if (!_screens.TryGetValue(screenId, out var screen)) Log.Error($"{Owner.Name} has no screen \"{screenId}\".");
        return screen;
    }

    private void Raise(Screen screen) =>
        screen.Owner.SetSiblingIndex(Screens.Count(other => other != screen && other.Depth <= screen.Depth));
}
