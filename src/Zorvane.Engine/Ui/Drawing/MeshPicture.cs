using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>A still of a mesh. Neither the mesh nor the pixels are made before it is first drawn.</summary>
/// <param name="turn">Turns the mesh before it is seen along +z.</param>
public sealed class MeshPicture(Vector2 size, Func<Mesh> mesh, Quaternion turn) : Picture(size)
{
    private const int LowestHeight = 32, GreatestHeight = 512;

    private readonly Dictionary<int, SKImage> _painted = [];

    public Matrix4x4[] Pose { get; init; } = [];

    /// <summary>The point of the mesh to centre on and the height to show. By default the whole mesh just fits.</summary>
    public (Vector3 Middle, float Height)? Frame { get; init; }

    /// <summary>The colour of a border round its outline, as on a sticker, so that a dark mesh shows on a dark panel.</summary>
    public Color? Border { get; init; }

    public override SKImage Rasterize(int width, int height)
    {
        // A few sizes serve them all, so that a picture that grows as its window opens is not painted again for every frame.
        var rows = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(height, LowestHeight, GreatestHeight));
        return _painted.TryGetValue(rows, out var image) ? image : _painted[rows] = Paint(mesh(), rows);
    }

    private SKImage Paint(Mesh subject, int rows)
    {
        var view = Matrix4x4.CreateFromQuaternion(turn);
        var bounds = subject.Measure(view);
        var (middle, height) = Frame is { } frame
            ? (Vector3.Transform(frame.Middle, view), frame.Height)
            : (bounds.Center, Math.Max(bounds.Size.Y, bounds.Size.X * Size.Y / Size.X) * (Border is null ? 1.04f : 1.1f));
        view.Translation = -middle;
        var image = MeshPainter.Paint(subject, view, height, (int)(rows * Size.X / Size.Y), rows, Pose);
        return Border is { } border ? Bordered(image, border) : image;
    }

    private static SKImage Bordered(SKImage image, Color color)
    {
        const int Directions = 12;
        using var plain = image;
        using var surface = SKSurface.Create(image.Info);
        using var silhouette = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = silhouette };
        var (width, sampling) = (image.Height / 36f, new SKSamplingOptions(SKFilterMode.Linear));
        for (var step = 0; step < Directions; step++)
        {
            var (sin, cos) = float.SinCosPi(2f * step / Directions);
            surface.Canvas.DrawImage(image, sin * width, cos * width, sampling, paint);
        }
        surface.Canvas.DrawImage(image, 0, 0, sampling);
        return surface.Snapshot();
    }
}
