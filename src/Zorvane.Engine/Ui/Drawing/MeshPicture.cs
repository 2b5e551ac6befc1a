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
            : (bounds.Center, Math.Max(bounds.Size.Y, bounds.Size.X * Size.Y / Size.X) * 1.04f);
        view.Translation = -middle;
        return MeshPainter.Paint(subject, view, height, (int)(rows * Size.X / Size.Y), rows, Pose);
    }
}
