using Halvorn.Zorvane.DevTools;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// The hand-placed markers of a map's waypoint files, laid out from its plan: bots patrol a grid of the open streets,
/// treasures lie at the heart of each district, and monsters roam a grid between the bots'.
/// </summary>
public static class WaypointMarks
{
    private const float BotSpacing = 24, Snap = 8;

    public static IReadOnlyList<Vector3> Bots(MapPlan plan) => OnGround(plan, Grid(BotSpacing, 0));

    public static IReadOnlyList<Vector3> Treasures(MapPlan plan) =>
        OnGround(plan, plan.Districts.Select(district => district.Plot.Centre));

    public static IReadOnlyList<Vector3> Monsters(MapPlan plan) => OnGround(plan, Grid(BotSpacing * 2, BotSpacing));

    /// <summary>Puts the three tools in the scene, each over its markers; they write their files when they start.</summary>
    public static void Place(MapPlan plan)
    {
        Scenes.Spawn(Parent("AIWayPoints", Bots(plan)).With(new WaypointJsonGenarator()));
        Scenes.Spawn(Parent("TreasureWayPoints", Treasures(plan)).With(new WaypointTreasureJsonGenarator()));
        Scenes.Spawn(Parent("MonsterWaypoints", Monsters(plan)).With(new MonsterWaypoints()));
    }

    private static Entity Parent(string name, IReadOnlyList<Vector3> markers) =>
        new Entity(name).Holding(markers.Select((marker, i) => new Entity($"Marker{i}") { Position = marker }));

    private static IEnumerable<Vector2> Grid(float spacing, float offset)
    {
        var area = MapPlan.Bounds.Inset(spacing / 2);
        for (var x = area.West + offset; x <= area.East; x += spacing)
            for (var z = area.South + offset; z <= area.North; z += spacing) yield return new(x, z);
    }

    // A marker stands where the file will say it does, on ground that a walker can reach from the middle of the map: the
    // nearest such spot within reach of the planned one, looked for in widening rings.
    private static Vector3[] OnGround(MapPlan plan, IEnumerable<Vector2> spots)
    {
        var ground = MapWorld.Navigation(plan);
        ground.TryFindNearest(new Vector3(MapPlan.Bounds.Centre.X, 0, MapPlan.Bounds.Centre.Y), float.MaxValue, out var middle);
        return [.. spots.Select(spot => Around(spot).Cast<Vector3?>().FirstOrDefault(marker =>
            ground.TryFindNearest(marker!.Value, 0, out _) && ground.IsReachable(middle, marker.Value))).OfType<Vector3>()];
    }

    private static IEnumerable<Vector3> Around(Vector2 spot)
    {
        const float Step = 0.5f;
        const int Directions = 8;
        for (var reach = 0f; reach <= Snap; reach += Step)
        {
            for (var turn = 0; turn < (reach == 0 ? 1 : Directions); turn++)
            {
                var (sin, cos) = MathF.SinCos(turn * MathF.Tau / Directions);
                var marker = new Vector3(spot.X + sin * reach, 0, spot.Y + cos * reach);
                yield return marker with { Z = WaypointFile.PointOf(marker).asVector[2] };
            }
        }
    }
}
