using SkiaSharp;

namespace Zorvane.Desktop.Rendering;

/// <summary>Puts one frame together in the window's back buffer: the main camera's view, and the screens over it.</summary>
internal sealed unsafe class FrameRenderer(bool isAntiAliased) : IDisposable
{
    private const uint Window = 0;

    private readonly SceneRenderer _scene = new();
    private RenderTarget? _multisampled;
    private int _width;
    private int _height;

    public (int Meshes, int Triangles) Drawn => _scene.Drawn;

    /// <summary>Returns false, having drawn nothing, when the frame would equal the last one.</summary>
    public bool Draw(bool force)
    {
        Resize((int)Input.ViewportSize.X, (int)Input.ViewportSize.Y);
        Gl.ResetState();
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera);
        }
        else
        {
            BindWindow();
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(Gl.ColorBit);
        }
        return true;
    }

    public SKBitmap Capture()
    {
        Draw(force: true);
        using var upsideDown = new SKBitmap(_width, _height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.ReadPixels(0, 0, _width, _height, Gl.Rgba, Gl.UnsignedByte, upsideDown.GetPixels());
        var picture = new SKBitmap(upsideDown.Info);
        for (var row = 0; row < _height; row++)
        {
            var source = upsideDown.GetPixelSpan().Slice((_height - 1 - row) * picture.RowBytes, picture.RowBytes);
            source.CopyTo(picture.GetPixelSpan()[(row * picture.RowBytes)..]);
        }
        return picture;
    }

    public void Dispose() => _multisampled?.Dispose();

    private void Resize(int width, int height)
    {
        if ((width, height) == (_width, _height))
            return;
        (_width, _height) = (width, height);
        _multisampled?.Dispose();
        _multisampled = isAntiAliased ? new RenderTarget(width, height, isMultisampled: true) : null;
    }

    private void DrawWorld(Camera camera)
    {
        _scene.Prepare(camera.Atmosphere);
        BindWindow();
        _multisampled?.Bind();
        var subject = camera.Subject is { IsLive: true } followed ? followed.Position : (Vector3?)null;
        _scene.Draw(new Shot(camera.Lens, camera.Atmosphere, Input.ViewportSize, subject));
        _multisampled?.CopyTo(Window, _width, _height);
    }

    private void BindWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Window);
        Gl.Viewport(0, 0, _width, _height);
    }
}
