using System.Runtime.CompilerServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The corners of a mesh's triangles, and the bounds of every few of them in the order they are numbered, to find the few
/// that a small part of the picture can show. Models are built a part at a time, so triangles numbered together lie
/// together. Only the meshes that hide the subject are looked at, so few are kept.
/// </summary>
internal sealed class TrianglePatches
{
    /// <summary>Triangles to a patch: enough that a house has a few dozen of them to look at.</summary>
    public const int Size = 8;

    private static readonly ConditionalWeakTable<Mesh, TrianglePatches> Known = new();

    private readonly Bounds[] _bounds;
    private readonly Vector3[] _corners;
    private readonly int _triangles;

    private TrianglePatches(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        _triangles = mesh.TriangleCount;
        _corners = new Vector3[_triangles * 3];
        for (var corner = 0; corner < _corners.Length; corner++)
            _corners[corner] = vertices[indices[corner]].Position;
        _bounds = new Bounds[(_triangles + Size - 1) / Size];
        for (var patch = 0; patch < _bounds.Length; patch++)
        {
            var bounds = Bounds.Empty;
            for (var corner = patch * Size * 3; corner < Math.Min(_triangles, (patch + 1) * Size) * 3; corner++)
                bounds = bounds.Including(_corners[corner]);
            _bounds[patch] = bounds;
        }
    }

    /// <summary>Those of a mesh, worked out the first time they are asked for and kept for as long as the mesh is.</summary>
    public static TrianglePatches Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new TrianglePatches(mesh));

    /// <summary>
    /// Adds, as runs of triangles in the order they are numbered, every patch that may lie in the hole when the mesh stands
    /// where <paramref name="world"/> puts it. Says how many triangles the runs hold.
    /// </summary>
    public int FindIn(in Hole hole, in Matrix4x4 world, List<TriangleRun> runs)
    {
        var (found, from) = (0, runs.Count);
        for (var patch = 0; patch < _bounds.Length; patch++)
        {
            if (!hole.Reaches(_bounds[patch].Transformed(world)))
                continue;
            var (first, end) = (patch * Size, Math.Min(_triangles, (patch + 1) * Size));
            found += end - first;
            // A patch between two that reach is drawn with them: a draw of its own costs more than its few triangles.
            if (runs.Count > from && runs[^1] is var last && last.First + last.Count >= first - Size)
            {
                found += first - (last.First + last.Count);
                runs[^1] = last with { Count = end - last.First };
                continue;
            }
            runs.Add(new TriangleRun(first, end - first));
        }
        return found;
    }

    /// <summary>
    /// Adds the corners, in the world, of the part of each triangle of the runs that lies in the square prism about the
    /// hole, where the shaders may show it.
    /// </summary>
    public void Outline(in Hole hole, in Matrix4x4 world, ReadOnlySpan<TriangleRun> runs, List<Vector3> outline)
    {
        Span<Vector3> part = stackalloc Vector3[Hole.MostCorners];
        foreach (var (first, count) in runs)
        {
            for (var corner = first * 3; corner < (first + count) * 3; corner += 3)
            {
                var corners = hole.Clip(Vector3.Transform(_corners[corner], world),
                    Vector3.Transform(_corners[corner + 1], world), Vector3.Transform(_corners[corner + 2], world), part);
                for (var i = 0; i < corners; i++)
                    outline.Add(part[i]);
            }
        }
    }
}

/// <summary>Triangles of a mesh that follow one another, numbered as the mesh numbers them.</summary>
internal readonly record struct TriangleRun(int First, int Count);
