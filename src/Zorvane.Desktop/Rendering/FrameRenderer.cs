using SkiaSharp;

namespace Zorvane.Desktop.Rendering;

/// <summary>Puts one frame together in the window's back buffer: the main camera's view, and the screens over it.</summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private const uint Window = 0;
    private const int WarmUpDelay = 20;

    private readonly SceneRenderer _scene = new();
    private readonly InterfacePass _interface;
    private readonly bool _isAntiAliased;
    private RenderTarget? _multisampled;
    private Camera? _camera;
    private int _framesOfCamera;
    private bool _showedWorld;
    private int _width;
    private int _height;

    public FrameRenderer(bool isAntiAliased)
    {
        _isAntiAliased = isAntiAliased;
        _interface = new InterfacePass(_scene);
    }

    public (int Meshes, int Triangles) Drawn => _scene.Drawn;

    /// <summary>Returns false, leaving the back buffer unfit to show, when the frame would equal the last one.</summary>
    public bool Draw(bool force)
    {
        Resize((int)Input.ViewportSize.X, (int)Input.ViewportSize.Y);
        var hasChanged = _interface.Paint() || _showedWorld || force;
        (_camera, _framesOfCamera) = (Camera.Main, _camera == Camera.Main ? _framesOfCamera + 1 : 0);
        _showedWorld = _camera is not null && !Canvas.CoversScreen;

        // A hidden world is still drawn once, so that its uploads and shadows are done before the player sees it move.
        if (_camera is not null && (_showedWorld || _framesOfCamera == WarmUpDelay))
            DrawWorld(_camera);
        if (_showedWorld)
            _interface.DrawOverWorld();
        else if (hasChanged)
            _interface.CopyTo(Window);
        return hasChanged || _showedWorld;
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

    public void Dispose() => _interface.Dispose();

    private void Resize(int width, int height)
    {
        if ((width, height) == (_width, _height))
            return;
        (_width, _height) = (width, height);
        _multisampled?.Dispose();
        _multisampled = _isAntiAliased ? new RenderTarget(width, height, isMultisampled: true) : null;
        _interface.Resize(width, height);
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
