namespace Zorvane.Engine.Graphics;

/// <summary>A ribbon through points, turned to face the camera.</summary>
public sealed class LineRenderer(float width, Color color, int pointCount = 2) : SpriteVisual
{
    /// <summary>In the entity's space, unless <see cref="IsInWorldSpace"/>. Change them in place.</summary>
    public Vector3[] Points { get; set; } = new Vector3[pointCount];

    public bool IsInWorldSpace { get; init; }
    public float Width { get; set; } = width;
    public float? EndWidth { get; set; }
    public Color Color { get; set; } = color;
    public Color? EndColor { get; set; }
    public bool IsAdditive { get; init; }

    /// <summary>Lies flat like paint on a road instead of facing the camera.</summary>
    public bool IsLevel { get; init; }

    public override SpriteLayer Layer => SpriteLayer.Air;

    public override void Draw(SpriteBatch batch)
    {
        var world = IsInWorldSpace ? Matrix4x4.Identity : Entity.WorldMatrix;
        var facing = IsLevel ? Vector3.UnitY : batch.Lens.Forward;
        for (var i = 1; i < Points.Length; i++)
        {
            Vector3 from = Vector3.Transform(Points[i - 1], world), to = Vector3.Transform(Points[i], world);
            if (Vector3.Cross(to - from, facing).LengthSquared() < 1e-8f)
                continue;
            float start = (i - 1f) / (Points.Length - 1), end = (float)i / (Points.Length - 1);
            Vector3 near = SideAt(i - 1, world, facing) * WidthAt(start), far = SideAt(i, world, facing) * WidthAt(end);
            batch.Add(from - near, from + near, to + far, to - far, SpriteShape.Square, InkAt(start), InkAt(end));
        }
    }

    /// <summary>Neighbouring pieces share this edge, so a bend leaves no crack.</summary>
    private Vector3 SideAt(int point, in Matrix4x4 world, Vector3 facing)
    {
        var along = Points[Math.Min(point + 1, Points.Length - 1)] - Points[Math.Max(point - 1, 0)];
        return Vector3.Cross(Vector3.TransformNormal(along, world), facing).Normalized() / 2;
    }

    private float WidthAt(float share) => float.Lerp(Width, EndWidth ?? Width, share);

    private Color InkAt(float share) => SpriteBatch.Ink(Color.Lerp(Color, EndColor ?? Color, share), IsAdditive);
}
