using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// A thread with an OpenGL context of its own, sharing the window's buffers, textures and programs, that draws part of a
/// picture's solid meshes into a colour and a depth texture the size of the picture. Software OpenGL places corners on the
/// thread that submits them, so two submitting threads place twice as many.
/// </summary>
internal sealed unsafe class DrawingThread : IDisposable
{
    private const int TrianglesPerFlush = 15000;
    private const ulong LongestWait = 10_000_000_000;

    private readonly Glx.SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0), _done = new(0);
    private readonly MeshShaders _shaders = new();
    private readonly Dictionary<GpuMesh, uint> _layouts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(MeshDraw Draw, Range Joints)> _draws = [];
    private readonly List<Matrix4x4> _poses = [];
    private readonly List<(int X, int Y, int Width, int Height)> _areas = [];
    private PictureLight _light;
    private (int Width, int Height) _size;
    private (int Width, int Height) _madeSize;
    private uint _framebuffer, _colors, _depths;
    private ulong _preparedShaders;
    private nint _fence;
    private Task _task;
    private bool _isStarted;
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

    /// <summary>Null where the window's context cannot be shared. Call it on the window's thread.</summary>
    public static DrawingThread? TryStart()
    {
        if (Glx.ShareCurrent() is not { } context)
            return null;
        var thread = new DrawingThread(context);
        if (thread._isCurrent)
            return thread;
        thread.Dispose();
        return null;
    }

    /// <summary>Hands it a mesh, with the pixels that the mesh may cover, from the bottom left.</summary>
    public void Add(in MeshDraw draw, ReadOnlySpan<Matrix4x4> pose, (int X, int Y, int Width, int Height) area)
    {
        _areas.Add(area);
        var first = _poses.Count;
        _poses.AddRange(pose);
        _draws.Add((draw, first.._poses.Count));
        Triangles += draw.Triangles;
    }

    /// <summary>Starts drawing what it has been handed, into a picture of the given size.</summary>
    public void Start(in PictureLight light, (int Width, int Height) size)
    {
        (_light, _size, _isStarted, _task) = (light, size, true, Task.Draw);
        _asked.Release();
    }

    /// <summary>Waits until its picture is complete, and lays it over the bound framebuffer, nearer pixels only.</summary>
    public void LayOver(PictureCover cover)
    {
        var isDrawn = Finish() && _fence != 0;
        if (!isDrawn)
        {
            _areas.Clear();
            return;
        }
        // The window's context goes on only once the thread's drawing is complete.
        Gl.ClientWaitSync(_fence, Gl.SyncFlushCommands, LongestWait);
        Gl.DeleteSync(_fence);
        _fence = 0;
        Gl.Disable(Gl.Culling);
        Gl.BindTexture(Gl.Texture2D, _colors);
        Gl.ActiveTexture(Gl.Texture0 + 2);
        Gl.BindTexture(Gl.Texture2D, _depths);
        Gl.ActiveTexture(Gl.Texture0);
        // Only over the meshes' own pixels, which in a crowd are far fewer than all the picture's.
        cover.Draw(_areas, _size);
        _areas.Clear();
        Gl.Enable(Gl.Culling);
    }

    /// <summary>Lets go of its textures and mesh layouts, which only the scene being drawn needs.</summary>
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

    private bool Finish()
    {
        var wasStarted = _isStarted;
        _done.Wait();
        (_isStarted, Triangles) = (false, 0);
        _draws.Clear();
        _poses.Clear();
        if (_failure is { } failure)
            throw new InvalidOperationException("A drawing thread failed.", failure);
        return wasStarted;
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
        {
            Draw();
            return;
        }
        FreeTextures();
        if (task == Task.End)
            _shaders.Dispose();
    }

    private void Draw()
    {
        MakeTextures();
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _size.Width, _size.Height);
        // A whole clear is quick, where one of part of the picture would be drawn pixel by pixel.
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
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
            Gl.Flush();
        }
        Gl.BindVertexArray(0);
        _fence = Gl.FenceSync(Gl.SyncGpuCommandsComplete, 0);
        Gl.Flush();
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

    private void MakeTextures()
    {
        if (_framebuffer != 0 && _size == _madeSize)
            return;
        FreeTextures();
        _madeSize = _size;
        _colors = Gl.MakeTexture(_size.Width, _size.Height, Gl.Nearest);
        _depths = Gl.Make(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, _depths);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth24, _size.Width, _size.Height, 0, Gl.Depth, Gl.UnsignedInt, 0);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Nearest);
        Gl.BindTexture(Gl.Texture2D, 0);
        _framebuffer = Gl.Make(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _colors, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _depths, 0);
    }

    private void FreeTextures()
    {
        if (_framebuffer == 0)
            return;
        // Software OpenGL can keep a deleted framebuffer's pictures for good, so it is emptied before it goes.
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, 0, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, 0, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteTextures, _colors);
        Gl.Free(Gl.DeleteTextures, _depths);
        (_framebuffer, _colors, _depths, _madeSize) = (0, 0, 0, default);
        Gl.Finish();
    }
}
