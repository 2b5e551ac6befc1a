/*
 * Turns a plan into what a match needs: colliders, a navigation mesh and, where visuals are drawn,
 * scenery. Colliders and Navigation both take their obstacles from Walls, so paths and collisions
 * agree on what blocks the way. A mesh is baked on the first request for a plan and then shared by
 * later callers.
 */
using System.Collections.Concurrent;

namespace Halvorn.Zorvane.Content;

/// <summary>What a game scene makes of a map's plan.</summary>
public static class MapWorld
{
    /// <summary>The thickness of the landable lid on every solid.</summary>
    private const float Lid = 0.1f;

    private static readonly ConcurrentDictionary<MapPlan, NavigationMesh> Baked = [];

    /// <summary>
    /// Each of the plan's solids appears twice: as a full-height wall on the Scene layer and as a
    /// thin lid on the Ground layer. The boundary gets walls but no lid.
    /// </summary>
    public static Entity Colliders(MapPlan plan) => new Entity("Colliders").With(new ObstacleSet(
    [
        Floor(MapPlan.Bounds.Inset(-10), Layers.Ground),
        Floor(MapPlan.Bounds.Inset(1), Layers.DropGround),
        .. Walls(plan),
        .. plan.Solids.Select(solid => Shape(solid, solid.Height - Lid, Layers.Ground)),
    ]));

    public static NavigationMesh Navigation(MapPlan plan) =>
        Baked.GetOrAdd(plan, _ => NavigationMesh.Bake(MapPlan.Bounds.At(0, 0), MapPlan.Bounds.At(1, 1), Walls(plan)));

    /// <summary>Everything that is only seen. A match without a window does without it.</summary>
    public static Entity Scenery(MapPlan plan) => Visual.AreDrawn ? MapScenery.Build(plan) : new Entity("Scenery");

    private static IEnumerable<Obstacle> Walls(MapPlan plan) =>
        plan.Solids.Concat(MapPlan.Boundary).Select(solid => Shape(solid, 0, Layers.Scene));

    /// <summary>
    /// Two thick and centred at -1, so the upper face lies at height 0.
    /// </summary>
    private static Obstacle Floor(Plot plot, int layer) =>
        Obstacle.Box(new Vector3(plot.Centre.X, -1, plot.Centre.Y), new Vector3(plot.Width, 2, plot.Depth), 0, layer);

    private static Obstacle Shape(Solid solid, float bottom, int layer)
    {
        // Spans from bottom to the solid's height, which must be the greater. For a height of 3,
        // the wall is centred at 1.5 and the lid, from 2.9 up, at 2.95.
        var (centre, size) =
            (solid.Centre with { Y = (bottom + solid.Height) / 2 }, solid.Size with { Y = solid.Height - bottom });
        return solid.Shape == SolidShape.Box
            ? Obstacle.Box(centre, size, solid.Yaw, layer)
            : Obstacle.Cylinder(centre, solid.Radius, size.Y, layer);
    }
}
