namespace Halvorn.Zorvane.Frame;

/// <summary>
/// A drawer that slides in from <paramref name="hiddenOffset"/>, and deactivates itself once it has slid out again.
/// </summary>
public sealed class PopupMenuControl(Vector2 hiddenOffset) : Behaviour
{
    private const float SlideSeconds = 0.25f;

    private Tween? _slide;
    private Vector2 _shownOffset;
    private float _openness;

    public bool showing { get; private set; }

    public void ShowPanel()
    {
        Owner.SetActive(true);
        if (Owner.Name == "ShopPanel") Analytics.Log("open_shop");
        if (!showing) ShowHidePanel();
    }

    public void HidePanel()
    {
        if (showing) ShowHidePanel();
    }

    public void ShowHidePanel()
    {
        showing = !showing;
        if (showing) ShowDrawer();
        else HideDrawer();
    }

    public void ShowDrawer()
    {
        Owner.SetActive(true);
        Slide(to: 1);
    }

    public void HideDrawer() => Slide(to: 0).Then(DisableThisObject);

    public void MakeLastSibling() => Owner.BringToFront();

    public void DisableAnimatior() => _slide?.Stop();

    public void DisableThisObject() => Owner.SetActive(false);

    protected override void OnCreated() => _shownOffset = this.Widget.Offset;

    private Tween Slide(float to)
    {
        DisableAnimatior();
        return _slide = Animate(_openness, to, SlideSeconds, openness =>
        {
            this.Widget.Opacity = _openness = openness;
            this.Widget.Offset = _shownOffset + hiddenOffset * (1 - openness);
        });
    }
}
