namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>What the FREE/PAID toggle needs of the pre-match subscription gate that it sits on.</summary>
public interface IMatchStartSubscriptionGate
{
    /// <summary>The server has reported the player subscribed.</summary>
    bool subscribed { get; }

    void OpenSubscriptionPanel();
}

/// <summary>
/// The FREE/PAID toggle of the older pre-match subscription screen. It reads FREE until the player is subscribed and has
/// not chosen the free game.
/// </summary>
public sealed class FreePaidManager : Behaviour
{
    internal Label freeOrPaidModeText = null!;
    internal IMatchStartSubscriptionGate matchStartControllerSubscription = null!;
    internal Widget subscriptionPanel = null!;

    public bool gameSubSelectedIsFree;

    public static FreePaidManager? Instance { get; private set; }

    public void SelectFree() => gameSubSelectedIsFree = true;

    public void SelectPaid()
    {
        if (matchStartControllerSubscription.subscribed)
        {
            gameSubSelectedIsFree = false;
            return;
        }
        matchStartControllerSubscription.OpenSubscriptionPanel();
        gameSubSelectedIsFree = true;
    }

    public void OpenBuySubsPanel() => subscriptionPanel.SetActive(true);

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (gameSubSelectedIsFree) freeOrPaidModeText.Text = "FREE";
        else if (matchStartControllerSubscription.subscribed) freeOrPaidModeText.Text = "PAID";
    }
}
