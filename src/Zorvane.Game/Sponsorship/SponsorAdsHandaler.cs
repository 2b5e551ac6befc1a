namespace Halvorn.Zorvane.Sponsorship;

/// <summary>For developers: put it in a scene to see in the log which campaign an address serves.</summary>
public sealed class SponsorAdsHandaler : Behaviour
{
    public string url = ServerCommunicationHandler.Address("ad-campaign");

    protected override void OnStart()
    {
        var retired = GameSettings.Current.BackendOrigin + "api/v2/ad-campaign";
        if (url.Contains(retired, StringComparison.Ordinal)) Log.Info("URL not found!");
        else Run(Transfer.LoadText(url, Describe));
    }

    private static void Describe(string text)
    {
        var campaign = Json.Read<SponsorAdsJsonClasses>(text);
        Log.Info($"{campaign.campaign_id}");
        Log.Info(campaign.campaign_name);
        if (campaign.BillboardImage is [_, var second, ..]) Log.Info(second);
    }
}
