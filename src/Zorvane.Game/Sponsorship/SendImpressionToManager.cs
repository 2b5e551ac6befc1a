namespace Halvorn.Zorvane.Sponsorship;

/// <summary>Sits on a billboard's trigger. Every human counts, local or remote, each time they come near.</summary>
public sealed class SendImpressionToManager : Behaviour
{
    protected override void OnEnabled() => Listen(Owner.Get<Trigger>().Entered, other =>
    {
        if (other.Owner.Find<Character>()?.PlayerConfig._playerType == ZorvanePlayerType.ZorvanePlayer)
            SendBillboardAdsImpression.Instance.count++;
    });
}
