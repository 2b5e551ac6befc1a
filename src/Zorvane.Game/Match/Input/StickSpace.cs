namespace Halvorn.Zorvane.InputSystems;

/// <summary>The camera looks along (-1, 0, 1), so a stick's "up" is the world's forward turned by -45 degrees.</summary>
public static class StickSpace
{
    public static readonly Quaternion ToWorld = Maths.Yaw(-45);
    public static readonly Quaternion FromWorld = Maths.Yaw(45);

    /// <summary>The rotation of a character that faces the way a stick is pushed.</summary>
    public static Quaternion Facing(Vector3 stick) => Maths.Yaw(Maths.Heading(stick)) * ToWorld;

    /// <summary>Lays a stick's two axes on the ground.</summary>
    public static Vector3 OnGround(Vector2 stick) => new(stick.X, 0, stick.Y);
}
