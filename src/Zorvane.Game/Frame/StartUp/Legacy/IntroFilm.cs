namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The intro film, drawn by the game instead of read from a file: parachutes over the river at dusk, then the name lands
/// with a drum stroke and the promise follows. Its soundtrack is <see cref="Sounds.IntroSting"/>.
/// </summary>
public sealed class IntroFilm : Behaviour
{
    public float length = 5;

    internal Widget ground = null!, logo = null!, promise = null!, places = null!;
    internal Widget[] flyers = [];

    private float _time = -1;
    private Vector2[] _places = [];

    public bool isPrepared => Sounds.IntroSting.Prepare();

    public void Prepare() => Sounds.IntroSting.Prepare();

    public void Play()
    {
        _time = 0;
        _places = [.. flyers.Select(flyer => flyer.Offset)];
        Show(0);
    }

    protected override void OnFrame()
    {
        if (_time < 0) return;
        _time += Time.Delta;
        Show(_time);
    }

    private static float Phase(float time, float start, float seconds) => Maths.Clamp01((time - start) / seconds);

    private void Show(float time)
    {
        ground.Scale = new(1.14f - 0.14f * Ease.Out(Phase(time, 0, length)));
        var landing = Phase(time, 1.0f, 0.45f);
        logo.Opacity = Phase(time, 1.0f, 0.15f);
        logo.Scale = new(Maths.Lerp(2.6f, 1, Ease.Overshoot(landing)));
        logo.Rotation = -6 * (1 - Ease.Overshoot(landing));
        var rising = Phase(time, 1.9f, 0.5f);
        promise.Opacity = rising;
        promise.Offset = new(0, 24 * (1 - Ease.Out(rising)));
        places.Opacity = Phase(time, 2.7f, 0.6f);
        foreach (var (index, flyer) in flyers.Index())
        {
            var fall = Phase(time, index * 0.35f, length);
            flyer.Offset = _places[index] + new Vector2(MathF.Sin(time * 1.4f + index) * 14, Maths.Lerp(-220, 560, fall));
            flyer.Rotation = 7 * MathF.Sin(time * 1.7f + index * 2);
        }
    }
}
