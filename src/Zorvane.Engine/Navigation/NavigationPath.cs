using System.Runtime.InteropServices;

namespace Zorvane.Engine.Navigation;

public enum PathStatus
{
    /// <summary>The start is not on walkable ground.</summary>
    Invalid,

    /// <summary>The path ends at the reachable spot nearest to the goal.</summary>
    Partial,

    Complete,
}

/// <summary>The result of <see cref="NavigationMesh.FindPath"/>. Keep one and reuse it.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> _corners = new(64);

    public PathStatus Status { get; private set; }

    /// <summary>The start, every turn and the end, at floor height. Empty for an invalid path.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    internal void Begin(PathStatus status)
    {
        Status = status;
        _corners.Clear();
    }

    internal void Add(Vector2 corner) => _corners.Add(new Vector3(corner.X, 0, corner.Y));
}
