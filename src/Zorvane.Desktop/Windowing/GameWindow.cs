using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Zorvane.Desktop.Audio;
using Zorvane.Desktop.Hosting;
using Zorvane.Desktop.Video;
using Zorvane.Engine.Platform;

namespace Zorvane.Desktop.Windowing;

/// <summary>
/// The native window. <see cref="Run"/> plays the game in it; a tool that steps the runtime itself calls
/// <see cref="ReadInput"/> and <see cref="Draw"/> instead. Use it only from the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string FirstFrameLog = "First frame shown";

    private const int HighestFrameRate = 60;
    private const int RestingFrameRate = 15;

    /// <summary>An unchanged picture is still shown this often, in case the desktop has lost it.</summary>
    private const double LongestUnshown = 0.5;

    private static readonly TimeSpan RestAfter = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan DozeAfter = TimeSpan.FromSeconds(20);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly InputDevices _devices = new();
    private readonly FrameRenderer _renderer;
    private readonly SmoothingGovernor _smoothing;
    private readonly SoundOutput? _sound;
    private readonly bool _isSoftware = Gl.IsSoftware;
    private readonly bool _isPaced;
    private double _nextFrame;
    private double _lastShown;
    private bool _isDrawn;
    private TimeSpan _drawing;

    private GameWindow(WindowOptions options)
    {
        _isPaced = options.IsPaced;
        _sound = options.IsPaced ? SoundOutput.TryOpen() : null;
        VoiceRecorder.OpenMicrophone = SdlMicrophone.TryOpen;
        Cameras.Open = SdlCamera.TryOpen;
        // A graphics card always keeps up, and there the time a frame takes says more about the display than about the work.
        _smoothing = new SmoothingGovernor(options.AntiAliasing ?? (_isSoftware ? null : true));
        // Software OpenGL places corners on the thread that hands them over: more such threads share a crowd's meshes, and
        // a third pays only where there are cores enough to fill pixels beside them.
        var drawingThreads = !_isSoftware ? 0 : Environment.ProcessorCount >= 12 ? 3 : 2;
        _renderer = new FrameRenderer(_smoothing, options.DrawingThreads ?? drawingThreads);
        Scenes.Unloaded.Add(ForgetScene);
        Scenes.Loaded.Add(GiveBackMemory);
        MeasureViewport();
    }

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>How many meshes and triangles the last 3D picture held.</summary>
    public (int Meshes, int Triangles) Drawn => _renderer.Drawn;

    /// <summary>Whether the main camera's world has been drawn once in full, with its shadows and shaders made.</summary>
    public bool HasDrawnWorld => _renderer.HasDrawnWorld;

    /// <summary>How many threads besides this one drew part of the last 3D picture.</summary>
    public int ThreadsDrawn => _renderer.ThreadsDrawn;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <exception cref="WindowException">There is no display, no OpenGL or no font.</exception>
    public static GameWindow Open(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        Prerequisites.Check();
        NativeHeap.KeepLean();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (options.IsPaced ? ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(options.Width, options.Height, "Zorvane");
        Raylib.SetWindowMinSize(Math.Min(640, options.Width), Math.Min(360, options.Height));
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow(options);
    }

    /// <summary>Steps and draws the game in real time until it quits or the window is closed.</summary>
    public void Run()
    {
        var (previous, hasShownScene) = (_clock.Elapsed, false);
        while (!IsClosing && !Runtime.IsQuitting)
        {
            ReadInput();
            var now = _clock.Elapsed;
            Runtime.Step((float)(now - previous).TotalSeconds);
            previous = now;
            Draw();
            if (!hasShownScene && Canvas.CoversScreen)
            {
                Show();
                Log.Info(FirstFrameLog);
            }
            hasShownScene |= Canvas.CoversScreen;
        }
    }

    /// <summary>Passes what the keyboard, the mouse and the window's frame have done on to the engine.</summary>
    public void ReadInput()
    {
        _devices.Read(PixelsPerPoint);
        MeasureViewport();
    }

    /// <summary>
    /// Paints the interface and finds what the camera sees, shows the frame drawn last time, draws the next one and hands it
    /// to the graphics driver, then waits for the next frame's turn if the window is paced. The new frame is shown by the next
    /// call, or by <see cref="Show"/>: where the processor does the drawing, other threads fill its pixels while this one
    /// steps the game, paints the interface and gathers the next picture.
    /// </summary>
    public void Draw()
    {
        var began = _clock.Elapsed;
        var isOverdue = began.TotalSeconds - _lastShown > LongestUnshown;
        var isDozing = IsLeftAlone(DozeAfter) && !isOverdue;
        var isDrawing = !isDozing && !Raylib.IsWindowMinimized();
        if (isDrawing)
        {
            _renderer.PaintInterface();
            _renderer.Gather();
        }
        var painting = _clock.Elapsed - began;
        Show();
        var drawingBegan = _clock.Elapsed;
        if (isDrawing && _renderer.Draw(force: isOverdue))
        {
            _renderer.HandOver();
            (_isDrawn, _drawing) = (true, painting + (_clock.Elapsed - drawingBegan));
            _lastShown = began.TotalSeconds;
        }
        if (!_isPaced)
            return;
        var now = _clock.Elapsed.TotalSeconds;
        _nextFrame = Math.Max(_nextFrame + 1.0 / FrameRate, now);
        Thread.Sleep(TimeSpan.FromSeconds(_nextFrame - now));
    }

    /// <summary>Puts on the screen the frame that has been drawn and not yet shown, if any.</summary>
    public void Show()
    {
        if (!_isDrawn)
            return;
        _isDrawn = false;
        var began = _clock.Elapsed;
        Raylib.SwapScreenBuffer();
        // What the frame cost, without the stepping and the waiting between drawing it and showing it.
        if (!Canvas.CoversScreen)
            _smoothing.Report(_drawing + (_clock.Elapsed - began));
    }

    /// <summary>Draws the game as it is now and returns the pixels.</summary>
    public SKBitmap Capture()
    {
        Show();
        return _renderer.Capture();
    }

    public void SaveScreenshot(string path)
    {
        using var picture = Capture();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Scenes.Unloaded.Remove(ForgetScene);
        Scenes.Loaded.Remove(GiveBackMemory);
        _sound?.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    private int FrameRate => IsLeftAlone(RestAfter)
        ? RestingFrameRate
        : Math.Clamp(Device.TargetFrameRate, RestingFrameRate, HighestFrameRate);

    /// <summary>
    /// Without a graphics card a menu's 3D backdrop keeps the processor busy. Left alone it slows down, and later is hardly
    /// drawn at all, while the game behind it goes on.
    /// </summary>
    private bool IsLeftAlone(TimeSpan time) =>
        _isPaced && _isSoftware && Camera.Main is { Subject: null } && _devices.Untouched > time;

    /// <summary>Behind the fader, so that one scene's memory is never held beside the next one's.</summary>
    private void ForgetScene()
    {
        VectorPicture.ForgetLargeRasters();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        _renderer.FreeUnused();
    }

    /// <summary>Building a scene leaves much garbage, and nothing in play would ever make the runtime return that room.</summary>
    private static void GiveBackMemory(string scene)
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private static void MeasureViewport()
    {
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint;
        if (size is { X: >= 1, Y: >= 1 })
            Input.ViewportSize = size;
    }
}
