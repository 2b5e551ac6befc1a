using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The X11 calls that make further OpenGL contexts beside the window's, sharing its buffers, textures and programs, and
/// drawing into the window itself.
/// </summary>
internal static unsafe class Glx
{
    private const int FbConfigId = 0x8013, Screen = 0x800C;
    private const int ContextMajor = 0x2091, ContextMinor = 0x2092, ContextProfile = 0x9126;

    private static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out var gl) ? gl : 0;
    private static readonly delegate* unmanaged<nint> GetCurrentDisplay = (delegate* unmanaged<nint>)Export("glXGetCurrentDisplay");
    private static readonly delegate* unmanaged<nint> GetCurrentContext = (delegate* unmanaged<nint>)Export("glXGetCurrentContext");
    private static readonly delegate* unmanaged<nint> GetCurrentDrawable =
        (delegate* unmanaged<nint>)Export("glXGetCurrentDrawable");
    private static readonly delegate* unmanaged<nint> GetCurrentReadDrawable =
        (delegate* unmanaged<nint>)Export("glXGetCurrentReadDrawable");
    private static readonly delegate* unmanaged<nint, nint, int, int*, int> QueryContext =
        (delegate* unmanaged<nint, nint, int, int*, int>)Export("glXQueryContext");
    private static readonly delegate* unmanaged<nint, int, int*, int*, nint*> ChooseFbConfig =
        (delegate* unmanaged<nint, int, int*, int*, nint*>)Export("glXChooseFBConfig");
    private static readonly delegate* unmanaged<nint, nint, nint, nint, int> MakeContextCurrent =
        (delegate* unmanaged<nint, nint, nint, nint, int>)Export("glXMakeContextCurrent");
    private static readonly delegate* unmanaged<nint, nint, void> DestroyContext =
        (delegate* unmanaged<nint, nint, void>)Export("glXDestroyContext");
    private static readonly delegate* unmanaged<nint, nint, nint, int, int*, nint> CreateContextAttribs =
        Library == 0 ? null : (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Gl.Find("glXCreateContextAttribsARB");
    private static readonly delegate* unmanaged<void*, int> Free =
        (delegate* unmanaged<void*, int>)X11("XFree");
    private static readonly delegate* unmanaged<nint, int, int> Sync = (delegate* unmanaged<nint, int, int>)X11("XSync");
    private static readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>
        SetErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)
            X11("XSetErrorHandler");

    private static int _errors;

    /// <summary>
    /// A context like the one current on this thread, with the same version, profile and objects, that draws into the same
    /// window: its back buffer and depth are the window's own. It is tried out here and left current nowhere, for another
    /// thread to take. Null where there is none.
    /// </summary>
    public static SharedContext? ShareCurrent()
    {
        if (Library == 0 || CreateContextAttribs == null || GetCurrentContext() == 0)
            return null;
        var (display, main) = (GetCurrentDisplay(), GetCurrentContext());
        var (draw, read) = (GetCurrentDrawable(), GetCurrentReadDrawable());
        int id, screen;
        if (draw == 0 || QueryContext(display, main, FbConfigId, &id) != 0
            || QueryContext(display, main, Screen, &screen) != 0)
            return null;

        // Any X error in here would otherwise end the process.
        Sync(display, 0);
        _errors = 0;
        var before = SetErrorHandler(&Count);
        nint context = 0;
        try
        {
            if (Config(display, screen, stackalloc int[] { FbConfigId, id, 0 }) is not { } config)
                return null;
            var version = stackalloc int[]
            {
                ContextMajor, Gl.Get(Gl.MajorVersion), ContextMinor, Gl.Get(Gl.MinorVersion),
                ContextProfile, Gl.Get(Gl.ProfileMask), 0,
            };
            context = CreateContextAttribs(display, config, main, 1, version);
            Sync(display, 0);
            if (context == 0 || _errors > 0)
                return null;
            var isCurrent = MakeContextCurrent(display, draw, draw, context) != 0;
            Sync(display, 0);
            isCurrent &= _errors == 0;
            MakeContextCurrent(display, draw, read, main);
            if (!isCurrent)
                return null;
            var shared = new SharedContext(display, context, draw);
            context = 0;
            return shared;
        }
        finally
        {
            if (context != 0)
                DestroyContext(display, context);
            Sync(display, 0);
            SetErrorHandler(before);
        }
    }

    /// <summary>Makes the context current on the calling thread, or none when it is null.</summary>
    public static bool MakeCurrent(SharedContext? context) => context is { } one
        ? MakeContextCurrent(one.Display, one.Window, one.Window, one.Context) != 0
        : MakeContextCurrent(GetCurrentDisplay(), 0, 0, 0) != 0;

    /// <summary>Call it on the window's thread, with the context current nowhere.</summary>
    public static void Destroy(SharedContext context) => DestroyContext(context.Display, context.Context);

    private static nint? Config(nint display, int screen, ReadOnlySpan<int> attributes)
    {
        int count;
        fixed (int* first = attributes)
        {
            var configs = ChooseFbConfig(display, screen, first, &count);
            if (configs == null)
                return null;
            var config = count > 0 ? configs[0] : (nint?)null;
            Free(configs);
            return config;
        }
    }

    [UnmanagedCallersOnly]
    private static int Count(nint display, nint error)
    {
        _errors++;
        return 0;
    }

    private static nint Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;

    private static nint X11(string name) => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11)
        && NativeLibrary.TryGetExport(x11, name, out var address) ? address : 0;

    /// <summary>A context made by <see cref="ShareCurrent"/>.</summary>
    public sealed record SharedContext(nint Display, nint Context, nint Window);
}
