namespace Zorvane.Engine.Graphics;

/// <summary>A point of view, frozen for one picture. Depth runs from 0 at the near plane to 1 at the far one.</summary>
public readonly struct Lens
{
    public Lens(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        IsOrthographic = projection.M34 == 0;
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection;
        HalfView = new Vector2(1 / projection.M11, 1 / projection.M22);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool IsOrthographic { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfView { get; }

    /// <summary>Where a point appears, (0, 0) at the top left and (1, 1) at the bottom right. False if it is behind.</summary>
    public bool Project(Vector3 point, out Vector2 place)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        place = new Vector2(0.5f + clip.X / clip.W / 2, 0.5f - clip.Y / clip.W / 2);
        return clip.Z >= 0;
    }

    /// <summary>The ray through a place in the picture, given as <see cref="Project"/> gives it.</summary>
    public Ray RayThrough(Vector2 place)
    {
        var aside = Right * (place.X * 2 - 1) * HalfView.X + Up * (1 - place.Y * 2) * HalfView.Y;
        return IsOrthographic ? new Ray(Position + aside, Forward) : new Ray(Position, Vector3.Normalize(Forward + aside));
    }

    /// <summary>False only when the box is certainly out of the picture.</summary>
    public bool Sees(in Bounds bounds)
    {
        var planes = Matrix4x4.Transpose(ViewProjection);
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        return Inside(planes.W + planes.X) && Inside(planes.W - planes.X) && Inside(planes.W + planes.Y)
            && Inside(planes.W - planes.Y) && Inside(planes.Z) && Inside(planes.W - planes.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }

    public bool Sees(Vector3 center, float radius) => Sees(new Bounds(center, center).Grown(radius));
}
