namespace Zorvane.Engine.Graphics;

/// <summary>
/// A mesh's corner numbers, three for each triangle. A mesh of fewer than 65,536 corners keeps them in two bytes each, and so
/// does its copy on the graphics card; only larger ones need four.
/// </summary>
public readonly struct MeshIndices
{
    private readonly ushort[]? _narrow;
    private readonly int[]? _wide;

    internal MeshIndices(ReadOnlySpan<int> indices, int vertexCount)
    {
        if (vertexCount > ushort.MaxValue)
        {
            _wide = indices.ToArray();
            return;
        }
        _narrow = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            _narrow[i] = (ushort)indices[i];
    }

    public int Length => _narrow?.Length ?? _wide?.Length ?? 0;

    public int this[int index] => _narrow is { } narrow ? narrow[index] : _wide![index];

    /// <summary>Whether they are kept in two bytes each, in <see cref="Narrow"/>; otherwise they are in <see cref="Wide"/>.</summary>
    public bool IsNarrow => _narrow is not null;

    public ReadOnlySpan<ushort> Narrow => _narrow;
    public ReadOnlySpan<int> Wide => _wide;

    public int[] ToArray()
    {
        if (_wide is not null)
            return [.. _wide];
        var indices = new int[Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = _narrow![i];
        return indices;
    }
}
