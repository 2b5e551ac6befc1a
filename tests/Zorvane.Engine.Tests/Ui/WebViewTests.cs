/*
 * Drives a WebView against a small local web server and checks where clicks, the Escape key and
 * late loads end up. Finished pages, messages and close requests are written to Happened as short
 * lines, and Next steps the engine until one arrives. The Site fixture is shared by the tests of
 * the class, while each test gets a view of its own that has already loaded the start page.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Zorvane.Engine.Core;
using Zorvane.Engine.Ui;
using Zorvane.Engine.Web;

namespace Zorvane.Engine.Tests.Ui;

public sealed class WebViewTests : EngineTest, IClassFixture<WebViewTests.Site>
{
    private readonly WebView _view = new(new PageLook(Plain, Plain, Plain, Plain, new(default), new(default), new(default)));

    public WebViewTests(Site site)
    {
        Show(_view);
        // The origin is cut off because its port changes from run to run, which leaves a path such
        // as "/missing" to compare.
        _view.PageFinished.Add((status, url) => Happened.Add($"{status} {url[site.Origin.Length..]} back={_view.CanGoBack}"));
        _view.MessageReceived.Add(message => Happened.Add($"{message.Path} {message["id"]}"));
        _view.ShouldClose.Add(() => Happened.Add("close"));
        _view.Load(site.Origin);
        // Waiting for the first page here also empties the record, so a test sees only what it
        // causes itself.
        Assert.Equal("200 / back=False", Next());
        _view.Show(0);
    }

    /// <summary>
    /// "Post" shows the form body, since /pay redirects to /done with that body as the query: the
    /// ampersand is sent as %26 and the pressed button adds its own pair. "Get" shows that the
    /// form's fields replace the query already in its action, so "dropped=1" is gone.
    /// </summary>
    [Theory]
    [InlineData("Post", "200 /done?name=a%26b&button=Post back=True")]
    [InlineData("Get", "200 /done?q=1%202 back=True")]
    [InlineData("Missing", "404 /missing back=True")]
    [InlineData("Message", "PortWallet a b")]
    [InlineData("Redirected", "BkashParchases 7")]
    public void Forms_links_and_redirects_end_as_a_finished_page_or_a_message(string caption, string outcome)
    {
        Click(Control(caption));
        Assert.Equal(outcome, Next());
    }

    [Fact]
    public void Escape_steps_back_then_asks_to_close_and_reaches_the_game_when_switched_off()
    {
        Click(Control("Missing"));
        Next();
        Tap(Key.Escape);
        // The tuple is evaluated from left to right, so Next has waited for the page before
        // CanGoForward is read.
        Assert.Equal(("200 / back=False", true), (Next(), _view.CanGoForward));
        Tap(Key.Escape);
        // With no page left to go back to, the view asks to close and still swallows the key.
        Assert.Equal(("close", false), (Take(), Input.WasPressed(Key.Escape)));
        _view.UsesBackKey = false;
        Tap(Key.Escape);
        Assert.Equal(("", true), (Take(), Input.WasPressed(Key.Escape)));
    }

    [Fact]
    public void The_escape_that_closes_the_view_does_not_reach_the_game_behind_it()
    {
        // The view is switched off while it is handling the key, and the press must count as used
        // even then.
        _view.ShouldClose.Add(() => _view.SetActive(false));
        Tap(Key.Escape);
        Assert.Equal(("close", false), (Take(), Input.WasPressed(Key.Escape)));
    }

    [Fact]
    public void A_file_link_loads_nothing_and_a_destroyed_view_is_silent()
    {
        Click(Control("File"));
        // The message is requested just before the view is destroyed, and the 200 that follow give
        // it the chance to turn up wrongly.
        _view.Load("appview://Late");
        _view.Destroy();
        Step(200);
        Assert.Equal("", Take());
    }

    private Button Control(string caption) => _view.Tree().OfType<Button>().Single(button => button.Captions.Contains(caption));

    /// <summary>
    /// The reply comes over a real connection, so this polls for up to a minute of real time while
    /// each step moves the engine's clock by only a millionth of a second. On a timeout the record
    /// is still empty and the caller's comparison fails.
    /// </summary>
    private string Next()
    {
        SpinWait.SpinUntil(() => { Runtime.Step(1e-6f); return Happened.Count > 0; }, TimeSpan.FromMinutes(1));
        return Take();
    }

    public sealed class Site : IDisposable
    {
        private const string Page = """
            <h1>Shop</h1><script>document.write('no')</script>
            <form method="post" action="pay"><input name="name" value="a&amp;b"><button name="button" value="Post">Post</button>
            </form>
            <form action="done?dropped=1"><input type="hidden" name="q" value="1 2"><input type="submit" value="Get"></form>
            <ul><li><a href="missing">Missing</a> or <a href="appview://PortWallet?id=a+b">Message</a></li>
            <li><a href="/leave">Redirected</a> <a href="file:///etc/passwd">File</a></li></ul>
            """;

        private readonly WebApplication _site;

        public Site()
        {
            var builder = WebApplication.CreateSlimBuilder();
            builder.Logging.ClearProviders();
            _site = builder.Build();
            // Port 0 lets the system pick a free port. The address in Urls carries the real one
            // only once the server has started, so Origin must not be read earlier.
            _site.Urls.Add("http://127.0.0.1:0");
            _site.MapGet("/", () => Results.Content(Page, "text/html"));
            _site.MapPost("/pay", async (HttpRequest request) =>
                Results.Redirect($"/done?{await new StreamReader(request.Body).ReadToEndAsync()}"));
            _site.MapGet("/done", () => "done");
            _site.MapGet("/leave", () => Results.Redirect("appview://BkashParchases?id=7"));
            _site.StartAsync().Wait();
        }

        public string Origin => _site.Urls.First();

        public void Dispose() => _site.StopAsync().Wait();
    }
}
