/*
 * Checks PictureLight.HoleBox, which gives the pixel rectangle where the hole around the subject
 * can show the given bounds. The tests compare it with a pointwise reckoning: Grid fills a house
 * with points, IsCut tells which lie in the hole, and the lens projects those to pixels. Light
 * sets up the camera that the tests share.
 */
using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

public sealed class HoleBoxTests : IDisposable
{
    private static readonly Vector2 Size = new(1280, 720);
    private static readonly Vector3 Feet = new(3, 0, 5);

    /// <summary>
    /// The camera is spawned into static engine state, which has to be cleared before the next
    /// test.
    /// </summary>
    public void Dispose() => Runtime.Reset();

    [Fact]
    public void The_box_holds_every_pixel_that_the_hole_shows_of_a_house_before_the_subject_and_not_much_more()
    {
        var light = Light(out var lens);
        var house = new Bounds(Feet + new Vector3(-5, 0, -9), Feet + new Vector3(4, 9, -3));

        var box = light.HoleBox([house]);

        Assert.True(box is { Width: > 0, Height: > 0 }, $"{box}");
        var (x, y, width, height) = box.Value;
        Assert.True(width * height < Size.X * Size.Y / 2, $"{box} is most of the picture.");
        var seen = 0;
        foreach (var point in Grid(house))
        {
            if (!IsCut(point, lens) || !lens.Project(point, out var place))
                continue;
            // The projected place runs from 0 to 1 with Y upwards, while pixels count down from
            // the top: a Y of 0.25 becomes 0.75 * 720 = 540.
            var pixel = new Vector2(place.X * Size.X, (1 - place.Y) * Size.Y);
            if (pixel.X is < 0 or >= 1280 || pixel.Y is < 0 or >= 720)
                continue;
            seen++;
            Assert.True(pixel.X >= x && pixel.X <= x + width && pixel.Y >= y && pixel.Y <= y + height, $"{pixel} is out of {box}.");
        }
        // Without this, a hole that missed the house would pass, since no point would be compared.
        Assert.True(seen > 500, $"Only {seen} points of the house fall in the hole.");
    }

    [Fact]
    public void What_lies_low_behind_the_subject_shows_nothing_and_what_reaches_past_the_eye_leaves_the_whole_picture()
    {
        var light = Light(out var lens);
        var behind = new Bounds(Feet + new Vector3(-4, 0, 1), Feet + new Vector3(4, 1, 6));
        var overhead = new Bounds(lens.Position - new Vector3(2), lens.Position + new Vector3(2));

        // Two results must be kept apart: an empty box means that nothing shows, null that no box
        // can be given and the whole picture counts.
        Assert.Equal((0, 0, 0, 0), light.HoleBox([behind]));
        Assert.Null(light.HoleBox([behind, overhead]));
        Assert.Null((light with { Shot = light.Shot with { Subject = null } }).HoleBox([behind]));
    }

    /// <summary>The match camera: high above and behind the subject, looking down at it.</summary>
    private static PictureLight Light(out Lens lens)
    {
        Input.ViewportSize = Size;
        var camera = Scenes.SpawnBehaviour(new Camera());
        camera.Entity.Position = Feet + new Vector3(0, 17, -13);
        camera.Entity.LookAt(Feet);
        lens = camera.Lens;
        return new PictureLight(new Shot(lens, Atmosphere.Afternoon, Size, Feet), Matrix4x4.Identity, 0.1f, 0);
    }

    /// <summary>As the shaders cut the hole.</summary>
    private static bool IsCut(Vector3 point, in Lens lens)
    {
        // The offset from the subject is split into two parts across the line of sight, measured
        // in hole radii, and one along it. A point is cut if it lies within one radius and more
        // than 0.8 / 0.9, about 0.89 units, nearer to the viewer than the subject. The camera must
        // not stand straight above the subject, or across would have no direction.
        var subject = Feet + Vector3.UnitY * PictureLight.SubjectHeight;
        var toViewer = Vector3.Normalize(lens.Position - subject);
        var across = Vector3.Normalize(new Vector3(-toViewer.Z, 0, toViewer.X));
        var offset = point - subject;
        var cut = new Vector2(Vector3.Dot(offset, across), Vector3.Dot(offset, Vector3.Cross(across, toViewer)))
            / PictureLight.HoleRadius;
        return Math.Min((1 - cut.LengthSquared()) * 2.2f, Vector3.Dot(offset, toViewer) * 0.9f - 0.8f) > 0;
    }

    private static IEnumerable<Vector3> Grid(Bounds bounds)
    {
        // Both ends are included, so this yields 41 * 41 * 41 = 68,921 points, inside the box as
        // well as on its faces.
        const int steps = 40;
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; j <= steps; j++)
            {
                for (var k = 0; k <= steps; k++)
                    yield return bounds.Min + bounds.Size * new Vector3(i, j, k) / steps;
            }
        }
    }
}
