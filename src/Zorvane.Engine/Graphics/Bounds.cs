/*
 * Holds two opposite corners, and each operation returns a new box. Building starts from Empty,
 * whose inverted corners let the first included point become both Min and Max.
 */
namespace Zorvane.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest box along the axes that holds this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Empty's size overflows to minus infinity, which times a zero in the matrix gives NaN.
        if (IsEmpty)
            return this;
        var half = Size / 2;
        // Absolute rows add up the furthest reach of any corner: a unit half-size turned 45
        // degrees about Y reaches 1.41 in x and z.
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }

    public bool Touches(Vector3 from, Vector3 to)
    {
        // Fractions of the segment at which it crosses each pair of faces. From x = -1 to 3, a box
        // from 0 to 1 gives 0.25 and 0.5.
        var a = (Min - from) / (to - from);
        var b = (Max - from) / (to - from);
        // An axis without movement gives infinities, or NaN on a face, which MinNumber and
        // MaxNumber pass over.
        var near = Vector3.MinNumber(a, b);
        var far = Vector3.MaxNumber(a, b);
        return Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0)) <= Math.Min(Math.Min(far.X, far.Y), Math.Min(far.Z, 1));
    }
}
