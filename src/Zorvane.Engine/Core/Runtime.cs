namespace Zorvane.Engine.Core;

/// <summary>The frame loop. A host, with a window or without, calls <see cref="Step"/> and draws afterwards.</summary>
public static class Runtime
{
    /// <summary>First thing in a frame, at any time scale: where network clients deliver what has arrived.</summary>
    public static readonly Signal FrameBegan = new();

    /// <summary>Every 0.02 game seconds, after the behaviours' fixed step.</summary>
    public static readonly Signal PhysicsStep = new();

    /// <summary>After the frame's physics steps, before its frame callbacks: where bodies are interpolated.</summary>
    public static readonly Signal PhysicsSettled = new();

    /// <summary>Last thing in a frame, after destruction and scene loading: where network clients flush.</summary>
    public static readonly Signal FrameEnded = new();

    private static readonly PhaseLoop Starts = new(Phases.Start);
    private static readonly PhaseLoop FixedSteps = new(Phases.FixedStep);
    private static readonly PhaseLoop Frames = new(Phases.Frame);
    private static readonly PhaseLoop LateFrames = new(Phases.LateFrame);

    /// <summary>The game has asked to end. The host stops stepping.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Starts.Run();
        MainThread.Drain();
        FrameBegan.Raise();
        Input.BeginFrame();
        Starts.Run();

        while (Time.TakeFixedStep())
        {
            Time.InFixedStep = true;
            FixedSteps.Run();
            PhysicsStep.Raise();
            Time.InFixedStep = false;
        }
        PhysicsSettled.Raise();

        Frames.Run();
        Scheduler.Advance();
        Starts.Run();
        LateFrames.Run();
        Scenes.EndFrame();
        FrameEnded.Raise();
    }

    /// <summary>Destroys every object, the kept ones too, and rewinds the clock: at exit, and between tests.</summary>
    public static void Reset()
    {
        Scenes.Clear();
        Scheduler.StopAll(_ => true);
        MainThread.Clear();
        Input.Reset();
        Time.Reset();
        IsQuitting = false;
    }

    internal static void Enlist(Behaviour behaviour, Phases wanted)
    {
        Starts.Enlist(behaviour, wanted);
        FixedSteps.Enlist(behaviour, wanted);
        Frames.Enlist(behaviour, wanted);
        LateFrames.Enlist(behaviour, wanted);
    }
}
