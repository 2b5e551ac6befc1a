/*
 * Wraps an OpenGL framebuffer whose colour goes either to a texture that can be sampled or to a
 * four-sample renderbuffer, which has to be read through a copy. Construction makes and attaches
 * everything and leaves the new framebuffer bound. Binding also sets the viewport to the full
 * size, while copying out binds the destination and leaves the viewport alone.
 */
namespace Zorvane.Desktop.Rendering;

/// <summary>An off-screen picture with depth and stencil: either a texture, or multisampled and copied out afterwards.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _depth;
    /// <summary>
    /// Stays 0 unless multisampled, which is how disposal tells the two kinds apart.
    /// </summary>
    private readonly uint _samples;

    public RenderTarget(int width, int height, bool isMultisampled = false)
    {
        (Width, Height) = (width, height);
        // The size must be set by now, for the viewport and the storage in Attach both read it.
        Bind();
        _depth = Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, isMultisampled);
        if (isMultisampled)
        {
            _samples = Attach(Gl.ColorAttachment, Gl.Rgba8, isMultisampled);
        }
        else
        {
            Texture = Gl.MakeTexture(width, height, Gl.Nearest);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; } = Gl.Make(Gl.GenFramebuffers);
    /// <summary>
    /// 0 when multisampled: there is then no texture to sample.
    /// </summary>
    public uint Texture { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the bottom left of the picture to another framebuffer and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        // Both rectangles match because OpenGL refuses to scale while resolving samples. Depth and
        // stencil stay behind.
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        // Software OpenGL can keep a deleted framebuffer's pictures for good, so it is emptied before it goes.
        Bind();
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthStencilAttachment, Gl.Renderbuffer, 0);
        if (_samples != 0)
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.ColorAttachment, Gl.Renderbuffer, 0);
        else
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, 0, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, _depth);
        // One of this and the texture is 0, a name that OpenGL's delete calls ignore.
        Gl.Free(Gl.DeleteRenderbuffers, _samples);
        Gl.Free(Gl.DeleteTextures, Texture);
    }

    private uint Attach(int attachment, int format, bool isMultisampled)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Zero samples means ordinary storage, so one call serves both kinds, and depth and colour
        // get the equal sample counts a complete framebuffer needs.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, isMultisampled ? 4 : 0, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
