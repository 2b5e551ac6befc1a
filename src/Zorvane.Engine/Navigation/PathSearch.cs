namespace Zorvane.Engine.Navigation;

/// <summary>A* over the patches, then pulled straight wherever the way is clear. All searches share its buffers.</summary>
internal sealed class PathSearch(NavigationGrid grid, PatchGraph graph)
{
    // Leaning on the estimate a little visits far fewer patches, for paths a few percent longer at worst.
    private const float Haste = 1.15f;

    private readonly Visit[] _visits = new Visit[graph.Count];
    private readonly PriorityQueue<int, float> _frontier = new(graph.GateCount + 1);
    private readonly List<Vector2> _trail = new(graph.Count * 2 + 2);
    private int _search;

    private record struct Visit(
        int Search, int Previous, Vector2 Exit, Vector2 Entry, float Cost, float Estimate, bool IsSettled);

    /// <summary>Adds the corners after <paramref name="from"/>. Both points lie on open cells of one region.</summary>
    public void Run(Vector2 from, Vector2 to, NavigationPath path)
    {
        if (grid.IsClear(from, to))
        {
            path.Add(to);
            return;
        }

        Explore(from, to);
        TraceBack(to);
        PullStraight(from, path);
    }

    private void Explore(Vector2 from, Vector2 to)
    {
        int start = PatchAt(from), goal = PatchAt(to);
        _search++;
        _frontier.Clear();
        _visits[start] = new Visit(_search, PatchGraph.None, from, from, 0, 0, false);
        _frontier.Enqueue(start, 0);

        while (_frontier.TryDequeue(out var patch, out _) && patch != goal)
        {
            ref var here = ref _visits[patch];
            if (here.IsSettled) continue;
            here.IsSettled = true;

            foreach (var gate in graph.GatesOf(patch))
            {
                var exit = Crossing(gate, here.Entry, to);
                var entry = exit + gate.Across;
                var cost = here.Cost + Vector2.Distance(here.Entry, entry);
                var estimate = cost + Haste * Vector2.Distance(entry, to);
                ref var next = ref _visits[gate.Patch];
                if (next.Search == _search && (next.IsSettled || next.Estimate <= estimate)) continue;

                next = new Visit(_search, patch, exit, entry, cost, estimate, false);
                _frontier.Enqueue(gate.Patch, estimate);
            }
        }
    }

    /// <summary>The spot of a gate that makes the way from one point to the other shortest.</summary>
    private static Vector2 Crossing(in PatchGraph.Gate gate, Vector2 from, Vector2 to)
    {
        var before = MathF.Abs(Vector2.Dot(gate.First - from, gate.Across));
        var after = MathF.Abs(Vector2.Dot(to - gate.First, gate.Across));
        var share = before + after > 0 ? before / (before + after) : 0;
        return Vector2.Clamp(Vector2.Lerp(from, to, share), gate.First, gate.Last);
    }

    private void TraceBack(Vector2 to)
    {
        _trail.Clear();
        _trail.Add(to);
        for (var visit = _visits[PatchAt(to)]; visit.Previous != PatchGraph.None; visit = _visits[visit.Previous])
        {
            _trail.Add(visit.Entry);
            _trail.Add(visit.Exit);
        }
    }

    private void PullStraight(Vector2 corner, NavigationPath path)
    {
        for (var next = _trail.Count - 1; next >= 0; next--)
        {
            if (next > 0 && grid.IsClear(corner, _trail[next - 1])) continue;
            corner = _trail[next];
            path.Add(corner);
        }
    }

    private int PatchAt(Vector2 point)
    {
        var (column, row) = grid.CellAt(point);
        return graph.PatchAt(column, row);
    }
}
