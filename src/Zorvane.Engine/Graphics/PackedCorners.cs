using System.Runtime.InteropServices;

namespace Zorvane.Engine.Graphics;

/// <summary>
/// A mesh's corners in less room: each corner's place, and a number into the ways its corners are turned, coloured and lit,
/// which flat-shaded scenery repeats from corner to corner of a face and from face to face.
/// </summary>
internal sealed class PackedCorners
{
    /// <summary>Where a corner's look begins: all that follows its place.</summary>
    private const int Look = 12;

    private readonly Vector3[] _places;
    private readonly ushort[] _kinds;
    private readonly (ulong, ulong)[] _looks;

    private PackedCorners(Vector3[] places, ushort[] kinds, (ulong, ulong)[] looks) =>
        (_places, _kinds, _looks) = (places, kinds, looks);

    public int Count => _places.Length;

    /// <summary>Null when the corners have more looks than a two-byte number tells apart, or when packing would save little.</summary>
    public static PackedCorners? Pack(ReadOnlySpan<Vertex> vertices)
    {
        var places = new Vector3[vertices.Length];
        var kinds = new ushort[vertices.Length];
        var numbers = new Dictionary<(ulong, ulong), ushort>();
        var looks = new List<(ulong, ulong)>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var look = MemoryMarshal.Read<(ulong, ulong)>(MemoryMarshal.AsBytes(vertices.Slice(i, 1))[Look..]);
            if (!numbers.TryGetValue(look, out var number))
            {
                if (looks.Count > ushort.MaxValue)
                    return null;
                numbers[look] = number = (ushort)looks.Count;
                looks.Add(look);
            }
            (places[i], kinds[i]) = (vertices[i].Position, number);
        }
        return looks.Count * 2 < vertices.Length ? new PackedCorners(places, kinds, [.. looks]) : null;
    }

    public void CopyTo(Span<Vertex> into)
    {
        var bytes = MemoryMarshal.AsBytes(into);
        for (var i = 0; i < _places.Length; i++)
        {
            into[i].Position = _places[i];
            MemoryMarshal.Write(bytes.Slice(i * Vertex.Size + Look), in _looks[_kinds[i]]);
        }
    }
}
