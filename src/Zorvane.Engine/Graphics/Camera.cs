namespace Zorvane.Engine.Graphics;

/// <summary>
/// Looks along its entity's forward direction. Screen positions are in pixels, like <see cref="Input.Pointer"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> Running = [];

    /// <summary>The one the window shows: the running camera of the highest priority, the latest among equals.</summary>
    public static Camera? Main { get; private set; }

    public int Priority { get; init; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Half the height of the picture in metres. Setting it removes the perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Afternoon;

    /// <summary>Whoever must stay in sight: see <see cref="MeshRenderer.FadesOverSubject"/>.</summary>
    public Entity? Subject { get; set; }

    public Lens Lens
    {
        get
        {
            var aspect = Input.ViewportSize.X / Input.ViewportSize.Y;
            return new Lens(Entity.Position, Entity.Rotation, OrthographicSize is { } half
                ? Matrix4x4.CreateOrthographicLeftHanded(half * 2 * aspect, half * 2, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, aspect, Near, Far));
        }
    }

    public Ray ScreenToRay(Vector2 pixel) => Lens.RayThrough(pixel / Input.ViewportSize);

    /// <summary>False when the point is behind the camera.</summary>
    public bool WorldToScreen(Vector3 point, out Vector2 pixel)
    {
        var isAhead = Lens.Project(point, out var place);
        pixel = place * Input.ViewportSize;
        return isAhead;
    }

    protected override void OnEnabled()
    {
        Running.Insert(0, this);
        Main = Running.MaxBy(camera => camera.Priority);
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        Main = Running.MaxBy(camera => camera.Priority);
    }
}
