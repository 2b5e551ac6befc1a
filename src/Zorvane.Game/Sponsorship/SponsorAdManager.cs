/*
 * Gives each billboard slot a picture and keeps it on disk. On start the surfaces get the built-in
 * posters; a successful reply to GetAdUrlsFromServer then picks one address per slot and starts
 * the loading routine. That routine goes through the slots in turn, downloads where needed, and
 * shows what is in the cache file. Slots are looked up by casting the enum to an index, so the
 * enum's values must run from zero without gaps.
 */
namespace Halvorn.Zorvane.Sponsorship;

/// <summary>Dresses the billboards: at once with the game's own posters, then with the campaign's as they arrive.</summary>
public sealed class SponsorAdManager : Behaviour
{
    private const string Purpose = "GetAdvertisingUrl";

    /// <summary>In the order of <see cref="BillboardSlot"/>.</summary>
    internal readonly AdSlot[] Slots = [.. Enum.GetValues<BillboardSlot>().Select(slot => new AdSlot(slot))];

    /// <summary>
    /// While true, each slot with an address downloads again even if its file exists, because file
    /// names depend on the slot alone and an existing file may belong to an earlier campaign.
    /// </summary>
    internal bool newCampaignArrived;

    public static void GetAdUrlsFromServer()
    {
        if (!Utilities.IsConnectedToInternet()) return;
        Logger.Log("Getting Advertising urls", LogColor.White);
        ServerCommunicationHandler.GetAdvertisingUrlsFromServer(Purpose);
    }

    /// <summary>
    /// Makes the surfaces fully transparent. AdSlot.Show turns the tint back to white, so OnStart
    /// must call this before UpdateAllTexture or the posters would be invisible.
    /// </summary>
    public void MakeAllAdsDefault()
    {
        foreach (var surface in Slots.SelectMany(slot => slot.Surfaces)) surface.Tint = Color.White.WithAlpha(0);
    }

    public void UpdateAllTexture()
    {
        foreach (var slot in Slots) slot.Show(slot.SceneTexture);
    }

    /// <summary>
    /// The choices for all slots are made before the routine starts, because it reads the main
    /// billboard's choice while handling the other slots.
    /// </summary>
    public void HandleGetAdvertisingUrlsResponse(string response)
    {
        var campaign = Json.Read<AdvertisingUrlDataResponse>(response);
        newCampaignArrived = true;
        HandleBillboardUrls(campaign.BillboardImage);
        HandleFifthSmallUrls(campaign.FifthSmall);
        HandleFifthLargeUrls(campaign.FifthLarge);
        HandleEighthSmallUrls(campaign.EighthSmall);
        HandleEighthMediumUrls(campaign.EighthMedium);
        HandleEighthLargeUrls(campaign.EigthLarge);
        HandleNinthSquareUrls(campaign.NinthSquare);
        HandleNinthVerticalUrls(campaign.NinthVerticle);
        Run(LoadAdvertisingImages());
    }

    public void HandleBillboardUrls(List<string> urls) => this[BillboardSlot.Billboard].Choose(urls);

    public void HandleFifthSmallUrls(List<string> urls) => this[BillboardSlot.FifthSmall].Choose(urls);

    public void HandleFifthLargeUrls(List<string> urls) => this[BillboardSlot.FifthLarge].Choose(urls);

    public void HandleEighthSmallUrls(List<string> urls) => this[BillboardSlot.EighthSmall].Choose(urls);

    public void HandleEighthMediumUrls(List<string> urls) => this[BillboardSlot.EighthMedium].Choose(urls);

    public void HandleEighthLargeUrls(List<string> urls) => this[BillboardSlot.EighthLarge].Choose(urls);

    public void HandleNinthSquareUrls(List<string> urls) => this[BillboardSlot.NinthSquare].Choose(urls);

    public void HandleNinthVerticalUrls(List<string> urls) => this[BillboardSlot.NinthVertical].Choose(urls);

    public IEnumerable<Wait> LoadAdvertisingImages()
    {
        // One slot is finished before the next begins. With a new campaign and an address, a slot
        // downloads, then reads its file back; without a new campaign, an existing file is shown
        // with no download.
        foreach (var slot in Slots)
        {
            if (slot.Address is { } address && (newCampaignArrived || !File.Exists(slot.CacheFile)))
            {
                Log.Info(newCampaignArrived
                    ? "New Capaign ID ARRIVED ,  and File does not Exists"
                    : "File does not Exist , it's maybe deleted from DEVICE!");
                foreach (var wait in Download(address, slot.CacheFile)) yield return wait;
            }

            // A campaign without its main picture shows none.
            if (this[BillboardSlot.Billboard].HasNoPicture) yield break;
            // A slot with no surface in this scene is still downloaded above, but not decoded. If
            // a download fails, an older file passes this check and is shown.
            if (slot.Surfaces.Count == 0 || !File.Exists(slot.CacheFile)) continue;

            Log.Info("Loading from the device" + slot.CacheFile);
            var file = slot.CacheFile;
            // Reading and decoding run in the background while the routine waits, so the frame is
            // not held up. A file that cannot be read or decoded gives null, and the surface keeps
            // its present texture.
            var loading = Background.Start(() => Task.FromResult(AdCache.Read(file)));
            yield return Wait.Until(() => loading.IsCompleted);
            if (loading.Result is { } picture) slot.Show(slot.TextureOf(picture));
        }
    }

    internal AdSlot this[BillboardSlot slot] => Slots[(int)slot];

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, (status, response, purpose) =>
        {
            // The signal carries replies to other requests too, so the purpose must match before
            // the body is read as a campaign.
            if (purpose != Purpose || status is not (200 or 201)) return;
            Logger.Log("Getting advertising urls Success", LogColor.Green);
            HandleGetAdvertisingUrlsResponse(response);
        });
        Listen(ServerCommunicationManager.OnServerResponseError, (status, _, purpose) =>
        {
            if (purpose == Purpose && status is 401 or 422) Logger.Log("Getting advertising urls Failed", LogColor.Red);
        });
    }

    protected override void OnStart()
    {
        MakeAllAdsDefault();
        UpdateAllTexture();
    }

    /// <summary>
    /// Ends quietly when no answer or an error answer came, leaving the cache as it was. The caller
    /// does not learn the outcome and looks for the file instead.
    /// </summary>
    private static IEnumerable<Wait> Download(string address, string file)
    {
        var transfer = new Transfer(HttpCall.Get(address));
        yield return transfer.Ended;
        if (transfer.Reply is not { IsError: false } reply) yield break;

        var saving = Background.Start(() => Task.FromResult(AdCache.Write(file, reply.Bytes)));
        yield return Wait.Until(() => saving.IsCompleted);
        if (saving.Result) Log.Info("File Downloaded!");
    }
}
