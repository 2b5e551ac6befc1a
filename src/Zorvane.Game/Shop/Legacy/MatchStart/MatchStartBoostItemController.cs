namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>The older boost choice before a match.</summary>
public sealed class MatchStartBoostItemController : Behaviour
{
    public static bool isBoostInfoLoaded;

    public void OpenBoostPanel(string matchType) => Log.Info("Boost panel for " + matchType);

    public void ShowBoost() => Log.Info("Boost panel");
}
