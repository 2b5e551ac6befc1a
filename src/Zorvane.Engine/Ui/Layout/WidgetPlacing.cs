namespace Zorvane.Engine.Ui;

/// <summary>Lets a view say where a widget goes in the expression that makes it.</summary>
public static class WidgetPlacing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Sets anything else in passing.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Sized(float width, float height) => widget.Set(w => (w.Width, w.Height) = (width, height));

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Set(w => w.Width = width);

        public T Tall(float height) => widget.Set(w => w.Height = height);

        /// <summary>At its own size at one of <see cref="Anchors"/>, moved right and down from there.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Set(w => (w.Anchor, w.Pivot, w.Offset, w.StretchesX, w.StretchesY) =
                (anchor, anchor, new(x, y), false, false));

        public T Centred() => widget.At(Anchors.Centre);

        /// <summary>Stretched along the top, bottom, left or right edge, at its own thickness.</summary>
        public T Along(Vector2 edge) =>
            widget.Set(w => (w.Anchor, w.Pivot, w.StretchesX, w.StretchesY) = (edge, edge, edge.X == 0.5f, edge.X != 0.5f));

        /// <inheritdoc cref="Widget.Growth"/>
        public T Grow(float share = 1) => widget.Set(w => w.Growth = share);

        /// <inheritdoc cref="Widget.Floats"/>
        public T Floating() => widget.Set(w => w.Floats = true);

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float horizontal, float vertical) => widget.Set(w => w.Padding = new(horizontal, vertical));

        public T Pad(float left, float top, float right, float bottom) =>
            widget.Set(w => w.Padding = new(left, top, right, bottom));

        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Set(w => w.Margin = new(left, top, right, bottom));

        public T Skinned(Skin skin) => widget.Set(w => w.Skin = skin);

        public T Clipped(float radius = 0) => widget.Set(w => (w.Clips, w.ClipRadius) = (true, radius));

        /// <inheritdoc cref="Widget.BlocksPointer"/>
        public T Blocking() => widget.Set(w => w.BlocksPointer = true);
    }

    /// <summary>The widget that a behaviour of the interface sits on.</summary>
    extension(Behaviour behaviour)
    {
        public Widget Widget => (Widget)behaviour.Owner;
    }
}
