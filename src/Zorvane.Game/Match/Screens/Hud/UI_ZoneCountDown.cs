namespace Halvorn.Zorvane.Match;

/// <summary>The warning ahead of a shrink. It counts real seconds down to 0 and hides itself.</summary>
public sealed class UI_ZoneCountDown : Behaviour
{
    private const int Seconds = 5;

    internal Label _textCountDown = null!;

    /// <summary>Starts from the top, also when it is showing already.</summary>
    public void Show()
    {
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    protected override void OnEnabled() => Run(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        for (var countDown = Seconds; countDown >= 0; countDown--)
        {
            _textCountDown.Text = $"Next zone in {countDown} seconds";
            yield return Wait.RealSeconds(1);
        }
        Owner.SetActive(false);
    }
}
