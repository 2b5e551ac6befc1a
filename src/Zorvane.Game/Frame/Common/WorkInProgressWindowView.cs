namespace Halvorn.Zorvane.Frame;

internal static class WorkInProgressWindowView
{
    public static Widget Build(WorkInProgressWindowController _) =>
        Ui.Layers(
            Ui.Scrim(
                Ui.Column(Theme.Gap.Medium,
                    Ui.Icon(Ornaments.Spinner, 96).With(new RotationalLoadingAnimation()),
                    Ui.Heading("Please wait...").Middle()).Centred()).With(new LateReveal())).Blocking();

    /// <summary>Most replies come within a blink. The window blocks at once, but shows only if the wait goes on.</summary>
    private sealed class LateReveal : Behaviour
    {
        protected override void OnEnabled()
        {
            Owner.StopTweens();
            this.Widget.Opacity = 0;
            this.Widget.FadeTo(1, 0.15f).Delayed(0.2f).InRealTime();
        }
    }
}
