namespace Zorvane.Engine.Graphics;

/// <summary>
/// Finished triangles, made by a <see cref="MeshBuilder"/>. It never changes, so any number of renderers share one.
/// </summary>
public sealed class Mesh
{
    public const int MaxJoints = 32;

    private Vertex[]? _vertices;
    private PackedCorners? _packed;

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

    /// <summary>The corners. Those of a packed mesh are unpacked into a new array at every call.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices ?? Unpacked();

    public int VertexCount => _vertices?.Length ?? _packed!.Count;

    /// <summary>Whether its corners are kept packed, as <see cref="Pack"/> leaves them.</summary>
    public bool IsPacked => _packed is not null;

    /// <summary>Three for each triangle, clockwise as seen from its front.</summary>
    public MeshIndices Indices { get; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>Whether any colour has alpha. The whole mesh is then blended, so keep glass out of large solid meshes.</summary>
    public bool IsTranslucent { get; }

    /// <summary>The tightest bounds of its corners after they have been moved.</summary>
    public Bounds Measure(Matrix4x4 matrix)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
            bounds = bounds.Including(Vector3.Transform(vertex.Position, matrix));
        return bounds;
    }

    /// <summary>
    /// Keeps the corners in about half the room, for a mesh that is read on the processor only to be uploaded, such as a
    /// city's still scenery. Corners that vary too much for it stay as they are. Call it before the mesh is shared.
    /// </summary>
    public Mesh Pack()
    {
        if (_vertices is not null && PackedCorners.Pack(_vertices) is { } packed)
            (_packed, _vertices) = (packed, null);
        return this;
    }

    /// <summary>Writes the corners into the start of the span, which holds at least <see cref="VertexCount"/>.</summary>
    public void CopyVertices(Span<Vertex> into)
    {
        if (_vertices is not null)
            _vertices.CopyTo(into);
        else
            _packed!.CopyTo(into);
    }

    private Vertex[] Unpacked()
    {
        var vertices = new Vertex[_packed!.Count];
        _packed.CopyTo(vertices);
        return vertices;
    }
}
