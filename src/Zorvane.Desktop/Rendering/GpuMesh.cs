using System.Buffers;

namespace Zorvane.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _vertices = Gl.Make(Gl.GenBuffers);
    private readonly uint _indices = Gl.Make(Gl.GenBuffers);
    private readonly uint _layout;
    private readonly int _indexCount;
    private readonly int _indexType;
    private readonly bool _isReversed;

    public GpuMesh(Mesh mesh)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        if (mesh.IsPacked)
        {
            // Unpacked into borrowed room, which goes back as soon as the driver has its own copy.
            var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.VertexCount);
            mesh.CopyVertices(vertices);
            fixed (Vertex* first = vertices)
                Gl.BufferData(Gl.ArrayBuffer, mesh.VertexCount * sizeof(Vertex), first, Gl.StaticDraw);
            ArrayPool<Vertex>.Shared.Return(vertices);
        }
        else
        {
            fixed (Vertex* first = mesh.Vertices)
                Gl.BufferData(Gl.ArrayBuffer, mesh.Vertices.Length * sizeof(Vertex), first, Gl.StaticDraw);
        }
        _layout = MakeLayout();

        (_indexCount, _isReversed) = (mesh.Indices.Length, !mesh.IsTranslucent);
        Gl.BindBuffer(Gl.IndexBuffer, _indices);
        if (mesh.Indices.IsNarrow)
            Upload(mesh.Indices.Narrow, _isReversed);
        else
            Upload(mesh.Indices.Wide, _isReversed);
        _indexType = mesh.Indices.IsNarrow ? Gl.UnsignedShort : Gl.UnsignedInt;
    }

    /// <summary>Whether its buffers have been let go, after which no other context may draw it.</summary>
    public bool IsFreed { get; private set; }

    /// <summary>The layout on the context that uploaded it.</summary>
    public uint Layout => _layout;

    public void Draw() => Draw(_layout);

    /// <summary>Draws through a layout of the current context's own, from <see cref="MakeLayout"/>.</summary>
    public void Draw(uint layout)
    {
        Gl.BindVertexArray(layout);
        ContextTurns.DrawTriangles(_indexCount, _indexType);
    }

    /// <summary>Draws some of its triangles, numbered as the mesh numbers them, in the order that <see cref="Draw()"/> would.</summary>
    public void Draw(uint layout, ReadOnlySpan<TriangleRun> runs)
    {
        Gl.BindVertexArray(layout);
        var indexSize = _indexType == Gl.UnsignedShort ? sizeof(ushort) : sizeof(uint);
        for (var i = 0; i < runs.Length; i++)
        {
            var (first, count) = runs[_isReversed ? runs.Length - 1 - i : i];
            if (_isReversed)
                first = _indexCount / 3 - first - count;
            ContextTurns.DrawTriangles(count * 3, _indexType, first * 3 * indexSize);
        }
    }

    /// <summary>
    /// Describes the buffers to the current context and leaves the description bound. The buffers are shared between
    /// contexts, but every context needs its own description.
    /// </summary>
    public uint MakeLayout()
    {
        var layout = Gl.Make(Gl.GenVertexArrays);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Short, sizeof(Vertex), Vertex.NormalOffset);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), Vertex.ColorOffset);
        Gl.Attribute(3, 2, Gl.UnsignedByte, sizeof(Vertex), Vertex.JointOffset);
        Gl.Attribute(4, 2, Gl.Short, sizeof(Vertex), Vertex.UvOffset);
        Gl.BindBuffer(Gl.IndexBuffer, _indices);
        return layout;
    }

    public void Dispose()
    {
        IsFreed = true;
        Gl.Free(Gl.DeleteVertexArrays, _layout);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
    }

    private static void Upload<T>(ReadOnlySpan<T> source, bool isReversed) where T : unmanaged
    {
        var indices = ArrayPool<T>.Shared.Rent(source.Length);
        source.CopyTo(indices);
        if (isReversed)
            PutLastTriangleFirst(indices.AsSpan(0, source.Length));
        fixed (T* first = indices)
            Gl.BufferData(Gl.IndexBuffer, source.Length * sizeof(T), first, Gl.StaticDraw);
        ArrayPool<T>.Shared.Return(indices);
    }

    // Models are built from the base up to the details that cover it. Drawn backwards, the covered pixels are never shaded.
    private static void PutLastTriangleFirst<T>(Span<T> indices)
    {
        indices.Reverse();
        for (var i = 0; i < indices.Length; i += 3)
            (indices[i], indices[i + 2]) = (indices[i + 2], indices[i]);
    }
}
