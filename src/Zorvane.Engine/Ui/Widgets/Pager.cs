namespace Zorvane.Engine.Ui;

/// <summary>A row of pages that comes to rest on one of them, centred as far as the row's ends allow.</summary>
public sealed class Pager(float gap, Action? onPageChanged = null)
    : ScrollView(new Row { Gap = gap, Packing = 0.5f }, isHorizontal: true)
{
    private const float GlideSeconds = 0.25f;
    private const float FlickDistance = 40;

    private readonly List<Widget> _pages = [];
    private float _dragged;

    public Signal<int> PageChanged { get; } = new();

    public IReadOnlyList<Widget> Pages => _pages;

    public int Page { get; private set; }

    public T Append<T>(T page) where T : Widget
    {
        _pages.Add(page);
        return Content.AddChild(page);
    }

    /// <summary>Destroys the pages and returns to page 0 without announcing it.</summary>
    public void Clear()
    {
        StopTweens();
        foreach (var page in _pages) page.Hidden().Destroy();
        _pages.Clear();
        (Page, Scroll) = (0, 0);
    }

    /// <summary>Turns to a page, or the nearest that exists, and announces it if that is a change.</summary>
    public void GoTo(int page)
    {
        if (_pages.Count == 0) return;
        page = Math.Clamp(page, 0, _pages.Count - 1);
        StopTweens();
        // The goal is read anew in every frame, as the pages may not have been laid out yet.
        var (from, shown) = (Scroll, _pages[page]);
        Animate(0, 1, GlideSeconds, blend => Scroll = Maths.Lerp(from, Math.Clamp(ScrollToCentre(shown), 0, Range), blend))
            .InRealTime();
        if (page == Page) return;
        Page = page;
        onPageChanged?.Invoke();
        PageChanged.Raise(page);
    }

    public void Next() => GoTo(Page + 1);

    public void Previous() => GoTo(Page - 1);

    public override void Reveal(Widget inside)
    {
        StopTweens();
        base.Reveal(inside);
    }

    protected internal override bool TakesDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        StopTweens();
        _dragged += delta.X;
        base.OnDrag(point, delta);
    }

    protected internal override void OnDragEnd()
    {
        (var distance, _dragged) = (MathF.Abs(_dragged) < FlickDistance ? 0 : -_dragged, 0);
        if (_pages.Count > 0)
            GoTo(Page + Math.Sign(distance) * Math.Max((int)MathF.Round(MathF.Abs(distance) / (_pages[Page].Size.X + gap)), 1));
    }

    protected internal override bool OnWheel(float notches)
    {
        GoTo(Page - Math.Sign(notches));
        return true;
    }
}
