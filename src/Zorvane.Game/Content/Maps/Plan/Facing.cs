namespace Halvorn.Zorvane.Content;

/// <summary>Yaws in degrees. The match camera looks north-west, so it sees whatever faces south or east.</summary>
public static class Facing
{
    public const float North = 0, East = 90, Camera = 135, South = 180, West = 270;

    public static Vector2 Direction(float yaw)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        return new Vector2(sin, cos);
    }

    // In double precision, so that platforms whose arctangents differ in the last bit still draw the same city.
    public static float Along(Vector2 direction) => (float)double.RadiansToDegrees(Math.Atan2(direction.X, direction.Y));
}
