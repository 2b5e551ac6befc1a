/*
 * Checks two pieces of geometry without opening a window: the rectangles that PictureCover joins
 * out of a list of areas, and the box that SceneLayers puts round a posed mesh. The first test
 * counts how often each pixel of a 1280 by 720 picture is covered and holds the counts against the
 * areas. The second moves every vertex by its joint's matrix and compares the bounds of the result
 * with the box.
 */
using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

/// <summary>Where a drawing thread's picture is laid over the window's: every pixel its meshes cover, and each once.</summary>
public sealed class LayingOverTests
{
    private const int Width = 1280, Height = 720;

    public static TheoryData<string, (int X, int Y, int Width, int Height)[]> Crowds => new()
    {
        { "one inside a cell", [(3, 5, 4, 4)] },
        { "the same twice", [(100, 40, 90, 200), (100, 40, 90, 200)] },
        { "a crowd overlapping", [(500, 200, 120, 260), (560, 230, 100, 240), (610, 180, 140, 200), (700, 400, 50, 50)] },
        { "an L and a notch", [(0, 0, 300, 33), (0, 0, 17, 400), (250, 15, 1, 300), (40, 380, 9, 9)] },
        { "at the top right, and empty", [(1270, 700, 10, 20), (1279, 0, 1, 720), (600, 300, 0, 40), (0, 0, 0, 0)] },
        { "all of it", [(0, 0, Width, Height), (400, 300, 20, 20)] },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void The_joined_rectangles_cover_every_area_once_and_stay_in_the_picture(
        string crowd, (int X, int Y, int Width, int Height)[] areas)
    {
        var cover = new PictureCover();
        cover.Join([.. areas], (Width, Height));

        // One counter for each pixel, row after row: (3, 5) is at 5 * 1280 + 3 = 6403.
        var times = new int[Width * Height];
        foreach (var (x, y, width, height) in cover.Joined)
        {
            // Has to come before the counting, since a column past the right edge would be counted
            // at the start of the next row instead of failing.
            Assert.True(x >= 0 && y >= 0 && width > 0 && height > 0 && x + width <= Width && y + height <= Height, crowd);
            for (var row = y; row < y + height; row++)
                for (var column = x; column < x + width; column++)
                    times[row * Width + column]++;
        }
        Assert.True(times.All(time => time <= 1), $"{crowd}: a pixel is laid over twice");
        foreach (var (x, y, width, height) in areas)
        {
            for (var row = y; row < y + height; row++)
                for (var column = x; column < x + width; column++)
                    Assert.True(times[row * Width + column] == 1, $"{crowd}: ({column}, {row}) is left out");
        }
        // No pixel is laid over that is farther than a cell from every area.
        var reach = PictureCover.Cell;
        // Remainder and quotient turn the index back into column and row. For the area (3, 5, 4,
        // 4) the columns allowed run from 3 - reach to 6 + reach.
        Assert.True(times.Select((time, i) => (time, i)).Where(pixel => pixel.time > 0).All(pixel => areas.Any(area =>
            pixel.i % Width >= area.X - reach && pixel.i % Width < area.X + area.Width + reach
            && pixel.i / Width >= area.Y - reach && pixel.i / Width < area.Y + area.Height + reach)), crowd);
    }

    [Fact]
    public void A_posed_figure_is_boxed_by_each_joint_round_its_own_corners()
    {
        var kit = new MeshBuilder();
        for (var joint = 0; joint < 3; joint++)
        {
            // Set before the box is added, so that the corners carry this joint; the loop over the
            // vertices below picks its matrix by it.
            kit.Joint = joint;
            kit.Box(new Vector3(0, 0.5f + joint, 0), new Vector3(0.4f, 1, 0.3f + joint * 0.1f), Color.White);
        }
        var mesh = kit.Build();
        // The arm swings far off to the side, and the last joint is hidden.
        Matrix4x4[] pose = [Matrix4x4.CreateTranslation(5, 0, 0),
            Matrix4x4.CreateRotationZ(1.2f) * Matrix4x4.CreateTranslation(9, 1, 2), default];

        var posed = SceneLayers.Posed(mesh, Matrix4x4.Identity, pose);

        var moved = Bounds.Empty;
        foreach (var vertex in mesh.Vertices)
        {
            // The last joint's matrix is all zeros and would put its corners at the origin. The
            // nearest visible corner is at about x = 4.8, so a box that took them in would fail
            // the size check.
            if (vertex.Joint < 2)
                moved = moved.Including(Vector3.Transform(vertex.Position, pose[vertex.Joint]));
        }
        Assert.True(posed.Including(moved) == posed, "A corner lies outside the box.");
        Assert.True((posed.Size - moved.Size).Length() < 0.5f, $"The box {posed.Size} is much larger than {moved.Size}.");
        Assert.Equal(mesh.Bounds.Transformed(pose[0]), SceneLayers.Posed(mesh, pose[0], []));
    }
}
