using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>
/// A live, lit 3D model inside the interface. Put entities into <see cref="Container"/>: they stand on its origin, face the
/// viewer along +z, and live and die with the widget. It is rendered only while on screen, and never without a window.
/// </summary>
public sealed class ModelView : Widget
{
    private const float FieldOfView = 24 * Maths.ToRadians;
    private const int StagesPerRow = 32;
    private const float StageSpacing = 60;

    private static readonly HashSet<int> TakenStages = [];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Stage _stage;

    public ModelView() : base("ModelView")
    {
        _stage = AddChild(new Entity("Stage")).Add(new Stage(this));
        Container = _stage.Entity.AddChild(new Entity("Container"));
    }

    /// <summary>The host's way of rendering a view at a size in pixels. The host keeps the image.</summary>
    public static Func<ModelView, SKSizeI, SKImage>? Renderer { get; set; }

    public Entity Container { get; }

    /// <summary>The point that appears in the middle, in metres from the container's origin.</summary>
    public Vector3 Focus { get; set; } = new(0, 1, 0);

    /// <summary>The width and height in metres, at the focus, that are in view whatever the widget's shape.</summary>
    public Vector2 Framing { get; set; } = new(1.4f, 2.5f);

    /// <summary>Degrees by which the viewer looks down on the model.</summary>
    public float Pitch { get; set; } = 8;

    public Atmosphere Atmosphere { get; set; } = Atmosphere.Studio;

    /// <summary>
    /// Degrees by which the container turns for each unit dragged sideways. At 0 only <see cref="Dragged"/> hears.
    /// </summary>
    public float TurnPerUnit { get; set; }

    /// <summary>How far a sideways drag moved, in design units. It needs <see cref="Widget.BlocksPointer"/>.</summary>
    public Signal<Vector2> Dragged { get; } = new();

    public Lens Lens
    {
        get
        {
            var aspect = Math.Max(1, Size.X) / Math.Max(1, Size.Y);
            var height = Math.Max(Framing.Y, Framing.X / aspect);
            var distance = height / 2 / MathF.Tan(FieldOfView / 2);
            var rotation = Maths.Euler(Pitch, 180, 0);
            var eye = _stage.Entity.Position + Focus - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
            var (near, far) = (Math.Max(distance / 10, distance - StageSpacing / 3), distance + StageSpacing / 3);
            return new Lens(eye, rotation, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView, aspect, near, far));
        }
    }

    protected internal override bool Paints => true;

    /// <summary>Replaces whatever the container holds.</summary>
    public Entity Show(Entity model)
    {
        Container.DestroyChildren();
        return Container.AddChild(model);
    }

    /// <summary>Frames the meshes that the container holds now, however it is turned, with a share of room to spare.</summary>
    public void FitContents(float spare = 0.15f)
    {
        var toStage = Matrix4x4.CreateTranslation(-_stage.Entity.Position);
        var bounds = Graphics.Bounds.Empty;
        foreach (var node in Container.Tree().Where(node => node is { IsActive: true, IsDoomed: false }))
        {
            foreach (var renderer in node.Behaviours.OfType<MeshRenderer>().Where(renderer => renderer.Mesh is not null))
                bounds = bounds.Including(renderer.Mesh!.Bounds.Transformed(renderer.Entity.WorldMatrix * toStage));
        }
        if (bounds.IsEmpty) return;
        var width = bounds.Size.Flat().Length();
        Focus = bounds.Center;
        Framing = new Vector2(width, bounds.Size.Y + width * MathF.Abs(MathF.Sin(Pitch * Maths.ToRadians))) * (1 + spare);
    }

    protected internal override void Draw(Pen pen)
    {
        base.Draw(pen);
        var pixels = Vector2.Round(Size * Canvas.PixelsPerUnit);
        if (Renderer is null || pixels.X < 1 || pixels.Y < 1) return;
        _stage.Paint.Color = Color.White.ToSkia(pen.Opacity);
        var image = Renderer(this, new SKSizeI((int)pixels.X, (int)pixels.Y));
        pen.Surface.DrawImage(image, SKRect.Create(Size.X, Size.Y), Smooth, _stage.Paint);
    }

    protected internal override bool TakesDrag(Vector2 direction) =>
        (TurnPerUnit != 0 || Dragged.Count > 0) && MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        Container.LocalRotation *= Maths.Yaw(-delta.X * TurnPerUnit);
        Dragged.Raise(delta);
    }

    /// <summary>Each view's models stand on a spot of their own, far below the world, where no other camera reaches.</summary>
    private sealed class Stage(ModelView view) : Behaviour
    {
        private int _spot;

        public SKPaint Paint => field ??= new SKPaint();

        protected override void OnCreated()
        {
            while (!TakenStages.Add(_spot)) _spot++;
            Entity.LocalPosition = new Vector3(_spot % StagesPerRow * StageSpacing, -1000, _spot / StagesPerRow * StageSpacing);
        }

        protected override void OnLateFrame()
        {
            if (Renderer is not null) view.Repaint();
        }

        protected override void OnDestroyed() => TakenStages.Remove(_spot);
    }
}
