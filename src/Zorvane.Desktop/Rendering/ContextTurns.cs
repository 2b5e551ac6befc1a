namespace Zorvane.Desktop.Rendering;

/// <summary>
/// While the drawing threads draw, makes software OpenGL's contexts take turns at the few moments when one of them may read
/// what the others are changing. At the first draw after a context switches shaders or binds a texture, even the one it had,
/// the driver looks, unlocked, through all that every context has queued for the rasterizer, to see whether one of those
/// textures is still being drawn into; and a context changes its queue when it flushes, and at its first draw after that.
/// Those moments take turns; every other draw runs freely.
/// </summary>
internal static unsafe class ContextTurns
{
    private static readonly Lock Turns = new();
    private static volatile bool s_isShared;

    [ThreadStatic] private static bool t_isUnsettled;
    [ThreadStatic] private static uint t_program, t_texture;

    /// <summary>From now until <see cref="End"/>, threads may draw side by side.</summary>
    public static void Begin() => s_isShared = true;

    public static void End() => s_isShared = false;

    /// <summary>Call on each thread as it starts on its part of a picture shared out.</summary>
    public static void Enter() => (t_isUnsettled, t_program, t_texture) = (true, 0, 0);

    public static void Using(uint program)
    {
        if (program == t_program)
            return;
        (t_program, t_isUnsettled) = (program, true);
    }

    /// <summary>
    /// Whether a texture must be bound to the first unit. While contexts draw side by side, binding the one already bound is
    /// not free: the driver then looks at it anew, for another context may have changed it.
    /// </summary>
    public static bool Binds(uint texture)
    {
        if (s_isShared && texture == t_texture)
            return false;
        (t_texture, t_isUnsettled) = (texture, true);
        return true;
    }

    /// <summary>Draws the triangles of the bound layout, from so many bytes into its indices.</summary>
    public static void DrawTriangles(int indices, int indexType, nint offset = 0)
    {
        if (s_isShared && t_isUnsettled)
        {
            // Its first triangle alone sets the context up, in turn. Drawn again with the rest, it fails the depth test.
            lock (Turns)
                Gl.DrawElements(Gl.Triangles, Math.Min(indices, 3), indexType, offset);
            t_isUnsettled = false;
        }
        Gl.DrawElements(Gl.Triangles, indices, indexType, offset);
    }

    /// <summary>
    /// Takes a turn, while threads draw side by side, for work that the rules above do not cover: uploads, and drawing with
    /// bindings made straight through OpenGL. Dispose of it at the end of that work.
    /// </summary>
    public static Turn InTurn()
    {
        if (!s_isShared)
            return default;
        Turns.Enter();
        return new Turn(isTaken: true);
    }

    /// <summary>Hands what this thread has drawn so far over to be filled.</summary>
    public static void Flush()
    {
        if (!s_isShared)
        {
            Gl.Flush();
            return;
        }
        lock (Turns)
            Gl.Flush();
        t_isUnsettled = true;
    }

    /// <summary>A turn taken by <see cref="InTurn"/>, or none where no threads draw side by side.</summary>
    public readonly ref struct Turn(bool isTaken)
    {
        public void Dispose()
        {
            if (!isTaken)
                return;
            // What was bound in the turn is not known here: the next draw binds and sets up again.
            Enter();
            Turns.Exit();
        }
    }
}
