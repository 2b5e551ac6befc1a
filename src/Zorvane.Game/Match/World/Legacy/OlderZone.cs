using System.Globalization;

namespace Halvorn.Zorvane.Match;

// An earlier design of the zone: a warning label on a timetable, a zone driven by its animator and a countdown label. They
// run from their own start, not from the match's phases.

/// <summary>Shows the zone warning four times, each for five seconds, and hides a window after five seconds.</summary>
public sealed class ZoneShrinkTimer(SceneObject FirstWarning, SceneObject ZoneText, SceneObject diswin) : Behaviour
{
    private static readonly float[] Shown = [36, 91, 146, 196];
    private const float ShownFor = 5, WindowFor = 5;

    public SceneObject FirstWarning = FirstWarning, ZoneText = ZoneText, diswin = diswin;

    protected override void OnStart()
    {
        Show(false);
        After(WindowFor, () => diswin.SetActive(false));
        foreach (var at in Shown)
        {
            After(at, () => Show(true));
            After(at + ShownFor, () => Show(false));
        }
    }

    private void Show(bool shown)
    {
        FirstWarning.SetActive(shown);
        ZoneText.SetActive(shown);
    }
}

/// <summary>Steps the zone's animator through its six shrinks by the time since its own start.</summary>
public sealed class ZoneManager(Animator animator) : Behaviour
{
    private static readonly (float At, string Name)[] Shrinks =
        [(50, "anim1"), (110, "anim2"), (160, "anim3"), (190, "anim4"), (220, "anim5"), (240, "anim6")];

    public static ZoneManager? Instance { get; private set; }

    public Animator animator = animator;
    public float gameTimer;
    public bool animStarted;

    public void AnimPlay(string animName, bool yes)
    {
        if (!yes) return;
        animStarted = false;
        animator.SetBool(animName, true);
    }

    protected override void OnCreated() => (Instance, gameTimer) = (this, 0);

    protected override void OnFrame()
    {
        gameTimer += Time.Delta;
        foreach (var (at, name) in Shrinks)
            if (gameTimer >= at) AnimPlay(name, true);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}

/// <summary>Keeps the zone's two animators at the speed they have once their second target time has passed.</summary>
public sealed class ZoneAnimManager(Animator collideAnim, Animator zoneAnim) : Behaviour
{
    public Animator collideAnim = collideAnim, zoneAnim = zoneAnim;
    public float time, targetTimeToReachTwo, targetTimeToReachOne;

    /// <summary>The animators' playback speed. Nothing changes it.</summary>
    public float collideSpeed = 1, zoneSpeed = 1;

    protected override void OnFrame()
    {
        time += Time.Delta;
        // It only ever held the animators at the speed that they already had.
        if (time > targetTimeToReachTwo) (collideSpeed, zoneSpeed) = (CurrentSpeed(collideSpeed), CurrentSpeed(zoneSpeed));
    }

    private static float CurrentSpeed(float speed) => speed;
}

/// <summary>Counts down from five, over and over.</summary>
public sealed class ZoneCountdownTImer(Label countdownText) : Behaviour
{
    private const float Start = 5;

    public Label countdownText = countdownText;
    public float currentTime, startingTime = Start;

    protected override void OnStart() => (currentTime, startingTime) = (startingTime, Start);

    protected override void OnFrame()
    {
        currentTime -= Time.Delta;
        countdownText.Text = MathF.Max(0, currentTime).ToString("0", CultureInfo.InvariantCulture);
        if (currentTime <= 0) currentTime = startingTime;
    }
}
