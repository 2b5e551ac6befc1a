using System.Buffers;
using System.Runtime.CompilerServices;
using Zorvane.Desktop.Hosting;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The sun's shadows of all static scenery, drawn once. Each texel stands for the sun ray that ends on one spot of the ground
/// and holds the height at which that ray is first stopped, so the detail is even all over the map.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int LongestSide = 3584;
    private const int TrianglesPerBatch = 20_000;
    private const float FinestTexel = 0.012f;

    /// <summary>The processor's copy keeps one texel of each square of this many a side.</summary>
    private const int CoarseStep = 4;

    private readonly ShaderProgram _shader = new("""
        layout(location = 0) in vec3 position;
        uniform mat4 toShadow;
        void main() { gl_Position = vec4((toShadow * vec4(position, 1.0)).xyz * 2.0 - 1.0, 1.0); }
        """, "void main() { }");

    private readonly uint _framebuffer = Gl.Make(Gl.GenFramebuffers);
    private readonly List<MeshRenderer> _casters = [];
    private (long Casters, Vector3 ToSun) _baked;
    private (int StillChanges, Vector3 ToSun) _checked = (-1, default);
    private uint _texture;
    private (int Width, int Height) _room;
    private ushort[] _coarse = [];
    private (int Width, int Height) _coarseSize;

    public bool Exists { get; private set; }

    /// <summary>The depth texture, or 0 while there is none.</summary>
    public uint Texture => _texture;

    /// <summary>From the world to the map's two coordinates and its depth.</summary>
    public Matrix4x4 ToShadow { get; private set; }

    /// <summary>The width of one texel, in metres.</summary>
    public float Texel { get; private set; }

    /// <summary>Bakes again if the scenery or the sun has changed. It may leave its own framebuffer bound.</summary>
    public void Refresh(Vector3 toSun)
    {
        if (_checked == (Visual.StillChanges, toSun))
            return;
        _checked = (Visual.StillChanges, toSun);
        long signature = 0;
        for (var i = 0; i < Visual.All.Count; i++)
        {
            if (Visual.All[i] is MeshRenderer { IsStatic: true, CastsShadow: true, Mesh.IsTranslucent: false } caster)
            {
                _casters.Add(caster);
                signature += RuntimeHelpers.GetHashCode(caster) + (long)RuntimeHelpers.GetHashCode(caster.Mesh);
            }
        }
        if (_baked != (signature, toSun))
            Bake(toSun);
        _baked = (signature, toSun);
        _casters.Clear();
    }

    /// <summary>
    /// How much of the sun reaches a point, from 0 in full shadow to 1, from the processor's copy: blended between its four
    /// nearest texels as the shaders blend theirs.
    /// </summary>
    public float SunAt(Vector3 place)
    {
        if (!Exists)
            return 1;
        var texture = Vector3.Transform(place, ToShadow);
        var depth = Math.Clamp(texture.Z, 0, 1) * ushort.MaxValue;
        var x = (texture.X * _room.Width - 0.5f) / CoarseStep;
        var y = (texture.Y * _room.Height - 0.5f) / CoarseStep;
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (x - left, y - bottom);
        return float.Lerp(float.Lerp(Lit(left, bottom), Lit(left + 1, bottom), across),
            float.Lerp(Lit(left, bottom + 1), Lit(left + 1, bottom + 1), across), up);

        // Beyond the map everything is lit, as the texture's margin is.
        float Lit(int column, int row) => (uint)column >= (uint)_coarseSize.Width || (uint)row >= (uint)_coarseSize.Height
            || depth <= _coarse[row * _coarseSize.Width + column] ? 1 : 0;
    }

    public void Bind()
    {
        Gl.ActiveTexture(Gl.Texture0 + 1);
        Gl.BindTexture(Gl.Texture2D, _texture);
        Gl.ActiveTexture(Gl.Texture0);
    }

    private void Bake(Vector3 toSun)
    {
        var alongRays = Matrix4x4.Identity with { M21 = -toSun.X / toSun.Y, M23 = -toSun.Z / toSun.Y };
        var area = _casters.Aggregate(Bounds.Empty, (all, caster) =>
            all.Including(caster.Mesh!.Bounds.Transformed(caster.Entity.WorldMatrix * alongRays)));
        Exists = !area.IsEmpty;
        if (!Exists)
            return;

        // The margin leaves the outermost texels lit, and they stand for everything beyond the map.
        area = area.Grown(1);
        var size = area.Size;
        Texel = Math.Max(FinestTexel, Math.Max(size.X, size.Z) / LongestSide);
        int width = (int)(size.X / Texel), height = (int)(size.Z / Texel);
        MakeRoom(width, height);
        // The map takes the bottom left of the texture, and the rest is cleared to lit like its margin.
        ToShadow = alongRays * Matrix4x4.CreateTranslation(-area.Min.X, -area.Max.Y, -area.Min.Z)
            * new Matrix4x4(1 / size.X, 0, 0, 0, 0, 0, -1 / size.Y, 0, 0, 1 / size.Z, 0, 0, 0, 0, 0, 1)
            * Matrix4x4.CreateScale((float)width / _room.Width, (float)height / _room.Height, 1);

        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.Viewport(0, 0, _room.Width, _room.Height);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Less);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1, 2);
        _shader.Use();
        var waiting = 0;
        foreach (var caster in _casters)
        {
            _shader.Set("toShadow", caster.Entity.WorldMatrix * ToShadow);
            // Most of a city is never looked at, so none of it stays uploaded, and software OpenGL never queues all of it.
            using var copy = new GpuMesh(caster.Mesh!);
            copy.Draw();
            if ((waiting += caster.Mesh!.TriangleCount) < TrianglesPerBatch)
                continue;
            Gl.Finish();
            waiting = 0;
        }
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Finish();
        KeepCoarseCopy(width, height);
        NativeHeap.Trim();
    }

    /// <summary>Reads every fourth row of the map back, a row at a time, and keeps every fourth texel of each.</summary>
    private void KeepCoarseCopy(int width, int height)
    {
        _coarseSize = ((width + CoarseStep - 1) / CoarseStep, (height + CoarseStep - 1) / CoarseStep);
        // Like the texture, it only ever grows, so that one map's copy leaves no hole for the next one's.
        if (_coarse.Length < _coarseSize.Width * _coarseSize.Height)
            _coarse = new ushort[_coarseSize.Width * _coarseSize.Height];
        var texels = ArrayPool<ushort>.Shared.Rent(width + 1);
        fixed (ushort* row = texels)
        {
            for (var y = 0; y < _coarseSize.Height; y++)
            {
                Gl.ReadPixels(0, y * CoarseStep, width, 1, Gl.Depth, Gl.UnsignedShort, (nint)row);
                for (var x = 0; x < _coarseSize.Width; x++)
                    _coarse[y * _coarseSize.Width + x] = row[x * CoarseStep];
            }
        }
        ArrayPool<ushort>.Shared.Return(texels);
    }

    /// <summary>
    /// Software OpenGL can keep a deleted texture's memory until well into the next match, beside the new one. So one texture
    /// serves every map, and it only ever grows.
    /// </summary>
    private void MakeRoom(int width, int height)
    {
        if (_texture != 0 && width <= _room.Width && height <= _room.Height)
            return;
        // A deleted texture lives on for as long as a framebuffer holds it.
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, 0, 0);
        Gl.Free(Gl.DeleteTextures, _texture);
        _room = (Math.Max(width, _room.Width), Math.Max(height, _room.Height));
        _texture = Gl.MakeTexture(_room.Width, _room.Height, Gl.Linear, isDepth: true);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _texture, 0);
    }
}
