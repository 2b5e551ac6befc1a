namespace Zorvane.Engine.Graphics;

/// <summary>
/// Makes a coarser copy of a mesh for a model seen from far away, by joining the two ends of an edge over and over, always
/// where the surface moves least. Ends on different joints are never joined, so every corner keeps the joint that moves it.
/// Borders between colours, the surface's own edges and the creases of flat faces stay where they are: a point on one only
/// slides along it where it runs straight. A join that would turn a triangle over is not made, no separate part is worn
/// down to less than a three-sided rod, and a small part moves less than a large one.
/// </summary>
public static class MeshSimplifier
{
    /// <summary>A part keeps at least this many triangles: a three-sided rod, which still has its thickness at both ends.</summary>
    private const int LeastPerPart = 8;

    /// <summary>How much more a border between colours, or of the surface, costs to move than the surface itself.</summary>
    private const double BorderWeight = 12;

    /// <summary>
    /// A part may move by at most this share of its size, so that a small thing keeps the outline that makes it what it is.
    /// </summary>
    private const float PartShare = 0.08f;

    /// <summary>A border that bends by more than this (the cosine of the bend) has a corner there, which stays.</summary>
    private const float Straight = 0.77f;

    /// <summary>
    /// Where two flat faces meet at more than this (the cosine of the angle between them), the edge is a crease, which makes
    /// the outline of a block or a blade and is held like a border between colours. A smooth surface has no creases.
    /// </summary>
    private const float Crease = 0.5f;

    /// <summary>A triangle may turn this far away from where it faced at first (the cosine), and no further.</summary>
    private const float MostTurn = 0.2f;

    /// <summary>The coarser mesh, and for each of its triangles the one of the given mesh that it is what is left of.</summary>
    public readonly record struct Result(Mesh Mesh, int[] Sources);

    /// <summary>
    /// Joins edges until at most <paramref name="triangles"/> are left, or until the next join would move the surface by
    /// more than <paramref name="error"/> (a distance in the mesh's own units).
    /// </summary>
    public static Result Simplify(Mesh mesh, int triangles, float error) => new Simplification(mesh).Run(triangles, error);

    /// <summary>The squared distances to a set of planes, summed, for any point.</summary>
    private struct Quadric
    {
        private double _xx, _xy, _xz, _xw, _yy, _yz, _yw, _zz, _zw, _ww;

        public static Quadric Plane(Vector3 normal, Vector3 through, double weight)
        {
            double a = normal.X, b = normal.Y, c = normal.Z, d = -Vector3.Dot(normal, through);
            return new Quadric
            {
                _xx = weight * a * a, _xy = weight * a * b, _xz = weight * a * c, _xw = weight * a * d,
                _yy = weight * b * b, _yz = weight * b * c, _yw = weight * b * d,
                _zz = weight * c * c, _zw = weight * c * d, _ww = weight * d * d,
            };
        }

        public static Quadric operator +(Quadric p, Quadric q) => new()
        {
            _xx = p._xx + q._xx, _xy = p._xy + q._xy, _xz = p._xz + q._xz, _xw = p._xw + q._xw,
            _yy = p._yy + q._yy, _yz = p._yz + q._yz, _yw = p._yw + q._yw,
            _zz = p._zz + q._zz, _zw = p._zw + q._zw, _ww = p._ww + q._ww,
        };

        public readonly double At(Vector3 point)
        {
            double x = point.X, y = point.Y, z = point.Z;
            var value = x * (_xx * x + 2 * (_xy * y + _xz * z + _xw)) + y * (_yy * y + 2 * (_yz * z + _yw))
                + z * (_zz * z + 2 * _zw) + _ww;
            return Math.Max(0, value);
        }

        /// <summary>The point nearest to all the planes at once, when they pin one down.</summary>
        public readonly Vector3? Lowest()
        {
            var det = _xx * (_yy * _zz - _yz * _yz) - _xy * (_xy * _zz - _yz * _xz) + _xz * (_xy * _yz - _yy * _xz);
            if (Math.Abs(det) < 1e-12)
                return null;
            // Cramer's rule on the gradient being zero.
            double bx = -_xw, by = -_yw, bz = -_zw;
            var x = (bx * (_yy * _zz - _yz * _yz) - _xy * (by * _zz - _yz * bz) + _xz * (by * _yz - _yy * bz)) / det;
            var y = (_xx * (by * _zz - _yz * bz) - bx * (_xy * _zz - _yz * _xz) + _xz * (_xy * bz - by * _xz)) / det;
            var z = (_xx * (_yy * bz - by * _yz) - _xy * (_xy * bz - by * _xz) + bx * (_xy * _yz - _yy * _xz)) / det;
            return new Vector3((float)x, (float)y, (float)z);
        }
    }

    /// <summary>One run over one mesh.</summary>
    private sealed class Simplification
    {
        private readonly Mesh _mesh;

        // The corners of the mesh that lie together and move with the same joint are one point here.
        private readonly int[] _pointOf;
        private readonly Vector3[] _places;
        private readonly byte[] _joints;
        private readonly int[] _joinedTo;
        private readonly int[] _stamps;
        private readonly Quadric[] _quadrics;

        // The area of surface whose planes each point's quadric holds, so that its error is a mean distance.
        private readonly double[] _areas;
        private readonly List<int>[] _around;

        private readonly int[] _corners;
        private readonly Vector3[] _facing;
        private readonly bool[] _gone;
        private readonly int[] _partOf;
        private readonly int[] _partOfPoint;
        private readonly float[] _partSpans;
        private readonly int[] _partSizes;
        private readonly PriorityQueue<(int From, int To, int FromStamp, int ToStamp, Vector3 Place), double> _joins = new();

        // Edges between colours, along the surface's own edge or on a crease, and how many of them meet at each point.
        private readonly HashSet<(int, int)> _borders = [];
        private readonly int[] _bordersAt;

        private readonly int[] _seen;
        private int _pass;
        private int _left;

        public Simplification(Mesh mesh)
        {
            _mesh = mesh;
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            _pointOf = new int[vertices.Length];
            var points = new Dictionary<(Vector3, byte), int>();
            for (var i = 0; i < vertices.Length; i++)
            {
                var key = (Vector3.Round(vertices[i].Position * 4096) + Vector3.Zero, vertices[i].Joint);
                if (!points.TryGetValue(key, out _pointOf[i]))
                    points[key] = _pointOf[i] = points.Count;
            }

            var count = points.Count;
            (_places, _joints, _joinedTo, _stamps) = (new Vector3[count], new byte[count], new int[count], new int[count]);
            (_quadrics, _areas, _around, _seen) = (new Quadric[count], new double[count], new List<int>[count], new int[count]);
            _bordersAt = new int[count];
            for (var i = 0; i < vertices.Length; i++)
                (_places[_pointOf[i]], _joints[_pointOf[i]]) = (vertices[i].Position, vertices[i].Joint);
            for (var point = 0; point < count; point++)
                (_joinedTo[point], _around[point]) = (point, []);

            var triangleCount = mesh.TriangleCount;
            (_corners, _facing, _gone) = (new int[indices.Length], new Vector3[triangleCount], new bool[triangleCount]);
            for (var i = 0; i < indices.Length; i++)
                _corners[i] = _pointOf[indices[i]];
            for (var triangle = 0; triangle < triangleCount; triangle++)
            {
                var (a, b, c) = (_corners[triangle * 3], _corners[triangle * 3 + 1], _corners[triangle * 3 + 2]);
                var area = Vector3.Cross(_places[b] - _places[a], _places[c] - _places[a]);
                if (a == b || b == c || c == a || !(area.LengthSquared() > 1e-18f))
                {
                    _gone[triangle] = true;
                    continue;
                }
                _facing[triangle] = Vector3.Normalize(area);
                var size = area.Length() / 2.0;
                var plane = Quadric.Plane(_facing[triangle], _places[a], size);
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                {
                    _quadrics[corner] += plane;
                    _areas[corner] += size;
                    _around[corner].Add(triangle);
                }
                _left++;
            }
            AddBorders();
            (_partOf, _partOfPoint, _partSizes, _partSpans) = FindParts();
        }

        public Result Run(int target, float error)
        {
            for (var point = 0; point < _places.Length; point++)
            {
                foreach (var other in Neighbours(point))
                {
                    if (point < other)
                        Offer(point, other);
                }
            }

            var most = (double)error * error;
            while (_left > target && _joins.TryDequeue(out var join, out var cost))
            {
                if (cost > most)
                    break;
                var allowed = Math.Min(error, PartShare * _partSpans[_partOfPoint[join.From]]);
                if (cost > allowed * allowed)
                    continue;
                if (_stamps[join.From] == join.FromStamp && _stamps[join.To] == join.ToStamp && CanJoin(join.From, join.To, join.Place))
                    Join(join.From, join.To, join.Place);
            }
            return Finish();
        }

        /// <summary>
        /// An edge whose two sides differ in colour or glow, that has only one side, or that is a crease between flat faces, is
        /// a border: it is held in place by planes across it.
        /// </summary>
        private void AddBorders()
        {
            var sides = new Dictionary<(int, int), (int Count, bool Differs, Color Color, byte Glow, Vector3 Facing, (int, int) Corners)>();
            (Color, byte) Look(int corner) => _mesh.Vertices[_mesh.Indices[corner]] is var vertex ? (vertex.Color, vertex.Glow) : default;
            for (var triangle = 0; triangle < _gone.Length; triangle++)
            {
                if (_gone[triangle])
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    int from = triangle * 3 + k, to = triangle * 3 + (k + 1) % 3;
                    // A side is known by the look of the corner it starts from, so a blend counts as its first colour.
                    var (color, glow) = Look(from);
                    var key = (Math.Min(_corners[from], _corners[to]), Math.Max(_corners[from], _corners[to]));
                    var facing = _facing[triangle];
                    // Sides that share their corners are shaded as one smooth surface, however sharply it bends.
                    var corners = Edge(_mesh.Indices[from], _mesh.Indices[to]);
                    sides[key] = sides.TryGetValue(key, out var side)
                        ? (side.Count + 1, side.Differs || side.Color != color || side.Glow != glow
                            || (corners != side.Corners && Vector3.Dot(side.Facing, facing) < Crease), side.Color, side.Glow,
                            side.Facing, side.Corners)
                        : (1, false, color, glow, facing, corners);
                }
            }
            for (var triangle = 0; triangle < _gone.Length; triangle++)
            {
                if (_gone[triangle])
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    int from = _corners[triangle * 3 + k], to = _corners[triangle * 3 + (k + 1) % 3];
                    var side = sides[(Math.Min(from, to), Math.Max(from, to))];
                    if (side.Count != 1 && !side.Differs)
                        continue;
                    MarkBorder(from, to, true);
                    var along = _places[to] - _places[from];
                    var across = Vector3.Cross(along, _facing[triangle]);
                    if (!(across.LengthSquared() > 1e-18f))
                        continue;
                    var plane = Quadric.Plane(Vector3.Normalize(across), _places[from], BorderWeight * along.LengthSquared());
                    _quadrics[from] += plane;
                    _quadrics[to] += plane;
                }
            }
        }

        private static (int, int) Edge(int a, int b) => (Math.Min(a, b), Math.Max(a, b));

        private void MarkBorder(int a, int b, bool isBorder)
        {
            if (isBorder ? _borders.Add(Edge(a, b)) : _borders.Remove(Edge(a, b)))
            {
                _bordersAt[a] += isBorder ? 1 : -1;
                _bordersAt[b] += isBorder ? 1 : -1;
            }
        }

        /// <summary>Which separate part each triangle belongs to, and how many triangles each part has.</summary>
        private (int[] PartOf, int[] PartOfPoint, int[] Sizes, float[] Spans) FindParts()
        {
            var root = Enumerable.Range(0, _places.Length).ToArray();
            int Find(int point)
            {
                while (root[point] != point)
                    point = root[point] = root[root[point]];
                return point;
            }
            for (var triangle = 0; triangle < _gone.Length; triangle++)
            {
                if (_gone[triangle])
                    continue;
                var a = Find(_corners[triangle * 3]);
                root[Find(_corners[triangle * 3 + 1])] = a;
                root[Find(_corners[triangle * 3 + 2])] = a;
            }
            var (partOf, sizes) = (new int[_gone.Length], new int[_places.Length]);
            for (var triangle = 0; triangle < _gone.Length; triangle++)
            {
                if (_gone[triangle])
                    continue;
                partOf[triangle] = Find(_corners[triangle * 3]);
                sizes[partOf[triangle]]++;
            }
            var (partOfPoint, spans) = (new int[_places.Length], new float[_places.Length]);
            var bounds = new Bounds[_places.Length];
            Array.Fill(bounds, Bounds.Empty);
            for (var point = 0; point < _places.Length; point++)
            {
                partOfPoint[point] = Find(point);
                bounds[partOfPoint[point]] = bounds[partOfPoint[point]].Including(_places[point]);
            }
            for (var part = 0; part < _places.Length; part++)
                spans[part] = root[part] == part ? bounds[part].Size.Length() : 0;
            return (partOf, partOfPoint, sizes, spans);
        }

        /// <summary>The live points that share a live triangle with this one.</summary>
        private List<int> Neighbours(int point)
        {
            var pass = ++_pass;
            var found = new List<int>();
            foreach (var triangle in _around[point])
            {
                if (_gone[triangle])
                    continue;
                for (var k = 0; k < 3; k++)
                {
                    var other = _corners[triangle * 3 + k];
                    if (other != point && _seen[other] != pass)
                    {
                        _seen[other] = pass;
                        found.Add(other);
                    }
                }
            }
            return found;
        }

        /// <summary>
        /// Queues the cheaper way of joining two neighbours. A point inside a patch of one colour may go anywhere in it; a
        /// point on a border only slides along the border, onto its neighbour there; where borders meet or end, it stays.
        /// </summary>
        private void Offer(int a, int b)
        {
            if (_joints[a] != _joints[b])
                return;
            var quadric = _quadrics[a] + _quadrics[b];
            var (best, cost) = ((From: -1, To: -1, Place: Vector3.Zero), double.MaxValue);
            void Try(int from, int to, Vector3 place)
            {
                var at = quadric.At(place);
                if (at < cost)
                    (best, cost) = ((from, to, place), at);
            }

            var (atA, atB) = (_places[a], _places[b]);
            if (_bordersAt[a] == 0 && _bordersAt[b] == 0)
            {
                Try(a, b, atB);
                Try(b, a, atA);
                Try(a, b, (atA + atB) / 2);
                // A lowest point far off the edge comes from nearly parallel planes and is not to be trusted.
                if (quadric.Lowest() is { } lowest && Vector3.DistanceSquared(lowest, (atA + atB) / 2) < Vector3.DistanceSquared(atA, atB))
                    Try(a, b, lowest);
            }
            else
            {
                var isAlong = _borders.Contains(Edge(a, b));
                if (_bordersAt[a] == 0 || (isAlong && Slides(a)))
                    Try(a, b, atB);
                if (_bordersAt[b] == 0 || (isAlong && Slides(b)))
                    Try(b, a, atA);
            }
            if (best.From >= 0)
                _joins.Enqueue((best.From, best.To, _stamps[best.From], _stamps[best.To], best.Place),
                    cost / Math.Max(_areas[a] + _areas[b], 1e-12));
        }

        /// <summary>Whether a point lies on one border that runs on nearly straight through it.</summary>
        private bool Slides(int point)
        {
            if (_bordersAt[point] != 2)
                return false;
            var (ways, found) = (new Vector3[2], 0);
            foreach (var other in Neighbours(point))
            {
                if (found < 2 && _borders.Contains(Edge(point, other)))
                    ways[found++] = Vector3.Normalize(_places[other] - _places[point]);
            }
            return found == 2 && Vector3.Dot(ways[0], ways[1]) < -Straight;
        }

        private bool CanJoin(int from, int to, Vector3 place)
        {
            // Two points joined must not leave a part thinner than a solid.
            var (shared, part) = (0, -1);
            foreach (var triangle in _around[from])
            {
                if (!_gone[triangle] && Has(triangle, to))
                    (shared, part) = (shared + 1, _partOf[triangle]);
            }
            if (shared == 0 || _partSizes[part] - shared < LeastPerPart)
                return false;

            // Points next to both ends, other than across the triangles that go, would leave a fold or a doubled face.
            var nearFrom = new HashSet<int>(Neighbours(from));
            if (Neighbours(to).Count(nearFrom.Contains) > shared)
                return false;

            return Keeps(from, to, place) && Keeps(to, from, place);
        }

        /// <summary>Whether every triangle round a point that stays after the join still faces about the way it did.</summary>
        private bool Keeps(int moved, int other, Vector3 place)
        {
            Span<Vector3> at = stackalloc Vector3[3];
            foreach (var triangle in _around[moved])
            {
                if (_gone[triangle] || Has(triangle, other))
                    continue;
                for (var k = 0; k < 3; k++)
                    at[k] = _corners[triangle * 3 + k] == moved ? place : _places[_corners[triangle * 3 + k]];
                var area = Vector3.Cross(at[1] - at[0], at[2] - at[0]);
                var length = area.Length();
                if (!(length > 1e-9f) || Vector3.Dot(area / length, _facing[triangle]) < MostTurn)
                    return false;
            }
            return true;
        }

        private bool Has(int triangle, int point) =>
            _corners[triangle * 3] == point || _corners[triangle * 3 + 1] == point || _corners[triangle * 3 + 2] == point;

        private void Join(int from, int to, Vector3 place)
        {
            foreach (var other in Neighbours(from))
            {
                if (_borders.Contains(Edge(from, other)))
                {
                    MarkBorder(from, other, false);
                    if (other != to)
                        MarkBorder(to, other, true);
                }
            }
            foreach (var triangle in _around[from])
            {
                if (_gone[triangle])
                    continue;
                if (Has(triangle, to))
                {
                    _gone[triangle] = true;
                    _partSizes[_partOf[triangle]]--;
                    _left--;
                    continue;
                }
                for (var k = 0; k < 3; k++)
                {
                    if (_corners[triangle * 3 + k] == from)
                        _corners[triangle * 3 + k] = to;
                }
                _around[to].Add(triangle);
            }
            _around[to].RemoveAll(triangle => _gone[triangle]);
            _around[from].Clear();
            _joinedTo[from] = to;
            _places[to] = place;
            _quadrics[to] += _quadrics[from];
            _areas[to] += _areas[from];
            _stamps[from]++;
            _stamps[to]++;
            foreach (var other in Neighbours(to))
                Offer(to, other);
        }

        private int Root(int point)
        {
            while (_joinedTo[point] != point)
                point = _joinedTo[point] = _joinedTo[_joinedTo[point]];
            return point;
        }

        /// <summary>
        /// Each corner of the mesh that is still used comes out at its point's new place, shaded by the triangles that use it
        /// now, so a flat face stays flat and a smooth one smooth.
        /// </summary>
        private Result Finish()
        {
            var source = _mesh.Vertices;
            var sourceIndices = _mesh.Indices;
            var newIndex = new int[source.Length];
            Array.Fill(newIndex, -1);
            var vertices = new List<Vertex>();
            var normals = new List<Vector3>();
            var indices = new List<int>();
            var sources = new List<int>();
            Span<Vector3> at = stackalloc Vector3[3];
            for (var triangle = 0; triangle < _gone.Length; triangle++)
            {
                if (_gone[triangle])
                    continue;
                sources.Add(triangle);
                for (var k = 0; k < 3; k++)
                    at[k] = _places[Root(_pointOf[sourceIndices[triangle * 3 + k]])];
                var facing = Vector3.Normalize(Vector3.Cross(at[1] - at[0], at[2] - at[0]));
                for (var k = 0; k < 3; k++)
                {
                    var corner = sourceIndices[triangle * 3 + k];
                    if (newIndex[corner] < 0)
                    {
                        newIndex[corner] = vertices.Count;
                        vertices.Add(source[corner] with { Position = at[k] });
                        normals.Add(Vector3.Zero);
                    }
                    Vector3 next = at[(k + 1) % 3] - at[k], previous = at[(k + 2) % 3] - at[k];
                    var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(next), Vector3.Normalize(previous)), -1, 1));
                    normals[newIndex[corner]] += facing * angle;
                    indices.Add(newIndex[corner]);
                }
            }
            var finished = vertices.ToArray();
            for (var i = 0; i < finished.Length; i++)
            {
                if (normals[i].LengthSquared() > 1e-12f)
                    finished[i].Normal = Vector3.Normalize(normals[i]);
            }
            return new Result(new Mesh(finished, [.. indices]), [.. sources]);
        }
    }
}
