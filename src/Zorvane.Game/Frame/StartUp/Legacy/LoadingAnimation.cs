namespace Halvorn.Zorvane.Frame;

/// <summary>The older boot's loading bar. It fills once and then raises <see cref="OnLoadingComplete"/>.</summary>
public sealed class LoadingAnimation(Slider bar, float seconds) : Behaviour
{
    public static readonly Signal OnLoadingComplete = new();

    protected override void OnStart()
    {
        bar.Fill = 0;
        Animate(0, 1, seconds, fill => bar.Fill = fill).Eased(Ease.InOut).Then(OnLoadingComplete.Raise);
    }
}
