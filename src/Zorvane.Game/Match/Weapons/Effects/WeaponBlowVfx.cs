/*
 * Draws a short-lived arc in front of the fighter, timed around the moment the blow lands. The
 * base class calls Begin at each blow and Show every frame until it returns false, and Hide then
 * clears the arc.
 */
namespace Halvorn.Zorvane.Weapons;

/// <summary>
/// The arc that sweeps ahead of a blow as it lands. Blows reach further than arms do, and the arc shows how far.
/// </summary>
public sealed class WeaponBlowVfx(BlowStyle style, LineRenderer arc) : TimedWeaponVfx
{
    private const float SecondsEitherSide = 0.13f, HalfSweep = 50;

    private bool _hasLanded;

    public static Entity Build(BlowStyle style)
    {
        var arc = new LineRenderer(0.05f, style.Color.WithAlpha(0.1f), pointCount: 12)
        {
            EndWidth = 0.55f, EndColor = style.Color.WithAlpha(0.9f), IsInWorldSpace = true, IsLevel = true, IsEnabled = false,
        };
        return new Entity("Blow").With(arc, new WeaponBlowVfx(style, arc));
    }

    protected override void Begin(IAim aim) => _hasLanded = false;

    protected override bool Show(IAim aim, float seconds)
    {
        // Runs from -1 to 1 with 0 at the landing. With a delay of 0.3 the arc shows from 0.17 to
        // 0.43 seconds.
        var sweep = (seconds - style.Delay) / SecondsEitherSide;
        arc.IsEnabled = sweep > -1;
        var reach = Math.Min(aim.HitDistance, aim.Range * 0.8f);
        // The flag keeps the burst and sound to one per blow, on the first frame at or past the
        // landing.
        if (sweep >= 0 && !_hasLanded) Land(aim.Ahead(reach), aim.HitsSomething);
        _hasLanded = sweep >= 0;

        // At the landing the tail is 50 degrees right and the head 30 degrees left.
        float head = Maths.Lerp(HalfSweep, -HalfSweep, (sweep + 1) * 0.8f), tail = Maths.Lerp(HalfSweep, -HalfSweep, sweep);
        for (var i = 0; i < arc.Points.Length; i++)
            arc.Points[i] = aim.Ahead(reach, float.Lerp(tail, head, i / (arc.Points.Length - 1f)));
        return sweep < 1;
    }

    protected override void Hide() => arc.IsEnabled = false;

    private void Land(Vector3 point, bool hits)
    {
        if (style.Burst is { } burst) ParticleEmitter.Burst(burst, point);
        if (hits) NewAudioManager.PlayEffectAt(Sounds.Blow, Loudness.Blow, point);
    }
}
