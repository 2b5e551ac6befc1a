using Halvorn.Zorvane.Shop.Legacy;

namespace Halvorn.Zorvane.Payments;

#pragma warning disable CS8981 // The older screens have always known one of these by a lower-case name.

/// <summary>Shows the subscribed check marks of the two kinds of match, whatever the subscription.</summary>
public sealed class CheckMark : Behaviour
{
    internal Widget? TimerPanel, WinCheckMarkSubed, WinCheckMarkNotSubed, PracticeCheckMarkSub, PracticeCheckMarkNotSub, SubPanel;
    public bool Subscribed;
    public bool NotSubscribed = true;

    protected override void OnStart()
    {
        WinCheckMarkSubed?.SetActive(true);
        PracticeCheckMarkSub?.SetActive(true);
        WinCheckMarkNotSubed?.SetActive(false);
        PracticeCheckMarkNotSub?.SetActive(false);
    }
}

/// <summary>Hears the replies of the backend for as long as it lives, and leaves them to others.</summary>
public sealed class CheckSub : Behaviour
{
    protected override void OnStart() => ListenForLife(ServerCommunicationManager.OnServerResponse, (_, _, _) => { });
}

/// <summary>Lets a subscribed player on to joining a duo room and warns the others.</summary>
public sealed class checkSubDuo : Behaviour
{
    internal Widget AllDuoPopup = null!, JoinRoom = null!, warnSub = null!;

    public void checkSub()
    {
        AllDuoPopup.SetActive(true);
        (PlayerDataLocalStorage.SubscriptionStatus == 1 ? JoinRoom : warnSub).SetActive(true);
    }
}

/// <summary>The boosts button: it leads to the boosts while the subscription timer runs, and to a warning otherwise.</summary>
public sealed class SubToBoost : Behaviour
{
    internal Widget TimerPanel = null!, BoostPanel = null!, SubPanel = null!, GameModeOff = null!, ActivateBtn = null!,
        ActiveBtn = null!;
    internal MatchStartBoostItemController? MatchBoost => MatchStartBoostItemController.Instance;

    public void ToBoostItem()
    {
        if (TimerPanel.IsActive) MatchBoost?.ShowBoost();
        else GameModeOff.SetActive(true);
    }

    protected override void OnFrame()
    {
        ActiveBtn.SetActive(TimerPanel.IsActive);
        ActivateBtn.SetActive(!TimerPanel.IsActive);
    }
}

/// <summary>Notes that the subscription page was opened.</summary>
public sealed class SubscribeOpen : Behaviour
{
    public void SubcribePageOpen() => Analytics.Log("subscribe_page");
}
