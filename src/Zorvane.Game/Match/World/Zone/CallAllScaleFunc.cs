/*
 * Runs the zone model's shrink as a routine, one step a frame, and fires the shared zone event
 * when it ends.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>Shrinks this client's copy of the zone model.</summary>
public sealed class CallAllScaleFunc : Behaviour
{
    public float speed = ZoneTuning.ShrinkSpeed;

    public bool IsShrinking { get; private set; }

    public void CallZone(Vector3 from, Vector3 to)
    {
        // A stopped shrink never reaches its event, so only the newest one reports an end.
        StopRoutines();
        Run(Shrink(from, to));
    }

    private IEnumerable<Wait> Shrink(Vector3 scale, Vector3 wanted)
    {
        Entity.LocalScale = scale;
        IsShrinking = true;
        if (NewAudioManager.Instance.IsSoundOn) Owner.Get<AudioSource>().Play();
        for (var shrunk = 0f; scale.X > wanted.X;)
        {
            yield return Wait.NextFrame;
            // The last step is cut to what is left: with 0.3 to go, a step of 0.5 becomes 0.3.
            var step = MathF.Min(Time.Delta * speed, scale.X - wanted.X);
            shrunk += step;
            scale = new Vector3(MathF.Max(wanted.X, scale.X - step), Maths.Lerp(scale.Y, wanted.Y, shrunk), scale.Z - step);
            Entity.LocalScale = scale;
        }

        Owner.Get<AudioSource>().Stop();
        // Cleared before the event, because ZoneScale's listener starts the next timer only when
        // no shrink is running.
        IsShrinking = false;
        GamePlayEvents.FireEvent_OnStartShrinkingZone();
    }
}
