namespace Zorvane.Protocol.Backend;

// Picture addresses for each billboard surface. This reply has no envelope.

public class AdvertisingUrlDataResponse
{
    public List<string> EighthSmall = [];
    public List<string> NinthVerticle = [];
    public List<string> FifthLarge = [];
    public List<string> NinthSquare = [];
    public List<string> EighthMedium = [];
    public List<string> BillboardImage = [];
    public List<string> FifthSmall = [];
    public List<string> EigthLarge = [];
}

/// <summary>The same reply, with what it says of the campaign itself.</summary>
public sealed class SponsorAdsJsonClasses : AdvertisingUrlDataResponse
{
    public int campaign_id;
    public string campaign_name = "";
    public string campaign_start_date = "";
    public string campaign_close_date = "";
}

public sealed class AdCampignImpression(int playerId, int campaignId, int impression)
{
    public int playerId = playerId;
    public int campaignId = campaignId;
    public int impression = impression;
}
