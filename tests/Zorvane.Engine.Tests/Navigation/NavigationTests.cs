/*
 * Checks path finding on a baked NavigationMesh and the agents that walk it. Most tests share
 * Yard, a small mesh baked once whose obstacles each set up a case: a wall to go round, a closed
 * yard, a roof to pass under and a cylinder. The last test bakes a random city of its own to check
 * many paths for cut corners and for allocations.
 */
using System.Numerics;
using Zorvane.Engine.Navigation;
using Zorvane.Engine.Physics;

namespace Zorvane.Engine.Tests.Navigation;

public class NavigationTests
{
    // The ground, a wall from the south edge up to z = 10, a closed yard in the north-east, a roof and a tank.
    private static readonly NavigationMesh Yard = NavigationMesh.Bake(new(-20, -20), new(20, 20),
    [
        Obstacle.Box(new(0, -0.5f, 0), new(40, 1, 40), 0, 0),
        Obstacle.Box(new(0, 1, -5), new(0.1f, 2, 30), 0, 0),
        Obstacle.Box(new(15, 1, 10), new(10, 2, 0.1f), 0, 0),
        Obstacle.Box(new(10, 1, 15), new(10, 2, 0.1f), 90, 0),
        Obstacle.Box(new(-15, 3, 15), new(6, 0.2f, 6), 0, 0),
        Obstacle.Cylinder(new(-10, 1, -10), radius: 2, height: 2, 0),
    ]);

    [Theory]
    [InlineData(5, 0.5f, 0, PathStatus.Complete)]
    [InlineData(5, 50, 0, PathStatus.Complete)] // high above the floor
    [InlineData(-15, 0, 15, PathStatus.Complete)] // under the roof
    [InlineData(0.55f, 0, 0, PathStatus.Complete)] // leaning on the wall
    [InlineData(-10, 0, -8.5f, PathStatus.Partial)] // inside the cylinder
    [InlineData(15, 0, 15, PathStatus.Partial)] // in the closed yard
    [InlineData(170, 0, 0, PathStatus.Partial)] // beyond the edge
    [InlineData(float.NaN, 0, 0, PathStatus.Invalid)]
    public void Only_connected_ground_is_reachable(float x, float y, float z, PathStatus status)
    {
        // The start lies west of the wall, so targets to the east are reached only through the gap
        // north of z = 10.
        Vector3 from = new(-5, 0, 0), to = new(x, y, z);

        Assert.Equal(status, Yard.FindPath(from, to, new NavigationPath()));
        Assert.Equal(status == PathStatus.Complete, Yard.IsReachable(from, to));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(7, true)]
    public void The_nearest_point_respects_the_distance_limit(float limit, bool found)
    {
        // The point is 0.5 from the axis of a cylinder of radius 2, so free ground is at least 1.5
        // away: a limit of 1 finds nothing and 7 does.
        Assert.Equal(found, Yard.TryFindNearest(new(-10, 0.4f, -9.5f), limit, out var nearest));
        if (found) Assert.InRange(Vector3.Distance(nearest, new(-10, 0, -9.5f)), 1.5f, 2.3f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_agent_rounds_a_wall_by_a_taut_path_and_stops_where_it_should(float stoppingDistance)
    {
        var agent = new NavigationAgent(Yard, new(-5, 9, 0)) { Speed = 5, BaseOffset = 1, StoppingDistance = stoppingDistance };
        agent.SetDestination(new(5, 1, 0));
        // The straight way is 10, but going round the wall's end at z = 10 takes at least 2 × √(5²
        // + 10²), about 22.4, and a little more to keep clear of the wall.
        Assert.InRange(agent.RemainingDistance, 23, 25);

        // 250 steps of 0.02 make 5 seconds, in which a speed of 5 covers 25, the longest path the
        // check above allows.
        for (var step = 0; step < 250; step++)
        {
            agent.Step(0.02f);
            Assert.InRange(agent.Velocity.Length(), 0, 5.01f);
        }

        Assert.Equal(stoppingDistance, Vector3.Distance(agent.Position, new(5, 1, 0)), tolerance: 0.01);
        Assert.Equal(0, agent.Velocity.Length(), tolerance: 0.01);
    }

    [Fact]
    public void An_agent_with_a_negative_speed_stands_still()
    {
        var agent = new NavigationAgent(Yard, new(-5, 0, 0)) { Speed = -2 };
        var start = agent.Position;
        agent.SetDestination(new(-9, 0, 0));

        agent.Step(1);

        Assert.Equal(start, agent.Position);
    }

    [Fact]
    public void Paths_through_a_city_never_cut_a_building_and_allocate_nothing()
    {
        // A fixed seed repeats the same houses and trips on each run, so a failure can be
        // reproduced.
        var random = new Random(7);
        Vector3 Anywhere() => new(random.NextSingle() * 290 - 195, 1, random.NextSingle() * 390 - 195);
        var houses = Enumerable.Range(0, 600).Select(i => Obstacle.Box(Anywhere(), new(9, 2, 4), i % 4 * 30, 0)).ToArray();
        var (city, path) = (NavigationMesh.Bake(new(-195, -195), new(95, 195), houses), new NavigationPath());

        var (complete, allocated) = (0, 0L);
        for (var trip = 0; trip < 100; trip++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (city.FindPath(Anywhere(), Anywhere(), path) == PathStatus.Complete) complete++;
            // The first ten trips are not counted, which leaves the reused path room to grow its
            // storage. The counter is read before the checks below, whose own allocations would
            // otherwise be included.
            if (trip >= 10) allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            for (var corner = 1; corner < path.Corners.Length; corner++)
            {
                // Tries one random point on each leg, of partial paths too, and wants it at least
                // 0.1 away from each house.
                var point = Vector3.Lerp(path.Corners[corner - 1], path.Corners[corner], random.NextSingle());
                Assert.DoesNotContain(houses, house => house.DistanceFromAbove(point.X, point.Z) < 0.1f);
            }
        }

        // Some trips may start or end where no full path exists, but at least 40 must complete, or
        // the checks above would prove little.
        Assert.InRange(complete, 40, 100);
        Assert.Equal(0, allocated);
    }
}
