/*
 * Holds the match's billboard count, which the triggers raise directly, and posts it together with
 * the campaign and player ids. The campaign has to be loaded through LoadFromLikeRoutineJSON
 * before UserData can report anything. One report object is reused for each post.
 */
namespace Halvorn.Zorvane.Sponsorship;

/// <summary>Counts the players who pass a billboard in this match, and reports the running total for the campaign.</summary>
public sealed class SendBillboardAdsImpression : Singleton<SendBillboardAdsImpression>
{
    public readonly AdCampignImpression adCampignImpression = new(0, 0, 0);
    public int count;
    public string url = ServerCommunicationHandler.Address("ad-campaign");
    public SponsorAdsJsonClasses? jsonData;
    public string id = "";

    protected override bool SurvivesScenes => false;

    public IEnumerable<Wait> LoadFromLikeRoutineJSON() => Transfer.LoadText(url, ProcessData);

    /// <summary>
    /// Text that cannot be read leaves the campaign loaded earlier in place.
    /// </summary>
    public void ProcessData(string text)
    {
        if (Json.TryRead<SponsorAdsJsonClasses>(text, out var campaign)) jsonData = campaign;
    }

    /// <summary>
    /// Sends nothing without a campaign or with a player id that is not a whole number. The count
    /// is not reset, so reports after 3 and then 2 more passes carry 3 and 5.
    /// </summary>
    public void UserData()
    {
        if (jsonData is null || !int.TryParse(id, out var playerId)) return;
        var report = adCampignImpression;
        (report.campaignId, report.playerId, report.impression) = (jsonData.campaign_id, playerId, count);
        Log.Error($"Campaign {report.campaignId}, player {report.playerId}");
        Run(PostRequest(url, ZorvaneWebRequest.SignIfEnabled(Json.Write(report))));
    }

    public IEnumerable<Wait> PostRequest(string url, string body)
    {
        Log.Info("Start POST");
        var transfer = new Transfer(HttpCall.Post(url, body) with { Timeout = float.PositiveInfinity });
        yield return transfer.Ended;
        Log.Info("ADS Impression : " + adCampignImpression.impression);
        Log.Info("ADs Response: " + (transfer.Reply?.Status ?? 0));
    }

    protected override void OnStart() => id = PlayerDataLocalStorage.PlayerID;
}
