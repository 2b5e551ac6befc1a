using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Hosting;

/// <summary>
/// Left alone, the GNU C library keeps what a large picture or buffer has freed, once for every thread that handled one, and
/// the game would grow with each match. With any other C library this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    private static readonly nint Library =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var found) ? found : 0;

    /// <summary>From now on large blocks go back to the system as they are freed.</summary>
    public static void KeepLean()
    {
        if (Library == 0)
            return;
        var set = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(Library, "mallopt");
        set(MapThreshold, 1 << 20);
        set(TrimThreshold, 4 << 20);
        set(MostArenas, 2);
    }

    public static void Trim()
    {
        if (Library != 0)
            ((delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(Library, "malloc_trim"))(0);
    }
}
