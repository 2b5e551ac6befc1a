namespace Halvorn.Zorvane.Frame;

/// <summary>Eases the bar towards the share of start-up tasks that are complete, and says when it has arrived.</summary>
public sealed class LoadingWindowController : ScreenWindow
{
    private const float SpeedOfSlider = 5;

    internal Label _textLoadingPercent = null!;
    internal Label _textTips = null!;
    internal Slider _sliderLoading = null!;

    private float _nextSliderValue;
    private bool _isLoadingComplete;

    /// <summary>The counts can meet before a scene is chosen, and loading completes only once: it must wait for this.</summary>
    internal Func<bool> MayComplete { get; set; } = () => true;

    protected override void OnEnabled() => Listen(LoadingEvents.OnTaskChanged, OnTaskChanged);

    protected override void OnFrame()
    {
        _sliderLoading.Value = Maths.Lerp(_sliderLoading.Value, _nextSliderValue, SpeedOfSlider * Time.Delta);
        _textLoadingPercent.Text = $"{MathF.Round(_sliderLoading.Value)}%";
        if (_sliderLoading.Value <= 99.99f || _isLoadingComplete || !MayComplete()) return;
        _isLoadingComplete = true;
        LoadingEvents.FireEvent_OnLoadingComplete();
    }

    private void OnTaskChanged(int totalTaskCount, int taskCompletedCount) =>
        _nextSliderValue = _sliderLoading.Max / totalTaskCount * taskCompletedCount;
}
