namespace Zorvane.Engine.Physics;

/// <summary>The stretch of a ray inside a shape, narrowed bound by bound. A clip is false once none is left.</summary>
internal struct RaySpan(float length)
{
    private const float Parallel = 1e-8f;

    public float Near { get; private set; }
    public float Far { get; private set; } = length;

    /// <summary>Keeps what lies within <paramref name="half"/> of zero along one axis.</summary>
    public bool ClipToSlab(float from, float along, float half)
    {
        if (MathF.Abs(along) < Parallel) return MathF.Abs(from) <= half;
        var (first, second) = ((-half - from) / along, (half - from) / along);
        return Clip(MathF.Min(first, second), MathF.Max(first, second));
    }

    /// <summary>Keeps what lies within <paramref name="radius"/> of the vertical axis.</summary>
    public bool ClipToColumn(Vector3 from, Vector3 along, float radius)
    {
        var a = along.X * along.X + along.Z * along.Z;
        var b = from.X * along.X + from.Z * along.Z;
        var c = from.X * from.X + from.Z * from.Z - radius * radius;
        if (a < Parallel) return c <= 0;
        var discriminant = b * b - a * c;
        if (discriminant < 0) return false;
        var root = MathF.Sqrt(discriminant);
        return Clip((-b - root) / a, (-b + root) / a);
    }

    private bool Clip(float near, float far)
    {
        Near = MathF.Max(Near, near);
        Far = MathF.Min(Far, far);
        return Near <= Far;
    }
}
