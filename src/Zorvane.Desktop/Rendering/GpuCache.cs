using System.Runtime.CompilerServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Uploads things on first use, and frees each copy once the game has let go of its source, or once it has not been used for
/// a while: software OpenGL keeps every copy in the process's own memory, and a match would otherwise come to hold one of each
/// part of the city that the camera ever passed. Uploading again costs no more than the first time.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, double idleSeconds = double.PositiveInfinity)
    where TSource : class
    where TCopy : class, IDisposable
{
    /// <summary>How often, in seconds of the game's time, the copies are looked over for idle ones.</summary>
    private const double Rounds = 1;

    private readonly ConditionalWeakTable<TSource, Entry> _copies = [];
    private readonly List<(WeakReference<TSource> Source, Entry Entry)> _uploaded = [];
    private int _collections;
    private double _lookedOver;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_copies.TryGetValue(source, out var entry))
            {
                _copies.Add(source, entry = new Entry(upload(source)));
                _uploaded.Add((new WeakReference<TSource>(source), entry));
            }
            entry.UsedAt = Time.RealElapsed;
            return entry.Copy;
        }
    }

    /// <summary>Returns whether it freed any.</summary>
    public bool FreeUnused()
    {
        var now = Time.RealElapsed;
        var isRound = idleSeconds < double.PositiveInfinity && Math.Abs(now - _lookedOver) >= Rounds;
        if (_collections == GC.CollectionCount(1) && !isRound)
            return false;
        _collections = GC.CollectionCount(1);
        if (isRound)
            _lookedOver = now;
        var count = _uploaded.Count;
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            var (reference, entry) = _uploaded[i];
            var isAlive = reference.TryGetTarget(out var source);
            if (isAlive && !(now - entry.UsedAt > idleSeconds))
                continue;
            if (isAlive)
                _copies.Remove(source!);
            entry.Copy.Dispose();
            _uploaded.RemoveAt(i);
        }
        return _uploaded.Count < count;
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public double UsedAt { get; set; }
    }
}
