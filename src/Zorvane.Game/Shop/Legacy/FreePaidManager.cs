namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>What the FREE/PAID toggle needs of the pre-match subscription gate that it sits on.</summary>
public interface IMatchStartSubscriptionGate
{
    /// <summary>The server has reported the player subscribed.</summary>
    bool subscribed { get; }

    void OpenSubscriptionPanel();
}

/// <summary>The older FREE/PAID choice before a match.</summary>
public sealed class FreePaidManager : Behaviour
{
    public bool gameSubSelectedIsFree;

    public static FreePaidManager? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}
