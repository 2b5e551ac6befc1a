/*
 * Checks that StillScenery gathers the static meshes a lens can see, leaves out most of the others
 * and notices changes between two gatherings. The constructor sets up one camera view, and both
 * tests gather through its lens into a new list.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Graphics;

namespace Zorvane.Engine.Tests.Graphics;

public sealed class StillSceneryTests : EngineTest
{
    private static readonly Mesh Block = new MeshBuilder().Block(Vector3.Zero, new Vector3(4, 6, 4), Color.White).Build();

    private readonly StillScenery _still = new();
    private readonly Lens _lens;

    public StillSceneryTests()
    {
        Input.ViewportSize = new Vector2(1280, 720);
        var camera = Scenes.SpawnBehaviour(new Camera());
        camera.Entity.Position = new Vector3(0, 20, -16);
        camera.Entity.LookAt(Vector3.Zero);
        // Read only after the viewport and the camera's pose are set, because the tests keep using
        // this one lens.
        _lens = camera.Lens;
    }

    [Fact]
    public void Every_still_mesh_in_view_is_gathered_and_most_of_a_city_out_of_view_is_not()
    {
        List<MeshRenderer> city = [];
        for (var x = -300; x <= 300; x += 10)
        {
            for (var z = -300; z <= 300; z += 10)
                city.Add(Place(new Vector3(x, 0, z), Block));
        }
        // Stands at the origin, which the camera looks at, so being out of view cannot be what
        // keeps it out.
        var moving = Scenes.Spawn(new Entity()).Add(new MeshRenderer(Block));

        var gathered = Gather();

        var inView = city.Where(renderer => _lens.Sees(World(renderer))).ToArray();
        Assert.NotEmpty(inView);
        Assert.All(inView, renderer => Assert.Contains(renderer, gathered));
        Assert.DoesNotContain(moving, gathered);
        // Gathering may bring in some blocks that are out of view, but no more than a tenth of the
        // city: 61 by 61 blocks make 3,721, so at most 372.
        Assert.InRange(gathered.Count, inView.Length, city.Count / 10);
    }

    [Fact]
    public void A_still_mesh_that_comes_goes_or_changes_its_mesh_is_noticed()
    {
        var (near, far) = (Place(Vector3.Zero, Block), Place(new Vector3(300, 0, 300), Block));
        // This first gathering comes before the changes, so the second has to notice an arrival, a
        // disabling and a new mesh.
        Assert.Equal([near], Gather());

        var added = Place(new Vector3(2, 0, 2), Block);
        near.IsEnabled = false;
        // Grown to reach from where it stands into the view.
        far.Mesh = new MeshBuilder().Block(new Vector3(-300, 0, -300), new Vector3(30, 6, 30), Color.White).Build();

        Assert.Equal(new HashSet<MeshRenderer> { added, far }, Gather().ToHashSet());
    }

    private List<MeshRenderer> Gather()
    {
        List<MeshRenderer> gathered = [];
        _still.Gather(_lens, gathered);
        return gathered;
    }

    private static MeshRenderer Place(Vector3 position, Mesh mesh) =>
        Scenes.Spawn(new Entity { Position = position }).Add(new MeshRenderer(mesh) { IsStatic = true });

    private static Bounds World(MeshRenderer renderer) => renderer.Mesh!.Bounds.Transformed(renderer.Entity.WorldMatrix);
}
