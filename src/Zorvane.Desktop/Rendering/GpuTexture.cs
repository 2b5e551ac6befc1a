/*
 * Renders the source into a short-lived bitmap, uploads that with mipmaps on construction, and
 * afterwards keeps only the GL name for binding and deletion.
 */
namespace Zorvane.Desktop.Rendering;

/// <summary>A texture's copy on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint _name;

    public GpuTexture(Texture texture)
    {
        using var bitmap = texture.Render();
        _name = Gl.MakeTexture(bitmap.Width, bitmap.Height, Gl.LinearMipmapNearest, bitmap.GetPixels());
        // Works on whichever texture is bound, so it relies on MakeTexture leaving the new one
        // bound.
        Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Bind()
    {
        if (ContextTurns.Binds(_name))
            Gl.BindTexture(Gl.Texture2D, _name);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, _name);
}
