using SkiaSharp;

namespace Zorvane.Desktop.Rendering;

/// <summary>Puts one frame together in the window's back buffer: the main camera's view, and the screens over it.</summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private const uint Window = 0;

    private readonly SceneRenderer _scene;
    private readonly InterfacePass _interface;
    private readonly SmoothingGovernor _smoothing;
    private readonly SmoothingBuffer _multisampled = new();
    private Camera? _camera;
    private bool _isPainted;
    private bool _hasInterfaceChanged;
    private bool _isRehearsed;
    private bool _showedWorld;
    private (Camera? Camera, bool IsSmooth) _gathered;
    private int _width;
    private int _height;

    public FrameRenderer(SmoothingGovernor smoothing, int drawingThreads)
    {
        _smoothing = smoothing;
        _scene = new SceneRenderer(drawingThreads);
        _interface = new InterfacePass(_scene, _multisampled);
    }

    public (int Meshes, int Triangles) Drawn => _scene.Drawn;

    /// <inheritdoc cref="SceneRenderer.ThreadsDrawn"/>
    public int ThreadsDrawn => _scene.ThreadsDrawn;

    /// <summary>Whether the main camera's world has been drawn in full, shadows and every shader, since it became main.</summary>
    public bool HasDrawnWorld => _camera is not null && _isRehearsed;

    /// <summary>Returns false, leaving the back buffer unfit to show, when the frame would equal the last one.</summary>
    public bool Draw(bool force) => Draw(force, _smoothing.IsOn);

    /// <summary>
    /// Brings the interface up to date for the next frame. It draws into a picture of its own, so it may come before the
    /// last frame is shown, while that frame's pixels are still being filled.
    /// </summary>
    public void PaintInterface()
    {
        Resize((int)Input.ViewportSize.X, (int)Input.ViewportSize.Y);
        _hasInterfaceChanged |= _interface.Paint();
        _isPainted = true;
    }

    /// <summary>
    /// Finds what the main camera will see in the next frame. Call it between <see cref="PaintInterface"/> and drawing, before
    /// the last frame is shown, while that frame's pixels are still being filled: nothing it reads may change in between.
    /// </summary>
    public void Gather()
    {
        _gathered = default;
        var isSmooth = _smoothing.IsOn;
        if (Camera.Main is not { } camera || camera != _camera || !_isRehearsed || Canvas.CoversScreen)
            return;
        _scene.Collect(ShotOf(camera, isSmooth, isRehearsal: false));
        _gathered = (camera, isSmooth);
    }

    /// <summary>Lets the driver start on all that has been drawn, without waiting for it.</summary>
    public void HandOver() => Gl.Flush();

    public SKBitmap Capture()
    {
        Draw(force: true, _smoothing.IsOnForStills);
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

    /// <summary>Lets go of what was uploaded for a scene that has ended.</summary>
    public void FreeUnused()
    {
        _scene.FreeScene();
        _scene.FreeUnused();
        _interface.FreeUnused();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _interface.Dispose();
    }

    private bool Draw(bool force, bool isSmooth)
    {
        if (!_isPainted)
            PaintInterface();
        var hasChanged = _hasInterfaceChanged || _showedWorld || force;
        (_isPainted, _hasInterfaceChanged) = (false, false);
        if (_camera != Camera.Main)
        {
            (_camera, _isRehearsed) = (Camera.Main, false);
            _smoothing.Restart();
        }

        // In a scene's first frame, behind the fader and any lobby, get the shadows and shaders made, so that loading the
        // scene pays for them and the action never stalls on them.
        if (_camera is not null && !_isRehearsed)
        {
            _isRehearsed = true;
            DrawWorld(_camera, isSmooth: false, isRehearsal: true);
            if (isSmooth)
                DrawWorld(_camera, isSmooth: true, isRehearsal: true);
            hasChanged = true;
        }

        _showedWorld = _camera is not null && !Canvas.CoversScreen;
        if (_showedWorld)
        {
            DrawWorld(_camera!, isSmooth);
            _interface.DrawOverWorld();
        }
        else if (hasChanged)
        {
            _interface.CopyTo(Window);
        }
        return hasChanged || _showedWorld;
    }

    private void Resize(int width, int height)
    {
        if ((width, height) == (_width, _height))
            return;
        (_width, _height) = (width, height);
        _smoothing.Restart();
        _interface.Resize(width, height);
    }

    private void DrawWorld(Camera camera, bool isSmooth, bool isRehearsal = false)
    {
        _scene.Prepare(camera.Atmosphere);
        var target = isSmooth ? _multisampled.Take(_width, _height) : null;
        if (target is null)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, Window);
            Gl.Viewport(0, 0, _width, _height);
        }
        var shot = ShotOf(camera, isSmooth, isRehearsal);
        if (_gathered != (camera, isSmooth) || isRehearsal)
            _scene.Collect(shot);
        _gathered = default;
        _scene.Draw(shot);
        target?.CopyTo(Window, _width, _height);
    }

    private static Shot ShotOf(Camera camera, bool isSmooth, bool isRehearsal)
    {
        var subject = camera.Subject is { IsLive: true } followed ? followed.Position : (Vector3?)null;
        return new Shot(camera.Lens, camera.Atmosphere, Input.ViewportSize, subject, IsRehearsal: isRehearsal,
            MaySpread: !isSmooth);
    }
}
