using System.Buffers;

namespace Zorvane.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Make(Gl.GenBuffers);
    private readonly uint _indices = Gl.Make(Gl.GenBuffers);
    private readonly int _indexCount;

    public GpuMesh(Mesh mesh)
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (Vertex* first = mesh.Vertices)
            Gl.BufferData(Gl.ArrayBuffer, mesh.Vertices.Length * sizeof(Vertex), first, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Short, sizeof(Vertex), Vertex.NormalOffset);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), Vertex.ColorOffset);
        Gl.Attribute(3, 2, Gl.UnsignedByte, sizeof(Vertex), Vertex.JointOffset);
        Gl.Attribute(4, 2, Gl.Short, sizeof(Vertex), Vertex.UvOffset);

        _indexCount = mesh.Indices.Length;
        var indices = ArrayPool<int>.Shared.Rent(_indexCount);
        mesh.Indices.CopyTo(indices);
        if (!mesh.IsTranslucent)
            PutLastTriangleFirst(indices.AsSpan(0, _indexCount));
        Gl.BindBuffer(Gl.IndexBuffer, _indices);
        fixed (int* first = indices)
            Gl.BufferData(Gl.IndexBuffer, _indexCount * sizeof(int), first, Gl.StaticDraw);
        ArrayPool<int>.Shared.Return(indices);
    }

    public void Draw()
    {
        Gl.BindVertexArray(_layout);
        Gl.DrawElements(Gl.Triangles, _indexCount, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _layout);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
    }

    // Models are built from the base up to the details that cover it. Drawn backwards, the covered pixels are never shaded.
    private static void PutLastTriangleFirst(Span<int> indices)
    {
        indices.Reverse();
        for (var i = 0; i < indices.Length; i += 3)
            (indices[i], indices[i + 2]) = (indices[i + 2], indices[i]);
    }
}
