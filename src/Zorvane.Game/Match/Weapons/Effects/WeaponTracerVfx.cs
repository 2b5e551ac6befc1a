/*
 * Draws a brief streak for each pellet. Build creates the lines switched off and gives the same
 * array to the entity and the behaviour. Begin stores the muzzle and end points, Show slides the
 * lines between them, and Hide switches them off.
 */
namespace Halvorn.Zorvane.Weapons;

/// <summary>The streak of each bullet or pellet, and the sparks where a shot strikes.</summary>
public sealed class WeaponTracerVfx(LineRenderer[] streaks) : TimedWeaponVfx
{
    private const float Seconds = 0.11f, DegreesBetweenPellets = 3;

    private readonly Vector3[] _ends = new Vector3[streaks.Length];
    private Vector3 _muzzle;

    public static Entity Build(int pellets)
    {
        LineRenderer[] streaks =
        [
            .. Enumerable.Range(0, pellets).Select(_ => new LineRenderer(0.06f, Paints.Red.WithAlpha(0.5f))
            {
                EndWidth = pellets > 1 ? 0.13f : 0.22f, EndColor = Paints.Yellow.Lighter(0.6f), IsInWorldSpace = true,
                IsEnabled = false,
            }),
        ];
        return new Entity("Tracer").With([.. streaks, new WeaponTracerVfx(streaks)]);
    }

    protected override void Begin(IAim aim)
    {
        _muzzle = Entity.Position;
        // Centres the fan on the aim: three pellets get -3, 0 and 3 degrees, a lone one 0.
        for (var i = 0; i < streaks.Length; i++)
            _ends[i] = Beside(aim, End, (i - (streaks.Length - 1) / 2f) * DegreesBetweenPellets);
        if (!EndsOnHit) return;
        // Level direction from the hit towards the shooter, so both bursts start 0.3 short of the
        // surface.
        var back = (aim.Entity.Position - End).Flat().Normalized();
        ParticleEmitter.Burst(Effects.ImpactPuff, End + back * 0.3f, back);
        ParticleEmitter.Burst(Effects.Sparks, End + back * 0.3f, back);
    }

    protected override bool Show(IAim aim, float seconds)
    {
        var share = seconds / Seconds;
        for (var i = 0; i < streaks.Length; i++)
        {
            // Squaring holds the tail back behind the head: at half time their factors are 0.25
            // and 1.05.
            streaks[i].Points[0] = Maths.Lerp(_muzzle, _ends[i], share * share);
            streaks[i].Points[1] = Maths.Lerp(_muzzle, _ends[i], 0.45f + share * 1.2f);
            streaks[i].IsEnabled = true;
        }
        return share < 1;
    }

    protected override void Hide()
    {
        foreach (var streak in streaks) streak.IsEnabled = false;
    }
}
