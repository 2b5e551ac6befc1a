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
        int[] indices = [0, corners - 1, corners / 2, corners - 1, 1, corners - 2];
        var mesh = new Mesh(new Vertex[corners], indices);

        Assert.Equal(isNarrow, mesh.Indices.IsNarrow);
        Assert.Equal(indices.Length, isNarrow ? mesh.Indices.Narrow.Length : mesh.Indices.Wide.Length);
        Assert.Equal(indices, mesh.Indices.ToArray());
        Assert.Equal(indices, Enumerable.Range(0, mesh.Indices.Length).Select(i => mesh.Indices[i]));
        Assert.Equal(2, mesh.TriangleCount);
    }
}
