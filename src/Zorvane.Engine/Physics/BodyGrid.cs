namespace Zorvane.Engine.Physics;

/// <summary>
/// Where the bodies stand, seen from above, sorted anew each step into square cells that are hashed into a fixed number of
/// buckets, so that a trigger looks only at its neighbours. Building and asking allocate nothing once the lists have grown.
/// </summary>
internal sealed class BodyGrid
{
    private const float CellSize = 8;
    private const int Buckets = 1024;

    private readonly int[] _starts = new int[Buckets + 1];
    private readonly int[] _filled = new int[Buckets];
    private int[] _bodies = [];
    private int[] _bucketOf = [];
    private float _widestRadius;

    /// <summary>Sorts the bodies by the cell of their feet. Bodies are known by their place in the span.</summary>
    public void Build(ReadOnlySpan<Body> bodies)
    {
        if (_bodies.Length < bodies.Length) (_bodies, _bucketOf) = (new int[bodies.Length * 2], new int[bodies.Length * 2]);
        Array.Clear(_starts);
        _widestRadius = 0;
        for (var i = 0; i < bodies.Length; i++)
        {
            var feet = bodies[i].Feet;
            _bucketOf[i] = Bucket(Cell(feet.X), Cell(feet.Z));
            _starts[_bucketOf[i] + 1]++;
            _widestRadius = MathF.Max(_widestRadius, bodies[i].Radius);
        }
        for (var bucket = 0; bucket < Buckets; bucket++) _starts[bucket + 1] += _starts[bucket];

        // Each bucket lists its bodies in their order in the span.
        Array.Copy(_starts, _filled, Buckets);
        for (var i = 0; i < bodies.Length; i++) _bodies[_filled[_bucketOf[i]]++] = i;
    }

    /// <summary>
    /// Fills the list, oldest first and each once, with the bodies whose feet may lie within the distance of a point seen
    /// from above, or with all of them when the circle covers more cells than there are buckets.
    /// </summary>
    public void Near(Vector3 centre, float distance, int count, List<int> found)
    {
        found.Clear();
        var reach = distance + _widestRadius;
        var (left, right) = (Cell(centre.X - reach), Cell(centre.X + reach));
        var (back, front) = (Cell(centre.Z - reach), Cell(centre.Z + reach));
        if ((long)(right - left + 1) * (front - back + 1) >= Buckets || !float.IsFinite(reach))
        {
            for (var i = 0; i < count; i++) found.Add(i);
            return;
        }

        for (var row = back; row <= front; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var bucket = Bucket(column, row);
                for (var at = _starts[bucket]; at < _starts[bucket + 1]; at++) found.Add(_bodies[at]);
            }
        }

        // Cells that share a bucket list the same bodies twice.
        found.Sort();
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
        {
            if (kept == 0 || found[i] != found[kept - 1]) found[kept++] = found[i];
        }
        found.RemoveRange(kept, found.Count - kept);
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static int Bucket(int column, int row) => (int)((uint)(column * 73856093 ^ row * 19349663) % Buckets);
}
