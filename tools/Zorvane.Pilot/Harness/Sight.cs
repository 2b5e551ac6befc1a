using SkiaSharp;
using Zorvane.Engine.Ui;

namespace Zorvane.Pilot.Harness;

/// <summary>What a player can see and reach. It runs inside a client.</summary>
internal static class Sight
{
    // Where on a control to try the hit test, in case something lies over its middle.
    private static readonly Vector2[] Spots =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    public static List<string> OpenScreens() =>
        Scenes.Roots.SelectMany(root => root.Find<ScreenFrame>()?.Screens ?? [])
            .Where(screen => screen.IsOpen).Select(screen => screen.ScreenId).ToList();

    public static List<string> Texts() =>
        [.. Canvas.ShownWidgets().Select(TextOf).Where(text => !string.IsNullOrWhiteSpace(text))];

    public static List<string> Controls() =>
        [.. Canvas.ShownWidgets().OfType<Control>().Where(c => c.BlocksPointer).Select(Describe)];

    /// <summary>The pixel at which a control with this caption or name takes a click; either may be null.</summary>
    public static Vector2? Reach(string? caption, string? name, int index)
    {
        var matches = Canvas.ShownWidgets().FindAll(widget => widget is { BlocksPointer: true, IsUsable: true }
            && (widget.Name == name || (caption is not null && CaptionsOf(widget).Contains(caption))));
        var reachable = matches.FindAll(widget => SpotOn(widget) is not null || ScrollerOf(widget) is not null);
        if (reachable.Count == 0) return null;

        var front = reachable[^1].FindInParents<Screen>();
        reachable.RemoveAll(widget => widget.FindInParents<Screen>() != front);
        var chosen = index == 0
            ? reachable.Find(widget => SpotOn(widget) is not null) ?? reachable[0]
            : reachable.ElementAtOrDefault(index);
        if (chosen is null) return null;
        if (SpotOn(chosen) is null) ScrollerOf(chosen)?.Reveal(chosen);
        return SpotOn(chosen);
    }

    /// <summary>Whether a field has the keyboard; failing that, where to click the first empty one.</summary>
    public static (bool HasFocus, Vector2? EmptyField) FieldToTypeIn() => UiInput.Focused is { IsLive: true }
        ? (true, null)
        : (false, Canvas.ShownWidgets().OfType<TextField>().Where(field => field is { Text: "", IsUsable: true })
            .Select(SpotOn).FirstOrDefault(spot => spot is not null));

    /// <summary>Without a window there is no renderer for the world, so the picture holds the interface alone.</summary>
    public static byte[] InterfaceAsPng()
    {
        var size = new SKImageInfo((int)Input.ViewportSize.X, (int)Input.ViewportSize.Y);
        using var surface = SKSurface.Create(size);
        Canvas.PaintAll(surface.Canvas);
        surface.Canvas.DrawColor(SKColors.DimGray, SKBlendMode.DstOver);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    private static string TextOf(Widget widget) => widget switch
    {
        Label label => label.PlainText,
        TextField field => field.Text == "" ? field.Placeholder : field.Text,
        _ => "",
    };

    private static IEnumerable<string> CaptionsOf(Widget widget) => widget switch
    {
        TextField field => [field.Placeholder],
        Control control => control.Captions.Select(caption => caption.Trim()),
        _ => [],
    };

    private static string Describe(Control control)
    {
        var isCovered = SpotOn(control) is null && ScrollerOf(control) is null;
        var state = !control.IsUsable ? " (disabled)" : isCovered ? " (covered)" : "";
        var captions = string.Concat(CaptionsOf(control).Where(caption => caption != "").Select(caption => $" \"{caption}\""));
        var centre = control.ToPixel(control.Size / 2) / Input.ViewportSize * Canvas.DesignSize;
        return $"{control.Name}{captions} at {centre.X:0} {centre.Y:0}{state}";
    }

    private static Vector2? SpotOn(Widget widget)
    {
        foreach (var spot in Spots)
        {
            var pixel = widget.ToPixel(widget.Size * spot);
            if (Vector2.Clamp(pixel, default, Input.ViewportSize) == pixel && Canvas.HitTest(pixel) == widget) return pixel;
        }
        return null;
    }

    /// <summary>The scroll view that can bring the widget into sight, if the player could reach that view.</summary>
    private static ScrollView? ScrollerOf(Widget widget) => Outwards(widget).OfType<ScrollView>()
        .FirstOrDefault(view => Outwards(Canvas.HitTest(view.ToPixel(view.Size / 2))).Contains(view));

    private static IEnumerable<SceneObject> Outwards(SceneObject? node)
    {
        for (; node is not null; node = node.Parent) yield return node;
    }
}
