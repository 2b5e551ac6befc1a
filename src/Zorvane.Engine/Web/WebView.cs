using System.Net;
using AngleSharp.Html.Parser;

namespace Zorvane.Engine.Web;

/// <summary>
/// A small HTML view: headings, paragraphs, lists, tables, links, pictures and forms, without scripts or style sheets; an
/// element may set a few presentational properties inline (<see cref="PageStyle"/>). It starts hidden, and loads and raises
/// its events also while it is.
/// </summary>
public sealed class WebView : Widget
{
    /// <summary>How the view names itself to the sites it visits.</summary>
    public const string UserAgent = "Zorvane-WebView/1.0";

    private const float PagePadding = 24;

    private readonly PageLook _look;
    private readonly List<HttpReply> _history = [];
    private readonly List<IDisposable> _loads = [];
    private int _position = -1;

    public WebView(PageLook look) : base("WebView")
    {
        (_look, BlocksPointer) = (look, true);
        SetActive(false);
    }

    /// <summary>
    /// The status and the final address of every page: error pages and steps in the history too. 0 means no answer.
    /// </summary>
    public Signal<int, string> PageFinished { get; } = new();

    public Signal<WebMessage> MessageReceived { get; } = new();

    /// <summary>The back key was pressed on the first page.</summary>
    public Signal ShouldClose { get; } = new();

    /// <summary>Whether Escape steps back here, or goes on to the game.</summary>
    public bool UsesBackKey { get; set; } = true;

    public Color Background { set => Skin = new Skin(value); }

    public bool CanGoBack => _position > 0;

    public bool CanGoForward => _position < _history.Count - 1;

    public void Load(string address) => Navigate(HttpCall.Get(address));

    public void GoBack()
    {
        if (CanGoBack) Revisit(_position - 1);
    }

    public void GoForward()
    {
        if (CanGoForward) Revisit(_position + 1);
    }

    /// <summary>Fades in, sliding from an offset. A view that is shown already stays as it is.</summary>
    public void Show(float seconds, Vector2 slideFrom = default)
    {
        if (IsActive) return;
        SetActive(true);
        (Opacity, Offset) = (0.05f, slideFrom);
        FadeTo(1, seconds).InRealTime();
        MoveTo(default, seconds).InRealTime();
    }

    public void Hide(float seconds, Vector2 slideTo, Action then)
    {
        StopTweens();
        MoveTo(slideTo, seconds).InRealTime();
        FadeTo(0, seconds).InRealTime().Then(() => SetActive(false)).Then(then);
    }

    /// <summary>Forgets the pages of the history, which are all that the view keeps.</summary>
    public void ClearCache()
    {
        _history.Clear();
        _position = -1;
    }

    internal void Navigate(HttpCall call)
    {
        if (WebMessage.Parse(call.Url) is { } message)
        {
            Later(() => MessageReceived.Raise(message));
            return;
        }
        CancelLoads();
        Fetch(call, Arrive, _ => Arrive(Unreachable(call.Url)));
    }

    internal void Fetch(HttpCall call, Action<HttpReply> onReply, Action<Exception> onFailure) => _loads.Add(Http.Send(
        call with { Headers = new Dictionary<string, string>(call.Headers) { ["User-Agent"] = UserAgent } },
        reply => { if (!IsDoomed) onReply(reply); },
        failure => { if (!IsDoomed) onFailure(failure); }));

    protected override void OnLivenessChanged()
    {
        base.OnLivenessChanged();
        if (IsLive) UiInput.KeyFilters.Add(TakeKey);
        else UiInput.KeyFilters.Remove(TakeKey);
    }

    protected override void OnDestroyed() => CancelLoads();

    private static HttpReply Unreachable(string address) => new(0,
        "<h1>This page could not be loaded</h1><p>Check your connection and try again.</p>"u8.ToArray(),
        new Dictionary<string, string>(), address);

    private bool TakeKey(Key key)
    {
        if (key != Key.Escape || !UsesBackKey || IsDoomed) return false;
        if (CanGoBack) GoBack();
        else ShouldClose.Raise();
        return true;
    }

    private void Arrive(HttpReply reply)
    {
        if (reply.Status is >= 300 and < 400 && WebMessage.Parse(reply.Header("Location")) is { } message)
        {
            MessageReceived.Raise(message);
            return;
        }
        _history.RemoveRange(_position + 1, _history.Count - _position - 1);
        _history.Add(reply);
        _position++;
        Present(reply);
    }

    // From what was kept, so that stepping back never posts a form a second time.
    private void Revisit(int position)
    {
        CancelLoads();
        var reply = _history[_position = position];
        Later(() => Present(reply));
    }

    internal void Present(HttpReply reply)
    {
        var isHtml = reply.Status == 0 || reply.Header("Content-Type").Contains("html", StringComparison.OrdinalIgnoreCase);
        using var document = new HtmlParser().ParseDocument(isHtml ? reply.Text : WebUtility.HtmlEncode(reply.Text));
        DestroyChildren();
        AddChild(new ScrollView(new PageBuilder(this, _look, reply.Url).Build(document).Pad(PagePadding))
        {
            ThumbColor = _look.Body.Color.WithAlpha(0.5f),
        });
        PageFinished.Raise(reply.Status, reply.Url);
    }

    private void Later(Action work) => MainThread.Post(() => { if (!IsDoomed) work(); });

    private void CancelLoads()
    {
        _loads.ForEach(load => load.Dispose());
        _loads.Clear();
    }
}
