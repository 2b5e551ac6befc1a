/*
 * Adds a slanted band of light to the widget it sits on and moves it across at intervals while
 * shining is enabled. OnFrame counts the timer up to the delay and then starts Sweep, which
 * advances the band through Place frame by frame.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// A band of light that sweeps across its button now and then, to draw the eye. A sweep takes the shine's offset from −1,
/// one edge, to 1, the other.
/// </summary>
public sealed class ShiningAnimator : Behaviour
{
    private const float StartingTimer = 2, BandWidth = 26, Slant = 18, Overhang = 40;

    public float delay = 3;
    public float speed = 0.8f;
    /// <summary>
    /// Turns shining on at every enabling; otherwise StartShining must be called.
    /// </summary>
    public bool fromStart;

    internal float timer;
    internal bool shineEnable;
    internal Routine? runningRoutine;

    private Widget _shine = null!;

    /// <summary>Where the band stands, from −1 to 1.</summary>
    public float Offset { get; private set; } = -1;

    public void StartShining() => shineEnable = true;

    public void StopShining()
    {
        shineEnable = false;
        if (runningRoutine is null) return;
        runningRoutine.Stop();
        Place(-1);
    }

    protected override void OnCreated()
    {
        var button = this.Widget;
        button.Clips = true;
        _shine = new Widget { Rotation = Slant, IgnoresPointer = true }.Skinned(new Skin(Colors.Cream.WithAlpha(0.38f)))
            .Sized(BandWidth, 240).At(Anchors.Centre).Floating();
        button.AddChild(_shine);
        Place(-1);
    }

    /// <summary>
    /// Starting at 2 with a delay of 3, the first sweep comes after about one second of shining,
    /// later ones every three.
    /// </summary>
    protected override void OnStart() => timer = StartingTimer;

    protected override void OnEnabled()
    {
        timer = StartingTimer;
        if (fromStart) shineEnable = true;
    }

    protected override void OnFrame()
    {
        if (Input.IsDown(Key.A)) shineEnable = true;
        if (!shineEnable) return;
        if (timer >= delay)
        {
            timer = 0;
            runningRoutine = Run(Sweep());
        }
        else timer += Time.Delta;
    }

    private IEnumerable<Wait> Sweep()
    {
        Place(-1);
        while (Offset < 1)
        {
            // Speed is the seconds per unit of offset, so a larger value is slower: from −1 to 1
            // at 0.8 takes 1.6 seconds. The delay should stay above that, or two sweeps overlap.
            Place(Offset + Time.Delta / speed);
            yield return Wait.NextFrame;
        }
    }

    private void Place(float offset)
    {
        Offset = offset;
        _shine.Offset = new(offset * (this.Widget.Size.X / 2 + Overhang), 0);
        _shine.SetActive(offset is > -1 and < 1);
    }
}
