/*
 * Tracks which bodies are inside a sphere or an upright cylinder and turns changes into enter,
 * stay and exit contacts. PhysicsWorld calls FindContacts once a step and reports the results
 * later. The list of bodies inside carries over between steps and is what tells an enter from a
 * stay. Disabling the trigger or switching it off empties that list.
 */
namespace Zorvane.Engine.Physics;

/// <summary>A volume that bodies pass through, centred on its entity and scaled with it; empty at scale 0.</summary>
public sealed class Trigger : Collider
{
    private readonly List<Body> _inside = [];
    private readonly bool _isSphere;
    private readonly float _ownRadius;
    private readonly float _ownHeight;

    /// <summary>
    /// World-space values that only FollowEntity sets; the overlap tests rely on them and do not
    /// look at the entity.
    /// </summary>
    private Vector3 _centre;
    private float _radius;
    private float _halfHeight;

    private Trigger(bool isSphere, float radius, float height) =>
        (_isSphere, _ownRadius, _ownHeight) = (isSphere, radius, height);

    public static Trigger Sphere(float radius) => new(true, radius, radius * 2);

    /// <summary>An upright cylinder.</summary>
    public static Trigger Cylinder(float radius, float height) => new(false, radius, height);

    /// <summary>The radius at scale 1.</summary>
    public float Radius => _ownRadius;

    /// <summary>Whether the body overlapped the volume at the latest physics step.</summary>
    public bool Contains(Body body) => _inside.Contains(body);

    protected override void OnEnabled()
    {
        // Comes before registering, so a query made ahead of the first step finds the volume in
        // its place.
        FollowEntity();
        PhysicsWorld.Add(this);
    }

    protected override void OnDisabled()
    {
        ForgetContacts();
        PhysicsWorld.Remove(this);
    }

    private protected override void ForgetContacts() => _inside.Clear();

    internal void Forget(Body body) => _inside.Remove(body);

    internal bool Touches(Vector3 centre, float radius)
    {
        if (_radius <= 0) return false;
        var offset = centre - _centre;
        if (_isSphere) return offset.LengthSquared() <= (radius + _radius) * (radius + _radius);
        var beside = MathF.Max(0, offset.Flat().Length() - _radius);
        // For a radius of 2 and a half height of 1, a point 5 from the axis and 5 up is 3 beside
        // and 4 above, so 5 away.
        return float.Hypot(beside, MathF.Max(0, MathF.Abs(offset.Y) - _halfHeight)) <= radius;
    }

    /// <summary>Adds this step's contacts, looking for new ones only among the bodies that the grid finds nearby.</summary>
    internal void FindContacts(ReadOnlySpan<Body> bodies, BodyGrid grid, List<int> nearby, List<Contact> contacts)
    {
        if (!IsOn) return;
        FollowEntity();
        // Known bodies go first; otherwise one that enters now would also be reported as staying
        // in the same step.
        for (var i = 0; i < _inside.Count; i++)
        {
            var stays = Overlaps(_inside[i]);
            contacts.Add(new Contact(this, _inside[i], stays ? ContactKind.Stay : ContactKind.Exit));
            if (!stays) _inside.RemoveAt(i--);
        }

        grid.Near(_centre, _radius, bodies.Length, nearby);
        foreach (var index in nearby)
        {
            // The indices refer to this very span, so the grid must have been built from it in the
            // same step.
            var body = bodies[index];
            if (!Overlaps(body) || !body.IsOn || _inside.Contains(body)) continue;
            _inside.Add(body);
            contacts.Add(new Contact(this, body, ContactKind.Enter));
        }
    }

    private bool Overlaps(Body body)
    {
        var (x, z, reach) = (body.Feet.X - _centre.X, body.Feet.Z - _centre.Z, _radius + body.Radius);
        if (x * x + z * z > reach * reach || _radius <= 0) return false;
        return _isSphere
            ? body.DistanceTo(_centre) <= _radius
            : body.Feet.Y <= _centre.Y + _halfHeight && body.Feet.Y + body.Height >= _centre.Y - _halfHeight;
    }

    private void FollowEntity()
    {
        // A cylinder of radius 1 and height 4 at scale (2, 3, 1) gets radius 2 and half height 6;
        // z is ignored.
        var scale = Entity.WorldScale;
        (_centre, _radius, _halfHeight) = (Entity.Position, _ownRadius * scale.X, _ownHeight * scale.Y / 2);
    }
}
