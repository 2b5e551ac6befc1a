using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// A thread with an OpenGL context of its own, sharing the window's buffers, textures and programs, that draws part of a
/// picture's solid meshes straight into the window's back buffer, testing and writing the window's own depth. Software
/// OpenGL places corners on the thread that submits them, so two submitting threads place twice as many; and it fills every
/// context's pixels on one set of threads, in the order they were handed over, so what the window hands over before
/// <see cref="Start"/> is filled first, and what it hands over after <see cref="Join"/> is filled last.
/// </summary>
internal sealed unsafe class DrawingThread : IDisposable
{
    private const int TrianglesPerFlush = 15000;

    private readonly Glx.SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0), _done = new(0);
    private readonly MeshShaders _shaders = new();
    private readonly Dictionary<GpuMesh, uint> _layouts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(MeshDraw Draw, Range Joints)> _draws = [];
    private readonly List<Matrix4x4> _poses = [];
    private PictureLight _light;
    private (int Width, int Height) _size;
    private ulong _preparedShaders;
    private Task _task;
    private bool _isCurrent;
    private Exception? _failure;

    private DrawingThread(Glx.SharedContext context)
    {
        _context = context;
        _thread = new Thread(Run) { IsBackground = true, Name = "Drawing" };
        _thread.Start();
        _done.Wait();
    }

    private enum Task
    {
        Draw,
        LetGo,
        End,
    }

    /// <summary>How many triangles it has been handed for the picture being drawn.</summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Null where the window's context cannot be shared, or where the driver might fill two contexts' pixels at once. Call it
    /// on the window's thread.
    /// </summary>
    public static DrawingThread? TryStart()
    {
        if (!Gl.FillsInTurn || Glx.ShareCurrent() is not { } context)
            return null;
        var thread = new DrawingThread(context);
        if (thread._isCurrent)
            return thread;
        thread.Dispose();
        return null;
    }

    /// <summary>Hands it a mesh to draw.</summary>
    public void Add(in MeshDraw draw, ReadOnlySpan<Matrix4x4> pose)
    {
        var first = _poses.Count;
        _poses.AddRange(pose);
        _draws.Add((draw, first.._poses.Count));
        Triangles += draw.Triangles;
    }

    /// <summary>
    /// Starts drawing what it has been handed into the window's back buffer, whose part of the window is the given size.
    /// What the window's context has drawn so far must have been handed over.
    /// </summary>
    public void Start(in PictureLight light, (int Width, int Height) size)
    {
        (_light, _size, _task) = (light, size, Task.Draw);
        _asked.Release();
    }

    /// <summary>Waits until it has handed over all that it was given, so that what the window draws next comes after it.</summary>
    public void Join() => Finish();

    /// <summary>Forgets what it was handed, before it has started on it.</summary>
    public void Discard()
    {
        Triangles = 0;
        _draws.Clear();
        _poses.Clear();
    }

    /// <summary>Lets go of its mesh layouts, which only the scene being drawn needs.</summary>
    public void LetGo()
    {
        _task = Task.LetGo;
        _asked.Release();
        Finish();
    }

    public void Dispose()
    {
        _task = Task.End;
        _asked.Release();
        _thread.Join();
        Glx.Destroy(_context);
        _asked.Dispose();
        _done.Dispose();
    }

    private void Finish()
    {
        _done.Wait();
        Triangles = 0;
        _draws.Clear();
        _poses.Clear();
        if (_failure is { } failure)
            throw new InvalidOperationException("A drawing thread failed.", failure);
    }

    private void Run()
    {
        _isCurrent = Glx.MakeCurrent(_context);
        _done.Release();
        while (true)
        {
            _asked.Wait();
            try
            {
                if (_isCurrent)
                    Do(_task);
            }
            catch (Exception exception)
            {
                _failure = exception;
            }
            if (_task != Task.End)
            {
                _done.Release();
                continue;
            }
            if (_isCurrent)
                Glx.MakeCurrent(null);
            return;
        }
    }

    private void Do(Task task)
    {
        Forget(isAll: task != Task.Draw);
        if (task == Task.Draw)
            Draw();
        else if (task == Task.End)
            _shaders.Dispose();
    }

    private void Draw()
    {
        ContextTurns.Enter();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, _size.Width, _size.Height);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Less);
        Gl.DepthMask(1);
        _light.BindShadows();
        _preparedShaders = 0;
        var poses = CollectionsMarshal.AsSpan(_poses);
        var (flushed, drawn) = (0, 0);
        foreach (var (draw, joints) in _draws)
        {
            var shader = _shaders[draw.Features];
            shader.Use();
            if ((_preparedShaders & (1UL << (int)draw.Features)) == 0)
            {
                _preparedShaders |= 1UL << (int)draw.Features;
                _light.Apply(shader);
            }
            draw.Put(shader, poses[joints], LayoutOf(draw.Mesh));
            if ((drawn += draw.Triangles) - flushed < TrianglesPerFlush)
                continue;
            flushed = drawn;
            ContextTurns.Flush();
        }
        Gl.BindVertexArray(0);
        ContextTurns.Flush();
    }

    private uint LayoutOf(GpuMesh mesh)
    {
        if (!_layouts.TryGetValue(mesh, out var layout))
            _layouts[mesh] = layout = mesh.MakeLayout();
        return layout;
    }

    /// <summary>Deletes the layouts of meshes that the window has let go, or all of them.</summary>
    private void Forget(bool isAll)
    {
        foreach (var (mesh, layout) in _layouts)
        {
            if (!isAll && !mesh.IsFreed)
                continue;
            Gl.Free(Gl.DeleteVertexArrays, layout);
            _layouts.Remove(mesh);
        }
    }
}
