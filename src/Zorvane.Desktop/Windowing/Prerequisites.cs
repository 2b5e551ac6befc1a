using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zorvane.Desktop.Hosting;

namespace Zorvane.Desktop.Windowing;

/// <summary>Turns each way in which a machine can fail to show a window into one line of advice.</summary>
internal static unsafe class Prerequisites
{
    private const string NoDisplay = "Zorvane cannot open a display: start it from a desktop session, or set DISPLAY.";
    public const string NoOpenGl =
        "Zorvane needs OpenGL 3.3: update the graphics driver (on Debian: apt install libgl1 libgl1-mesa-dri).";
    private const string NoFont =
        "Zorvane found no font: install one (on Debian: apt install libfontconfig1 fonts-noto-core).";

    // The codes for "no such interface", "no such version" and "no such pixel format".
    private static readonly string[] NoContextErrors = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    public static void Check()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new WindowException(NoDisplay);
        if (OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new WindowException(NoOpenGl);
        if (!HasFont())
            throw new WindowException(NoFont);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    private static bool HasFont()
    {
        try
        {
            return Fonts.AreAvailable;
        }
        catch (Exception fault) when (fault is DllNotFoundException or TypeInitializationException)
        {
            return false;
        }
    }

    // The window library only warns of these two failures and then crashes, and no exception can pass through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var advice = Logging.GetLogMessage((nint)format, (nint)arguments) switch
        {
            "GLFW: Failed to initialize GLFW" => NoDisplay,
            "GLFW: Failed to initialize Window" => NoOpenGl,
            var warning when NoContextErrors.Any(warning.StartsWith) => NoOpenGl,
            _ => null,
        };
        if (advice is null)
            return;
        CommandLine.Tell(advice);
        Environment.Exit(1);
    }
}
