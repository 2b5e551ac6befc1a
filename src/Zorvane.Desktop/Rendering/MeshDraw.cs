namespace Zorvane.Desktop.Rendering;

/// <summary>
/// One mesh to draw, with all that its shader needs from the renderer taken at once, so that another thread can draw it
/// while the game goes on changing the renderer.
/// </summary>
internal readonly unsafe record struct MeshDraw(
    GpuMesh Mesh, GpuTexture? Texture, MeshFeatures Features, Matrix4x4 World, Vector4 Tint, Vector4 Flash,
    Vector3 HazeAndGrounding, float Cover, int Triangles)
{
    public static MeshDraw Of(MeshRenderer renderer, GpuMesh mesh, GpuTexture? texture, MeshFeatures features,
        in Matrix4x4 world, in Shot shot, int triangles)
    {
        var hazeRate = renderer.IsHazed && !shot.Lens.IsOrthographic ? 1 / (shot.Air.HazeEnd - shot.Air.HazeStart) : 0;
        return new MeshDraw(mesh, texture, features, world,
            Share(renderer.Tint, renderer.Opacity * renderer.Tint.A / 255),
            Share(renderer.FlashColor, Math.Clamp(renderer.Flash, 0, 1)),
            new Vector3(hazeRate, -shot.Air.HazeStart * hazeRate, renderer.IsStatic ? 0 : 1),
            renderer.IsAdditive ? 0 : 1, triangles);
    }

    /// <summary>Sets what is the mesh's own on the shader in use, and draws it through the given layout.</summary>
    public void Put(ShaderProgram shader, ReadOnlySpan<Matrix4x4> pose, uint layout)
    {
        Set(shader, pose);
        Mesh.Draw(layout);
    }

    /// <summary>The same, for some of its triangles alone.</summary>
    public void Put(ShaderProgram shader, ReadOnlySpan<Matrix4x4> pose, uint layout, ReadOnlySpan<TriangleRun> runs)
    {
        Set(shader, pose);
        Mesh.Draw(layout, runs);
    }

    private void Set(ShaderProgram shader, ReadOnlySpan<Matrix4x4> pose)
    {
        if (Texture is { } texture)
            texture.Bind();
        shader.Set("model", World);
        shader.Set("tint", Tint);
        shader.Set("flash", Flash);
        shader.Set("hazeAndGrounding", HazeAndGrounding);
        if ((Features & MeshFeatures.Blended) != 0)
            shader.Set("cover", new Vector4(Cover));
        if (!pose.IsEmpty)
            shader.Set("joints", pose);
        Gl.Enable(Gl.Culling);
        Gl.FrontFace(World.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
    }

    private static Vector4 Share(Color color, float w) => new(new Vector3(color.R, color.G, color.B) / 255, w);
}
