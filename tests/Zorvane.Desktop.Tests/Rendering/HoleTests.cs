/*
 * Checks which triangles of a mesh the hole around the subject can show, and the screen box drawn
 * from them. TrianglePatches.FindIn collects runs of triangles that may lie in the hole, its
 * Outline turns those runs into points, and PictureLight.HoleBox bounds the points in pixels. The
 * tests hold the results against a slower reckoning that samples points on each triangle with
 * Across and asks IsCut about them. The runs may hold too much, within a limit, but must not miss
 * a triangle that shows.
 */
using System.Runtime.InteropServices;
using Zorvane.Desktop.Rendering;

namespace Zorvane.Desktop.Tests.Rendering;

public sealed class HoleTests : IDisposable
{
    private static readonly Vector2 Size = new(1280, 720);
    private static readonly Vector3 Feet = new(3, 0, 5);
    private static readonly Color Grey = new(160, 160, 160);

    /// <summary>
    /// Light spawns a camera into static engine state, so that state is cleared after each test.
    /// </summary>
    public void Dispose() => Runtime.Reset();

    [Fact]
    public void The_box_holds_every_pixel_that_the_hole_shows_of_a_house_before_the_subject_and_not_much_more()
    {
        var light = Light(out var lens);
        var house = new MeshBuilder().Block(Feet + new Vector3(-0.5f, 0, -6), new Vector3(9, 9, 6), Grey).Build();

        var box = light.HoleBox(CollectionsMarshal.AsSpan(Outline(light, house, Matrix4x4.Identity)));

        Assert.True(box is { Width: > 0, Height: > 0 }, $"{box}");
        var (x, y, width, height) = box.Value;
        // Half the picture is 460,800 pixels; a box that simply covered everything would otherwise
        // pass.
        Assert.True(width * height < Size.X * Size.Y / 2, $"{box} is most of the picture.");
        var seen = 0;
        for (var triangle = 0; triangle < house.TriangleCount; triangle++)
        {
            var (a, b, c) = Corners(house, triangle, Matrix4x4.Identity);
            foreach (var point in Across(a, b, c))
            {
                if (!IsCut(point, lens) || !lens.Project(point, out var place))
                    continue;
                var pixel = new Vector2(place.X * Size.X, (1 - place.Y) * Size.Y);
                seen++;
                Assert.True(pixel.X >= x && pixel.X <= x + width && pixel.Y >= y && pixel.Y <= y + height,
                    $"{pixel} is out of {box}.");
            }
        }
        // Guards against a pass in which no sampled point fell in the hole and nothing was
        // compared.
        Assert.True(seen > 20, $"Only {seen} points of the house fall in the hole.");
    }

    [Fact]
    public void What_lies_low_behind_the_subject_shows_nothing_and_what_reaches_past_the_eye_leaves_the_whole_picture()
    {
        var light = Light(out var lens);
        var behind = new MeshBuilder().Block(Feet + new Vector3(0, 0, 3.5f), new Vector3(8, 1, 5), Grey).Build();
        var overhead = new MeshBuilder().Box(lens.Position, new Vector3(4), Grey).Build();

        // A box of zeros says that nothing shows; the null below says that no box can be given, as
        // the mesh surrounds the eye.
        Assert.Equal((0, 0, 0, 0), light.HoleBox(CollectionsMarshal.AsSpan(Outline(light, behind, Matrix4x4.Identity))));
        Assert.Null(light.HoleBox(CollectionsMarshal.AsSpan(Outline(light, overhead, Matrix4x4.Identity))));
        // Without a subject there is no hole at all, so Outline, which takes the hole's value,
        // cannot be used here.
        Assert.Null((light with { Shot = light.Shot with { Subject = null } }).Hole());
    }

    [Fact]
    public void Every_triangle_that_the_hole_shows_is_in_the_runs_found_for_it_and_few_others_are()
    {
        var light = Light(out var lens);
        // A town of small houses all round the subject, turned and moved as scenery is.
        var kit = new MeshBuilder();
        // Makes 13 * 13 = 169 houses, 3 units apart. The mask gives heights from 2 to 5 for
        // negative sums too: -1 & 3 is 3, so that house is 5 high.
        for (var x = -6; x <= 6; x++)
        {
            for (var z = -6; z <= 6; z++)
                kit.Block(new Vector3(x * 3, 0, z * 3), new Vector3(2, 2 + ((x + z) & 3), 2), Grey);
        }
        var mesh = kit.Build();
        // The turn comes first, about the mesh's own origin, and then the move; in the other order
        // the move would be turned as well.
        var world = Matrix4x4.CreateRotationY(0.4f) * Matrix4x4.CreateTranslation(Feet + new Vector3(1, 0, -2));
        // A run is already in the list to show that FindIn appends and leaves earlier entries
        // alone. Its start of -1 is no real triangle, so it is skipped when the runs are marked
        // below.
        var runs = new List<TriangleRun> { new(-1, 0) };

        var found = TrianglePatches.Of(mesh).FindIn(light.Hole()!.Value, world, runs);

        Assert.Equal(new TriangleRun(-1, 0), runs[0]);
        var isFound = new bool[mesh.TriangleCount];
        foreach (var (first, count) in runs.Skip(1))
            isFound.AsSpan(first, count).Fill(true);
        // Overlapping runs would mark fewer triangles than their lengths add up to: 0 to 4 and 3
        // to 7 add up to 10 but mark 8.
        Assert.Equal(isFound.Count(isIn => isIn), found);
        var shown = 0;
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = Corners(mesh, triangle, world);
            // Sampling can overlook a triangle that the hole only grazes, so this finds triangles
            // that surely show, not all that might.
            if (!Across(a, b, c).Any(point => IsCut(point, lens)))
                continue;
            shown++;
            Assert.True(isFound[triangle], $"Triangle {triangle} shows in the hole and is in no run.");
        }
        Assert.True(shown > 20, $"Only {shown} triangles show in the hole.");
        // Returning the whole mesh would satisfy the check above, so the runs must also stay under
        // a fifth of it.
        Assert.True(found < mesh.TriangleCount / 5, $"{found} of {mesh.TriangleCount} triangles are to be drawn.");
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

    /// <summary>Where the ghost of a mesh that stands where <paramref name="world"/> puts it may be drawn.</summary>
    private static List<Vector3> Outline(PictureLight light, Mesh mesh, Matrix4x4 world)
    {
        var (hole, runs, outline) = (light.Hole()!.Value, new List<TriangleRun>(), new List<Vector3>());
        var patches = TrianglePatches.Of(mesh);
        // FindIn has to fill the runs before Outline reads them, and both need the same hole and
        // world. The span looks straight into the list, which must not grow while it is in use.
        patches.FindIn(hole, world, runs);
        patches.Outline(hole, world, CollectionsMarshal.AsSpan(runs), outline);
        return outline;
    }

    private static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int triangle, Matrix4x4 world)
    {
        // Three indices in a row make a triangle, so triangle 2 uses indices 6, 7 and 8. The
        // corners come back in world space, where IsCut works.
        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[triangle * 3 + index]].Position, world);
        return (Corner(0), Corner(1), Corner(2));
    }

    /// <summary>As the shaders cut the hole.</summary>
    private static bool IsCut(Vector3 point, in Lens lens)
    {
        // The first term is positive within one hole radius of the line from subject to viewer,
        // the second more than about 0.89 units from the subject towards the viewer. The smaller
        // of the two decides, so both must hold.
        var subject = Feet + Vector3.UnitY * PictureLight.SubjectHeight;
        var toViewer = Vector3.Normalize(lens.Position - subject);
        var across = Vector3.Normalize(new Vector3(-toViewer.Z, 0, toViewer.X));
        var offset = point - subject;
        var cut = new Vector2(Vector3.Dot(offset, across), Vector3.Dot(offset, Vector3.Cross(across, toViewer)))
            / PictureLight.HoleRadius;
        return Math.Min((1 - cut.LengthSquared()) * 2.2f, Vector3.Dot(offset, toViewer) * 0.9f - 0.8f) > 0;
    }

    private static IEnumerable<Vector3> Across(Vector3 a, Vector3 b, Vector3 c)
    {
        // Keeping i + j within 12 stays inside the triangle, edges and corners included: i = 12
        // with j = 0 is b, and i = 0 with j = 12 is c. That makes 13 + 12 + ... + 1 = 91 points.
        const int steps = 12;
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; i + j <= steps; j++)
                yield return a + (b - a) * i / steps + (c - a) * j / steps;
        }
    }
}
