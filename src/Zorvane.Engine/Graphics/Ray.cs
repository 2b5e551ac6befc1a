namespace Zorvane.Engine.Graphics;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets the level plane at a height. False if it points away from it.</summary>
    public bool HitsLevel(float height, out Vector3 point)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        var hits = float.IsFinite(distance) && distance >= 0;
        point = hits ? Origin + Direction * distance : default;
        return hits;
    }
}
