namespace Zorvane.Engine.Core;

/// <summary>Blends and angles for a world with x right, y up and z forward. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;
    private const float Tiny = 1e-10f;

    /// <summary>Clamps to 0..1; NaN becomes 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float blend) => from + (to - from) * Clamp01(blend);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float blend) => Vector3.Lerp(from, to, Clamp01(blend));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float blend) =>
        Quaternion.Lerp(from.Normalized(), to.Normalized(), Clamp01(blend));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float blend) =>
        Quaternion.Slerp(from.Normalized(), to.Normalized(), Clamp01(blend));

    /// <summary>Turns one vector towards another while blending their lengths; linear when either is zero.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float blend)
    {
        if (from.LengthSquared() < Tiny || to.LengthSquared() < Tiny) return Lerp(from, to, blend);
        var (start, end) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(start, end);
        if (axis.LengthSquared() < Tiny) axis = MathF.Abs(start.Y) < 0.99f ? Vector3.UnitY - start * start.Y : Vector3.UnitX;
        var turn = Quaternion.CreateFromAxisAngle(axis.Normalized(), Angle(start, end) * ToRadians * Clamp01(blend));
        return Vector3.Transform(start, turn) * Lerp(from.Length(), to.Length(), blend);
    }

    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).ClampedTo(step);

    /// <summary>The unit vector, or zero for a zero vector.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : default;

    public static Quaternion Normalized(this Quaternion turn) =>
        turn.LengthSquared() > Tiny ? Quaternion.Normalize(turn) : Quaternion.Identity;

    public static Vector3 ClampedTo(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    public static Vector2 ClampedTo(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    /// <summary>The vector laid on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * ToDegrees;

    /// <summary>The angle about an axis; about the up axis, forward to right is +90.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(Vector3.Cross(from, to), axis) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y (positive turns right).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);

    /// <summary>The compass heading of a direction: 0 along z, 90 along x.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    /// <summary>The upright rotation whose forward is this direction; identity for a zero vector.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Euler(-MathF.Atan2(direction.Y, direction.Flat().Length()) * ToDegrees, Heading(direction), 0);
}
