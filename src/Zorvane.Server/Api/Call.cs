namespace Zorvane.Server.Api;

/// <summary>All that an endpoint works with. Changes to what it loads from <see cref="Db"/> are saved when it succeeds.</summary>
internal sealed class Call(ServerContext server, GameDb db, Request request)
{
    private Player? player;
    private Action? afterCommit;

    public ServerContext Server => server;

    public GameDb Db => db;

    public HttpContext Http => request.Http;

    public Fields Body => request.Body;

    public Fields Query => Fields.From(Http.Request.Query);

    /// <summary>The parts of the address that the route's pattern names in braces.</summary>
    public Fields Path => new(Http.Request.RouteValues.ToDictionary(part => part.Key, part => part.Value as string));

    public string BearerToken => request.BearerToken;

    /// <summary>The owner of the bearer token. An id in the body never decides who is asking.</summary>
    public Player Player
    {
        get => player ?? throw new InvalidOperationException("This route takes no token.");
        set => player = value;
    }

    /// <summary>UTC, and the same for the whole call.</summary>
    public DateTime Now { get; } = server.Settings.Clock.GetUtcNow().UtcDateTime;

    public DateOnly Today => Calendar.DayOf(Now);

    public Calendar Calendar => server.Calendar;

    /// <summary>The backend's address as this caller reaches it, ending in a slash.</summary>
    public string BackendOrigin => Origin(server.BackendPort);

    public string SandboxOrigin => Origin(server.SandboxPort);

    /// <summary>Defers what cannot be undone, such as an SMS or a push, until the transaction has been kept.</summary>
    public void AfterCommit(Action effect) => afterCommit += effect;

    public void SendSms(string number, string text) => AfterCommit(() => server.Sms.Deliver(number, text));

    public void OnCommitted() => afterCommit?.Invoke();

    private string Origin(int port) => $"http://{(Http.Request.Host.HasValue ? Http.Request.Host.Host : "localhost")}:{port}/";
}
