namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The one multisampled picture in which the world and the model views smooth their edges. Each draws into it and copies the
/// result out before the next begins, so they can share it; at the window's size it takes about 30 MB, which a machine
/// without a graphics card finds in its own memory. Once made it stays, and only grows: software OpenGL can keep a deleted
/// picture's memory until well into the next match, so freeing it in a match and making it again for the next menu or lobby
/// held two or more of them at once.
/// </summary>
internal sealed unsafe class SmoothingBuffer
{
    private RenderTarget? _target;

    /// <summary>A picture of at least this size, bound, with drawing kept to its bottom left.</summary>
    public RenderTarget Take(int width, int height)
    {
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
}
