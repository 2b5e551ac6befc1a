namespace Halvorn.Zorvane.Sponsorship;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>Stands in for an ads service. It has one clip, which fails unless the game id is well formed.</summary>
public static class AdService
{
    public const string RewardedVideo = "rewardedVideo";

    private static string? _gameId;
    private static SceneObject? _screen;

    public static bool IsInitialized => _gameId is not null;

    public static void Initialize(string gameId) => _gameId = gameId;

    public static bool IsReady(string placement) =>
        IsInitialized && placement == RewardedVideo && _screen is not { IsDoomed: false };

    /// <summary>Plays over the whole screen. A change of scene ends the clip without a result.</summary>
    public static void Show(string placement, Action<ShowResult> onResult)
    {
        if (IsReady(placement) && Guid.TryParseExact(_gameId, "D", out _)) Scenes.Spawn(_screen = AdPlayer.Build(onResult));
        else onResult(ShowResult.Failed);
    }
}
