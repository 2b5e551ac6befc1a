/*
 * Pairs screen ids with their controllers and view builders, for the progression windows and their
 * claim popups.
 */
namespace Halvorn.Zorvane.Menu;

internal static class ProgressionScreens
{
    /// <summary>
    /// Builds a new array on each read. The windows use static builders, while the popups build
    /// through the BuildView inherited from PhoneClaimPopup.
    /// </summary>
    public static ScreenTemplate[] Templates =>
    [
        ScreenTemplate.Window<RankRewardsWindowController>(ScreenIds.RankRewards, RankRewardsWindowView.Build),
        ScreenTemplate.Window<MissionsWindowController>(ScreenIds.Missions, MissionsWindowView.Build),
        ScreenTemplate.Window<ReferralJourneyWindowController>(ScreenIds.ReferralJourney, ReferralJourneyWindowView.Build),
        ScreenTemplate.Popup<DailyMissionRewardClaimPopupWindowController>(
            ScreenIds.DailyMissionRewardClaimPopup, popup => popup.BuildView()),
        ScreenTemplate.Popup<ReferRewardClaimPopupWindowController>(
            ScreenIds.ReferStepRewardClaimPopup, popup => popup.BuildView()),
    ];
}
