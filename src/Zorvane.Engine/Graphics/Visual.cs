namespace Zorvane.Engine.Graphics;

/// <summary>Something the renderer draws while it is enabled. Without a window it costs nothing.</summary>
public abstract class Visual : Behaviour
{
    private static readonly List<Visual> Shown = [];
    private int _place;

    /// <summary>Whether there is a renderer at all. Without one, meshes that take long to build may be left unbuilt.</summary>
    public static bool AreDrawn { get; set; }

    public static IReadOnlyList<Visual> All => Shown;

    protected override void OnEnabled()
    {
        _place = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = Shown[^1];
        (Shown[_place], last._place) = (last, _place);
        Shown.RemoveAt(Shown.Count - 1);
    }
}
