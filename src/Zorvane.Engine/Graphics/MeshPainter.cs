/*
 * Rasterises triangles into plain arrays and uses Skia only to shrink the result. Paint places and
 * lights each corner once, then Fill blends those corners across each triangle's pixels, with a
 * depth buffer deciding which surface shows. The colour and depth arrays belong to a single Paint
 * call, so nothing carries over to the next.
 */
using SkiaSharp;

namespace Zorvane.Engine.Graphics;

/// <summary>Paints a still picture of a mesh without a graphics card, for icons and portraits.</summary>
public static class MeshPainter
{
    /// <summary>
    /// At 2, each final pixel's centre falls between four samples, so Paint's linear filter
    /// averages exactly those; at 4 it would still read only four of sixteen.
    /// </summary>
    private const int Oversampling = 2;
    /// <summary>
    /// Fixed in view space, so light comes from the upper left on the viewer's side however the
    /// mesh is turned.
    /// </summary>
    private static readonly Vector3 ToLamp = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f));

    /// <param name="view">Takes the mesh to a space seen along +z, whose origin is the picture's centre.</param>
    /// <param name="viewHeight">How much of that space the picture's height shows.</param>
    /// <param name="pose">The joints' matrices; none for a mesh as it was built.</param>
    public static SKImage Paint(Mesh mesh, Matrix4x4 view, float viewHeight, int width, int height, ReadOnlySpan<Matrix4x4> pose)
    {
        int columns = width * Oversampling, rows = height * Oversampling;
        // Y flips because picture rows run downwards. One scale serves both axes, so the width
        // shows viewHeight * width / height.
        var toPixels = new Vector3(1, -1, 1) * rows / viewHeight;
        var corners = new Corner[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            // The joint's matrix acts before the view. A pose that isn't empty needs an entry for
            // every joint the mesh uses.
            var matrix = pose.IsEmpty ? view : pose[vertex.Joint] * view;
            var light = Light(Vector3.TransformNormal(vertex.Normal, matrix).Normalized());
            corners[i] = new Corner(Vector3.Transform(vertex.Position, matrix) * toPixels + new Vector3(columns, rows, 0) / 2,
                vertex.Color.ToVector().AsVector3() * Vector3.Lerp(light, Vector3.One, vertex.Glow / 255f));
        }

        var pixels = new Color[columns * rows];
        var depths = new float[pixels.Length];
        Array.Fill(depths, float.MaxValue);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]], pixels, depths, columns);

        var info = new SKImageInfo(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = SKImage.FromPixelCopy(info, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var surface = SKSurface.Create(info.WithSize(width, height));
        surface.Canvas.DrawImage(large, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>
    /// Red runs from 0.72 facing away to 1.2 facing the lamp, so a lit side can outshine its own
    /// colour.
    /// </summary>
    private static Vector3 Light(Vector3 normal) =>
        new Vector3(0.72f, 0.7f, 0.78f) + new Vector3(0.48f, 0.47f, 0.37f) * Math.Max(0, Vector3.Dot(normal, ToLamp));

    private static void Fill(in Corner a, in Corner b, in Corner c, Color[] pixels, float[] depths, int columns)
    {
        var area = Edge(a.At, b.At, c.At);
        // With y downwards, positive means clockwise on screen, a front face. Back faces, empty
        // triangles and NaN stop here.
        if (!(area > 0))
            return;
        Vector3 low = Vector3.Min(a.At, Vector3.Min(b.At, c.At)), high = Vector3.Max(a.At, Vector3.Max(b.At, c.At));
        for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(pixels.Length / columns - 1, (int)high.Y); y++)
        {
            for (var x = Math.Max(0, (int)low.X); x <= Math.Min(columns - 1, (int)high.X); x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each weight is the area opposite its corner over the whole, so at a it is (1, 0,
                // 0); a negative one means outside.
                var share = new Vector3(Edge(b.At, c.At, point), Edge(c.At, a.At, point), Edge(a.At, b.At, point)) / area;
                var depth = Vector3.Dot(share, new Vector3(a.At.Z, b.At.Z, c.At.Z));
                // Smaller z is nearer, and at equal depth the later triangle wins.
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth > depths[y * columns + x])
                    continue;
                depths[y * columns + x] = depth;
                pixels[y * columns + x] = Color.From(new Vector4(a.Shade * share.X + b.Shade * share.Y + c.Shade * share.Z, 1));
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private readonly record struct Corner(Vector3 At, Vector3 Shade);
}
