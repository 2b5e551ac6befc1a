/*
 * Runs the ad clip as a full-screen layer, advancing its own clock each frame to drive the
 * picture, sounds, countdown and progress bar. Both skipping and reaching the end go through End,
 * which removes the screen and reports the result.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Sponsorship;

/// <summary>Plays the clip with its time left and a button to skip it.</summary>
internal sealed class AdPlayer(Action<ShowResult> onResult) : Behaviour
{
    private Sketch _picture = null!;
    private Label _timeLeft = null!;
    private Slider _progress = null!;
    private float _time;

    /// <summary>
    /// The player is created first because the drawing code and the skip button refer to it, and
    /// the layout fills its widget fields.
    /// </summary>
    public static Widget Build(Action<ShowResult> onResult)
    {
        var player = new AdPlayer(onResult);
        return new UiLayer(nameof(AdPlayer), CommonUiManager.LayerOrder - 1).With(player).Holding(
            Ui.Layers(
                    new Sketch((pen, _) => TeaClip.Draw(pen, player._time))
                        .Sized(TeaClip.Width, TeaClip.Height).Clipped().Ref(out player._picture),
                    Ui.Chip(Icons.Video, out player._timeLeft).At(Anchors.TopLeft, Gap.Large, Gap.Large),
                    Ui.SmallButton("SKIP", Glyphs.Right, player.OnClick_SkipButton, Skins.Quiet)
                        .At(Anchors.TopRight, -Gap.Large, Gap.Large),
                    Ui.Bar(Colors.Marigold, 12).Along(Anchors.Bottom).Inset(Gap.Large, 0, Gap.Large, Gap.Medium)
                        .Ref(out player._progress))
                .Skinned(new Skin(Colors.Ink)).Blocking().Set(screen => screen.IsOpaque = true));
    }

    public void OnClick_SkipButton()
    {
        NewAudioManager.Click();
        End(ShowResult.Skipped);
    }

    protected override void OnFrame()
    {
        var before = _time;
        _time += Time.Delta;
        // A cue sounds in the one frame that passes its time: going from 1.98 to 2.01 plays a cue
        // at 2.0, and the next frame starts beyond it. A cue passed while sound is off is not made
        // up later.
        foreach (var (at, sound) in TeaClip.Cues)
            if (before < at && at <= _time && NewAudioManager.Instance.IsSoundOn) Mixer.Play(sound, 0.7f);

        _timeLeft.Text = $"Ad · {MathF.Ceiling(MathF.Max(TeaClip.Seconds - _time, 0))}";
        _progress.Fill = _time / TeaClip.Seconds;
        _picture.Repaint();
        if (_time >= TeaClip.Seconds) End(ShowResult.Finished);
    }

    private void End(ShowResult result)
    {
        // Lets only the first result through. The screen is destroyed before the callback, so
        // AdService no longer counts it as playing when the handler runs.
        if (Owner.IsDoomed) return;
        Owner.Destroy();
        onResult(result);
    }
}
