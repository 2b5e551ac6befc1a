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
    /// How many threads besides the window's may draw a crowd's figures, each through a context of its own. Software OpenGL
    /// places corners on the thread that hands them over, so this spreads that work; but it fills every thread's pixels with
    /// the same few threads. Left unset, software OpenGL gets one, which took a fifth off a fight's frame on a machine with
    /// cores to spare (more did not pay, and on a machine already busy on every core one came out slower), and a graphics
    /// card none.
    /// </summary>
    public int? DrawingThreads { get; init; }
}
