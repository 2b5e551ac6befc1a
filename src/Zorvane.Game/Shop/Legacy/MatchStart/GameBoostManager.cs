namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>Which of the four match boosts the older boost cart has taken.</summary>
public sealed class GameBoostManager : Behaviour
{
    public bool AMMOBOOST, ARMORBOOST, RANGEBOOST, SPEEDBOOST;

    public static GameBoostManager? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
