namespace Halvorn.Zorvane.Content;

public enum SolidShape { Box, Cylinder }

/// <summary>A solid that stands on the ground: a turned box, or an upright cylinder as wide as its footprint.</summary>
public readonly record struct Solid(SolidShape Shape, Footprint Footprint, float Height)
{
    public Vector3 Centre => new(Footprint.Centre.X, Height / 2, Footprint.Centre.Y);
    public Vector3 Size => new(Footprint.Size.X, Height, Footprint.Size.Y);
    public float Yaw => Footprint.Yaw;
    public float Radius => Footprint.Size.X / 2;

    /// <summary>Measured along the ground; zero inside.</summary>
    public float DistanceTo(Vector2 point) => Shape == SolidShape.Box
        ? Footprint.DistanceTo(point)
        : MathF.Max(0, Vector2.Distance(point, Footprint.Centre) - Radius);
}
