/*
 * Checks the two city plans against rules that must hold across the whole map: walkable ground,
 * cover, billboards, landing places and chunk weight. Most tests run once per name in Maps, and
 * Plan turns that name into the plan, so the theory data stays plain strings. They sample the plan
 * on a grid or round its solids and fail on a sample that breaks the rule. Only the parachute test
 * starts a game client, because its rays need colliders in a physics world.
 */
using System.Numerics;
using Halvorn.Zorvane.Content;
using Zorvane.Engine.Physics;

namespace Zorvane.Game.Tests.Maps;

public sealed class MapPlanTests
{
    public static readonly TheoryData<string> Maps = ["Dhaka", "Chattogram"];

    [Theory, MemberData(nameof(Maps))]
    public void The_walkable_ground_is_one_region_and_covers_most_of_the_map(string map)
    {
        // Assert.Single fails if the mesh falls into two regions, and otherwise hands back the one
        // region's area for the ratio below.
        var area = Assert.Single(MapWorld.Navigation(Plan(map)).RegionAreas);
        Assert.InRange(area / MapPlan.Bounds.Area, 0.7f, 0.9f);
    }

    [Theory, MemberData(nameof(Maps))]
    public void No_corner_that_a_character_fits_in_is_out_of_the_bots_reach(string map)
    {
        var (plan, navigation) = (Plan(map), MapWorld.Navigation(Plan(map)));

        // Pockets form beside solids, so look all the way round each of them.
        var spots = plan.Solids.SelectMany(solid =>
        {
            // The footprint is grown so that the spots lie just outside the solid. Each side gives
            // six spots and leaves out its far corner, which the next side supplies as its step 0,
            // so a solid yields 24.
            var around = (solid.Footprint with { Size = solid.Footprint.Size + new Vector2(1.04f) }).Corners();
            return around.SelectMany((corner, i) =>
                Enumerable.Range(0, 6).Select(step => Vector2.Lerp(corner, around[(i + 1) % 4], step / 6f)));
        });
        // A spot counts as a pocket only if it is open and has no mesh near it. Spots that fall
        // inside a neighbouring solid are not open and so pass.
        Assert.DoesNotContain(spots, spot =>
            !navigation.TryFindNearest(new Vector3(spot.X, 0, spot.Y), 1, out _) && plan.IsOpen(spot));
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_screenful_has_something_to_hide_behind(string map)
    {
        var cover = Plan(map).Solids.Where(solid => solid.Height > 1 && solid.Footprint.Size.Length() > 2).ToList();
        Assert.DoesNotContain(Patterns.Grid(MapPlan.Bounds, 8, 8), spot => !cover.Exists(solid => solid.DistanceTo(spot) < 13));
    }

    [Theory, MemberData(nameof(Maps))]
    public void Each_slot_has_one_billboard_and_it_stands_clear_beside_a_main_road(string map)
    {
        var plan = Plan(map);
        Assert.Equal(Enum.GetValues<BillboardSlot>(), plan.Billboards.Select(board => board.Slot));
        Assert.All(plan.Billboards, board =>
        {
            Assert.True(plan.IsOpen(board.Position, radius: 1), $"{board} stands in something.");
            Assert.InRange(plan.Roads.Where(road => road.IsTarred).Min(road => road.Footprint.DistanceTo(board.Position)), 1,
                Billboard.TriggerRadius);
        });
    }

    [Fact]
    public void Every_client_draws_the_same_city()
    {
        Assert.Equal(MapPlan.Dhaka.Props, DhakaLayout.Draw().Props);
        Assert.Equal(MapPlan.Chattogram.Props, ChattogramLayout.Draw().Props);
    }

    [Theory, MemberData(nameof(Maps))]
    public void Whatever_lies_below_a_parachute_is_ground_to_land_on(string map)
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Do(() =>
        {
            Scenes.Spawn(MapWorld.Colliders(Plan(map)));
            foreach (var spot in Patterns.Grid(MapPlan.Bounds, 3, 3)
                .Concat(Plan(map).Solids.Select(solid => solid.Footprint.Centre)))
            {
                var sky = new Vector3(spot.X, 50, spot.Y);
                Assert.True(PhysicsWorld.Raycast(sky, -Vector3.UnitY, 60, ~0, out var first));
                // The first ray hits every layer and this one only the ground. Equal distances
                // mean that nothing else lies on top.
                Assert.True(PhysicsWorld.Raycast(sky, -Vector3.UnitY, 60, Layers.Mask(Layers.Ground), out var ground));
                Assert.Equal(first.Distance, ground.Distance, tolerance: 0.01f);
            }
        });
    }

    [Theory, MemberData(nameof(Maps))]
    public void The_ground_has_no_holes_and_no_chunk_is_too_heavy_to_draw(string map)
    {
        var ground = GroundLayers.Of(Plan(map));
        Assert.All(MapScenery.Chunks(Plan(map)), chunk =>
        {
            // Gaps make the sum of the visible pieces too small and overlaps make it too large, so
            // one comparison catches both.
            var covered = ground.Within(chunk.Plot).Visible(chunk.Plot).Sum(piece => Area(piece.Outline));
            Assert.Equal(chunk.Plot.Area, covered, tolerance: 0.5f);
            Assert.InRange(chunk.Props.Sum(props => props.TriangleCount), 0, 6000);
            Assert.All(chunk.Props, props =>
                Assert.False(props.IsTranslucent, "A single see-through colour would cost the chunk its shadows."));
        });

        // Adds the signed triangles that fan out from the first corner. The square (0,0), (1,0),
        // (1,1), (0,1) gives 0.5 + 0.5 = 1, and the reverse order gives -1.
        static float Area(Vector2[] outline) =>
            outline.Skip(1).Zip(outline.Skip(2), (a, b) => Vector2.Cross(a - outline[0], b - outline[0]) / 2).Sum();
    }

    /// <summary>
    /// Any name but "Dhaka" yields Chattogram, so a third name in Maps needs its own case here.
    /// </summary>
    private static MapPlan Plan(string map) => map == "Dhaka" ? MapPlan.Dhaka : MapPlan.Chattogram;
}
