namespace Halvorn.Zorvane.Content;

/// <summary>One thing standing on a map. The seed picks its colours and small differences.</summary>
public readonly record struct Prop(PropKind Kind, Footprint Footprint, float Height, int Seed)
{
    /// <summary>Floor to floor. Lower than life, so that houses hide little of a fight.</summary>
    public const float Storey = 2.5f;

    public Vector2 Position => Footprint.Centre;
    public Vector3 Size => new(Footprint.Size.X, Height, Footprint.Size.Y);
}
