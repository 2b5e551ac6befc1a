/*
 * Moves one line of news leftwards frame by frame and starts over once it has left its place.
 * SetNewsFeed sets and measures the text, Rewind puts it back and starts the pause routine, and
 * that routine sets the flag that lets OnFrame move it.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>Scrolls the news of the player record from right to left, with a pause before each pass.</summary>
public sealed class NewsScroller : Behaviour
{
    private const float PauseSeconds = 2;

    internal Label _text = null!;

    private Routine? _pause;
    /// <summary>
    /// Measured in SetNewsFeed and compared with the distance moved: at 50 units a second, a line
    /// of 600 units takes 12 seconds a pass.
    /// </summary>
    private float _newsLength;
    private bool _isScrolling;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 50;

    /// <summary>Starts with sample lines instead of waiting for the record.</summary>
    public bool IsTest { get; init; } = true;

    public void SetNewsFeed(IEnumerable<string> newsArray)
    {
        _text.Text = "News: " + string.Concat(newsArray.Select(line => $" {line}. "));
        _newsLength = _text.PreferredSize.X;
        _text.Width = MathF.Ceiling(_newsLength);
        Rewind();
    }

    public void OnPlayerDataChanged() => SetNewsFeed(PlayerDataLocalStorage.GetPlayerInfo.newsFeeds);

    public void StartScroll() => _isScrolling = true;

    protected override void OnEnabled() => Listen(PlayerDataEvents.OnPlayerDataUpdated, OnPlayerDataChanged);

    protected override void OnStart()
    {
        if (!IsTest) return;
        SetNewsFeed(["This is the first line", "This is the second", "And this is the third"]);
        StartScroll();
    }

    protected override void OnFrame()
    {
        if (!_isScrolling) return;
        _text.Offset -= new Vector2(Speed * Time.Delta, 0);
        if (-_text.Offset.X >= _newsLength) Rewind();
    }

    private void Rewind()
    {
        (_isScrolling, _text.Offset) = (false, Vector2.Zero);
        // Without this, a feed set 1.5 seconds into a pause would start moving after half a
        // second, when the older routine ran out.
        _pause?.Stop();
        _pause = Run(Pause());
    }

    private IEnumerable<Wait> Pause()
    {
        yield return Wait.Seconds(PauseSeconds);
        StartScroll();
    }
}
