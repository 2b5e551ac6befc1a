namespace Halvorn.Zorvane.Weapons;

/// <summary>What a weapon's effects need to know of the character who holds it.</summary>
public interface IAim
{
    Entity Entity { get; }
    float Range { get; }

    /// <summary>How far ahead a shot ends; the range when nothing is in its way.</summary>
    float HitDistance { get; }

    bool HitsSomething => HitDistance < Range;

    /// <summary>A point at the height at which shots fly, some degrees right of straight ahead.</summary>
    Vector3 Ahead(float distance, float degrees = 0) =>
        Entity.Position + Vector3.UnitY + Vector3.Transform(Entity.Forward, Maths.Yaw(degrees)) * distance;
}
