/*
 * Checks that a Mesh gives back what was put into it, whichever way it stores its indices and
 * vertices. One theory tries corner counts on both sides of the limit for two-byte indices; the
 * other compares a mesh after Pack with the one it was copied from, using generated meshes that do
 * or do not pack.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Graphics;

namespace Zorvane.Engine.Tests.Graphics;

public class MeshTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(65_535, true)]
    [InlineData(65_536, false)]
    [InlineData(70_000, false)]
    public void Corner_numbers_take_two_bytes_only_while_every_corner_fits_and_read_back_as_given(int corners, bool isNarrow)
    {
        // Includes the highest corner number, where a store too narrow would show. With 65,536
        // corners that number is 65,535, which would still fit two bytes, yet wide storage is
        // expected from there on.
        int[] indices = [0, corners - 1, corners / 2, corners - 1, 1, corners - 2];
        var mesh = new Mesh(new Vertex[corners], indices);

        Assert.Equal(isNarrow, mesh.Indices.IsNarrow);
        Assert.Equal(indices.Length, isNarrow ? mesh.Indices.Narrow.Length : mesh.Indices.Wide.Length);
        Assert.Equal(indices, mesh.Indices.ToArray());
        Assert.Equal(indices, Enumerable.Range(0, mesh.Indices.Length).Select(i => mesh.Indices[i]));
        Assert.Equal(2, mesh.TriangleCount);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void Packed_corners_read_back_exactly_as_built(int cornersPerLook, bool isPacked)
    {
        var built = cornersPerLook == 0 ? Town() : Speckled(cornersPerLook == 1 ? 30 : 70_000, cornersPerLook);
        // Packs a separate mesh made from the same data, so that the built one stays as the
        // reference.
        var mesh = new Mesh([.. built.Vertices], built.Indices.ToArray()).Pack();

        Assert.Equal(isPacked, mesh.IsPacked);
        Assert.Equal(built.VertexCount, mesh.VertexCount);
        Assert.True(built.Vertices.SequenceEqual(mesh.Vertices));
        // One place longer than needed, to show that a larger target is accepted; only the filled
        // part is compared.
        var copied = new Vertex[mesh.VertexCount + 1];
        mesh.CopyVertices(copied);
        Assert.True(built.Vertices.SequenceEqual(copied.AsSpan(0, mesh.VertexCount)));
        Assert.Equal((built.Bounds, built.IsTranslucent), (mesh.Bounds, mesh.IsTranslucent));
    }

    /// <summary>Turned houses of many colours, with lamps that glow and are see-through.</summary>
    private static Mesh Town()
    {
        var kit = new MeshBuilder();
        for (var house = 0; house < 40; house++)
        {
            using (kit.At(new Vector3(house * 3, 0, 0), yaw: house * 37))
                kit.Block(Vector3.Zero, new Vector3(2, 3 + house % 4, 2), new Color(200, (byte)(house * 5), 40));
            using (kit.Glowing(0.5f))
                kit.Sphere(new Vector3(house * 3, 5, 0), 0.3f, new Color(255, 240, 180, 200));
        }
        return kit.Build();
    }

    /// <summary>Corners in runs of the given length, each run of a colour of its own.</summary>
    private static Mesh Speckled(int looks, int run)
    {
        var vertices = new Vertex[looks * run];
        for (var i = 0; i < vertices.Length; i++)
        {
            var look = i / run;
            // Spreads the run's number over three colour bytes so that no two runs share a colour:
            // run 300 becomes 44, 1, 0.
            vertices[i] = new Vertex { Position = new Vector3(i, 0, i % 7), Color = new Color((byte)look, (byte)(look >> 8), (byte)(look >> 16)) };
        }
        return new Mesh(vertices, [0, 1, 2]);
    }
}
