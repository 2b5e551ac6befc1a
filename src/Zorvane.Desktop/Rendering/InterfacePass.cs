using SkiaSharp;

namespace Zorvane.Desktop.Rendering;

/// <summary>Keeps the interface in a texture that Skia paints on the window's own context, and lays it over the world.</summary>
internal sealed unsafe class InterfacePass : IDisposable
{
    private const int ScreensCached = 5;

    private readonly GRContext _skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(Find))
        ?? throw new WindowException(Prerequisites.NoOpenGl);

    private readonly ShaderProgram _overlay = new("""
        layout(location = 0) in vec2 corner;
        void main() { gl_Position = vec4(corner, 0.0, 1.0); }
        """, """
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0); }
        """);

    private readonly uint _layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Make(Gl.GenBuffers);
    private readonly List<SKRect> _painted = [];
    private readonly PaintedCells _cells = new();

    private readonly ModelViewPass _models;
    private RenderTarget? _target;
    private SKSurface? _surface;

    public InterfacePass(SceneRenderer scene)
    {
        _models = new ModelViewPass(scene, _skia);
        ModelView.Renderer = _models.Render;
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        Gl.Attribute(0, 2, Gl.Float, sizeof(Vector2), 0);
    }

    public void Resize(int width, int height)
    {
        _surface?.Dispose();
        _target?.Dispose();
        _target = new RenderTarget(width, height);
        _skia.ResetContext();
        _skia.SetResourceCacheLimit((long)width * height * sizeof(uint) * ScreensCached);
        var framebuffer = new GRGlFramebufferInfo(_target.Framebuffer, Gl.Rgba8);
        using var backing = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 8, framebuffer);
        _surface = SKSurface.Create(_skia, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Canvas.Resize(width, height);
    }

    /// <summary>Brings the texture up to date. False if it already was.</summary>
    public bool Paint()
    {
        _models.BeginFrame();
        _skia.ResetContext();
        var hasChanged = Canvas.Paint(_surface!.Canvas);
        if (hasChanged)
            _skia.Flush();
        Gl.ResetState();
        Canvas.CollectPaintedAreas(_painted);
        _cells.Find(_painted, _target!.Width, _target.Height);
        return hasChanged;
    }

    /// <summary>Blends the interface over the picture, where it has painted anything.</summary>
    public void DrawOverWorld()
    {
        var corners = _cells.Corners;
        if (corners.IsEmpty)
            return;
        Gl.BindTexture(Gl.Texture2D, _target!.Texture);
        Gl.Enable(Gl.Blend);
        _overlay.Use();
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        fixed (Vector2* data = corners)
            Gl.BufferData(Gl.ArrayBuffer, corners.Length * sizeof(Vector2), data, Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Length);
        Gl.Disable(Gl.Blend);
    }

    public void FreeUnused()
    {
        _skia.ResetContext();
        _skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        Gl.ResetState();
    }

    public void CopyTo(uint framebuffer) => _target!.CopyTo(framebuffer, _target.Width, _target.Height);

    public void Dispose()
    {
        ModelView.Renderer = null;
        _surface?.Dispose();
        // Whatever Skia still holds goes with the window's context; abandoned, it makes no more calls from finalizers.
        _skia.AbandonContext();
        _skia.Dispose();
    }

    // Some loaders hand out an address for any name at all, and Skia would call these.
    private static nint Find(string name) => name.StartsWith("egl") ? 0 : Gl.Find(name);
}
