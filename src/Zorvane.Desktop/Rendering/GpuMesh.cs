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
        Vertex sample;
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Vertex), (int)((byte*)&sample.Normal - (byte*)&sample));
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), (int)((byte*)&sample.Color - (byte*)&sample));
        Gl.Attribute(3, 2, Gl.UnsignedByte, sizeof(Vertex), (int)(&sample.Joint - (byte*)&sample));
        Gl.Attribute(4, 2, Gl.Float, sizeof(Vertex), (int)((byte*)&sample.Uv - (byte*)&sample));

        var indices = mesh.IsTranslucent ? mesh.Indices : LastTriangleFirst(mesh.Indices);
        _indexCount = indices.Length;
        Gl.BindBuffer(Gl.IndexBuffer, _indices);
        fixed (int* first = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), first, Gl.StaticDraw);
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
    private static int[] LastTriangleFirst(ReadOnlySpan<int> indices)
    {
        var reversed = indices.ToArray();
        Array.Reverse(reversed);
        for (var i = 0; i < reversed.Length; i += 3)
            (reversed[i], reversed[i + 2]) = (reversed[i + 2], reversed[i]);
        return reversed;
    }
}
