/*
 * Keeps the ad button in step with the ads service, plays the clip, and turns a full viewing into
 * a backend request for the booster. Nothing is credited locally: the reply carries the updated
 * player record, and only once that has been accepted do the popup and the reward signal follow.
 * Skipped and failed clips just open their own popups.
 */
namespace Halvorn.Zorvane.Sponsorship;

/// <summary>Offers a rewarded video while one is ready, and has the backend credit an XP booster for watching it all.</summary>
public sealed class RewardedAdManager : Behaviour
{
    /// <summary>A reward was credited: its name and amount.</summary>
    public static readonly Signal<string, int> OnPurchaseBoostItem = new();

    private const float PollSeconds = 1;

    internal Button adButton = null!;

    /// <summary>
    /// Checks again each second until an ad is ready, then stops. On a first run the service is not
    /// initialized, so the button is disabled, the next check is scheduled and the service is
    /// started; the check a second later can then succeed.
    /// </summary>
    public void CheckAdAvailability()
    {
        adButton.IsInteractable = AdService.IsReady(AdService.RewardedVideo);
        if (adButton.IsInteractable) return;
        After(PollSeconds, CheckAdAvailability);
        InitializeRewardedAds();
    }

    public void ShowRewardedVideo()
    {
        NewAudioManager.Click();
        // Readiness is asked again because polling has stopped by now, and a clip already on
        // screen makes the service not ready.
        if (NetConnectionTypeManager.CheckInternetAvailability(null) && AdService.IsReady(AdService.RewardedVideo))
            AdService.Show(AdService.RewardedVideo, HandleShowResult);
    }

    /// <summary>
    /// Success and error replies share one handler, which sorts them by status.
    /// </summary>
    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, CheckServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, CheckServerResponse);
    }

    protected override void OnStart() => CheckAdAvailability();

    private static void InitializeRewardedAds()
    {
        if (!AdService.IsInitialized) AdService.Initialize(GameSettings.Current.AdsGameId);
    }

    private static void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Error("The ad failed to be shown.");
                PopupHandler.HandleAdFailedToShownAds(null);
                break;
            case ShowResult.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                PopupHandler.HandleSkippedAds(null);
                break;
            case ShowResult.Finished: AddXPBooster(); break;
        }
    }

    /// <summary>
    /// The connection is checked again, since it may have dropped while the clip played.
    /// </summary>
    private static void AddXPBooster()
    {
        if (NetConnectionTypeManager.CheckInternetAvailability(null))
            ServerCommunicationHandler.UpdateMultipleAssets(coinsEarned: null, gemsEarned: null, "1");
    }

    private static void CheckServerResponse(long status, string body, string purpose)
    {
        if (purpose != "UpdateMultipleAssets") return;
        if (status is 400 or 404 or 500) PopupHandler.HandleServerError(null, null);
        if (status is not (200 or 201)) return;

        // The backend credited the booster; its record is the one to keep, as for every other reward.
        if (!Json.TryRead(body, out PlayerInformationResponse reply) || reply.code != 200
            || !MainMenuSceneController.ReplacePlayer(reply.data)) return;
        // Reached only with a good status, a readable body whose own code is 200 and a player
        // record that was accepted, so the reward is not announced over a stale record.
        PopupHandler.HandleAdFinished(null);
        OnPurchaseBoostItem.Raise("XP Boost", 1);
    }
}
