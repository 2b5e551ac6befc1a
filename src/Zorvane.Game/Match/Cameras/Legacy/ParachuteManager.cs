namespace Halvorn.Zorvane.Match;

/// <summary>Shows a parachute's mesh once three seconds have passed.</summary>
public sealed class ParachuteManager(MeshRenderer meshRenderer) : Behaviour
{
    private const float Delay = 3;

    private float _time;

    protected override void OnFrame()
    {
        _time += Time.Delta;
        if (_time > Delay) meshRenderer.IsEnabled = true;
    }
}
