using System.Runtime.InteropServices;

namespace Zorvane.Engine.Graphics;

/// <summary>Collects one picture's sprites as triangles. Its storage is reused from frame to frame.</summary>
public sealed class SpriteBatch(SpriteAtlas atlas)
{
    private readonly List<Corner> _corners = new(4096);
    private Lens _lens;

    public SpriteAtlas Atlas => atlas;
    public ref readonly Lens Lens => ref _lens;

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Pixels for each unit of the 1280×720 design.</summary>
    public float PixelScale => Math.Min(Size.X / 1280, Size.Y / 720);

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    public void Begin(in Lens lens, Vector2 size)
    {
        _corners.Clear();
        (_lens, Size) = (lens, size);
    }

    /// <summary>A colour as the batch wants it: premultiplied, and with no cover at all when it only adds light.</summary>
    public static Color Ink(Color color, bool additive = false) => new(
        (byte)(color.R * color.A / 255), (byte)(color.G * color.A / 255), (byte)(color.B * color.A / 255),
        additive ? (byte)(color.A / 3) : color.A);

    /// <summary>A quad in the world that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, SpriteShape shape, Color ink) =>
        Add(center - right + up, center + right + up, center + right - up, center - right - up, shape, ink, ink);

    /// <summary>A quad in the world, with one ink along a-b and another along c-d.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, SpriteShape shape, Color alongAb, Color alongCd) =>
        Add(Clip(a), Clip(b), Clip(c), Clip(d), SpriteAtlas.RegionOf(shape), alongAb, alongCd);

    /// <summary>A rectangle in pixels from the top left, in front of everything in the world.</summary>
    public void AddOnScreen(Vector2 corner, Vector2 size, Vector4 region, Color topInk, Color bottomInk)
    {
        Vector2 min = corner / Size * 2, max = (corner + size) / Size * 2;
        Add(Front(min.X, min.Y), Front(max.X, min.Y), Front(max.X, max.Y), Front(min.X, max.Y), region, topInk, bottomInk);

        static Vector4 Front(float x, float y) => new(x - 1, 1 - y, 0, 1);
    }

    private Vector4 Clip(Vector3 point) => Vector4.Transform(point, _lens.ViewProjection);

    private void Add(Vector4 a, Vector4 b, Vector4 c, Vector4 d, Vector4 region, Color alongAb, Color alongCd)
    {
        Corner first = new(a, new(region.X, region.Y), alongAb), third = new(c, new(region.Z, region.W), alongCd);
        Corner second = new(b, new(region.Z, region.Y), alongAb), fourth = new(d, new(region.X, region.W), alongCd);
        _corners.AddRange((ReadOnlySpan<Corner>)[first, second, third, first, third, fourth]);
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector4 ClipPosition, Vector2 Uv, Color Ink);
}
