/*
 * Keeps only what each particle was born with and works out its place, size and colour from its
 * age when drawing. Play, the stream in OnLateFrame and the static Burst all end in Release, which
 * fills the array; OnLateFrame also drops expired particles. Burst feeds one shared emitter for
 * each style, made on demand and forgotten when destroyed. Styles that follow the emitter store
 * birth data in its space, the others in world space, and Emit and Draw must agree on this.
 */
namespace Zorvane.Engine.Graphics;

/// <summary>
/// Releases particles in bursts or as a stream. A particle's place follows from its age, so those out of view cost nothing.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : SpriteVisual
{
    private const int MostParticles = 512;

    // Its own generator, so that decoration never shifts the game's seeded draws.
    private static readonly Random Dice = new(1);
    /// <summary>
    /// Keyed by instance, not by the record's values: a style created anew for each burst would get
    /// a new entity every time.
    /// </summary>
    private static readonly Dictionary<ParticleStyle, ParticleEmitter> Shared = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The first _count entries are live, in no fixed order.
    /// </summary>
    private Particle[] _particles = [];
    private int _count;
    /// <summary>
    /// The fraction of a particle that the stream carries over to later frames.
    /// </summary>
    private float _owed;

    public ParticleStyle Style => style;

    /// <summary>Plays each time it is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether the stream is running.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _count;

    public override SpriteLayer Layer => SpriteLayer.Air;

    /// <summary>One burst anywhere in the scene. It needs no entity and outlives whatever caused it.</summary>
    public static void Burst(ParticleStyle style, Vector3 position, Vector3? direction = null)
    {
        if (!Shared.TryGetValue(style, out var emitter) || emitter.Entity.IsDestroyed)
        {
            var holder = new Entity("Particles");
            holder.Add(Shared[style] = emitter = new ParticleEmitter(style));
            Scenes.Spawn(holder);
        }
        emitter.Release(style.Burst, position, direction ?? style.Direction);
    }

    /// <summary>Releases the style's burst and starts its stream.</summary>
    public void Play()
    {
        IsPlaying = style.Rate > 0;
        Emit(style.Burst);
    }

    /// <summary>Ends the stream. Particles already released live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        if (style.FollowsEmitter)
            Release(count, Vector3.Zero, style.Direction);
        else
            Release(count, Entity.Position, Vector3.Transform(style.Direction, Entity.Rotation));
    }

    public override void Draw(SpriteBatch batch)
    {
        if (_count == 0)
            return;
        ref readonly var lens = ref batch.Lens;
        var space = style.FollowsEmitter ? Entity.WorldMatrix : Matrix4x4.Identity;
        var (right, up) = style.IsLevel ? (Vector3.UnitX, Vector3.UnitZ) : (lens.Right, lens.Up);
        var endColor = style.EndColor ?? style.StartColor with { A = 0 };
        foreach (ref readonly var particle in _particles.AsSpan(0, _count))
        {
            var age = (float)(Time.Elapsed - particle.Born);
            var share = Math.Min(1, age / particle.Life);
            var slowing = MathF.Exp(-style.Drag * age);
            // The integral of the decaying speed: drag 2 at age 0.5 gives 0.32 instead of 0.5.
            // Without drag the formula would be 0 / 0.
            var travel = style.Drag > 0 ? (1 - slowing) / style.Drag : age;
            // Speed gained by falling; half of it times age is the distance, so gravity 10 at age
            // 0.5 drops 1.25. It is subtracted after the transform and thus pulls along world Y.
            var fall = Vector3.UnitY * style.Gravity * age;
            var center = Vector3.Transform(particle.Origin + particle.Velocity * travel, space) - fall * age / 2;
            var radius = float.Lerp(style.StartSize, style.EndSize, share) * particle.Scale / 2;
            var ink = SpriteBatch.Ink(Color.Lerp(style.StartColor, endColor, share * share), style.IsAdditive);

            var (turn, length) = (particle.Turn, radius);
            if (style.Stretch > 0)
            {
                // The velocity at this age, seen in the quad's plane, turns the streak; half the
                // stretch goes to each side of the centre.
                var motion = Vector3.TransformNormal(particle.Velocity * slowing, space) - fall;
                var seen = new Vector2(Vector3.Dot(motion, right), Vector3.Dot(motion, up));
                (turn, length) = (MathF.Atan2(seen.Y, seen.X), radius + seen.Length() * style.Stretch / 2);
            }
            var (sin, cos) = MathF.SinCos(turn);
            batch.Add(center, (right * cos + up * sin) * length, (up * cos - right * sin) * radius, style.Shape, ink);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _count = 0;
    }

    // The scene's shared emitter goes with its scene, and the next scene's first burst makes another.
    protected override void OnDestroyed()
    {
        // Burst may already have put a successor in place of a destroyed emitter, and that entry
        // must stay.
        if (Shared.GetValueOrDefault(style) == this)
            Shared.Remove(style);
    }

    protected override void OnLateFrame()
    {
        // Runs backwards because the last live particle fills the gap, and that one has already
        // been checked.
        for (var i = _count - 1; i >= 0; i--)
        {
            if (Time.Elapsed - _particles[i].Born >= _particles[i].Life)
                _particles[i] = _particles[--_count];
        }
        if (!IsPlaying || (_owed += style.Rate * Time.Delta) < 1)
            return;
        Emit((int)_owed);
        // At rate 100 and a frame of 0.025 seconds, 2.5 are owed: two go out and 0.5 stays.
        _owed %= 1;
    }

    private static Vector3 Scatter(Vector3 direction, float degrees)
    {
        var axis = direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(direction);
        // Crossing with a nearly parallel vector gives almost no length to normalize, so a steep
        // axis is crossed with X instead.
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cap; 180
        // degrees gives 1 down to -1, the whole sphere.
        var along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Dice.NextSingle());
        var (sin, cos) = MathF.SinCos(Dice.NextSingle() * MathF.Tau);
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }

    private void Release(int count, Vector3 origin, Vector3 direction)
    {
        // With 500 live, a request for 30 releases 12; the rest are dropped.
        count = Math.Min(count, MostParticles - _count);
        if (_count + count > _particles.Length)
            Array.Resize(ref _particles, (_count + count) * 2);
        for (var i = 0; i < count; i++)
        {
            _particles[_count++] = new Particle(
                origin + Scatter(Vector3.UnitY, 180) * style.Radius * Dice.NextSingle(),
                Scatter(direction, style.Spread) * style.Speed * Varied(),
                Time.Elapsed, style.Seconds * Varied(), Varied(), Dice.NextSingle() * MathF.Tau);
        }
    }

    private float Varied() => 1 - style.Variety * Dice.NextSingle();

    private readonly record struct Particle(Vector3 Origin, Vector3 Velocity, double Born, float Life, float Scale, float Turn);
}
