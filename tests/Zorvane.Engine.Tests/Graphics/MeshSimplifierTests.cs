using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Graphics;

namespace Zorvane.Engine.Tests.Graphics;

public class MeshSimplifierTests
{
    private const int Cells = 12;
    private static readonly Color Red = new(200, 40, 40), Blue = new(40, 60, 200);

    /// <summary>
    /// A flat square of cells, one unit wide, facing up. A cell's two triangles take its colour; a corner on a colour's border
    /// is one corner for each colour, as the modelling kit makes them.
    /// </summary>
    private static Mesh Grid(Func<int, int, Color> paint, Func<int, int, byte> joint)
    {
        var (vertices, indices, made) = (new List<Vertex>(), new List<int>(), new Dictionary<(int, int, Color), int>());
        int Corner(int column, int row, Color color)
        {
            if (!made.TryGetValue((column, row, color), out var index))
            {
                made[(column, row, color)] = index = vertices.Count;
                vertices.Add(new Vertex { Position = new(column / (float)Cells, 0, row / (float)Cells), Normal = Vector3.UnitY,
                    Color = color, Joint = joint(column, row) });
            }
            return index;
        }
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                var color = paint(column, row);
                int a = Corner(column, row, color), b = Corner(column + 1, row, color),
                    c = Corner(column + 1, row + 1, color), d = Corner(column, row + 1, color);
                indices.AddRange([a, d, c, a, c, b]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private static Vector3 Corner(Mesh mesh, int triangle, int k) => mesh.Vertices[mesh.Indices[triangle * 3 + k]].Position;

    private static Vector3 Facing(Mesh mesh, int triangle) => Vector3.Cross(
        Corner(mesh, triangle, 1) - Corner(mesh, triangle, 0), Corner(mesh, triangle, 2) - Corner(mesh, triangle, 0));

    [Fact]
    public void A_corner_stays_within_the_part_that_its_joint_moves()
    {
        // The triangles between the two halves span both joints, so only a join across them could carry a corner over.
        var mesh = Grid((_, _) => Red, (column, _) => (byte)(column < Cells / 2 ? 0 : 1));

        var simplified = MeshSimplifier.Simplify(mesh, triangles: 0, error: 1).Mesh;

        Assert.True(simplified.TriangleCount < mesh.TriangleCount / 8, $"{simplified.TriangleCount} triangles.");
        foreach (var vertex in simplified.Vertices)
        {
            var column = vertex.Position.X * Cells;
            Assert.True(vertex.Joint == 0 ? column < Cells / 2 - 0.99f : column > Cells / 2 - 0.01f, $"{vertex.Joint} at {column}");
        }
    }

    [Fact]
    public void A_border_between_colours_stays_where_it_was_while_the_flat_either_side_is_thinned()
    {
        // A third of the square is red, its border running down a row of cells.
        var mesh = Grid((column, _) => column < Cells / 3 ? Red : Blue, (_, _) => 0);

        var simplified = MeshSimplifier.Simplify(mesh, triangles: 0, error: 0.01f).Mesh;

        Assert.True(simplified.TriangleCount <= 8, $"{simplified.TriangleCount} triangles.");
        var red = Enumerable.Range(0, simplified.TriangleCount)
            .Where(triangle => simplified.Vertices[simplified.Indices[triangle * 3]].Color == Red).ToList();
        Assert.Equal(1 / 3f, red.Sum(triangle => Facing(simplified, triangle).Length() / 2), 3);
        Assert.All(red, triangle => Assert.InRange(Corner(simplified, triangle, 0).X, 0, 1 / 3f + 1e-4f));
    }

    public static TheoryData<string, int, float, int> Stops => new()
    {
        // Rounded enough to be thinned down to the count asked for.
        { "sphere", 40, 1, 40 },
        // A box has nothing to lose that would not move a corner.
        { "box", 0, 0.01f, 12 },
        // Nor a plank that may move a long way: its edges are creases, which keep their corners and so its thickness.
        { "plank", 0, 1, 12 },
        // Flat, so that only the turn of a triangle could stop a join: no part is worn to fewer than eight.
        { "square", 0, 1, 8 },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void It_stops_at_the_count_or_the_error_and_leaves_no_triangle_turned_over_or_hole_made(
        string shape, int triangles, float error, int expected)
    {
        var mesh = shape switch
        {
            "sphere" => new MeshBuilder().Sphere(Vector3.Zero, 1, Red, sides: 24, rings: 12).Build(),
            "box" => new MeshBuilder().Box(Vector3.Zero, Vector3.One, Red).Build(),
            "plank" => new MeshBuilder().Box(Vector3.Zero, new(1, 0.02f, 1), Red).Build(),
            _ => Grid((_, _) => Red, (_, _) => 0),
        };

        var (simplified, sources) = MeshSimplifier.Simplify(mesh, triangles, error);

        Assert.Equal(expected, simplified.TriangleCount);
        for (var triangle = 0; triangle < simplified.TriangleCount; triangle++)
        {
            var (now, before) = (Vector3.Normalize(Facing(simplified, triangle)), Vector3.Normalize(Facing(mesh, sources[triangle])));
            Assert.True(Vector3.Dot(now, before) > 0, $"{shape}: triangle {triangle} turned over.");
        }
        if (shape == "square")
            return;
        // Still closed: every edge has a triangle on each side.
        var edges = Enumerable.Range(0, simplified.TriangleCount * 3).Select(corner =>
        {
            var (triangle, k) = Math.DivRem(corner, 3);
            return (Corner(simplified, triangle, k), Corner(simplified, triangle, (k + 1) % 3));
        }).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }

    [Fact]
    public void A_thin_part_keeps_its_length_when_all_else_is_worn_away()
    {
        var kit = new MeshBuilder().Sphere(Vector3.Zero, 1, Red, sides: 16, rings: 8)
            .Limb(new Vector3(1.2f, 0, 0), new Vector3(2.2f, 0, 0), 0.02f, Blue, sides: 6);
        var mesh = kit.Build();

        var simplified = MeshSimplifier.Simplify(mesh, triangles: 0, error: 10).Mesh;

        var limb = simplified.Vertices.ToArray().Where(vertex => vertex.Color == Blue).Select(vertex => vertex.Position.X).ToList();
        Assert.True(limb.Count > 0 && limb.Max() - limb.Min() > 0.95f, $"The limb spans {limb.Max() - limb.Min()}.");
        Assert.True(simplified.TriangleCount < mesh.TriangleCount / 4, $"{simplified.TriangleCount} triangles.");
    }
}
