namespace Zorvane.Engine.Graphics;

/// <summary>Something the renderer draws while it is enabled. Without a window it costs nothing.</summary>
public abstract class Visual : Behaviour
{
    private static readonly List<Visual> Shown = [];
    private int _place;

    /// <summary>Whether there is a renderer at all. Without one, meshes that take long to build may be left unbuilt.</summary>
    public static bool AreDrawn { get; set; }

    public static IReadOnlyList<Visual> All => Shown;

    /// <summary>
    /// Counts the times that a visual which promises never to move was shown, hidden or given another look. While it stands
    /// still, whatever was worked out from such visuals holds.
    /// </summary>
    public static int StillChanges { get; private set; }

    /// <summary>Whether it promises never to move.</summary>
    protected virtual bool IsStill => false;

    /// <summary>For a change of look that what was worked out from a still visual depends on.</summary>
    protected void NoteChangedLook()
    {
        if (IsStill)
            StillChanges++;
    }

    protected override void OnEnabled()
    {
        _place = Shown.Count;
        Shown.Add(this);
        NoteChangedLook();
    }

    protected override void OnDisabled()
    {
        var last = Shown[^1];
        (Shown[_place], last._place) = (last, _place);
        Shown.RemoveAt(Shown.Count - 1);
        NoteChangedLook();
    }
}
