using System.Runtime.CompilerServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>Uploads things on first use, and frees each copy once the game has let go of its source.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> _uploaded = [];
    private int _collections;

    public TCopy this[TSource source]
    {
        get
        {
            if (_copies.TryGetValue(source, out var copy))
                return copy;
            _copies.Add(source, copy = upload(source));
            _uploaded.Add((new WeakReference<TSource>(source), copy));
            return copy;
        }
    }

    public void FreeUnused()
    {
        if (_collections == GC.CollectionCount(1))
            return;
        _collections = GC.CollectionCount(1);
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            if (_uploaded[i].Source.TryGetTarget(out _))
                continue;
            _uploaded[i].Copy.Dispose();
            _uploaded.RemoveAt(i);
        }
    }
}
