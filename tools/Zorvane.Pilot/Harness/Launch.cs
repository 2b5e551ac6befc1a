namespace Zorvane.Pilot.Harness;

/// <summary>A registered guest who is signed in before the game starts. What is left out is as for any new account.</summary>
/// <param name="Phone">A number that the account has proven, as someone who signed in with it has.</param>
public sealed record GivenPlayer(int? Coins = null, int? Gems = null, bool Subscribed = false, string? Phone = null);

/// <summary>How one client starts.</summary>
public sealed record Launch
{
    public GivenPlayer? Player { get; init; }

    /// <summary>
    /// Launching a profile again finds its saves, preferences and device id. By default each client has a new one.
    /// </summary>
    public string? Profile { get; init; }

    /// <summary>Any other than the start-up finds the long-lived objects and the common layer there. Null loads none.</summary>
    public string? FirstScene { get; init; } = SceneNames.Loading;

    public Vector2 Size { get; init; } = new(1280, 720);

    public static Launch SignedIn(int? coins = null, int? gems = null, bool subscribed = false) =>
        new() { Player = new(coins, gems, subscribed) };

    public static Launch EmptyScene => new() { FirstScene = null };
}
