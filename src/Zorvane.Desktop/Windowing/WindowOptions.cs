namespace Zorvane.Desktop.Windowing;

public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Runs in real time, with sound, at 60 frames a second at most. Off for measuring and for scripted runs.</summary>
    public bool IsPaced { get; init; } = true;

    /// <summary>Smooths the edges of the 3D world. Left unset, it is on for as long as the machine keeps up.</summary>
    public bool? AntiAliasing { get; init; }

    /// <summary>
    /// How many threads besides the window's may draw the solid meshes of a crowded picture, each through a context of its own
    /// that draws into the window. Software OpenGL places corners on the thread that hands them over, so this spreads that
    /// work; it fills every thread's pixels with the same threads, in turn. Only Mesa's llvmpipe is known to do so, and
    /// elsewhere there are none. Left unset, it gets three on a machine of twelve cores or more, two on a smaller one, and
    /// none with a graphics card.
    /// </summary>
    public int? DrawingThreads { get; init; }
}
