namespace Zorvane.Engine.Physics;

/// <summary>What a ray met first. <paramref name="Body"/> is null for scenery.</summary>
public readonly record struct RayHit(Vector3 Point, float Distance, int Layer, Body? Body);
