using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>
/// Art drawn by a function. It is rasterised on first use at the size it is shown at, so it stays crisp and cheap.
/// </summary>
public sealed class VectorPicture(float width, float height, Action<Pen> draw) : Picture(new(width, height))
{
    private const int LargestSide = 2560;
    private const int SizesKept = 5;
    private const int LargeArea = 256 * 256;

    private static readonly ConcurrentQueue<VectorPicture> WithLargeRasters = [];

    private readonly List<SKImage> _rasters = [];

    /// <summary>Backdrops and maps take megabytes each, and the next scene seldom wants the same ones.</summary>
    public static void ForgetLargeRasters()
    {
        while (WithLargeRasters.TryDequeue(out var picture))
            lock (picture._rasters) picture._rasters.Clear();
    }

    public override SKImage Rasterize(int pixelWidth, int pixelHeight)
    {
        (pixelWidth, pixelHeight) = (Math.Clamp(pixelWidth, 1, LargestSide), Math.Clamp(pixelHeight, 1, LargestSide));
        lock (_rasters)
        {
            // A near size will do, or a picture that grows and shrinks would be drawn anew in every frame.
            foreach (var raster in _rasters)
                if (IsNear(raster.Width, pixelWidth) && IsNear(raster.Height, pixelHeight)) return raster;

            using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888));
            surface.Canvas.Scale(pixelWidth / Size.X, pixelHeight / Size.Y);
            draw(new Pen(surface.Canvas));
            if (_rasters.Count == SizesKept) _rasters.RemoveAt(0);
            _rasters.Add(surface.Snapshot());
            if (pixelWidth * pixelHeight > LargeArea) WithLargeRasters.Enqueue(this);
            return _rasters[^1];
        }
    }

    /// <summary>Draws the vectors themselves, at the picture's own size, as part of other art.</summary>
    public void Trace(Pen pen) => draw(pen);

    private static bool IsNear(int has, int wanted) => has >= wanted * 0.95f && has <= wanted * 1.3f + 1;
}
