namespace Halvorn.Zorvane.Match;

/// <summary>
/// The safe zone as a centre and a number. The radius jumps to a phase's value when its shrink begins, so bots head for
/// where the wall will stop rather than for where it is.
/// </summary>
public sealed class CheckPositionFromPivot : Singleton<CheckPositionFromPivot>
{
    private const float DangerBand = 1.5f;
    private const float ReachBeforeStart = 180;

    public bool zoneStarted;

    public float RadiusOfSafeZone { get; private set; } = ZoneTuning.RadiusBeforeFirstPhase;

    protected override bool SurvivesScenes => false;

    /// <summary>Places the zone's root, the pivot's grandparent, and lets the phases begin.</summary>
    public void RandomZone(float x_cordinate, float z_cordinate)
    {
        ((Entity)Owner.Parent!.Parent!).Position = new Vector3(x_cordinate, 0, z_cordinate);
        GamePlayEvents.FireEvent_OnStartShrinkingZone();
    }

    public float SetYnumValue(float radius)
    {
        zoneStarted = true;
        return RadiusOfSafeZone = radius;
    }

    public bool CheckIfPositionWithinDangerZone(Vector3 position) => DistanceTo(position) > RadiusOfSafeZone;

    /// <summary>Whether the point is outside a circle of that radius, or too near its edge to be safe.</summary>
    public bool CheckIfPositionInRangeWithinDangerZone(Vector3 position, float radius) =>
        DistanceTo(position) - radius > -DangerBand;

    /// <summary>Fills in the square around the circle: highest x, lowest x, highest z, lowest z.</summary>
    public float[] RangeOfSafeZone(float[] range)
    {
        var (centre, reach) = zoneStarted ? (Entity.Position, RadiusOfSafeZone) : (Vector3.Zero, ReachBeforeStart);
        (range[0], range[1], range[2], range[3]) = (centre.X + reach, centre.X - reach, centre.Z + reach, centre.Z - reach);
        return range;
    }

    private float DistanceTo(Vector3 position) => (position - Entity.Position).Flat().Length();
}
