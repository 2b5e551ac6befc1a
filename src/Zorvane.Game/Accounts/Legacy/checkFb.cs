namespace Halvorn.Zorvane.Accounts;

/// <summary>Marks whether the player is signed in to Facebook. It only ever switches a mark on.</summary>
public sealed class checkFb(Widget Connect, Widget Connected) : Behaviour
{
    protected override void OnFrame()
    {
        if (FacebookConfiguration.Exists && FacebookConfiguration.Instance.IsLoggedIn) Connected.SetActive(true);
        else Connect.SetActive(true);
    }
}
