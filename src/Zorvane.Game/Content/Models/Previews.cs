namespace Halvorn.Zorvane.Content;

/// <summary>
/// The models that menus show, in the catalogue's order. Each faces +z and fills a space about two metres tall that stands on its
/// origin. A character's root has an <see cref="Animator"/> that idles, and plays "Idle" and the celebrations by name.
/// </summary>
public static class Previews
{
    /// <summary>The names by which the older screens ask for a dance and for a fallen figure.</summary>
    public const string Dance = "S_dance2", DeathPose = "Empty_Idle";

    /// <summary>How a figure stands after a lost match.</summary>
    public const string Downcast = "Downcast";

    private const float Height = 2;

    public static readonly IReadOnlyList<Func<Entity>> Characters =
        [.. FighterModels.All.Select(figure => Template(() => Stand(figure, Content.Celebrations.Controller)))];

    /// <summary>Indexed by <see cref="MonsterModel"/>, at their own sizes.</summary>
    public static readonly IReadOnlyList<Func<Entity>> Monsters =
        [.. MonsterModels.All.Select(monster => Template(() => Stand(monster.Figure, monster.Controller)))];

    public static readonly IReadOnlyList<Func<Entity>> Weapons =
        [.. WeaponModels.Catalogue.Select(model =>
            Template(() => Fit(WeaponModels.Mesh(model, Detail.Near), Maths.Euler(-20, -90, 0))))];

    public static readonly IReadOnlyList<Func<Entity>> Parachutes =
    [
        .. ParachuteModels.Templates.Select((_, index) =>
            Template(() => Fit(ParachuteModels.Mesh(index, Detail.Near), Maths.Euler(20, 0, 0)))),
    ];

    public static IReadOnlyList<AnimationClip> Celebrations => Content.Celebrations.All;

    public static Entity Pickup(PickupModel model) => Fit(PickupModels.Mesh(model, Detail.Near), Maths.Euler(12, 0, 0));

    private static Func<Entity> Template(Func<Entity> build) => build;

    private static Entity Stand(Figure figure, AnimationController controller)
    {
        var animator = new Animator(figure.Skeleton, controller);
        return new Entity(figure.Name).With(animator).Holding(figure.Show(Detail.Near, animator));
    }

    private static Entity Fit(Mesh mesh, Quaternion turn)
    {
        var bounds = mesh.Measure(Matrix4x4.CreateFromQuaternion(turn));
        var scale = Height / Math.Max(bounds.Size.X, bounds.Size.Y);
        var middle = new Vector3(0, Height / 2, 0) - bounds.Center * scale;
        return new Entity("Preview").Holding(
            new Entity("Model") { LocalPosition = middle, LocalRotation = turn,
                LocalScale = new(scale) }.With(new MeshRenderer(mesh)));
    }
}
