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

    /// <summary>
    /// How the older panels open: offline, the one-button "No Internet" popup; without a drawer on the panel, an error line
    /// naming it. Either way it is false, and the panel stays as it was.
    /// </summary>
    public static bool TryShowOnline(SceneObject panel, string name)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return false;
        if (!panel.TryGet(out PopupMenuControl? drawer))
        {
            Logger.Log(name + " PopupMenuController not found", LogColor.Red);
            return false;
        }
        drawer.ShowPanel();
        return true;
    }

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
