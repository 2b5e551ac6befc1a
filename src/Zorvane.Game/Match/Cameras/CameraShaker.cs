namespace Halvorn.Zorvane.Match;

/// <summary>Shakes its entity about the parent, so it belongs on a camera that is the child of whatever steers it.</summary>
public sealed class CameraShaker : Behaviour
{
    private const float MetresPerMagnitude = 0.15f;
    private const float SwingsPerRoughness = 9;

    private readonly List<Pulse> _pulses = [];

    private readonly record struct Pulse(double Start, float Magnitude, float Roughness, float FadeIn, float FadeOut);

    /// <summary>The shaker of the scene, if it has one.</summary>
    public static CameraShaker? Instance { get; private set; }

    public int RunningShakes => _pulses.Count;

    /// <param name="roughness">How fast it shakes.</param>
    public void ShakeOnce(float magnitude, float roughness, float fadeInSeconds, float fadeOutSeconds) =>
        _pulses.Add(new Pulse(Time.Elapsed, magnitude, roughness, fadeInSeconds, fadeOutSeconds));

    protected override void OnEnabled() => Instance = this;

    protected override void OnDisabled()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnLateFrame()
    {
        var offset = Vector3.Zero;
        for (var i = _pulses.Count - 1; i >= 0; i--)
        {
            var (start, magnitude, roughness, fadeIn, fadeOut) = _pulses[i];
            var age = (float)(Time.Elapsed - start);
            var strength = age < fadeIn ? age / fadeIn : Maths.Clamp01(1 - (age - fadeIn) / fadeOut);
            var phase = age * roughness * SwingsPerRoughness + (float)(start % MathF.Tau);
            offset += new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.37f + 2), 0) * (magnitude * strength * strength);
            if (age >= fadeIn + fadeOut) _pulses.RemoveAt(i);
        }

        Entity.LocalPosition = offset * MetresPerMagnitude;
    }
}
