namespace Halvorn.Zorvane.Content;

/// <summary>A jointed model. Its meshes are sculpted when first asked for, and kept.</summary>
/// <param name="size">The scale at which it stands beside the others.</param>
/// <param name="height">Of its top, before scaling.</param>
public sealed class Figure(string name, Skeleton skeleton, float size, float height, Func<Detail, Mesh> sculpt)
{
    /// <summary>The match camera is far away, so figures there are larger than life.</summary>
    public const float MatchScale = 1.2f;

    /// <summary>
    /// Past this many metres from the camera a figure in a match is drawn at <see cref="Detail.Distant"/>. The match camera
    /// stands about 21 m from the player and 17 m from the foot of the screen, so every figure on the screen is drawn coarser
    /// but the one that the camera follows, which is always drawn in full. At the foot of the screen a figure stands about
    /// 100 pixels tall, and the coarser level strays from the full one by a pixel or two.
    /// </summary>
    public const float DistantFrom = 16;

    /// <summary>
    /// Past this many metres a figure in a match is drawn at <see cref="Detail.Tiny"/>: as far as the one the camera follows or
    /// further, in the upper half of the screen, where it stands 60 pixels tall or less.
    /// </summary>
    public const float TinyFrom = 21;

    private readonly Mesh?[] _meshes = new Mesh?[Enum.GetValues<Detail>().Length];

    public string Name => name;
    public Skeleton Skeleton => skeleton;
    public float Size => size;
    public float Height => height * size;

    public Mesh Mesh(Detail detail) => _meshes[(int)detail] ??= sculpt(detail);

    /// <summary>
    /// The entity that draws it, posed by an animator of its skeleton. Seen from the match camera, it is drawn coarser beyond
    /// <see cref="DistantFrom"/>, and coarser still beyond <see cref="TinyFrom"/>.
    /// </summary>
    public Entity Show(Detail detail, Animator animator, float scale = 1) =>
        new Entity(name) { LocalScale = new Vector3(size * scale) }.With(new MeshRenderer(Mesh(detail))
        {
            Skin = animator,
            Coarser = detail == Detail.Far ? FartherOff(Mesh) : [],
        });

    /// <summary>
    /// The coarser levels of a model that is seen from the match camera, each drawn past the distance at which a figure
    /// turns to it, so that what a figure holds or stands by turns with it.
    /// </summary>
    public static IReadOnlyList<(float From, Mesh Mesh)> FartherOff(Func<Detail, Mesh> mesh) =>
        [(DistantFrom, mesh(Detail.Distant)), (TinyFrom, mesh(Detail.Tiny))];
}
