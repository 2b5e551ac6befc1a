/*
 * Checks the tools that turn marker entities into waypoint files, and the reader that loads those
 * files again. The markers are the direct children of a generator's entity, the file is there
 * after the next Runtime.Step, and WaypointFile.TryRead gives back the points or the reason for
 * refusing. The tests therefore spawn, step and only then read. They cover whole maps, the exact
 * numbers written and damaged input.
 */
using Zorvane.Engine.Storage;
using Halvorn.Zorvane.DevTools;

namespace Zorvane.Game.Tests.Older;

public class WaypointToolTests
{
    [Theory]
    [InlineData("Dhaka")]
    [InlineData("Chattogram")]
    public void The_tools_write_every_marker_of_a_map_and_each_point_read_back_stands_on_walkable_ground(string map)
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var checks = game.Read(() =>
        {
            var plan = map == "Dhaka" ? MapPlan.Dhaka : MapPlan.Chattogram;
            WaypointMarks.Place(plan);
            Runtime.Step(0.02f);
            var ground = MapWorld.Navigation(plan);
            // The order must match the names listed below, because each file is paired with its
            // marks by index.
            IReadOnlyList<Vector3>[] marks = [WaypointMarks.Bots(plan), WaypointMarks.Treasures(plan), WaypointMarks.Monsters(plan)];
            return new[] { "AIWayPoints", "TreasureWayPoints", "MonsterWaypoints" }.Select((name, i) =>
            {
                var path = WaypointFile.PathOf(name);
                var read = WaypointFile.TryRead(path, out var points, out var problem);
                // Heights are dropped, so the middle number is expected to be 0, while x and z
                // must match the marks exactly and in the same order.
                var expected = marks[i].Select(mark => (mark.X, 0f, mark.Z));
                var actual = points.allWayPoints.Select(point => (point.asVector[0], point.asVector[1], point.asVector[2]));
                // A search distance of 0 accepts only points that lie on the walkable mesh
                // themselves, not merely near it.
                var onGround = points.allWayPoints.All(point =>
                    ground.TryFindNearest(new(point.asVector[0], 0, point.asVector[2]), 0, out _));
                // Writing the points out again must give the same text, so reading loses nothing.
                return (name, read, problem, marks[i].Count, expected.SequenceEqual(actual), onGround,
                    File.ReadAllText(path) == Json.Write(points, indented: true));
            }).ToList();
        });

        // Each map needs at least 3 treasure points and at least 20 for bots and for monsters. The
        // name is part of the compared tuple, so a failure tells which file is at fault.
        Assert.All(checks, check => Assert.Equal((check.name, true, "", true, true, true), (check.name, check.read,
            check.problem, check.Item4 >= (check.name == "TreasureWayPoints" ? 3 : 20), check.Item5, check.onGround && check.Item7)));
    }

    [Fact]
    public void A_marker_keeps_its_x_while_z_is_rounded_to_two_decimals_halves_to_even_and_only_direct_children_count()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var (first, second, empty) = game.Read(() =>
        {
            var bots = new WaypointJsonGenarator { waypointsJsonName = "Yard" };
            // The first marker loses its height of 7, keeps x at 12.3456 and has z cut to -3.14;
            // its nested child is left out. The others are exact halves in binary, so they really
            // test the rounding: 2.125 goes down to 2.12 and 2.375 up to 2.38, both to an even
            // last digit.
            Scenes.Spawn(new Entity().With(bots).Holding(
                new Entity { Position = new(12.3456f, 7, -3.14159f) }.Holding(new Entity { Position = new(1, 1, 1) }),
                new Entity { Position = new(1, 0, 2.125f) }, new Entity { Position = new(2, 0, 2.375f) }));
            Runtime.Step(0.02f);
            var first = File.ReadAllText(bots.FilePath);
            // A generator without children, under the same name, replaces the earlier file with an
            // empty list instead of leaving the old points in place.
            Scenes.Spawn(new Entity().With(new WaypointJsonGenarator { waypointsJsonName = "Yard" }));
            Scenes.Spawn(new Entity().With(new WaypointTreasureJsonGenarator()));
            Runtime.Step(0.02f);
            return (first, File.ReadAllText(bots.FilePath), File.ReadAllText(WaypointTreasureJsonGenarator.FilePath));
        });

        Assert.Equal("""{"allWayPoints":[{"asVector":[12.3456,0,-3.14]},{"asVector":[1,0,2.12]},{"asVector":[2,0,2.38]}]}""",
            string.Concat(first.Where(letter => !char.IsWhiteSpace(letter))));
        Assert.Equal("""{"allWayPoints":[]}""", string.Concat(second.Where(letter => !char.IsWhiteSpace(letter))));
        Assert.Equal(second, empty);
    }

    /// <summary>
    /// Null stands for a file that is never created. In the last row the first point is complete
    /// and the second has one number of three, so the message counts points from one.
    /// </summary>
    [Theory]
    [InlineData(null, "There is no waypoint file")]
    [InlineData("", "is empty")]
    [InlineData("{\"allWayPoints\":[{\"asVector\":[1,0", "is not a waypoint file")]
    [InlineData("{\"points\":[]}", "is not a waypoint file")]
    [InlineData("{\"allWayPoints\":[{\"asVector\":[1,0,2]},{\"asVector\":[1]}]}", "Point 2 of")]
    public void A_missing_empty_or_damaged_file_is_refused_with_the_reason(string? text, string reason)
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var problem = game.Read(() =>
        {
            var path = WaypointFile.PathOf("Damaged");
            if (text is not null) Files.Replace(path, text);
            // An accepted file gives an empty string, which contains none of the reasons, so a
            // wrong acceptance fails the test.
            return WaypointFile.TryRead(path, out _, out var problem) ? "" : problem;
        });
        Assert.Contains(reason, problem, StringComparison.Ordinal);
    }
}
