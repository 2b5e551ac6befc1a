using Zorvane.Engine.Ui;

namespace Zorvane.Game.Tests.Faults;

/// <summary>A control that takes a click at this point of the window.</summary>
internal sealed record Target(string Name, string Caption, Vector2 Pixel, bool IsField);

/// <summary>Looks over the whole interface. For use inside a game.</summary>
internal static class Inspection
{
    public static Target[] Targets() =>
    [
        .. from control in Canvas.ShownWidgets().OfType<Control>()
           let middle = control.ToPixel(control.Size / 2)
           where control.IsUsable && IsInWindow(middle) && Canvas.HitTest(middle) == control
           select new Target(control.Name, control.Captions.FirstOrDefault() ?? "", middle, control is TextField),
    ];

    // The alert panel is always open, and empty between alerts.
    public static bool ShowsPopupOrAlert() => Canvas.ShownWidgets().OfType<Label>()
        .Any(label => label.Text != "" && ScreenOf(label) is ScreenIds.ErrorPopup or ScreenIds.AlertPopup);

    /// <summary>Labels that are cut off, and controls that reach beyond the window where no scrolling brings them in.</summary>
    public static string[] Misfits() =>
    [
        .. from label in Canvas.ShownWidgets().OfType<Label>()
           where label.IsCutOff
           select $"{ScreenOf(label)}: \"{label.PlainText}\" is cut off",
        .. from control in Canvas.ShownWidgets().OfType<Control>()
           let frame = Outwards(control).OfType<ScrollView>().LastOrDefault() ?? (Widget)control
           where !IsInWindow(frame.ToPixel(default)) || !IsInWindow(frame.ToPixel(frame.Size))
           select $"{ScreenOf(control)}: {control.Name} is outside the window",
    ];

    /// <summary>
    /// Controls whose middle another control lies over, other than a popup's, or one that covers the window on purpose.
    /// </summary>
    public static string[] Covered() =>
    [
        .. from control in Canvas.ShownWidgets().OfType<Control>()
           let middle = control.ToPixel(control.Size / 2)
           where control.IsUsable && IsInWindow(middle) && !IsClippedAt(control, middle)
           let hit = Canvas.HitTest(middle)
           where hit is Control && hit != control && !Outwards(hit).Contains(control) && !Outwards(control).Contains(hit)
               && hit.Size.X < Canvas.Size.X / 2 && !ScreenOf(hit).Contains("Popup", StringComparison.Ordinal)
           select $"{ScreenOf(control)}: {control.Name} \"{control.Captions.FirstOrDefault()}\" lies under {hit.Name}",
    ];

    /// <summary>Texts whose smallest letters are painted under this many pixels high, with how high they are.</summary>
    public static string[] SmallText(float pixels) =>
    [
        .. from label in Canvas.ShownWidgets().OfType<Label>()
           where label.PlainText.Trim() != "" && IsInWindow(label.ToPixel(label.Size / 2))
           let shown = label.ShownSize * PixelsPerUnit(label)
           where shown < pixels - 0.01f
           select $"{ScreenOf(label)}: \"{label.PlainText}\" at {shown:0.#} px",
    ];

    /// <summary>The controls and texts of the screens below that a shown alert lies over.</summary>
    public static string[] CoveredByAlert()
    {
        var shown = Canvas.ShownWidgets();
        var alerts = shown.Where(widget => ScreenOf(widget) == ScreenIds.AlertPopup && widget.Skin is not null).ToList();
        return
        [
            .. from alert in alerts
               from widget in shown
               where ScreenOf(widget) != ScreenIds.AlertPopup && widget.Size.X < Canvas.DesignSize.X / 2
                   && widget is Control { BlocksPointer: true } or Label { PlainText: not "" }
                   && Overlaps(alert, widget)
               select $"{ScreenOf(widget)}: {widget.Name} \"{(widget as Label)?.PlainText}\"",
        ];
    }

    private static bool Overlaps(Widget a, Widget b) =>
        a.ToPixel(default).X < b.ToPixel(b.Size).X && b.ToPixel(default).X < a.ToPixel(a.Size).X
        && a.ToPixel(default).Y < b.ToPixel(b.Size).Y && b.ToPixel(default).Y < a.ToPixel(a.Size).Y;

    private static float PixelsPerUnit(Widget widget) => Vector2.Distance(widget.ToPixel(Vector2.UnitY), widget.ToPixel(default));

    /// <summary>Whether a list that scrolls hides this point of the widget.</summary>
    private static bool IsClippedAt(Widget widget, Vector2 pixel) =>
        Outwards(widget.Parent).OfType<Widget>().Any(frame => frame.Clips && !frame.PixelBounds.Contains(pixel.X, pixel.Y));

    private static bool IsInWindow(Vector2 pixel) =>
        Vector2.Distance(Vector2.Clamp(pixel, default, Input.ViewportSize), pixel) < 1;

    private static string ScreenOf(Widget widget) => widget.FindInParents<Screen>()?.ScreenId ?? Scenes.Current;

    private static IEnumerable<SceneObject> Outwards(SceneObject? node)
    {
        for (; node is not null; node = node.Parent) yield return node;
    }
}
