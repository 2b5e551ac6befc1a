namespace Zorvane.Engine.Physics;

/// <summary>Puts scenery, given in world coordinates, into the physics world for as long as its object is live.</summary>
public sealed class ObstacleSet(IEnumerable<Obstacle> obstacles) : Behaviour
{
    public IReadOnlyList<Obstacle> Obstacles { get; } = [.. obstacles];

    protected override void OnEnabled() => PhysicsWorld.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Remove(this);
}
