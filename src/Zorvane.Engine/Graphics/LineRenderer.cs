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
            var side = Vector3.Cross(to - from, facing);
            if (side.LengthSquared() < 1e-8f)
                continue;
            side = Vector3.Normalize(side) / 2;
            float start = (i - 1f) / (Points.Length - 1), end = (float)i / (Points.Length - 1);
            Vector3 near = side * WidthAt(start), far = side * WidthAt(end);
            batch.Add(from - near, from + near, to + far, to - far, SpriteShape.Square, InkAt(start), InkAt(end));
        }
    }

    private float WidthAt(float share) => float.Lerp(Width, EndWidth ?? Width, share);

    private Color InkAt(float share) => SpriteBatch.Ink(Color.Lerp(Color, EndColor ?? Color, share), IsAdditive);
}
