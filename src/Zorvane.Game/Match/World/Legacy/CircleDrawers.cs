namespace Halvorn.Zorvane.Match;

// Drawing aids of the earlier zone design: rings on the ground and a probe that measures how far off the zone's edge is.

/// <summary>A ring of <see cref="segments"/> pieces on the line of its own object.</summary>
public sealed class CircleDraw : Behaviour
{
    private const float FirstAngle = 20;

    public int segments = 50;
    public LineRenderer line = null!;

    public void CreatePoints(float radius)
    {
        var angle = FirstAngle;
        for (var i = 0; i <= segments; i++, angle += 360f / segments)
            line.Points[i] = OnRing(angle, radius);
    }

    protected override void OnCreated()
    {
        line = Owner.Get<LineRenderer>();
        line.Points = new Vector3[segments + 1];
    }

    internal static Vector3 OnRing(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector3(sin * radius, 0, cos * radius);
    }
}

public static class DrawCircleX
{
    private const int Degrees = 360;

    /// <summary>Gives the container a ring of one point a degree.</summary>
    public static LineRenderer DrawCircle(Entity container, float radius, float lineWidth, Color material) =>
        container.Add(new LineRenderer(lineWidth, material, Degrees + 1)
        {
            EndWidth = lineWidth,
            IsLevel = true,
            Points = [.. Enumerable.Range(0, Degrees + 1).Select(degree => CircleDraw.OnRing(degree, radius))],
        });
}

/// <summary>Draws a ring of 14 m round the world's origin when it starts.</summary>
public sealed class DrawCircleXXX(Color material) : Behaviour
{
    private const float Radius = 14, Width = 1;

    public Color material = material;

    protected override void OnStart() => DrawCircleX.DrawCircle(Scenes.Spawn(new Entity("Circle2")), Radius, Width, material);
}

/// <summary>Casts a ray ahead of a transform every frame against the zone, and measures how far off it strikes.</summary>
public sealed class DrawRay(Entity defaultBulletPosition) : Behaviour
{
    private const float Reach = 10000, LineSeconds = 0.5f;

    public static DrawRay? Instance { get; private set; }

    public Entity defaultBulletPosition = defaultBulletPosition;
    public int layer_mask;
    public bool ray, hitRays;
    public RayHit hit;
    public float radius;

    private readonly LineRenderer _line = new(0.1f, new Color(255, 0, 0)) { IsInWorldSpace = true };

    protected override void OnCreated()
    {
        Instance = this;
        Owner.Add(_line).IsEnabled = false;
    }

    protected override void OnStart() => layer_mask = Layers.Mask(Layers.Zone);

    protected override void OnFrame()
    {
        var start = defaultBulletPosition.Position;
        hitRays = PhysicsWorld.Raycast(start, defaultBulletPosition.Forward, Reach, layer_mask, out hit);
        if (!hitRays) return;
        (_line.Points[0], _line.Points[1], _line.IsEnabled) = (start, hit.Point, true);
        After(LineSeconds, () => _line.IsEnabled = false);
        var here = Entity.Position;
        radius = Vector2.Distance(new(here.X, here.Y), new(hit.Point.X, hit.Point.Y));
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}

/// <summary>Widens a trigger to <see cref="Radius"/> in the tutorial scene, and nowhere else.</summary>
public sealed class CustomRadius(Trigger capsuleCollider) : Behaviour
{
    public Trigger capsuleCollider = capsuleCollider;
    public float Radius = 24;

    protected override void OnStart()
    {
        if (Scenes.Current != SceneNames.PracticeLevel) return;
        var widening = Radius / capsuleCollider.Radius;
        capsuleCollider.Entity.LocalScale = capsuleCollider.Entity.LocalScale * new Vector3(widening, 1, widening);
        Log.Info("My radius is low now! Yooo!");
    }
}
