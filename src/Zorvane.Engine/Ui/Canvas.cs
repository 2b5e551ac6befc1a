using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>
/// The whole interface: designed at 1280×720, scaled to fit the window and extended along its longer side. On a window that
/// is squarer than the design and smaller, it is scaled no further down than <see cref="SmallestScale"/> and narrows instead.
/// </summary>
public static class Canvas
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    internal static readonly List<UiLayer> Layers = [];

    private static readonly Painter Painter = new();
    private static bool _isLayoutStale;
    private static Vector2 _laidOutFor;

    static Canvas() => Input.Interceptor = UiInput.Intercept;

    /// <summary>
    /// The scale under which the canvas narrows rather than shrinks, down to this share of the design's width; its height
    /// stays that of the design or more. At 1 the canvas always holds the whole design.
    /// </summary>
    public static float SmallestScale { get; set => field = Math.Clamp(value, 0.5f, 1); } = 1;

    public static float PixelsPerUnit
    {
        get
        {
            var window = Input.ViewportSize;
            var fitted = MathF.Min(window.X / DesignSize.X, window.Y / DesignSize.Y);
            var narrowed = MathF.Min(MathF.Min(SmallestScale, window.X / (DesignSize.X * SmallestScale)), window.Y / DesignSize.Y);
            return MathF.Max(MathF.Max(fitted, narrowed), 0.01f);
        }
    }

    /// <summary>How much of its size a letter keeps on screen at the least: the scale, between the smallest and 1.</summary>
    public static float TextScale => Math.Clamp(PixelsPerUnit, SmallestScale, 1);

    /// <summary>
    /// The window in design units: as high as <see cref="DesignSize"/> or higher, and as wide or, down to the share of it
    /// that <see cref="SmallestScale"/> gives, narrower.
    /// </summary>
    public static Vector2 Size => Input.ViewportSize / PixelsPerUnit;

    /// <summary>Whether, at the last paint, an opaque widget hid everything behind the interface.</summary>
    public static bool CoversScreen => Painter.CoversScreen;

    public static bool IsPointerOverUi => HitTest(Input.Pointer) is not null;

    /// <summary>Changes whenever measured sizes may have.</summary>
    internal static int LayoutPass { get; private set; }

    /// <summary>Tells the interface the size of a new, blank surface.</summary>
    public static void Resize(int pixelWidth, int pixelHeight)
    {
        Input.ViewportSize = new Vector2(pixelWidth, pixelHeight);
        Painter.DamageAll();
    }

    /// <summary>Repaints what has changed on a surface that keeps its pixels between frames; false if nothing had.</summary>
    public static bool Paint(SKCanvas surface)
    {
        Layout();
        return Painter.Paint(surface);
    }

    /// <summary>Fills the list with the box, in pixels, of each widget in the last paint. Outside them the surface is clear.</summary>
    public static void CollectPaintedAreas(List<SKRect> areas) => Painter.CollectPaintedAreas(areas);

    /// <summary>Paints everything, on a blank surface.</summary>
    public static void PaintAll(SKCanvas surface)
    {
        Painter.DamageAll();
        Paint(surface);
        Painter.DamageAll();
    }

    /// <summary>Brings every widget's position and size up to date now. Painting and hit tests do this by themselves.</summary>
    public static void Layout()
    {
        if (!_isLayoutStale && _laidOutFor == Size) return;
        (_isLayoutStale, _laidOutFor) = (false, Size);
        foreach (var layer in Layers) layer.Arrange(default, Size);
    }

    /// <summary>The topmost widget that takes the pointer at this pixel.</summary>
    public static Widget? HitTest(Vector2 pixel)
    {
        Layout();
        for (var i = Layers.Count - 1; i >= 0; i--)
            if (HitTest(Layers[i], pixel / PixelsPerUnit) is { } hit) return hit;
        return null;
    }

    /// <summary>
    /// Every widget that is shown and not behind an opaque window, back to front, also those scrolled out of view.
    /// </summary>
    public static List<Widget> ShownWidgets()
    {
        Layout();
        var shown = new List<Widget>();
        Layers.ForEach(Add);
        return shown;

        void Add(Widget widget)
        {
            if (!widget.IsActive || widget.Opacity == 0) return;
            if (widget is { IsOpaque: true, Opacity: 1 } && widget.Size == Size) shown.Clear();
            shown.Add(widget);
            foreach (var child in widget.Children.OfType<Widget>()) Add(child);
        }
    }

    internal static void InvalidateLayout()
    {
        _isLayoutStale = true;
        LayoutPass++;
    }

    internal static void Track(UiLayer layer)
    {
        Layers.Remove(layer);
        if (layer.IsLive) Layers.Insert(Layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
    }

    private static Widget? HitTest(Widget widget, Vector2 inParent)
    {
        if (!widget.IsActive || widget.IgnoresPointer || widget.Opacity == 0) return null;
        if (!Matrix3x2.Invert(widget.LocalMatrix, out var inverse)) return null;
        var point = Vector2.Transform(inParent, inverse);
        var isInside = point.X >= 0 && point.Y >= 0 && point.X < widget.Size.X && point.Y < widget.Size.Y;
        if (widget.Clips && !isInside) return null;
        for (var i = widget.Children.Count - 1; i >= 0; i--)
            if (widget.Children[i] is Widget child && HitTest(child, point - widget.ContentShift) is { } hit) return hit;
        return isInside && widget.BlocksPointer ? widget : null;
    }
}
