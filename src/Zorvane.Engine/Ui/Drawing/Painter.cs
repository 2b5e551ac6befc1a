/*
 * Paints in three steps: Visit walks the layers, stores a PaintRecord on each widget it reaches
 * and lists those to draw in _order, back to front; FindDamage compares that list with _previous
 * and gathers the differing rectangles; Redraw clears each rectangle and draws every widget
 * touching it. The surface must keep its pixels between calls, so a blank one needs DamageAll
 * first. Part of the state lives on the widgets, as Painted, DrawnBounds and NeedsRepaint.
 */
using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>
/// Paints the widget tree. It compares each widget with how it was last painted and redraws only the rectangles that
/// differ, which is what lets a software renderer afford a HUD and makes an idle menu free.
/// </summary>
internal sealed class Painter
{
    private const int MostPatches = 8;

    private readonly List<SKRect> _damage = [];
    private readonly HashSet<Widget> _gone = [];
    private readonly Lazy<SKRoundRect> _mask = new(() => new SKRoundRect());
    private List<Widget> _order = [];
    private List<Widget> _previous = [];
    private SKRect _screen;
    private bool _isAllDamaged = true;
    private Pen? _pen;

    public bool CoversScreen { get; private set; }

    public void DamageAll() => _isAllDamaged = true;

    public void CollectPaintedAreas(List<SKRect> areas)
    {
        areas.Clear();
        foreach (var widget in _order) areas.Add(widget.Painted.Bounds);
    }

    public bool Paint(SKCanvas surface)
    {
        // Swapping reuses both lists: the last paint's order becomes the one to compare with.
        _screen = SKRect.Create(Input.ViewportSize.X, Input.ViewportSize.Y);
        (_order, _previous, CoversScreen) = (_previous, _order, false);
        _order.Clear();
        _damage.Clear();
        if (_isAllDamaged) Damage(_screen);
        _isAllDamaged = false;

        var root = new PaintRecord(Matrix3x2.CreateScale(Canvas.PixelsPerUnit), _screen, _screen, null, 1);
        foreach (var layer in Canvas.Layers) Visit(layer, root, isReordered: false);
        FindDamage();

        if (_pen?.Surface != surface) _pen = new Pen(surface);
        foreach (var patch in _damage) Redraw(_pen, patch);
        return _damage.Count > 0;
    }

    private static float Area(SKRect box) => box.Width * box.Height;

    private void Visit(Widget widget, in PaintRecord parent, bool isReordered)
    {
        var opacity = parent.Opacity * widget.Opacity;
        // Below about 1/255 even full alpha truncates to 0, as 255 × 0.0039 does.
        if (!widget.IsActive || opacity < 0.004f) return;
        var matrix = widget.LocalMatrix * parent.Matrix;
        // Without rotation the origin snaps to whole pixels, so 10.4 becomes 10, and a smaller
        // move leaves the record equal and costs no repaint.
        if (matrix.M12 == 0) matrix.Translation = Vector2.Round(matrix.Translation);
        var bounds = widget.Bounds(matrix, widget.Overhang);
        bounds.Inflate(1, 1);
        var record = parent with { Matrix = matrix, Bounds = SKRect.Intersect(bounds, parent.Clip), Opacity = opacity };
        // Only a clipping widget ends the walk here; the children of others may lie outside its
        // bounds.
        if (widget.Clips && record.Bounds.IsEmpty) return;

        // Passed down to the whole subtree, whose records can stay equal while its place in the
        // order changes.
        isReordered |= widget.WasReordered;
        widget.WasReordered = false;
        if (widget.IsOpaque && opacity == 1 && bounds.Contains(_screen))
        {
            // Whatever was listed so far is hidden, and FindDamage will count it as gone.
            _order.Clear();
            CoversScreen = true;
        }
        if (isReordered || record != widget.Painted) widget.Repaint();
        if (widget.Paints && !record.Bounds.IsEmpty) _order.Add(widget);
        widget.Painted = record;

        // Children are clipped to the box without its overhang. Painted, stored before this, keeps
        // the parent's clip for the widget itself.
        if (widget.Clips) record = record with { Clip = SKRect.Intersect(widget.Bounds(matrix, 0), parent.Clip) };
        if (widget.Clips && widget.ClipRadius > 0) record = record with { RoundMask = widget };
        record = record with
        {
            Matrix = Matrix3x2.CreateTranslation(widget.ContentShift) * matrix,
            Opacity = opacity * widget.ContentOpacity,
        };
        for (var i = 0; i < widget.Children.Count; i++)
            if (widget.Children[i] is Widget child) Visit(child, record, isReordered);
    }

    private void FindDamage()
    {
        // Starts with everything drawn last time; what _order does not take out has vanished.
        foreach (var widget in _previous) _gone.Add(widget);
        foreach (var widget in _order)
        {
            var wasShown = _gone.Remove(widget);
            if (wasShown && !widget.NeedsRepaint) continue;
            // Painted already holds the new place, so DrawnBounds supplies the old one, which must
            // be cleared too.
            if (wasShown) Damage(widget.DrawnBounds);
            Damage(widget.DrawnBounds = widget.Painted.Bounds);
            widget.NeedsRepaint = false;
        }
        foreach (var widget in _gone) Damage(widget.DrawnBounds);
        _gone.Clear();
        _previous.Clear();
    }

    private void Damage(SKRect box)
    {
        // Rounds outwards to whole pixels, 10.2 to 19.5 becoming 10 to 20, so no partly covered
        // edge is missed.
        box = SKRectI.Ceiling(SKRect.Intersect(box, _screen), outwards: true);
        if (box.IsEmpty) return;
        // Repeats because the grown box may now overlap further patches; those left never overlap.
        while (PatchToJoin(box) is >= 0 and var index)
        {
            box = SKRect.Union(box, _damage[index]);
            _damage.RemoveAt(index);
        }
        _damage.Add(box);
    }

    /// <summary>A patch that overlaps the box, or, when there are too many, the one that wastes least by joining it.</summary>
    private int PatchToJoin(SKRect box)
    {
        var (best, leastWaste) = (-1, float.MaxValue);
        for (var i = 0; i < _damage.Count; i++)
        {
            if (_damage[i].IntersectsWith(box)) return i;
            // The area a patch would grow by: 10×10 boxes 10 apart in a row give 300 − 100 = 200.
            var waste = Area(SKRect.Union(box, _damage[i])) - Area(_damage[i]);
            if (waste < leastWaste) (best, leastWaste) = (i, waste);
        }
        return _damage.Count < MostPatches ? -1 : best;
    }

    private void Redraw(Pen pen, SKRect patch)
    {
        var surface = pen.Surface;
        surface.Save();
        surface.ClipRect(patch);
        // Clears only inside the clip, but wipes unchanged widgets there as well, hence the redraw
        // of all that touch it.
        surface.Clear();
        foreach (var widget in _order)
        {
            var record = widget.Painted;
            if (!record.Bounds.IntersectsWith(patch)) continue;
            var saved = surface.Save();
            // The clip is in pixels, so it precedes SetMatrix. The mask is in its own widget's
            // units and needs that widget's matrix.
            surface.ClipRect(record.Clip);
            if (record.RoundMask is { } mask)
            {
                _mask.Value.SetRect(SKRect.Create(mask.Size.X, mask.Size.Y), mask.ClipRadius, mask.ClipRadius);
                surface.SetMatrix(mask.Painted.Matrix.ToSkia());
                surface.ClipRoundRect(_mask.Value, antialias: true);
            }
            surface.SetMatrix(record.Matrix.ToSkia());
            pen.Opacity = record.Opacity;
            widget.Draw(pen);
            surface.RestoreToCount(saved);
        }
        surface.Restore();
    }
}
