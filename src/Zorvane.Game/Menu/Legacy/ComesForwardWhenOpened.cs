namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// Brings one feature's older screens in front of the others when one of its windows opens. The older screens show and
/// hide themselves, each feature in a part of its own, so without this a window would open under the buttons of the parts
/// placed after it.
/// </summary>
internal sealed class ComesForwardWhenOpened : Behaviour
{
    private const int Depth = 3;

    private readonly List<SceneObject> _windows = [];
    private bool[] _wasOpen = [];

    protected override void OnStart()
    {
        Collect(Owner, Depth);
        _wasOpen = [.. _windows.Select(window => window.IsActive)];
    }

    protected override void OnFrame()
    {
        var opened = false;
        for (var i = 0; i < _windows.Count; i++)
        {
            var isOpen = _windows[i].IsActive;
            opened |= isOpen && !_wasOpen[i];
            _wasOpen[i] = isOpen;
        }
        if (opened) Owner.BringToFront();
    }

    // What starts hidden is a window; what starts shown stays where the scene put it.
    private void Collect(SceneObject parent, int depth)
    {
        foreach (var child in parent.Children)
        {
            if (!child.IsActive) _windows.Add(child);
            else if (depth > 1) Collect(child, depth - 1);
        }
    }
}
