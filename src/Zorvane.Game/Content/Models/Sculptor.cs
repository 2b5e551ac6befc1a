namespace Halvorn.Zorvane.Content;

/// <summary>How closely a model will be looked at.</summary>
public enum Detail
{
    /// <summary>From the match camera: few triangles and a heavy outline.</summary>
    Far,

    /// <summary>In a menu or a picture.</summary>
    Near,

    /// <summary>From the match camera, but for the nearest: fewer triangles, and only large shapes outlined.</summary>
    Distant,

    /// <summary>
    /// From the match camera, for the farthest: fewer triangles again, one look on the face, and only large shapes outlined.
    /// </summary>
    Tiny,
}

/// <summary>Adds rounded shapes to the modelling kit, and draws an outline round the finished model.</summary>
internal sealed class Sculptor(Detail detail)
{
    public static readonly Color Ink = Color.Hex(0x1C1426);

    /// <summary>From far away the outline of a smaller shape is not worth its triangles.</summary>
    private const float SmallestLinedFromFar = 0.42f, SmallestLinedDistant = 0.6f;

    private readonly List<(int From, int To)> _unlined = [];

    /// <summary>A little light of their own lifts figures and items out of the scenery.</summary>
    public MeshBuilder Kit { get; } = new() { Glow = detail == Detail.Near ? 0.12f : 0.25f };

    public bool IsNear => detail == Detail.Near;

    /// <summary>Whether it is seen so small that a brow or a belt is not worth its triangles.</summary>
    public bool IsTiny => detail == Detail.Tiny;

    /// <summary>Whether a face shows what it does only now and then: a blink, a shout. Beyond the nearest rows it is a pixel.</summary>
    public bool HasFleetingLooks => detail is Detail.Near or Detail.Far;

    /// <summary>Thick enough to stay about a pixel wide at the distance that the level is seen from.</summary>
    private float OutlineLift => detail switch
    {
        Detail.Near => -0.008f,
        Detail.Far => -0.022f,
        Detail.Distant => -0.028f,
        _ => -0.034f,
    };

    /// <summary>
    /// How far a level seen from afar is thinned before it is outlined: at most this share of its triangles is kept, and the
    /// surface moves by no more than this many metres on average, about a pixel from where the level is seen.
    /// </summary>
    private (float Share, float Error)? Coarsening => detail switch
    {
        Detail.Far => (0.6f, 0.012f),
        Detail.Distant => (0.5f, 0.03f),
        Detail.Tiny => (0.3f, 0.05f),
        _ => null,
    };

    private float SmallestLined => detail is Detail.Distant or Detail.Tiny ? SmallestLinedDistant : SmallestLinedFromFar;

    public static Mesh Make(Detail detail, Action<Sculptor> sculpt)
    {
        var sculptor = new Sculptor(detail);
        sculpt(sculptor);
        return sculptor.Build();
    }

    /// <summary>The number of steps to use for a curve that takes this many when seen from near.</summary>
    public int Steps(int near, int least = 4) => detail switch
    {
        Detail.Near => near,
        Detail.Far => Math.Max(least, near / 2),
        // Thin round things may be three-sided: they are a few pixels wide from there.
        Detail.Distant => Math.Max(Math.Min(least, 3), near / 3),
        _ => Math.Max(3, near / 4),
    };

    /// <summary>Steps for a patterned surface, whose cells stay as they are at any distance in a match.</summary>
    public int PatternSteps(int near) => IsNear ? near : Math.Max(4, near / 2);

    /// <summary>The one of four numbers of steps that goes with this level.</summary>
    public int Pick(int near, int far, int distant, int tiny) => detail switch
    {
        Detail.Near => near,
        Detail.Far => far,
        Detail.Distant => distant,
        _ => tiny,
    };

    /// <summary>Makes the shapes that follow move with a joint.</summary>
    public Sculptor On(int joint)
    {
        Kit.Joint = joint;
        return this;
    }

    /// <summary>Sculpts the right side (x above 0) and then its mirror image. The argument is 1, then -1.</summary>
    public void BothSides(Action<int> sculpt)
    {
        sculpt(1);
        using (Kit.Mirrored())
            sculpt(-1);
    }

    /// <summary>Sculpts markings that get no outline.</summary>
    public void Unlined(Action sculpt)
    {
        var from = Kit.TriangleCount;
        sculpt();
        _unlined.Add((from, Kit.TriangleCount));
    }

    /// <summary>Sculpts markings too small to be seen in a match.</summary>
    public void Fine(Action sculpt)
    {
        if (IsNear)
            Unlined(sculpt);
    }

    public Strand Strand(Color color) => new(this, color);

    public Sculptor Ball(float x, float y, float z, float radius, Color color) => Ball(new(x, y, z), new Vector3(radius), color);

    public Sculptor Ball(Vector3 center, Vector3 radii, Color color)
    {
        var largest = Math.Max(radii.X, Math.Max(radii.Y, radii.Z));
        int sides = Steps(largest > 0.2f ? 16 : largest > 0.06f ? 12 : 8), rings = sides / 2 + 1;
        Sheet(sides, rings, (column, row) => center + radii * Direction(360f * column / sides, 180f * row / rings - 90), color);
        return this;
    }

    public static Vector3 Direction(float yaw, float pitch)
    {
        var (sinYaw, cosYaw) = float.SinCosPi(yaw / 180);
        var (sinPitch, cosPitch) = float.SinCosPi(pitch / 180);
        return new Vector3(sinYaw * cosPitch, sinPitch, cosYaw * cosPitch);
    }

    public void Sheet(int columns, int rows, Func<int, int, Vector3> point, Color color) =>
        Sheet(columns, rows, point, (_, _) => color);

    /// <summary>
    /// A smooth surface through a grid of points. Seen from its front, columns run to the left and rows upwards.
    /// </summary>
    public void Sheet(
        int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Color> paint, Func<int, int, int>? joint = null)
    {
        var grid = new Vertex[columns + 1, rows + 1];
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            grid[column, row] = new Vertex { Position = point(column, row),
                Joint = (byte)(joint?.Invoke(column, row) ?? Kit.Joint) };
        }

        var surface = new SmoothSurface();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var color = paint(column, row);
                Vertex Corner(int c, int r) => grid[c, r] with { Color = color };
                Vertex first = Corner(column, row), opposite = Corner(column + 1, row + 1);
                surface.Add(first, Corner(column + 1, row), opposite);
                surface.Add(first, opposite, Corner(column, row + 1));
            }
        }
        var (mesh, from) = (surface.Build(), Kit.TriangleCount);
        Kit.Append(mesh, keepJoints: true);
        if (!IsNear && mesh.Measure(Kit.Transform).Size.Length() < SmallestLined)
            _unlined.Add((from, Kit.TriangleCount));
    }

    /// <summary>
    /// The outline is a slightly larger copy turned inside out: only its far side shows, and only round the edges.
    /// </summary>
    public Mesh Build()
    {
        var model = Kit.Build();
        var isUnlined = new bool[model.TriangleCount];
        foreach (var (from, to) in _unlined)
            isUnlined.AsSpan(from..to).Fill(true);
        int[]? sources = null;
        if (Coarsening is var (share, error))
            (model, sources) = MeshSimplifier.Simplify(model, (int)(model.TriangleCount * share), error);

        var hull = new SmoothSurface();
        Vertex Inked(int index) => model.Vertices[model.Indices[index]] with { Color = Ink, Glow = 255 };
        for (var triangle = 0; triangle < model.TriangleCount; triangle++)
        {
            if (!isUnlined[sources?[triangle] ?? triangle])
                hull.Add(Inked(triangle * 3), Inked(triangle * 3 + 2), Inked(triangle * 3 + 1));
        }
        var outline = hull.Build(lift: OutlineLift);
        // The outline is of one colour, so it thins further than the model; moving it by less than half its width keeps it.
        if (Coarsening is var (hullShare, _))
            outline = MeshSimplifier.Simplify(outline, (int)(outline.TriangleCount * hullShare), -OutlineLift / 2).Mesh;
        return new MeshBuilder().Append(model, keepJoints: true).Append(outline, keepJoints: true).Build();
    }
}
