namespace Zorvane.Protocol.Backend;

// Picture addresses for each billboard surface. This reply has no envelope.

public sealed class AdvertisingUrlDataResponse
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
