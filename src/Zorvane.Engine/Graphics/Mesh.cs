namespace Zorvane.Engine.Graphics;

/// <summary>
/// Finished triangles, made by a <see cref="MeshBuilder"/>. It never changes, so any number of renderers share one.
/// </summary>
public sealed class Mesh
{
    public const int MaxJoints = 32;

    private readonly Vertex[] _vertices;
    private Bounds[]? _jointBounds;

    public Mesh(Vertex[] vertices, ReadOnlySpan<int> indices)
    {
        _vertices = vertices;
        Indices = new MeshIndices(indices, vertices.Length);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
            IsTranslucent |= vertex.Color.A < 255;
        }
        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three for each triangle, clockwise as seen from its front.</summary>
    public MeshIndices Indices { get; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>Whether any colour has alpha. The whole mesh is then blended, so keep glass out of large solid meshes.</summary>
    public bool IsTranslucent { get; }

    /// <summary>The bounds of the corners on each joint, by the joint's number; empty for a joint with none.</summary>
    public ReadOnlySpan<Bounds> JointBounds => _jointBounds ??= MeasureJoints();

    /// <summary>The tightest bounds of its corners after they have been moved.</summary>
    public Bounds Measure(Matrix4x4 matrix) =>
        _vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(Vector3.Transform(vertex.Position, matrix)));

    private Bounds[] MeasureJoints()
    {
        var joints = 1;
        foreach (ref readonly var vertex in _vertices.AsSpan())
            joints = Math.Max(joints, vertex.Joint + 1);
        var bounds = new Bounds[joints];
        bounds.AsSpan().Fill(Bounds.Empty);
        foreach (ref readonly var vertex in _vertices.AsSpan())
            bounds[vertex.Joint] = bounds[vertex.Joint].Including(vertex.Position);
        return bounds;
    }
}
