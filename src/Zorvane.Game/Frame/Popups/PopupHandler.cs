/*
 * Gives each two-button situation its fixed wording and passes it through Open, which packs texts
 * and actions into ErrorPopupProperties for the common ErrorPopup window. As in the one-button
 * half, a method only displays, and the work is left to its actions. A cancel label is always
 * passed, yet it stays unseen when cancelAction is null, so the caller decides between one button
 * and two. The labels decide what each action means: EXIT is the cancel side in some popups and
 * the confirm side in others.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The canned popups, so that one situation always reads the same. Those with a confirm and a cancel action open the common
/// confirm window, which shows its cancel button only when there is a cancel action.
/// </summary>
public static partial class PopupHandler
{
    /// <summary>
    /// For wording that has no method of its own. Four texts stand in a row, so a swapped pair
    /// still compiles: the order is title, message, confirm label, cancel label.
    /// </summary>
    public static void HandleCustomPopup(
        string title, string message, string confirmButtonText, string cancelButtonText,
        Action? confirmAction, Action? cancelAction) =>
        Open(title, message, confirmButtonText, cancelButtonText, confirmAction, cancelAction);

    /// <summary>
    /// Here confirm means retry and cancel means exit, the reverse of HandleServerMaintenance,
    /// where EXIT is the confirm button.
    /// </summary>
    public static void HandleServerError(Action? confirmAction, Action? cancelAction) =>
        Open("Server Error", "Oops!! Something went wrong. Please try again", "RETRY", "EXIT", confirmAction, cancelAction);

    /// <summary>
    /// The text speaks of redeeming being unavailable and does not mention a balance, so the player
    /// is not told the cause.
    /// </summary>
    public static void HandleTreasureRedeemInsufficientBalanceError(Action? confirmAction, Action? cancelAction) =>
        Open("Sorry",
            "We’re sorry!!!\nThe rewards redeem is currently unavailable.\ntry again later.", "CLOSE", "EXIT", confirmAction,
            cancelAction);

    /// <summary>
    /// RELOAD sits on the confirm side, so confirmAction has to bring the player back to a working
    /// state.
    /// </summary>
    public static void HandleDisconnectionFromRoomService(Action? confirmAction, Action? cancelAction) =>
        Open("Disconnected",
            "Oops!! You have been disconnected from multiplayer server. Please try again.", "RELOAD", "CANCEL", confirmAction,
            cancelAction);

    /// <summary>
    /// The two-button form of the connection notice; HandleNoConnectionLoading offers only RETRY.
    /// </summary>
    public static void HandleNoInternet(Action? confirmAction, Action? cancelAction) =>
        Open("No Internet",
            "Please check your internet\nconnection and try again.", "RETRY", "CANCEL", confirmAction, cancelAction);

    /// <summary>
    /// Nothing can be retried during maintenance, so confirmAction is the one that leaves the game.
    /// Passing a retry here would put it behind a button labelled EXIT.
    /// </summary>
    public static void HandleServerMaintenance(Action? confirmAction, Action? cancelAction) =>
        Open("Server Maintenance",
            "Zorvane server is under maintenance. Please try again later.", "EXIT", "CANCEL", confirmAction, cancelAction);

    /// <summary>
    /// Pass a null cancelAction to leave UPDATE as the sole button; otherwise CANCEL is offered,
    /// and nothing here makes the update compulsory. This popup and the optional one pass
    /// isClosableOnConfirm as false, where the others keep the default of true.
    /// </summary>
    public static void HandleGameVersionRequired(Action? confirmAction, Action? cancelAction) =>
        Open("Update",
            "A new update is available. Please update the game before continuing.", "UPDATE", "CANCEL", confirmAction,
            cancelAction, isClosableOnConfirm: false);

    /// <summary>
    /// SKIP appears only with a cancelAction, so pass one for the player to be able to go on
    /// without updating.
    /// </summary>
    public static void HandleGameVersionOptional(Action? confirmAction, Action? cancelAction) =>
        Open("Update",
            "A new update is available. Please update the game.", "UPDATE", "SKIP", confirmAction, cancelAction,
            isClosableOnConfirm: false);

    /// <summary>
    /// EXIT is the confirm button, so confirmAction has to do the leaving.
    /// </summary>
    public static void HandlePlayerNotFound(Action? confirmAction, Action? cancelAction) =>
        Open("Player Not Found", "Player not found on Zorvane database", "EXIT", "CANCEL", confirmAction, cancelAction);

    /// <summary>
    /// As with a missing player, the confirm side leaves. The ban is not enforced here: a
    /// cancelAction would give the player a second way out of the popup.
    /// </summary>
    public static void HandlePlayerBanned(Action? confirmAction, Action? cancelAction) =>
        Open("Player Banned", "You are blacklisted due to illegal activity.", "EXIT", "CANCEL", confirmAction, cancelAction);

    /// <summary>
    /// SUBSCRIBE runs confirmAction and SKIP runs cancelAction, so the latter should continue
    /// without a subscription.
    /// </summary>
    public static void HandleNoSubscription(Action? confirmAction, Action? cancelAction) =>
        Open("Not Subscribed",
            "No subscription means No Treasure or Reward. Subscribe now to win treasures and reward.", "SUBSCRIBE", "SKIP",
            confirmAction, cancelAction);

    public static void HandleSubscriptionExpire(Action? confirmAction, Action? cancelAction) =>
        Open("Subscription Expired",
            "Your subscription is expired.\nPlease Re-Subscribe to win real-life treasures.", "SUBSCRIBE", "CANCEL",
            confirmAction, cancelAction);

    /// <summary>
    /// A plain announcement, for which a null cancelAction leaves just the OK button; the
    /// subscription must already be active.
    /// </summary>
    public static void HandleSubscriptionActivated(Action? confirmAction, Action? cancelAction) =>
        Open("Subscription Activated",
            "Congratulations!\n Subscription is activated successfully.\nPlay and win real-life treasures.", "OK", "CANCEL",
            confirmAction, cancelAction);

    /// <summary>
    /// CLOSE and CANCEL would mean the same to the player, so a null cancelAction gives the clearer
    /// popup. This also goes for the two popups that follow.
    /// </summary>
    public static void HandleShopItemNotFound(Action? confirmAction, Action? cancelAction) =>
        Open("Item Not Found", "Your requested item is not found", "CLOSE", "CANCEL", confirmAction, cancelAction);

    public static void HandleShopNotEnoughMoney(Action? confirmAction, Action? cancelAction) =>
        Open("Error", "You do not have enough coin or gem to buy this item", "CLOSE", "CANCEL", confirmAction, cancelAction);

    public static void HandleCharacterReachedMaxLevel(Action? confirmAction, Action? cancelAction) =>
        Open("Maximum Level Reached",
            "Your Character Already Reached in Maximum Level !", "CLOSE", "CANCEL", confirmAction, cancelAction);

    /// <summary>
    /// Asks before logging out, like HandleLogOut in the one-button half, but here a refusal can
    /// run an action of its own.
    /// </summary>
    public static void HandleLogoutRequest(Action? confirmAction, Action? cancelAction) =>
        Open("Confirm?", "Do you really want to logout from this account?", "YES", "NO", confirmAction, cancelAction);

    public static void HandleApplicationQuitRequest(Action? confirmAction, Action? cancelAction) =>
        Open("Confirm?", "Do you really want to Exit the game?", "YES", "NO", confirmAction, cancelAction);

    public static void HandleTreasureRedeemRequested(Action? confirmAction, Action? cancelAction) =>
        Open("Success",
            "Your request for treasure gift has been submitted. "
            + "Please wait for maximum 48 hrs to receive your gift in your number.",
            "OK", "CANCEL", confirmAction, cancelAction);

    /// <summary>
    /// Two arguments select this overload, even when both are null; with one argument the call goes
    /// to the one-button panel.
    /// </summary>
    public static void HandleTreasureRedeemRequestError(Action? confirmAction, Action? cancelAction) =>
        Open("Error",
            "Your request for treasure gift has not been submitted. Please try again later!", "CLOSE", "CANCEL", confirmAction,
            cancelAction);

    /// <summary>
    /// The single way from this half to the common window, so a change here reaches all its popups.
    /// The flag isClosableOnConfirm comes last with a default so that just the update popups need
    /// to name it.
    /// </summary>
    private static void Open(
        string title, string message, string confirmText, string cancelText, Action? confirmAction, Action? cancelAction,
        bool isClosableOnConfirm = true) =>
        CommonUiManager.Instance.OpenWindow(ScreenIds.ErrorPopup, new ErrorPopupProperties(
            title, message, false, confirmText, confirmAction, cancelText, cancelAction, isClosableOnConfirm));
}
