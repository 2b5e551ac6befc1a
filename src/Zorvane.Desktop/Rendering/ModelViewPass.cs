using SkiaSharp;

namespace Zorvane.Desktop.Rendering;

/// <summary>Renders each model view, at most once a frame, into a texture that Skia can clip and fade like any picture.</summary>
internal sealed unsafe class ModelViewPass(SceneRenderer scene, GRContext skia, SmoothingBuffer multisampled)
{
    private const int FramesKept = 120;

    private readonly Dictionary<ModelView, Photo> _photos = [];
    private long _frame;

    public SKImage Render(ModelView view, SKSizeI size)
    {
        if (_photos.TryGetValue(view, out var photo) && photo.Frame == _frame)
            return photo.Image;

        // This is called in the middle of painting. Skia only records until it is flushed, so borrowing the context is safe.
        Gl.ResetState();
        if (photo?.Image.Info.Size != size)
        {
            photo?.Dispose();
            _photos[view] = photo = new Photo(skia, size);
            // Wrapping the texture lets Skia set its own state, which would keep the depth from being cleared.
            Gl.ResetState();
        }
        var target = multisampled.Take(size.Width, size.Height);
        var shot = new Shot(view.Lens, view.Atmosphere, new Vector2(size.Width, size.Height), IsCutOut: true);
        scene.Collect(shot);
        scene.Draw(shot);
        target.CopyTo(photo!.Target.Framebuffer, size.Width, size.Height);
        skia.ResetContext();
        photo.Frame = _frame;
        return photo.Image;
    }

    /// <summary>Lets go of the textures of views that have long been off screen.</summary>
    public void BeginFrame()
    {
        _frame++;
        foreach (var (view, photo) in _photos)
        {
            if (_frame - photo.Frame > FramesKept && _photos.Remove(view))
                photo.Dispose();
        }
    }

    /// <summary>Lets go of everything, for a scene that has ended: its views are gone, and the next scene's draw anew.</summary>
    public void FreeUnused()
    {
        foreach (var photo in _photos.Values)
            photo.Dispose();
        _photos.Clear();
    }

    private sealed class Photo : IDisposable
    {
        public Photo(GRContext skia, SKSizeI size)
        {
            Target = new RenderTarget(size.Width, size.Height);
            var texture = new GRGlTextureInfo(Gl.Texture2D, Target.Texture, Gl.Rgba8);
            using var backing = new GRBackendTexture(size.Width, size.Height, false, texture);
            Image = SKImage.FromTexture(skia, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        public RenderTarget Target { get; }
        public SKImage Image { get; }
        public long Frame { get; set; }

        public void Dispose()
        {
            Image.Dispose();
            Target.Dispose();
        }
    }
}
