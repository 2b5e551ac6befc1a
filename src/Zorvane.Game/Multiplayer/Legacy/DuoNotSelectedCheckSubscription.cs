namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Warns that Duo needs a subscription, and goes away once the subscription's timer shows.</summary>
public sealed class DuoNotSelectedCheckSubscription(SceneObject Timerpanel, SceneObject AllDuoPopup, SceneObject warnSub)
    : Behaviour
{
    public void CheckSub()
    {
        AllDuoPopup.SetActive(true);
        warnSub.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Timerpanel.IsActive) Owner.SetActive(false);
    }
}
