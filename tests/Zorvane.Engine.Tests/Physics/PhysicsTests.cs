/*
 * Checks movement, triggers and ray queries of the physics engine by advancing it in fixed steps
 * and comparing where things end up. A case lays out obstacles with Scenery, adds bodies with
 * BodyAt, moves them with Steps or Walk, and then reads positions, events or hits. These helpers
 * act on the static Runtime and Scenes, so the constructor resets that state before a case begins.
 * Two cases compare the engine's lookups with a plain search over all candidates, using seeded
 * random numbers so that a failure can be repeated.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Physics;

namespace Zorvane.Engine.Tests.Physics;

public sealed class PhysicsTests
{
    /// <summary>
    /// The first four are layer numbers, not masks: a query takes 1 &lt;&lt; layer, and Everything
    /// has all bits set.
    /// </summary>
    private const int Ground = 1, Walls = 2, Bodies = 3, Volumes = 4, Everything = ~0;

    /// <summary>
    /// The box is 1 high and centred at -0.5, so its top lies at exactly y = 0, the height the
    /// landing checks expect.
    /// </summary>
    private static readonly Obstacle Floor = Obstacle.Box(new(0, -0.5f, 0), new(400, 1, 400), 0, Ground);

    /// <summary>
    /// xUnit makes a new instance for each case, so nothing spawned by one case is left for the
    /// next.
    /// </summary>
    public PhysicsTests() => Runtime.Reset();

    [Theory]
    [InlineData(2, 4.71f)]
    [InlineData(4, 2.26f)]
    public void Drag_limits_a_fall_and_the_ground_ends_it(float drag, float topSpeed)
    {
        Scenery();
        var body = BodyAt(0, 30, 0);
        body.Drag = drag;

        // The body must still be falling here: 200 steps are enough to reach the limit but not to
        // cover the 30 units to the floor.
        Steps(200);
        Assert.Equal(-topSpeed, body.Velocity.Y, 0.01f);

        Steps(600);
        Assert.Equal((Vector3.Zero, true), (body.Position, body.IsGrounded));
        // The ray starts at the feet, on the floor's surface, so the floor is hit at distance 0.
        // The mask includes the Bodies layer, yet the body itself must not be the answer.
        Assert.True(PhysicsWorld.Raycast(body.Position, -Vector3.UnitY, 100, Everything, out var hit));
        Assert.Equal((0f, Ground), (hit.Distance, hit.Layer));
    }

    /// <summary>
    /// A stride of 0.1 rubs along the joints between walls; a stride of 3 would jump clean over a
    /// wall 0.1 thick if only the end point were tested.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(30, 0.1f)]
    [InlineData(-135, 3)]
    public void A_body_slides_along_a_row_of_thin_walls_without_catching_or_passing_through(float yaw, float stride)
    {
        var turn = Maths.Yaw(yaw);
        Scenery([.. Enumerable.Range(-1, 40).Select(i => Wall(Vector3.Transform(new(i * 2, 2, 1), turn), new(2, 4, 0.1f), yaw))]);
        var body = BodyAt(0, 0, 0);

        Walk(body, Vector3.Transform(new(stride, 0, stride), turn), (int)(30 / stride));

        // Undoing the turn lets one pair of numbers serve all angles. The walls' near face is at 1
        // - 0.05 = 0.95, and a body radius of 0.5 leaves its centre at 0.45.
        var end = Vector3.Transform(body.Position, Quaternion.Inverse(turn));
        Assert.Equal(30, end.X, 0.11f);
        Assert.Equal(0.45f, end.Z, 0.01f);
    }

    [Theory]
    [InlineData("corner", true)]
    [InlineData("post", true)]
    [InlineData("kerb", true)]
    [InlineData("crate", false)]
    public void Corners_posts_and_kerbs_are_got_past_but_a_crate_is_not(string kind, bool passes)
    {
        // The corner starts at x = 0.2 and so overlaps the body's path by 0.3, while the post
        // stands 0.1 off centre, so both have a shorter way round. The kerb's top is at 0.2 and
        // the crate's at 0.6, which puts the highest climbable step between them.
        Scenery(kind switch
        {
            "corner" => Wall(new(2.2f, 1, 4), new(4, 2, 4)),
            "post" => Obstacle.Cylinder(new(0.1f, 1, 4), 1, 2, Walls),
            "kerb" => Wall(new(0, 0.1f, 4), new(4, 0.2f, 2)),
            _ => Wall(new(0, 0.3f, 4), new(4, 0.6f, 2)),
        });
        var body = BodyAt(0, 0, 0);

        Walk(body, new(0, 0, 0.1f), 120);

        // The height must be 0 either way: the body has come down again behind the kerb, and has
        // not climbed the crate.
        Assert.Equal((passes, 0f), (body.Position.Z > 8, body.Position.Y));
    }

    [Theory]
    [InlineData(1e12f)]
    [InlineData(float.NaN)]
    public void An_absurd_move_neither_hangs_the_step_nor_loses_the_body(float stride)
    {
        Scenery();
        var body = BodyAt(0, 0, 0);

        Walk(body, new(stride, 0, 0), 1);

        // A NaN length sorts below 0 and fails the range too, so this also proves that the
        // position stayed a number.
        Assert.InRange(body.Position.Length(), 0, 11);
    }

    [Fact]
    public void A_body_lands_on_a_roof_and_can_walk_off_it()
    {
        Scenery(Wall(new(0, 3, 0), new(4, 6, 4)));
        var body = BodyAt(0, 20, 0);

        Steps(150);
        Assert.Equal(6, body.Position.Y);

        // Walking 2.2 units takes the centre just past the roof's edge at x = 2. While falling,
        // the body is pushed clear of the wall by its radius, which gives 2.5.
        Walk(body, new(0.1f, 0, 0), 22);
        Steps(150);
        Assert.Equal(0, body.Position.Y);
        Assert.Equal(2.5f, body.Position.X, 0.01f);
    }

    [Fact]
    public void Frozen_and_driven_bodies_stay_put_and_block_until_switched_off()
    {
        Scenery();
        var (walker, frozen, driven) = (BodyAt(0, 0, 0), BodyAt(0, 1, 3), BodyAt(0, 1, 6));
        (frozen.IsFrozen, driven.IsDriven) = (true, true);
        // Both requests must be ignored, as the last assertion expects the starting position and
        // rotation. The body also hangs 1 above the floor, so a fall would show as well.
        frozen.MoveTo(new(9, 9, 9));
        frozen.TurnTo(Maths.Yaw(90));

        Walk(walker, new(0, 0, 0.1f), 100);
        // Two bodies of radius 0.5 touch at a distance of 1, so the walker stops at 3 - 1 = 2, and
        // later at 6 - 1 = 5.
        Assert.Equal(2, walker.Position.Z, 0.01f);

        frozen.IsOn = false;
        Walk(walker, new(0, 0, 0.1f), 100);
        Assert.Equal(5, walker.Position.Z, 0.01f);
        Assert.Equal((new(0, 1, 3), Quaternion.Identity, new(0, 1, 6)), (frozen.Position, frozen.Rotation, driven.Position));
    }

    [Fact]
    public void The_entity_is_drawn_between_steps_and_takes_the_body_along_when_placed()
    {
        Scenery();
        var body = BodyAt(0, 0, 0);

        body.MoveTo(new(0.2f, 0, 0));
        // One whole step takes the body from 0 to 0.2, and the remaining quarter step draws the
        // entity a quarter of the way, at 0.05.
        Runtime.Step(Time.FixedStep * 1.25f);
        Assert.Equal(0.05f, body.Entity.Position.X, 0.001f);

        // After a placement there must be no blending from the old spot, hence the exact
        // comparison after one step.
        body.Entity.Position = new(50, 0, 0);
        Steps(1);
        Assert.Equal(new(50, 0, 0), body.Entity.Position);
    }

    [Fact]
    public void A_trigger_that_shrinks_past_a_still_body_tells_both_and_switching_off_tells_nobody()
    {
        Scenery();
        var body = BodyAt(0, 0, 0);
        var zone = Scenes.Spawn(new Entity()).Add(Trigger.Cylinder(20, 10));
        // Body and zone write to one list, so it shows the order between the two sides as well as
        // what each was told.
        List<string> heard = [];
        body.Entered.Add(_ => heard.Add("in"));
        zone.Stayed.Add(_ => heard.Add("stay"));
        zone.Exited.Add(_ => heard.Add("lost"));
        body.Exited.Add(_ => heard.Add("out"));

        Steps(2);
        // Switching off adds nothing to the list, but the overlap is forgotten, so switching on
        // gives a second "in".
        zone.IsOn = false;
        Steps(2);
        zone.IsOn = true;
        Steps(1);
        // Only the width shrinks to nothing. The body has not moved, so the end of the overlap
        // must be noticed from the trigger's side.
        zone.Entity.LocalScale = new(0, 1, 0);
        Steps(2);

        Assert.Equal(["in", "stay", "in", "lost", "out"], heard);
    }

    /// <summary>
    /// The other body's front is at 5 - 0.5 = 4.5 and the wall's face at 10 - 1 = 9, beyond a range
    /// of 8. The trigger at z = 2 lies nearer and its layer is in the first mask, so it must be
    /// skipped for being a trigger.
    /// </summary>
    [Theory]
    [InlineData(Everything, 20, 4.5f)]
    [InlineData(1 << Walls, 20, 9f)]
    [InlineData(1 << Walls, 8, null)]
    public void A_shot_skips_its_shooter_and_triggers_and_obeys_mask_and_range(int mask, float range, float? distance)
    {
        Scenery(Wall(new(0, 1, 10), new(2, 2, 2)));
        BodyAt(0, 0, 0);
        BodyAt(0, 0, 5);
        Scenes.Spawn(new Entity { Position = new(0, 1, 2), Layer = Volumes }).Add(Trigger.Sphere(1));

        var hits = PhysicsWorld.Raycast(Vector3.UnitY, Vector3.UnitZ, range, mask, out var hit);

        Assert.Equal(distance, hits ? hit.Distance : null);
    }

    [Fact]
    public void Rays_through_the_grid_find_what_testing_every_obstacle_finds()
    {
        var town = Town(400);
        Scenery(town);
        for (var i = 0; i < 2000; i++)
        {
            // The factor 1.3 puts some origins outside the town, up to 247 from the middle. Rays
            // run level at height 1, within the buildings, which reach up to 3.
            var (origin, direction) = (Spot() * 1.3f + Vector3.UnitY, Vector3.Normalize(Spot()));
            // A miss counts as infinity on both sides, so a hit on one side only fails the
            // comparison.
            var expected = town.Min(o => o.Raycast(origin, direction, 150, out var at) ? at : float.PositiveInfinity);
            var hits = PhysicsWorld.Raycast(origin, direction, 150, 1 << Walls, out var hit);
            Assert.Equal(expected, hits ? hit.Distance : float.PositiveInfinity, 0.01f);
        }
    }

    [Fact]
    public void Triggers_that_look_only_nearby_meet_every_body_that_testing_every_pair_finds_and_each_once()
    {
        Scenery();
        Rng.Seed(2);
        // Feet on and beside cell edges, on both sides of the origin, and wide triggers that cover several cells.
        var bodies = Enumerable.Range(0, 60).Select(i => i % 2 == 0
            ? BodyAt(MathF.Round(Spot().X / 8) * 8 + (i % 3 - 1) * 0.01f, 0, MathF.Round(Spot().Z / 8) * 8)
            : BodyAt(Spot().X, 0, Spot().Z)).ToArray();
        // Every fifth trigger is wide, with radius 30; the others are small enough to touch few
        // bodies.
        var radii = Enumerable.Range(0, 80).Select(i => i % 5 == 0 ? 30 : Rng.Range(0.2f, 3f)).ToArray();
        var triggers = radii.Select((radius, i) => Scenes
            .Spawn(new Entity { Position = bodies[i % 60].Position + Vector3.UnitY, Layer = Volumes })
            .Add(Trigger.Sphere(radius))).ToArray();
        // This zone covers the whole field, so each of the 60 bodies should enter once and not
        // again while it moves between cells.
        var zone = Scenes.Spawn(new Entity { Layer = Volumes }).Add(Trigger.Cylinder(400, 10));
        var entered = 0;
        zone.Entered.Add(_ => entered++);

        for (var step = 0; step < 40; step++)
        {
            foreach (var body in bodies) body.MoveTo(body.Position + new Vector3(Rng.Range(-1f, 1), 0, Rng.Range(-1f, 1)));
            // Each trigger hovers about the edge of its body, across whichever cell edge the body stands by.
            foreach (var (i, trigger) in triggers.Index())
            {
                var across = Vector3.Transform(Vector3.UnitX, Maths.Yaw(Rng.Range(0f, 360)));
                // Radius plus 0.5 is the touching distance, and the random 0.1 either way makes
                // overlaps begin and end often.
                var apart = across * (radii[i] + 0.5f + Rng.Range(-0.1f, 0.1f));
                trigger.Entity.Position = bodies[i % 60].Position + apart + Vector3.UnitY;
            }
            Steps(1);
            foreach (var (trigger, radius) in triggers.Zip(radii))
            {
                var centre = trigger.Entity.Position;
                foreach (var body in bodies)
                {
                    // A body is a segment from 0.5 to 1.3 above its feet with a radius of 0.5. The
                    // clamp finds the segment's point level with the trigger's centre, or the
                    // nearer end.
                    var nearest = body.Position + Vector3.UnitY * Math.Clamp(centre.Y - body.Position.Y, 0.5f, 1.3f);
                    Assert.Equal(Vector3.Distance(centre, nearest) - 0.5f <= radius, trigger.Contains(body));
                }
            }
        }

        Assert.Equal(60, entered);
        Assert.All(bodies, body => Assert.True(zone.Contains(body)));
    }

    [Fact]
    public void Overlaps_find_bodies_and_triggers_and_a_busy_world_allocates_nothing()
    {
        Scenery(Town(3000));
        var bodies = Enumerable.Range(0, 40).Select(_ => BodyAt(Spot().X, 0, Spot().Z)).ToArray();
        for (var i = 0; i < 330; i++) Scenes.Spawn(new Entity { Position = Spot(), Layer = Volumes }).Add(Trigger.Sphere(1));
        // Room for 400 exceeds the 371 colliders spawned here, so the list need not grow while
        // memory is measured.
        List<Collider> found = new(400);
        // This trigger also overlaps the sphere but is on the Walls layer, so the mask must leave
        // it out: 40 + 330 = 370.
        Scenes.Spawn(new Entity { Layer = Walls }).Add(Trigger.Cylinder(400, 10));
        PhysicsWorld.OverlapSphere(Vector3.Zero, 400, 1 << Bodies | 1 << Volumes, found);
        Assert.Equal(370, found.Count);

        // The first run lets buffers grow and code be compiled; only the second is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        // A run makes 4000 raycasts and 4000 overlap queries, so even one small object per call
        // would far exceed 1000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void Play()
        {
            for (var step = 0; step < 100; step++)
            {
                foreach (var body in bodies)
                {
                    // The offset alternates between -0.5 and 0.5, so bodies sway about their place
                    // and both runs do similar work.
                    body.MoveTo(body.Position + new Vector3(step % 2 - 0.5f, 0, 0));
                    PhysicsWorld.Raycast(body.Position + Vector3.UnitY, Vector3.UnitX, 15, Everything, out _);
                    PhysicsWorld.OverlapSphere(body.Position, 15, Everything, found);
                }

                Steps(1);
            }
        }
    }

    private static Obstacle Wall(Vector3 centre, Vector3 size, float yaw = 0) => Obstacle.Box(centre, size, yaw, Walls);

    /// <summary>
    /// The range of 190 stays inside the floor, which ends 200 from the middle.
    /// </summary>
    private static Vector3 Spot() => new(Rng.Range(-190f, 190), 0, Rng.Range(-190f, 190));

    /// <summary>
    /// Seeding here also fixes the Spot and Rng values a case draws afterwards, so a change in the
    /// number of draws alters them too.
    /// </summary>
    private static Obstacle[] Town(int buildings)
    {
        Rng.Seed(1);
        return [.. Enumerable.Range(0, buildings).Select(i => i % 4 == 0
            ? Obstacle.Cylinder(Spot(), 1, 6, Walls)
            : Wall(Spot(), new(Rng.Range(1f, 9), 6, 2), Rng.Range(0f, 360)))];
    }

    private static void Scenery(params Obstacle[] obstacles) => Scenes.SpawnBehaviour(new ObstacleSet([Floor, .. obstacles]));

    private static Body BodyAt(float x, float y, float z) =>
        Scenes.Spawn(new Entity { Position = new(x, y, z), Layer = Bodies }).Add(new Body());

    private static void Steps(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Step(Time.FixedStep);
    }

    /// <summary>
    /// The stride is added to where the body really is, so distance lost against a wall is not made
    /// up later.
    /// </summary>
    private static void Walk(Body body, Vector3 stride, int count)
    {
        for (var i = 0; i < count; i++)
        {
            body.MoveTo(body.Position + stride);
            Steps(1);
        }
    }
}
