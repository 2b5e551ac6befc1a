namespace Zorvane.Engine.Graphics;

/// <summary>How an emitter's particles are born, move and fade. Keep one for each effect and share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are released at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many are released each second while the emitter plays.</summary>
    public float Rate { get; init; }

    public float Seconds { get; init; } = 0.5f;
    public float Speed { get; init; } = 2;

    /// <summary>By what share each particle's life, speed and size may fall short of the full values.</summary>
    public float Variety { get; init; } = 0.4f;

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>How far from the emitter a particle may be born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward pull; negative rises like smoke.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }
    public float StartSize { get; init; } = 0.3f;
    public float EndSize { get; init; }
    public Color StartColor { get; init; } = Color.White;

    /// <summary>By default the start colour, faded out.</summary>
    public Color? EndColor { get; init; }

    public SpriteShape Shape { get; init; } = SpriteShape.Glow;
    public bool IsAdditive { get; init; }

    /// <summary>Draws each particle as a streak as long as its travel in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Lies flat instead of facing the camera, for shock waves.</summary>
    public bool IsLevel { get; init; }

    /// <summary>Particles move with the emitter, like a muzzle flash, instead of staying behind like dust.</summary>
    public bool FollowsEmitter { get; init; }
}
