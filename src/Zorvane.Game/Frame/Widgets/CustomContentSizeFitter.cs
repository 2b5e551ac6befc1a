namespace Halvorn.Zorvane.Frame;

/// <summary>Keeps its widget where the target is and as large, less the width of the target's first child.</summary>
public sealed class CustomContentSizeFitter(Widget _target) : Behaviour
{
    protected override void OnLateFrame()
    {
        if (_target.Children is not [Widget first, ..]) return;
        Canvas.Layout();
        var own = this.Widget;
        (own.Width, own.Height) = (_target.Size.X - first.Size.X, _target.Size.Y);
        (own.Anchor, own.Pivot, own.Offset) = (_target.Anchor, _target.Pivot, _target.Offset);
    }
}
