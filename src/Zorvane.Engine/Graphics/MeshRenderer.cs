namespace Zorvane.Engine.Graphics;

/// <summary>Draws a mesh at its entity.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Visual
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            NoteChangedLook();
        }
    } = mesh;

    /// <summary>
    /// Cheaper meshes of the same thing, each drawn instead when its middle is further than its distance, in order of distance.
    /// </summary>
    public IReadOnlyList<(float From, Mesh Mesh)> Coarser { get; init; } = [];

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Opacity { get; set; } = 1;

    /// <summary>How far, from 0 to 1, the whole mesh is painted over with <see cref="FlashColor"/>.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>The picture on the mesh's posters. Give posters a mesh of their own.</summary>
    public Texture? Texture { get; set; }

    public ISkin? Skin { get; set; }

    /// <summary>
    /// A promise that it never moves. Only such meshes cast shadows, which are baked when the set of them changes.
    /// </summary>
    public bool IsStatic { get; init; }

    /// <summary>Switch it off for the ground, water and far hills: the shadow map spreads over all that casts.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Whether the part of it that hides the <see cref="Camera.Subject"/> turns see-through.</summary>
    public bool FadesOverSubject { get; init; }

    /// <summary>It is left out when its middle is further than this from the camera: for detail too fine to be missed.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Off for sky, backdrops and whatever must stay vivid at any distance.</summary>
    public bool IsHazed { get; init; } = true;

    /// <summary>What to draw when its middle is this far from the camera.</summary>
    public Mesh? MeshAt(float distance)
    {
        var mesh = Mesh;
        foreach (var (from, coarser) in Coarser)
        {
            if (distance <= from)
                break;
            mesh = coarser;
        }
        return mesh;
    }

    protected override bool IsStill => IsStatic;

    public bool IsTranslucent => Opacity < 1 || Tint.A < 255 || IsAdditive || Mesh is { IsTranslucent: true };
}
