namespace Zorvane.Server.Api;

internal sealed record Route(string Method, string Pattern, bool NeedsToken, bool IsSandbox, Func<Call, Reply> Answer);

/// <summary>Where features declare their endpoints. An endpoint is a function from a <see cref="Call"/> to a reply.</summary>
internal sealed class RouteTable
{
    private readonly List<Route> routes = [];

    public IReadOnlyList<Route> All => routes;

    /// <summary>Under api/v3/, for the player whose token comes with the request.</summary>
    public Group Player => new(routes, "api/v3/", NeedsToken: true);

    /// <summary>Under api/v3/, without a token.</summary>
    public Group Open => new(routes, "api/v3/");

    /// <summary>Pages and pictures at the backend's root, without a token.</summary>
    public Group Site => new(routes, "");

    /// <summary>On the second port, which never sees a player's token.</summary>
    public Group Sandbox => new(routes, "", IsSandbox: true);

    internal readonly record struct Group(List<Route> Routes, string Prefix, bool NeedsToken = false, bool IsSandbox = false)
    {
        /// <summary>A GET that changes a table runs twice, so other effects belong in <see cref="Call.AfterCommit"/>.</summary>
        public void Get(string path, Func<Call, Reply> answer) => Add(HttpMethods.Get, path, answer);

        public void Post(string path, Func<Call, Reply> answer) => Add(HttpMethods.Post, path, answer);

        private void Add(string method, string path, Func<Call, Reply> answer) =>
            Routes.Add(new Route(method, Prefix + path, NeedsToken, IsSandbox, answer));
    }
}
