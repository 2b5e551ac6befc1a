namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Shares out a picture's solid meshes between this thread and drawing threads, and lays the threads' pictures over this
/// one's, each pixel with its depth, so that what stands in front hides what is behind whichever thread drew it. It pays
/// only for a crowd: with few triangles, laying the pictures over costs more than it saves.
/// </summary>
internal sealed unsafe class SceneLayers : IDisposable
{
    /// <summary>Below this many triangles to share, everything is drawn here.</summary>
    private const int FewestShared = 20_000;

    /// <summary>What laying one picture over counts for, in triangles, on this thread.</summary>
    private const int LayingOver = 2_000;

    /// <summary>Pixels round the projected boxes, for rounding.</summary>
    private const int Margin = 2;

    private int _count;
    private readonly List<DrawingThread> _threads = [];
    private readonly int[] _loads;
    private PictureCover? _cover;
    private bool _isUnavailable;
    private bool _isSharing;

    public SceneLayers(int threads)
    {
        _count = threads;
        _loads = new int[threads + 1];
    }

    /// <summary>
    /// Whether to share this picture out. If so, <see cref="Lane"/> says where each shareable mesh goes, and what stays
    /// here counts for the given triangles.
    /// </summary>
    public bool Begin(int shareable, int staying)
    {
        _isSharing = false;
        if (_count == 0 || _isUnavailable || shareable < FewestShared)
            return false;
        while (_threads.Count < _count)
        {
            if (DrawingThread.TryStart() is not { } thread)
            {
                (_count, _isUnavailable) = (_threads.Count, _threads.Count == 0);
                if (_isUnavailable)
                    Log.Info("Drawing the world on one thread: OpenGL made no second context");
                break;
            }
            _threads.Add(thread);
        }
        if (_threads.Count == 0)
            return false;
        _cover ??= new PictureCover();
        Array.Clear(_loads);
        _loads[0] = staying;
        for (var i = 1; i < _loads.Length; i++)
            _loads[i] = i <= _threads.Count ? LayingOver : int.MaxValue;
        return _isSharing = true;
    }

    /// <summary>Where a mesh of so many triangles is drawn: 0 here, else by the thread of that number.</summary>
    public int Lane(int triangles)
    {
        var lane = 0;
        for (var i = 1; i < _loads.Length; i++)
        {
            if (_loads[i] < _loads[lane])
                lane = i;
        }
        _loads[lane] += triangles;
        return lane;
    }

    /// <summary>
    /// Hands a mesh to the drawing thread of a lane above 0. The mesh and its texture must be uploaded already.
    /// </summary>
    public void Add(int lane, in MeshDraw draw, ReadOnlySpan<Matrix4x4> pose, Mesh mesh, in Shot shot)
    {
        var area = Area(Posed(mesh, draw.World, pose), shot.Lens, ((int)shot.Size.X, (int)shot.Size.Y));
        _threads[lane - 1].Add(draw, pose, area);
    }

    /// <summary>
    /// A box round every corner of a posed mesh: the box of each joint's corners, moved by that joint. A hidden joint, whose
    /// matrix is zero, takes its corners nowhere that shows.
    /// </summary>
    public static Bounds Posed(Mesh mesh, in Matrix4x4 world, ReadOnlySpan<Matrix4x4> pose)
    {
        if (pose.IsEmpty)
            return mesh.Bounds.Transformed(world);
        var posed = Bounds.Empty;
        var joints = mesh.JointBounds;
        for (var joint = 0; joint < joints.Length && joint < pose.Length; joint++)
        {
            if (!joints[joint].IsEmpty && pose[joint] != default)
                posed = posed.Including(joints[joint].Transformed(pose[joint]));
        }
        return posed;
    }

    /// <summary>Sets the drawing threads going, once everything has been handed out, and says how many have work.</summary>
    public int Start(in PictureLight light)
    {
        if (!_isSharing)
            return 0;
        // What this thread has uploaded must reach the other contexts first.
        Gl.Flush();
        var (size, started) = (((int)light.Shot.Size.X, (int)light.Shot.Size.Y), 0);
        for (var i = 0; i < _threads.Count; i++)
        {
            if (_threads[i].Triangles == 0)
                continue;
            _threads[i].Start(light, size);
            started++;
        }
        return started;
    }

    /// <summary>Lays the threads' pictures over the bound framebuffer, with depth test and depth writing on.</summary>
    public void LayOver()
    {
        if (!_isSharing)
            return;
        _isSharing = false;
        foreach (var thread in _threads)
            thread.LayOver(_cover!);
    }

    /// <summary>Lets go of the pictures and layouts that only a scene being drawn needs.</summary>
    public void LetGo()
    {
        foreach (var thread in _threads)
            thread.LetGo();
    }

    public void Dispose()
    {
        foreach (var thread in _threads)
            thread.Dispose();
        _threads.Clear();
    }

    /// <summary>The pixels, from the bottom left, that a box can cover in the picture; all of it if the box reaches behind.</summary>
    public static (int X, int Y, int Width, int Height) Area(in Bounds bounds, in Lens lens, (int Width, int Height) size)
    {
        if (bounds.IsEmpty)
            return default;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var clip = Vector4.Transform(point, lens.ViewProjection);
            if (clip.W <= 1e-4f)
                return (0, 0, size.Width, size.Height);
            var place = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
        }
        var (from, to) = (Pixel(low, size, -Margin), Pixel(high, size, Margin));
        return (from.X, from.Y, Math.Max(0, to.X - from.X), Math.Max(0, to.Y - from.Y));
    }

    private static (int X, int Y) Pixel(Vector2 place, (int Width, int Height) size, int margin) => (
        (int)Math.Clamp(MathF.Floor((place.X * 0.5f + 0.5f) * size.Width) + margin, 0, size.Width),
        (int)Math.Clamp(MathF.Floor((place.Y * 0.5f + 0.5f) * size.Height) + margin, 0, size.Height));
}
