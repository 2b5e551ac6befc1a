namespace Halvorn.Zorvane.Content;

/// <summary>The safe zone's size and its five phases.</summary>
public static class ZoneTuning
{
    /// <summary>The model's radius at scale 1.</summary>
    public const float MetresPerUnit = 25;

    /// <summary>Damage begins only on leaving the zone, so it must hold the whole map from any centre: 430 m.</summary>
    public const float StartScale = 17.4f;

    /// <summary>Scale units a second: the wall moves at 2.5 m/s against a walk of 5.</summary>
    public const float ShrinkSpeed = 0.1f;

    public const float Floor = -10;
    public const float Ceiling = 100;
    public const float RadiusBeforeFirstPhase = 300;
    public const float DamageInterval = 0.2f;
    public const int LastTick = 112;

    /// <summary>Where the centre may fall: two x bounds, then two z bounds.</summary>
    public static readonly float[] CentreArea = [-150, 60, 150, -150];

    public static readonly IReadOnlyList<Phase> Phases =
    [
        new(WarningTick: 15, ShrinkTick: 20, Radius: 172, Damage: 0.4f),
        new(WarningTick: 25, ShrinkTick: 30, Radius: 113.12f, Damage: 0.8f),
        new(WarningTick: 35, ShrinkTick: 40, Radius: 48.037f, Damage: 1),
        new(WarningTick: 45, ShrinkTick: 50, Radius: 14.92f, Damage: 1.2f),

        // The model closes altogether, because only death ends a Survival match.
        new(WarningTick: null, ShrinkTick: 70, Radius: 14.92f, Damage: 1.2f) { WantedScale = 0 },
    ];

    /// <summary>What standing outside costs every <see cref="DamageInterval"/>; nothing before the first phase.</summary>
    public static float DamageAt(float radius)
    {
        for (var i = 0; i < Phases.Count; i++)
            if (Phases[i].Radius == radius) return Phases[i].Damage;
        return 0;
    }

    public sealed record Phase(int? WarningTick, int ShrinkTick, float Radius, float Damage)
    {
        public float WantedScale { get; init; } = Radius / MetresPerUnit;
    }
}
