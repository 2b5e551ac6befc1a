namespace Zorvane.Engine.Navigation;

/// <summary>
/// The walkable ground of a flat map. Queries allocate nothing. Their points snap to the floor from any height, but sideways
/// only as far as a body leaning on a wall needs.
/// </summary>
public sealed class NavigationMesh
{
    private const float SidewaysSnap = 0.3f;
    private const int AnyRegion = -1;

    // Whatever starts higher than this is a roof, and in nobody's way.
    private const float HeadHeight = 2f;

    // A point exactly on a cell's edge could round into the blocked cell next door.
    private static readonly Vector2 InnerHalfCell = new(NavigationGrid.CellSize / 2 - 0.001f);

    private readonly NavigationGrid _grid;
    private readonly PatchGraph _graph;
    private readonly PathSearch _search;

    private NavigationMesh(NavigationGrid grid)
    {
        _grid = grid;
        _graph = new PatchGraph(grid);
        _search = new PathSearch(grid, _graph);
        RegionAreas = [.. _graph.RegionSizes.Select(cells => cells * NavigationGrid.CellSize * NavigationGrid.CellSize)];
    }

    private readonly record struct Spot(Vector2 Point, int Region);

    /// <summary>The mesh of the scene being played, if it has one.</summary>
    public static NavigationMesh? Current { get; set; }

    /// <summary>Square metres of each connected region; a sound map has one.</summary>
    public IReadOnlyList<float> RegionAreas { get; }

    /// <summary>Bakes the floor between two corners (x, z), keeping walkers clear of obstacles and of the floor's edge.</summary>
    public static NavigationMesh Bake(Vector2 min, Vector2 max, IEnumerable<Obstacle> obstacles, float clearance = 0.5f)
    {
        var grid = new NavigationGrid(min + new Vector2(clearance), max - new Vector2(clearance));
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Top > Body.StepHeight && obstacle.Bottom < HeadHeight) grid.Block(obstacle, clearance);
        }

        return new NavigationMesh(grid);
    }

    /// <summary>Whether a complete path joins the two points. Answered from the regions, without a search.</summary>
    public bool IsReachable(Vector3 from, Vector3 to) =>
        Nearest(from, SidewaysSnap, AnyRegion) is { } start && Nearest(to, SidewaysSnap, start.Region) is not null;

    /// <summary>The nearest walkable point, measured along the ground, if one is that close.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var spot = Nearest(point, maxDistance, AnyRegion);
        nearest = spot is { Point: var found } ? new Vector3(found.X, 0, found.Y) : point;
        return spot is not null;
    }

    public PathStatus FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        if (Nearest(from, SidewaysSnap, AnyRegion) is not { } start || Nearest(to, float.MaxValue, start.Region) is not { } end)
        {
            path.Begin(PathStatus.Invalid);
            return path.Status;
        }

        var arrives = Vector2.Distance(end.Point, new Vector2(to.X, to.Z)) <= SidewaysSnap;
        path.Begin(arrives ? PathStatus.Complete : PathStatus.Partial);
        path.Add(start.Point);
        _search.Run(start.Point, end.Point, path);
        return path.Status;
    }

    /// <summary>Looks through ever wider square rings of cells until no further ring can hold anything nearer.</summary>
    private Spot? Nearest(Vector3 position, float maxDistance, int region)
    {
        var point = new Vector2(position.X, position.Z);
        if (!float.IsFinite(point.X + point.Y)) return null;

        var (column, row) = _grid.CellAt(point);
        var lastRing = Math.Max(_grid.Columns, _grid.Rows);
        Spot? best = null;
        for (var ring = 0; ring <= lastRing && (ring - 1) * NavigationGrid.CellSize <= maxDistance; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                var stride = Math.Abs(z) == ring ? 1 : 2 * ring;
                for (var x = -ring; x <= ring; x += stride)
                {
                    var patch = _graph.PatchAt(column + x, row + z);
                    if (patch == PatchGraph.None || (region != AnyRegion && _graph.RegionOf(patch) != region)) continue;

                    var centre = _grid.CentreOf(column + x, row + z);
                    var inside = Vector2.Clamp(point, centre - InnerHalfCell, centre + InnerHalfCell);
                    var distance = Vector2.Distance(point, inside);
                    if (distance > maxDistance) continue;

                    best = new Spot(inside, _graph.RegionOf(patch));
                    maxDistance = distance;
                    if (distance == 0) return best;
                }
            }
        }

        return best;
    }
}
