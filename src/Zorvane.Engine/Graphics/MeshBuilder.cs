using System.Runtime.InteropServices;

namespace Zorvane.Engine.Graphics;

/// <summary>
/// The modelling kit: flat-shaded, coloured shapes added under a stack of transforms. Angles are in degrees. It touches no
/// engine state, so meshes may be built on any thread.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Stack<(Matrix4x4 Transform, int Joint, float Glow)> _saved = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private bool _isMirrored;

    /// <summary>The joint that moves the shapes added from now on.</summary>
    public int Joint
    {
        get;
        set => field = value is >= 0 and < Mesh.MaxJoints ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>
    /// How far the shapes added from now on shine by themselves: 0 is lit normally, 1 ignores light and shadow.
    /// </summary>
    public float Glow { get; set; }

    public Matrix4x4 Transform
    {
        get => _transform;
        set => (_transform, _isMirrored) = (value, value.GetDeterminant() < 0);
    }

    public int TriangleCount => _indices.Count / 3;
    public bool IsEmpty => _indices.Count == 0;

    public Mesh Build() => new([.. _vertices], CollectionsMarshal.AsSpan(_indices));

    /// <summary>Builds the mesh and empties the builder, which keeps its room for the next one.</summary>
    public Mesh Take()
    {
        var mesh = Build();
        _vertices.Clear();
        _indices.Clear();
        return mesh;
    }

    /// <summary>Remembers the transform, joint and glow until the scope is disposed or <see cref="Pop"/> is called.</summary>
    public Scope Push()
    {
        _saved.Push((_transform, Joint, Glow));
        return new Scope(this);
    }

    public void Pop() => (Transform, Joint, Glow) = _saved.Pop();

    /// <summary>
    /// A scope whose origin is moved and turned. Positive yaw turns +z towards +x; positive pitch tips +z down.
    /// </summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var scope = Push();
        Translate(position).Rotate(yaw, pitch, roll).Scale(scale);
        return scope;
    }

    /// <summary>A scope in which x is mirrored, for the other half of something symmetrical.</summary>
    public Scope Mirrored()
    {
        var scope = Push();
        Scale(new Vector3(-1, 1, 1));
        return scope;
    }

    /// <summary>A scope for lamps, flames and lit windows.</summary>
    public Scope Glowing(float glow = 1)
    {
        var scope = Push();
        Glow = glow;
        return scope;
    }

    public MeshBuilder Apply(Matrix4x4 matrix)
    {
        Transform = matrix * _transform;
        return this;
    }

    public MeshBuilder Translate(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Rotate(float yaw, float pitch = 0, float roll = 0) => Apply(Matrix4x4.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll)));

    public MeshBuilder Scale(Vector3 factors) => Apply(Matrix4x4.CreateScale(factors));

    public MeshBuilder Scale(float factor) => Scale(new Vector3(factor));

    /// <summary>A flat convex face. Its corners go clockwise as seen from the front; from behind it is invisible.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        AddFace(color, corners);
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, bool bothSides = false) =>
        bothSides ? Face(color, a, b, c).Face(color, c, b, a) : Face(color, a, b, c);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, bool bothSides = false) =>
        bothSides ? Face(color, a, b, c, d).Face(color, d, c, b, a) : Face(color, a, b, c, d);

    /// <summary>A quad that blends from one colour along a-b to another along c-d.</summary>
    public MeshBuilder Gradient(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color alongAb, Color alongCd)
    {
        if (AddFace(alongAb, [a, b, c, d]) is [_, _, _, _] added)
            added[2].Color = added[3].Color = alongCd;
        return this;
    }

    /// <summary>A triangle whose corners bring their own normals and colours, for smooth shading.</summary>
    public MeshBuilder Triangle(in Vertex a, in Vertex b, in Vertex c) => Append(new Mesh([a, b, c], [0, 1, 2]));

    /// <summary>An upright quad that shows the renderer's whole texture to a viewer who looks along +z.</summary>
    public MeshBuilder Poster(Vector3 center, Vector2 size) => Poster(center, size, (Vector2.Zero, Vector2.One));

    /// <summary>A poster that shows only the part of the texture between two corners.</summary>
    public MeshBuilder Poster(Vector3 center, Vector2 size, (Vector2 TopLeft, Vector2 BottomRight) part)
    {
        var (from, to) = part;
        Vector3 x = new(size.X / 2, 0, 0), y = new(0, size.Y / 2, 0);
        if (AddFace(Color.White, [center - x + y, center + x + y, center + x - y, center - x - y]) is [_, _, _, _] added)
            (added[0].Uv, added[1].Uv, added[2].Uv, added[3].Uv) = (from, new(to.X, from.Y), to, new(from.X, to.Y));
        return this;
    }

    /// <summary>Adds a finished mesh under the current transform. It follows the current joint unless it keeps its own.</summary>
    public MeshBuilder Append(Mesh mesh, bool keepJoints = false)
    {
        var first = _vertices.Count;
        Matrix4x4.Invert(_transform, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        foreach (var source in mesh.Vertices)
        {
            _vertices.Add(source with
            {
                Position = Vector3.Transform(source.Position, _transform),
                Normal = Vector3.Normalize(Vector3.TransformNormal(source.Normal, normals)),
                Joint = keepJoints ? source.Joint : (byte)Joint,
                Glow = Math.Max(source.Glow, GlowByte),
            });
        }
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        return this;
    }

    private byte GlowByte => (byte)(Math.Clamp(Glow, 0, 1) * 255);

    /// <summary>Returns the corners added: none when the face has no area.</summary>
    private Span<Vertex> AddFace(Color color, scoped ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], _transform);
        var area = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (!(area.LengthSquared() > 1e-16f))
            return [];

        var normal = Vector3.Normalize(_isMirrored ? -area : area);
        var first = _vertices.Count;
        var corner = new Vertex { Normal = normal, Color = color, Joint = (byte)Joint, Glow = GlowByte };
        foreach (var position in placed)
            _vertices.Add(corner with { Position = position });
        for (var i = 2; i < placed.Length; i++)
        {
            if (placed[i - 1] != placed[0] && placed[i] != placed[0] && placed[i] != placed[i - 1])
                AddTriangle(first, first + i - 1, first + i);
        }
        return CollectionsMarshal.AsSpan(_vertices)[first..];
    }

    private void AddTriangle(int a, int b, int c) => _indices.AddRange(_isMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    /// <summary>Restores the builder's transform, joint and glow when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.Pop();
    }
}
