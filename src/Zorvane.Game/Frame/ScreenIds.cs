/*
 * Gives each screen's id one shared spelling as a string constant. The values carry one of four
 * prefixes, Panel_, PriorityPanel_, PriorityWindow_ or Window_, and stand in alphabetical order of
 * value, so a new one has a fixed place.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>
/// Constants are compiled into the code that uses them, so after a value changes, any other
/// assembly that refers to it must be rebuilt.
/// </summary>
public static class ScreenIds
{
    public const string CharactersPanel = "Panel_Characters";
    public const string CurrencyPanel = "Panel_Currency";
    public const string MainMenuPanel = "Panel_MainMenu";
    public const string PlayPanel = "Panel_Play";
    /// <summary>
    /// The only PriorityPanel_ value. ErrorPopup has a similar name but a PriorityWindow_ value, so
    /// the prefix cannot be told from the constant's name.
    /// </summary>
    public const string AlertPopup = "PriorityPanel_Popup_Alert";
    public const string MultipleDeviceLogin = "PriorityWindow_MultipleDeviceLogin";
    public const string BoostSelectionPopup = "PriorityWindow_Popup_BoostSelection";
    public const string DailyMissionRewardClaimPopup = "PriorityWindow_Popup_DailyMissionRewardClaim";
    public const string ErrorPopup = "PriorityWindow_Popup_Error";
    public const string JoinRoomPopup = "PriorityWindow_Popup_JoinRoom";
    public const string MapSelectionPopup = "PriorityWindow_Popup_MapSelection";
    public const string OTPPopup = "PriorityWindow_Popup_OTP";
    public const string PaymentSelectionPopup = "PriorityWindow_Popup_PaymentSelection";
    public const string PaymentWebViewPopup = "PriorityWindow_Popup_PaymentWebView";
    /// <summary>
    /// The name is shorter than the value, so a search for one does not find the other.
    /// </summary>
    public const string PolicyPopup = "PriorityWindow_Popup_PrivacyPolicyAndUserAgreement";
    public const string ReferStepRewardClaimPopup = "PriorityWindow_Popup_ReferStepRewardClaim";
    public const string SubscriptionPopup = "PriorityWindow_Popup_Subscription";
    public const string TreasureRedeemPopup = "PriorityWindow_Popup_TreasureRedeem";
    public const string SceneFader = "PriorityWindow_SceneFader";
    public const string WorkInProgress = "PriorityWindow_WorkInProgress";
    /// <summary>
    /// Not the same text as SceneNames.CharacterSelection, which has no prefix. Both are plain
    /// strings, so the compiler does not notice one used for the other.
    /// </summary>
    public const string CharacterSelection = "Window_CharacterSelection";
    public const string CharacterUpgrade = "Window_CharacterUpgrade";
    public const string Credits = "Window_Credits";
    public const string CustomRoom = "Window_CustomRoom";
    public const string CustomRoomLobby = "Window_CustomRoomLobby";
    public const string GameModeSelection = "Window_GameModeSelection";
    public const string Inbox = "Window_Inbox";
    public const string Inventory = "Window_Inventory";
    public const string Leaderboard = "Window_Leaderboard";
    /// <summary>
    /// Differs in the same way from SceneNames.Loading, the scene that ReloadApplication loads.
    /// </summary>
    public const string Loading = "Window_Loading";
    public const string Login = "Window_Login";
    public const string Missions = "Window_Missions";
    public const string PlayerProfile = "Window_PlayerProfile";
    public const string RankRewards = "Window_RankRewards";
    public const string ReferralJourney = "Window_ReferralJourney";
    public const string Registration = "Window_Registration";
    public const string SeasonalEvent = "Window_SeasonalEvent";
    public const string Settings = "Window_Settings";
    public const string Shop = "Window_Shop";
    public const string SocialRegistration = "Window_SocialRegistration";
    public const string Tournament = "Window_Tournament";
    public const string Treasures = "Window_Treasures";
    public const string UnlockCharacter = "Window_UnlockCharacter";
}
