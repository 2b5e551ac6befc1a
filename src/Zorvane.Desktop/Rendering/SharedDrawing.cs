namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Shares out a picture's solid meshes between this thread and drawing threads, which draw into the same back buffer and
/// depth, so that what stands in front hides what is behind whichever thread drew it. It pays only for a crowd: with few
/// triangles, waking the threads costs more than it saves.
/// </summary>
internal sealed unsafe class SharedDrawing : IDisposable
{
    /// <summary>Below this many triangles to share, everything is drawn here.</summary>
    private const int FewestShared = 20_000;

    private int _count;
    private readonly List<DrawingThread> _threads = [];
    private readonly int[] _loads;
    private bool _isUnavailable;
    private bool _isSharing;
    private bool _isStarted;

    public SharedDrawing(int threads)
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
        Discard();
        if (_count == 0 || _isUnavailable || shareable < FewestShared)
            return false;
        while (_threads.Count < _count)
        {
            if (DrawingThread.TryStart() is not { } thread)
            {
                (_count, _isUnavailable) = (_threads.Count, _threads.Count == 0);
                if (_isUnavailable)
                    Log.Info("Drawing the world on one thread: OpenGL made no second context that draws in turn with it");
                break;
            }
            _threads.Add(thread);
        }
        if (_threads.Count == 0)
            return false;
        Array.Clear(_loads);
        _loads[0] = staying;
        for (var i = _threads.Count + 1; i < _loads.Length; i++)
            _loads[i] = int.MaxValue;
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

    /// <summary>Hands a mesh to the drawing thread of a lane above 0. The mesh and its texture must be uploaded already.</summary>
    public void Add(int lane, in MeshDraw draw, ReadOnlySpan<Matrix4x4> pose) => _threads[lane - 1].Add(draw, pose);

    /// <summary>
    /// Sets the drawing threads going, once everything has been handed out, and says how many have work. Whatever this
    /// thread has drawn so far, the clear above all, is handed over first, so that it is filled before theirs.
    /// </summary>
    public int Start(in PictureLight light)
    {
        if (!_isSharing)
            return 0;
        _isStarted = true;
        Gl.Flush();
        var (size, started) = (((int)light.Shot.Size.X, (int)light.Shot.Size.Y), 0);
        foreach (var thread in _threads)
        {
            if (thread.Triangles == 0)
                continue;
            if (started++ == 0)
            {
                ContextTurns.Begin();
                ContextTurns.Enter();
            }
            thread.Start(light, size);
        }
        return started;
    }

    /// <summary>
    /// Waits until the threads have handed over all their drawing, so that what this thread draws next is filled after it.
    /// What was handed out and never started is taken back.
    /// </summary>
    public void Join()
    {
        if (!_isStarted)
        {
            Discard();
            return;
        }
        (_isSharing, _isStarted) = (false, false);
        try
        {
            foreach (var thread in _threads)
            {
                if (thread.Triangles > 0)
                    thread.Join();
            }
        }
        finally
        {
            ContextTurns.End();
        }
    }

    /// <summary>Takes back what was handed out for a picture that is not going to be drawn after all.</summary>
    public void Discard()
    {
        if (!_isSharing || _isStarted)
            return;
        _isSharing = false;
        foreach (var thread in _threads)
            thread.Discard();
    }

    /// <summary>Lets go of the layouts that only a scene being drawn needs.</summary>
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
}
