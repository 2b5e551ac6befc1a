namespace Zorvane.Engine.Physics;

/// <summary>
/// An upright capsule of unit mass, standing on its entity's position. It falls, and slides along obstacles and other bodies.
/// The entity is drawn between the last two physics steps; placing the entity by hand takes the body along at once.
/// </summary>
public sealed class Body : Collider
{
    /// <summary>An obstacle that rises no higher than this above the feet is stepped onto.</summary>
    public const float StepHeight = 0.3f;

    private const int MostPushes = 4;

    /// <summary>Bounds the work of one step, whatever speed is asked for.</summary>
    private const float LongestMove = 10;

    private Vector3 _position, _positionBefore, _positionShown, _move;
    private Quaternion _rotation = Quaternion.Identity, _rotationBefore = Quaternion.Identity;
    private Quaternion _rotationShown = Quaternion.Identity;
    private Quaternion? _turn;

    public float Radius { get; init => field = MathF.Min(value, ObstacleGrid.Margin); } = 0.5f;
    public float Height { get; init; } = 1.8f;

    /// <summary>How wide rays find the body, so that a giant can fit the lanes and still be easy to hit.</summary>
    public float HitRadius { get => MathF.Max(field, Radius); init; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>A frozen body stays exactly as it is: it ignores moves, turns, impulses and gravity.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>A driven body stands wherever its entity is put. It still blocks, and meets triggers and rays.</summary>
    public bool IsDriven { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Where the feet are after the latest step.</summary>
    public Vector3 Position
    {
        get
        {
            FollowEntity();
            return _position;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            FollowEntity();
            return _rotation;
        }
    }

    internal bool IsSimulated => !IsFrozen && !IsDriven;

    /// <summary><see cref="Position"/> for use inside a step, when the entity is known not to have been moved.</summary>
    internal Vector3 Feet => _position;

    /// <summary>Heads for a point in the next step, as far as obstacles allow. The velocity is not touched.</summary>
    public void MoveTo(Vector3 position) => _move = (position - Position).ClampedTo(LongestMove);

    public void TurnTo(Quaternion rotation) => _turn = rotation;

    public void AddImpulse(Vector3 impulse)
    {
        if (IsSimulated) Velocity += impulse;
    }

    protected override void OnEnabled() => PhysicsWorld.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Remove(this);

    private protected override void ForgetContacts() => PhysicsWorld.ForgetContactsOf(this);

    internal void Advance(float seconds, ObstacleGrid obstacles)
    {
        FollowEntity();
        (_positionBefore, _rotationBefore) = (_position, _rotation);
        var (move, turn) = (_move, _turn);
        (_move, _turn) = (Vector3.Zero, null);
        if (!IsSimulated)
        {
            Velocity = Vector3.Zero;
            return;
        }

        _rotation = turn ?? _rotation;
        Velocity = (Velocity - Vector3.UnitY * (PhysicsWorld.Gravity * seconds)) * MathF.Max(0, 1 - Drag * seconds);
        Slide(move + Velocity * seconds, obstacles);
    }

    /// <summary>Moves in strides shorter than the radius, so that no wall is thin enough to be passed through.</summary>
    internal void Slide(Vector3 move, ObstacleGrid obstacles)
    {
        var level = move.Flat().Length();
        if (!float.IsFinite(level + move.Y)) return;
        var strides = 1 + (int)(level * 2 / Radius);
        for (var i = 0; i < strides; i++)
        {
            var reach = _position.Y + StepHeight;
            _position += move / strides;
            if (!IsOn) continue;
            for (var pushes = 0; pushes < MostPushes && PushOutOfWalls(reach, obstacles); pushes++) { }
            StandOnFloor(reach, obstacles);
        }
    }

    /// <summary>Places the entity <paramref name="blend"/> of the way through the latest step.</summary>
    internal void Show(float blend)
    {
        FollowEntity();
        if (IsDriven) return;
        var position = Vector3.Lerp(_positionBefore, _position, blend);
        var rotation = Quaternion.Lerp(_rotationBefore, _rotation, blend);
        if (position != _positionShown) Entity.Position = position;
        if (rotation != _rotationShown) Entity.Rotation = rotation;
        (_positionShown, _rotationShown) = (Entity.Position, Entity.Rotation);
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance)
    {
        var from = origin - Position - Vector3.UnitY * (Height / 2);
        var span = new RaySpan(maxDistance);
        var hit = span.ClipToColumn(from, direction, HitRadius) && span.ClipToSlab(from.Y, direction.Y, Height / 2);
        distance = span.Near;
        if (!hit || distance > 0) return hit;

        // The ray starts within the hit radius: from the body itself, or from a neighbour who may be facing either way.
        var level = from.Flat();
        return level.Length() > Radius && Vector3.Dot(level, direction) < 0;
    }

    /// <summary>Distance from a point to the capsule's surface; negative inside.</summary>
    internal float DistanceTo(Vector3 point)
    {
        var height = MathF.Max(_position.Y + Radius, MathF.Min(point.Y, _position.Y + Height - Radius));
        return Vector3.Distance(point, _position with { Y = height }) - Radius;
    }

    internal void FollowEntity()
    {
        var (position, rotation) = (Entity.Position, Entity.Rotation);
        if (position != _positionShown) _position = _positionBefore = _positionShown = position;
        if (rotation != _rotationShown) _rotation = _rotationBefore = _rotationShown = rotation;
    }

    /// <summary>Leaves only the wall it is deepest in, or the seam between two walls would catch the body.</summary>
    private bool PushOutOfWalls(float reach, ObstacleGrid obstacles)
    {
        var (deepest, wayOut) = (0.0001f, Vector3.Zero);
        foreach (ref readonly var obstacle in obstacles.Near(_position))
        {
            if (obstacle.Top <= reach || obstacle.Bottom >= _position.Y + Height) continue;

            // In the air the capsule narrows towards its feet, so it slips off an edge instead of being thrown clear.
            var radius = IsGrounded ? Radius : MathF.Min(Radius, obstacle.Top - reach);
            var depth = radius - obstacle.DistanceFromAbove(_position.X, _position.Z, out var outward);
            if (depth > deepest) (deepest, wayOut) = (depth, outward);
        }

        _position += wayOut * deepest;
        return wayOut != Vector3.Zero;
    }

    private void StandOnFloor(float reach, ObstacleGrid obstacles)
    {
        IsGrounded = false;
        foreach (ref readonly var obstacle in obstacles.Near(_position))
        {
            if (obstacle.Top > reach || obstacle.Top < _position.Y) continue;
            if (obstacle.DistanceFromAbove(_position.X, _position.Z) > 0) continue;
            _position.Y = obstacle.Top;
            IsGrounded = true;
        }

        if (IsGrounded && Velocity.Y < 0) Velocity = Velocity with { Y = 0 };
    }
}
