namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The one multisampled picture in which the world and the model views smooth their edges. Each draws into it and copies the
/// result out before the next begins, so they can share it; at the window's size it takes about 30 MB, which a machine
/// without a graphics card finds in its own memory. It goes once none of them holds it.
/// </summary>
internal sealed unsafe class SmoothingBuffer
{
    private readonly HashSet<object> _holders = [];
    private RenderTarget? _target;

    /// <summary>A picture of at least this size, bound, with drawing kept to its bottom left. It is kept for the holder.</summary>
    public RenderTarget Take(object holder, int width, int height)
    {
        _holders.Add(holder);
        if (_target is null || _target.Width < width || _target.Height < height)
        {
            var (wider, higher) = (Math.Max(width, _target?.Width ?? 0), Math.Max(height, _target?.Height ?? 0));
            _target?.Dispose();
            _target = new RenderTarget(wider, higher, isMultisampled: true);
        }
        _target.Bind();
        Gl.Viewport(0, 0, width, height);
        // A smaller picture than the buffer would otherwise pay for clearing all of it.
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(0, 0, width, height);
        return _target;
    }

    public void LetGo(object holder)
    {
        if (!_holders.Remove(holder) || _holders.Count > 0)
            return;
        _target?.Dispose();
        _target = null;
    }
}
