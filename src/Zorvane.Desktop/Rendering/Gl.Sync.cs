/*
 * Adds fences, which mark a point in one context's commands that another can wait for, and a
 * reader for single integer settings of the current context.
 */
namespace Zorvane.Desktop.Rendering;

/// <summary>The calls by which drawing on one context waits for drawing on another.</summary>
internal static unsafe partial class Gl
{
    public const int SyncGpuCommandsComplete = 0x9117, MajorVersion = 0x821B, MinorVersion = 0x821C, ProfileMask = 0x9126;
    public const int Depth24 = 0x81A6;
    public const int SyncFlushCommands = 0x00000001;

    public static readonly delegate* unmanaged<int, int, nint> FenceSync = (delegate* unmanaged<int, int, nint>)Find("glFenceSync");
    /// <summary>
    /// The timeout is in nanoseconds. SyncFlushCommands flushes only the waiting context, so the
    /// context that made the fence must flush its own commands.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, ulong, int> ClientWaitSync =
        (delegate* unmanaged<nint, int, ulong, int>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");

    /// <summary>
    /// Only for settings with one value; a setting with several would write past the local.
    /// </summary>
    public static int Get(int name)
    {
        int value;
        GetIntegerv(name, &value);
        return value;
    }
}
