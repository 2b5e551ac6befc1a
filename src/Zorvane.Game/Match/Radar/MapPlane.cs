namespace Halvorn.Zorvane.Match;

internal static class MapPlane
{
    extension(Widget widget)
    {
        /// <summary>The widget's offset as maps count it, with y up.</summary>
        public Vector2 MapPosition
        {
            get => new(widget.Offset.X, -widget.Offset.Y);
            set => widget.Offset = new Vector2(value.X, -value.Y);
        }
    }
}
