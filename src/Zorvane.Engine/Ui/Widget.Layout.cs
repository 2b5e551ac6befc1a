namespace Zorvane.Engine.Ui;

public partial class Widget
{
    private (int Pass, float Width, Vector2 Size) _measured = (-1, 0, default);

    /// <summary>A fixed width; without one the widget stretches, or takes what its content needs.</summary>
    public float? Width { get; set => Reshape(ref field, value); }

    public float? Height { get; set => Reshape(ref field, value); }

    public float MinWidth { get; set => Reshape(ref field, value); }

    public float MinHeight { get; set => Reshape(ref field, value); }

    public float MaxWidth { get; set => Reshape(ref field, value); } = float.PositiveInfinity;

    public bool StretchesX { get; set => Reshape(ref field, value); } = true;

    public bool StretchesY { get; set => Reshape(ref field, value); } = true;

    /// <summary>The point of the room it is given at which the widget's <see cref="Pivot"/> lies.</summary>
    public Vector2 Anchor { get; set => Reshape(ref field, value); } = Anchors.Centre;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchors.Centre;

    public Insets Margin { get; set => Reshape(ref field, value); }

    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>In a row or column: this widget's share of the room that the others leave.</summary>
    public float Growth { get; set => Reshape(ref field, value); }

    /// <summary>Lies over its parent, padding and all, and takes no room there: badges and backgrounds.</summary>
    public bool Floats { get; set => Reshape(ref field, value); }

    /// <summary>The top left corner in the parent, as last laid out. See <see cref="Canvas.Layout"/>.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The size as last laid out. See <see cref="Canvas.Layout"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The active children that take part in the layout.</summary>
    protected LaidOutChildren Flow => new(Children);

    private Insets Inner => Skin is { Depth: > 0 } skin ? Padding with { Bottom = Padding.Bottom + skin.Depth } : Padding;

    /// <summary>The size the widget would like, margins included, when it may be this wide.</summary>
    public Vector2 Measure(float available)
    {
        if (IsLive && _measured.Pass == Canvas.LayoutPass && _measured.Width == available) return _measured.Size;
        var inner = Inner.Total;
        var content = Width is null || Height is null
            ? MeasureContent(MathF.Max((Width ?? MathF.Min(available - Margin.Total.X, MaxWidth)) - inner.X, 0)) + inner
            : default;
        var size = new Vector2(
            Width ?? MathF.Min(MathF.Max(content.X, MinWidth), MaxWidth),
            Height ?? MathF.Max(content.Y, MinHeight)) + Margin.Total;
        _measured = (Canvas.LayoutPass, available, size);
        return size;
    }

    /// <summary>Gives the widget its room in the parent. It fills it, or takes its anchored place in it.</summary>
    public void Arrange(Vector2 corner, Vector2 room)
    {
        var (fillsX, fillsY) = (StretchesX && Width is null, StretchesY && Height is null);
        var wanted = (fillsX && fillsY ? room : Measure(room.X)) - Margin.Total;
        room = Vector2.Max(room - Margin.Total, default);
        var size = new Vector2(
            Width ?? MathF.Min(fillsX ? room.X : wanted.X, Floats ? MaxWidth : MathF.Min(room.X, MaxWidth)),
            fillsY ? room.Y : wanted.Y);
        if (size != Size) Repaint();
        Size = size;
        Position = corner + Margin.TopLeft + Anchor * room - Pivot * size;

        ArrangeContent(Inner.TopLeft, Vector2.Max(size - Inner.Total, default));
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { IsActive: true, Floats: true } floating) floating.Arrange(default, size);
    }

    protected virtual Vector2 MeasureContent(float available)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow) size = Vector2.Max(size, child.Measure(available));
        return size;
    }

    protected virtual void ArrangeContent(Vector2 corner, Vector2 room)
    {
        foreach (var child in Flow) child.Arrange(corner, room);
    }

    /// <summary>Walks the children without allocating.</summary>
    protected struct LaidOutChildren(IReadOnlyList<SceneObject> children)
    {
        private int _index = -1;

        public readonly Widget Current => (Widget)children[_index];

        public readonly LaidOutChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++_index < children.Count)
                if (children[_index] is Widget { IsActive: true, Floats: false, IsDoomed: false }) return true;
            return false;
        }
    }
}
