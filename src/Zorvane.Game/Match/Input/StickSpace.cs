namespace Halvorn.Zorvane.InputSystems;

/// <summary>The camera looks along (-1, 0, 1), so a stick's "up" is the world's forward turned by -45 degrees.</summary>
public static class StickSpace
{
    public static readonly Quaternion ToWorld = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 4);
    public static readonly Quaternion FromWorld = Quaternion.Inverse(ToWorld);
}
