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
    /// How many threads besides the window's may draw a crowd's figures. Left unset, there are some where the processor does
    /// the drawing, since it places the corners on the thread that hands them over.
    /// </summary>
    public int? DrawingThreads { get; init; }
}
