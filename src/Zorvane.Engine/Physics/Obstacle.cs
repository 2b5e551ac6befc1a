namespace Zorvane.Engine.Physics;

/// <summary>Solid scenery that never moves: an upright box turned about the vertical, or an upright cylinder.</summary>
public readonly record struct Obstacle
{
    private readonly float _sin;
    private readonly float _cos;

    private Obstacle(bool isRound, Vector3 centre, Vector3 halfSize, float yaw, int layer)
    {
        (IsRound, Centre, HalfSize, Yaw, Layer) = (isRound, centre, halfSize, yaw, layer);
        (_sin, _cos) = yaw == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(yaw));
    }

    public bool IsRound { get; }
    public Vector3 Centre { get; }

    /// <summary>Half the size along the obstacle's own axes; x and z of a cylinder are its radius.</summary>
    public Vector3 HalfSize { get; }

    /// <summary>Degrees about the vertical; 90 turns the obstacle's own z towards world x.</summary>
    public float Yaw { get; }

    public int Layer { get; }
    public float Top => Centre.Y + HalfSize.Y;
    public float Bottom => Centre.Y - HalfSize.Y;

    /// <summary>How far the footprint reaches from the centre along world x and world z.</summary>
    public Vector2 Reach => new(
        MathF.Abs(_cos) * HalfSize.X + MathF.Abs(_sin) * HalfSize.Z,
        MathF.Abs(_sin) * HalfSize.X + MathF.Abs(_cos) * HalfSize.Z);

    public static Obstacle Box(Vector3 centre, Vector3 size, float yawDegrees, int layer) =>
        new(false, centre, size / 2, yawDegrees, layer);

    public static Obstacle Cylinder(Vector3 centre, float radius, float height, int layer) =>
        new(true, centre, new Vector3(radius, height / 2, radius), 0, layer);

    /// <summary>Distance from a point of the map to the footprint; negative inside it.</summary>
    public float DistanceFromAbove(float x, float z) => DistanceFromAbove(x, z, out _);

    /// <summary>As above, with the level direction that leads away from the obstacle fastest.</summary>
    public float DistanceFromAbove(float x, float z, out Vector3 outward)
    {
        var local = ToLocal(new Vector3(x - Centre.X, 0, z - Centre.Z));
        if (IsRound)
        {
            var fromAxis = local.Length();
            outward = fromAxis > 0 ? local / fromAxis : Vector3.UnitX;
            return fromAxis - HalfSize.X;
        }

        var beyondX = MathF.Abs(local.X) - HalfSize.X;
        var beyondZ = MathF.Abs(local.Z) - HalfSize.Z;
        var facingCorner = beyondX > 0 && beyondZ > 0;
        var distance = facingCorner ? new Vector2(beyondX, beyondZ).Length() : MathF.Max(beyondX, beyondZ);
        var away = facingCorner ? new Vector3(beyondX, 0, beyondZ) / distance : beyondX > beyondZ ? Vector3.UnitX : Vector3.UnitZ;
        outward = ToWorld(Vector3.CopySign(away, local));
        return distance;
    }

    /// <summary>Where a ray with a unit direction first meets the obstacle. One that starts in or on it meets it at 0.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance)
    {
        var from = ToLocal(origin - Centre);
        var along = ToLocal(direction);
        var span = new RaySpan(maxDistance);
        var hit = span.ClipToSlab(from.Y, along.Y, HalfSize.Y) && (IsRound
            ? span.ClipToColumn(from, along, HalfSize.X)
            : span.ClipToSlab(from.X, along.X, HalfSize.X) && span.ClipToSlab(from.Z, along.Z, HalfSize.Z));
        distance = span.Near;
        return hit;
    }

    private Vector3 ToLocal(Vector3 v) => new(v.X * _cos - v.Z * _sin, v.Y, v.X * _sin + v.Z * _cos);

    private Vector3 ToWorld(Vector3 v) => new(v.X * _cos + v.Z * _sin, v.Y, v.Z * _cos - v.X * _sin);
}
