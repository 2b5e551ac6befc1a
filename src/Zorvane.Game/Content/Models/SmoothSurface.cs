/*
 * Gathers triangles into an indexed mesh with smooth shading. Add passes each corner to AddCorner,
 * which sums face normals by snapped position and reuses a vertex when colour and joint match as
 * well. Build turns the sums into final normals, so it belongs after the last Add.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>Triangles that share their corners, and their shading, wherever they meet.</summary>
internal sealed class SmoothSurface
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<(Vector3, Color, byte), int> _shared = [];
    private readonly Dictionary<Vector3, Vector3> _normals = [];

    public void Add(Vertex a, Vertex b, Vertex c)
    {
        var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        // Normalising the zero cross product of a collapsed triangle would give NaN and spoil the
        // sums of its neighbours.
        if (area.LengthSquared() < 1e-15f)
            return;
        var normal = Vector3.Normalize(area);
        AddCorner(a, b.Position, c.Position, normal);
        AddCorner(b, c.Position, a.Position, normal);
        AddCorner(c, a.Position, b.Position, normal);
    }

    /// <param name="lift">How far to move every corner along its normal.</param>
    public Mesh Build(float lift = 0) => new([.. _vertices.Select(vertex =>
    {
        var sum = _normals[Snap(vertex.Position)];
        // Faces set back to back can cancel out, and up then stands in.
        var normal = sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : Vector3.UnitY;
        return vertex with { Normal = normal, Position = vertex.Position + normal * lift };
    })], [.. _indices]);

    /// <summary>Adding zero turns -0 into 0.</summary>
    private static Vector3 Snap(Vector3 position) => Vector3.Round(position * 4096) + Vector3.Zero;

    private void AddCorner(Vertex corner, Vector3 next, Vector3 previous, Vector3 normal)
    {
        var spot = Snap(corner.Position);
        var cosine = Vector3.Dot(Vector3.Normalize(next - corner.Position), Vector3.Normalize(previous - corner.Position));
        // Weighting by the corner's angle makes two 45 degree corners count as much as one of 90,
        // however a face is cut. The clamp stops rounding from driving Acos to NaN.
        _normals[spot] = _normals.GetValueOrDefault(spot) + normal * MathF.Acos(Math.Clamp(cosine, -1, 1));
        if (_shared.TryAdd((spot, corner.Color, corner.Joint), _vertices.Count))
            _vertices.Add(corner);
        _indices.Add(_shared[(spot, corner.Color, corner.Joint)]);
    }
}
