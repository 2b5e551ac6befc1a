/*
 * Gives engine tests a fresh static world and helpers to pass time, show widgets, feed input and
 * read back what happened. The constructor resets the engine and collects logged faults, and
 * Dispose resets it again and fails the test if a fault is left. A test that expects faults must
 * therefore take them out of Faults itself.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Ui;

namespace Zorvane.Engine.Tests;

/// <summary>An empty world for each test, in which a fault in a callback fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly TextStyle Plain = new(20, Color.White);

    protected EngineTest()
    {
        Runtime.Reset();
        Canvas.Resize(1280, 720);
        Log.Faulted += Faults.Add;
    }

    protected List<Exception> Faults { get; } = [];

    protected List<string> Happened { get; } = [];

    public void Dispose()
    {
        // Resetting while still subscribed also catches faults raised by the teardown. The
        // assertion stays last, since it may throw and would otherwise skip the unsubscribing from
        // a static event.
        Runtime.Reset();
        Canvas.Resize(1280, 720);
        Log.Faulted -= Faults.Add;
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(0.1f);
    }

    protected static UiLayer Show(params Widget[] widgets) => Scenes.Spawn(new UiLayer("Test").Holding(widgets));

    protected static Vector2 MiddleOf(Widget widget) => new(widget.PixelBounds.MidX, widget.PixelBounds.MidY);

    protected static void Click(Widget widget) => Drag(MiddleOf(widget), default);

    protected static void Drag(Vector2 from, Vector2 by)
    {
        Input.MovePointer(from);
        Input.Press(Key.MouseLeft);
        Input.MovePointer(from + by);
        Input.Release(Key.MouseLeft);
        Step();
    }

    /// <summary>Presses the keys together and lets them go.</summary>
    protected static void Tap(params Key[] keys)
    {
        Array.ForEach(keys, Input.Press);
        Array.ForEach(keys, Input.Release);
        Step();
    }

    /// <summary>What has happened since the last look.</summary>
    protected string Take()
    {
        var happened = string.Join(", ", Happened);
        Happened.Clear();
        return happened;
    }
}
