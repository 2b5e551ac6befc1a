namespace Zorvane.Engine.Navigation;

/// <summary>A point that walks the mesh towards its destination, one <see cref="Step"/> at a time.</summary>
public sealed class NavigationAgent
{
    private readonly NavigationMesh _mesh;
    private readonly NavigationPath _path = new();
    private Vector3 _feet;
    private Vector3? _destination;
    private int _nextCorner;

    /// <summary>Places the agent on the walkable spot nearest to <paramref name="position"/>.</summary>
    public NavigationAgent(NavigationMesh mesh, Vector3 position)
    {
        _mesh = mesh;
        Warp(position);
    }

    /// <summary>Metres a second; a negative speed is 0.</summary>
    public float Speed { get; set => field = value > 0 ? value : 0; }

    /// <summary>The height of <see cref="Position"/> above the floor.</summary>
    public float BaseOffset { get; init; }

    /// <summary>How far short of the path's end the agent stops.</summary>
    public float StoppingDistance { get; init; }

    public Vector3 Position => _feet with { Y = BaseOffset };
    public Vector3 Velocity { get; private set; }
    public bool HasPath => _nextCorner < _path.Corners.Length;

    /// <summary>Where the current path ends, at floor height; without a path, where the agent stands.</summary>
    public Vector3 PathEnd => HasPath ? _path.Corners[^1] : _feet;

    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, _feet);
            foreach (var corner in _path.Corners[_nextCorner..])
            {
                distance += Vector3.Distance(from, corner);
                from = corner;
            }

            return distance;
        }
    }

    public bool CanReach(Vector3 point) => _mesh.IsReachable(_feet, point);

    /// <summary>Heads for the point, or as near to it as the ground allows. Repeating the destination costs nothing.</summary>
    public void SetDestination(Vector3 point)
    {
        point.Y = 0;
        if (point == _destination) return;

        _destination = point;
        _nextCorner = _mesh.FindPath(_feet, point, _path) == PathStatus.Invalid ? 0 : 1;
    }

    /// <summary>Jumps to the walkable spot nearest to the position and forgets the path.</summary>
    public void Warp(Vector3 position)
    {
        _mesh.TryFindNearest(position, float.MaxValue, out _feet);
        _destination = null;
        _nextCorner = _path.Corners.Length;
        Velocity = Vector3.Zero;
    }

    public void Step(float seconds)
    {
        var start = _feet;
        var stride = Speed * seconds;
        if (StoppingDistance > 0) stride = MathF.Min(stride, RemainingDistance - StoppingDistance);

        while (stride > 0 && HasPath)
        {
            var corner = _path.Corners[_nextCorner];
            var distance = Vector3.Distance(_feet, corner);
            if (distance <= stride) _nextCorner++;
            _feet = distance <= stride ? corner : Vector3.Lerp(_feet, corner, stride / distance);
            stride -= distance;
        }

        Velocity = seconds > 0 ? (_feet - start) / seconds : Vector3.Zero;
    }
}
