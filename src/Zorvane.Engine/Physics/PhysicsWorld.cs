/*
 * Moves bodies, keeps them apart, tells triggers and bodies of their meetings, and answers ray and
 * sphere queries. Colliders and obstacle sets register through Add and leave through Remove. Each
 * Step advances the bodies, parts overlapping pairs, rebuilds the body grid, lets every trigger
 * collect contacts and only then reports them. Show runs separately and passes the bodies the
 * fraction of a step to draw at. The obstacle grid is built on first use after the scenery has
 * changed.
 */
using System.Runtime.InteropServices;

namespace Zorvane.Engine.Physics;

/// <summary>Every live body, trigger and obstacle. Steps and queries allocate nothing.</summary>
public static class PhysicsWorld
{
    public const float Gravity = 9.81f;

    private static readonly List<Body> Bodies = [];
    private static readonly List<Trigger> Triggers = [];
    private static readonly List<ObstacleSet> ObstacleSets = [];
    private static readonly List<Contact> Contacts = [];
    private static readonly BodyGrid BodiesFromAbove = new();
    private static readonly List<int> Nearby = [];
    private static ObstacleGrid? _grid;

    /// <summary>
    /// Runs when a static member is first used, so no step is taken before then; reading the
    /// constant Gravity does not count as use.
    /// </summary>
    static PhysicsWorld()
    {
        Runtime.PhysicsStep.Add(Step);
        Runtime.PhysicsSettled.Add(Show);
    }

    private static ObstacleGrid Grid => _grid ??= new ObstacleGrid([.. ObstacleSets.SelectMany(set => set.Obstacles)]);

    /// <summary>
    /// Finds the first obstacle or body on a ray; triggers are never hit. A body that the ray starts in is skipped,
    /// while an obstacle that it starts in or on is hit at distance 0.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int mask, out RayHit hit)
    {
        hit = default;
        direction = Vector3.Normalize(direction);
        // Normalizing a zero direction gives NaN, which fails the finite test. The negated
        // comparison turns away a NaN distance as well as a negative one.
        if (!float.IsFinite(Vector3.Sum(origin + direction)) || !(maxDistance >= 0)) return false;

        var distance = maxDistance;
        var layer = Grid.Raycast(origin, direction, mask, ref distance);
        Body? struck = null;
        foreach (var body in Bodies)
        {
            // Obstacles have already shortened the distance, so a body counts only if it is met
            // within what is left.
            if (IsIn(mask, body) && body.Raycast(origin, direction, distance, out var nearer))
                (distance, layer, struck) = (nearer, body.Entity.Layer, body);
        }

        if (layer >= 0) hit = new RayHit(origin + direction * distance, distance, layer, struck);
        return layer >= 0;
    }

    /// <summary>Fills the list with the bodies, then the triggers, that touch a sphere, each oldest first.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, int mask, List<Collider> found)
    {
        found.Clear();
        foreach (var body in Bodies)
        {
            if (!IsIn(mask, body)) continue;
            body.FollowEntity();
            if (body.DistanceTo(centre) <= radius) found.Add(body);
        }

        foreach (var trigger in Triggers)
        {
            // Triggers are tested where they last followed their entity: on being enabled, or at
            // the latest step in which they were on.
            if (trigger.Touches(centre, radius) && IsIn(mask, trigger)) found.Add(trigger);
        }
    }

    internal static void Add(Body body) => Bodies.Add(body);

    internal static void Add(Trigger trigger) => Triggers.Add(trigger);

    internal static void Add(ObstacleSet set)
    {
        ObstacleSets.Add(set);
        _grid = null;
    }

    internal static void Remove(Body body)
    {
        Bodies.Remove(body);
        ForgetContactsOf(body);
    }

    internal static void Remove(Trigger trigger) => Triggers.Remove(trigger);

    internal static void Remove(ObstacleSet set)
    {
        ObstacleSets.Remove(set);
        _grid = null;
    }

    internal static void ForgetContactsOf(Body body)
    {
        foreach (var trigger in Triggers) trigger.Forget(body);
    }

    /// <summary>
    /// Bit n of the mask stands for layer n, so a mask of 8 takes in layer 3 alone.
    /// </summary>
    private static bool IsIn(int mask, Collider collider) => collider.IsOn && (mask & (1 << collider.Entity.Layer)) != 0;

    private static void Step()
    {
        // The span views the list's own storage, so no body may be added or removed until the
        // triggers have finished with it.
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        foreach (var body in bodies) body.Advance(Time.FixedStep, Grid);
        for (var i = 0; i < bodies.Length; i++)
        {
            foreach (var other in bodies[(i + 1)..]) Separate(bodies[i], other);
        }

        BodiesFromAbove.Build(bodies);
        foreach (var trigger in Triggers) trigger.FindContacts(bodies, BodiesFromAbove, Nearby, Contacts);
        // Listeners run after the loops above, so one that enables or disables a trigger does not
        // change a list that is being walked.
        foreach (var contact in Contacts) contact.Report();
        Contacts.Clear();
    }

    private static void Show()
    {
        foreach (var body in Bodies) body.Show(Time.StepFraction);
    }

    /// <summary>Bodies part sideways only, so nobody comes to stand on another's head.</summary>
    private static void Separate(Body a, Body b)
    {
        var apart = b.Feet - a.Feet;
        var (level, reach) = (apart.Flat(), a.Radius + b.Radius);
        // Touching is not overlapping: a body whose feet are exactly level with the other's top is
        // left alone.
        if (level.LengthSquared() >= reach * reach || apart.Y >= a.Height || -apart.Y >= b.Height || !a.IsOn || !b.IsOn) return;

        var distance = level.Length();
        // Radii of 0.5 and 0.5 at a distance of 0.8 give a push of 0.2: 0.1 each if both are
        // simulated, otherwise all of it for the one that is. Bodies on the same spot part along
        // x.
        var push = (distance > 0 ? level / distance : Vector3.UnitX) * (reach - distance);
        if (a.IsSimulated && b.IsSimulated) push /= 2;
        if (a.IsSimulated) a.Slide(-push, Grid);
        if (b.IsSimulated) b.Slide(push, Grid);
    }
}
