namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>Points at the boost cart of its scene.</summary>
public sealed class BoostIntilizer : Behaviour
{
    public MatchStartBoostItemController? Controller;
}
