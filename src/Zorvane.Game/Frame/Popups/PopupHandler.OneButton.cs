/*
 * Gives each one-button situation its fixed wording and passes it through Show to the
 * PopUpController of the current scene, so a scene has to host one before any of these is called.
 * The methods only display: whatever the text announces has to be done by the caller or by the
 * action. The action runs after the panel starts to hide, and a null action merely logs the press.
 * If a second popup is shown before the first is hidden, its text replaces the first, but one
 * press runs both actions.
 */
namespace Halvorn.Zorvane.Frame;

// Popups with a single action fill the one-button panel of the scene's PopUpController.
public static partial class PopupHandler
{
    /// <summary>
    /// Differs from HandleNoConnectionGeneric only in the button, which reads RETRY because the
    /// action is expected to repeat the loading.
    /// </summary>
    public static void HandleNoConnectionLoading(Action? action) =>
        Show("No Internet", "No Internet Connection,\nTry again.", "RETRY", action);

    public static void HandleNoConnectionGeneric(Action? action) =>
        Show("No Internet", "No Internet Connection,\nTry again.", "OK", action);

    public static void HandleCantConnectToServer(Action? action) =>
        Show("Server Down", "Can't Connect to Server", "RETRY", action);

    /// <summary>
    /// The close button is the player's way to refuse: it hides the panel and drops the action, so
    /// the guest log-in must happen in the action and not before.
    /// </summary>
    public static void HandleProgressWillBeLost(Action? action) =>
        Show("Notice",
            "Progress maybe lost when changing device for guest mode.\nAre you sure, you want to log-in as Guest?", "OK", action,
            closeEnable: true);

    /// <summary>
    /// The type opens the sentence, so pass it capitalised: "Coin" gives "Coin conversion is not
    /// available right now."
    /// </summary>
    public static void HandleConvertionRestriction(string type, Action? action) =>
        Show("Notice", type + " conversion is not available right now.", "OK", action);

    /// <summary>
    /// Shows the notice and nothing else; it does not stop a purchase, so the caller has to leave
    /// the purchase path itself.
    /// </summary>
    public static void HandlePurchaseWithCoin(Action? action) =>
        Show("Notice", "Purchases with Coin is not available in BETA version\nWill be available in public release", "OK", action);

    public static void HandlePurchaseWithGem(Action? action) =>
        Show("Notice", "Purchases with Gem is not available in BETA version\nWill be available in public release", "OK", action);

    public static void HandlePurchaseWithTaka(Action? action) =>
        Show("Notice",
            "Purchases with Real Money is not available in BETA version\nWill be available in public release", "OK", action);

    /// <summary>
    /// The wording differs from the bKash and Robi notices, which speak of the final version and
    /// not the upcoming one.
    /// </summary>
    public static void HandlePayWithPortWallet(Action? action) =>
        Show("Coming Soon!", "This feature will be available in the upcoming version.", "OK", action);

    public static void HandlePayWithBkash(Action? action) =>
        Show("Coming Soon!", "This feature will be available in the final version.", "OK", action);

    public static void HandlePayWithRobiWallet(Action? action) =>
        Show("Coming Soon!", "This feature will be available in the final version.", "OK", action);

    public static void HandleInsufficientCurrency(Action? action) =>
        Show("Insufficient Currency", "Not Enough Currency!", "OK", action);

    /// <summary>
    /// Call it once the purchase has gone through, since nothing here grants the item. The name
    /// opens the sentence, as in "Red Hat is successfully purchased!".
    /// </summary>
    public static void HandlePurchaseSuccessful(string itemName, Action? action) =>
        Show("Success", itemName + " is successfully purchased!", "OK", action);

    /// <summary>
    /// There is no close button, so the action runs even though the button reads CLOSE; the same
    /// holds for the other popups here that are labelled CLOSE.
    /// </summary>
    public static void HandlePaymentRejected(Action? action) =>
        Show("Rejected", "Payment Rejected\nPlease contact with your provider!", "CLOSE", action);

    public static void HandleInsufficientBalanceRobiWallet(Action? action) =>
        Show("Insufficient Balance",
            "You do not have minimum balance in your account\nPlease recharge before make any payment!", "CLOSE", action);

    public static void HandleInvalidInvoicePortWallet(Action? action) =>
        Show("Invalid Invoice", "Provided PortWallet key is wrong!", "CLOSE", action);

    public static void HandleInvalidRequestBkash(Action? action) =>
        Show("Invalid Request", "Provided bKash auth keys is invalid !", "CLOSE", action);

    public static void HandleCancelWebView(Action? action) =>
        Show("Canceled", "Payment Canceled!", "CLOSE", action);

    /// <summary>
    /// The one-button counterpart of HandleTreasureRedeemRequested, for callers with nothing to
    /// cancel.
    /// </summary>
    public static void HandleTreasureRedeemRequestSuccess(Action? action) =>
        Show("Success",
            "Your request for treasure gift has been submitted. "
            + "Please wait for maximum 48 hrs to recive your gift in your number.",
            "OK", action);

    /// <summary>
    /// The treasure type ends the sentence, so it should read well after "your": "phone" gives "You
    /// have successfully redeemed your phone".
    /// </summary>
    public static void HandleTreasureRedeemSuccess(string treasureType, Action? action) =>
        Show("Success", "You have successfully redeemed your " + treasureType, "OK", action);

    /// <summary>
    /// Shares its name with an overload that also takes a cancel action. The number of arguments
    /// decides the popup: one opens this panel, two open the common confirm window.
    /// </summary>
    public static void HandleTreasureRedeemRequestError(Action? action) =>
        Show("Error", "Your request for treasure gift has not been submitted. Please try again later!", "CLOSE", action);

    public static void HandleUnauthorizedAgentError(Action? action) =>
        Show("Unauthorized Agent",
            "Requested agent is not authorized!\nPlease visit nearest agent to redeem your treasure.", "CLOSE", action);

    public static void FeatureNotIntegratedYet(Action? action) =>
        Show("Coming Soon!", "This feature will be available in the final version.", "OK", action);

    /// <summary>
    /// The log-out itself belongs in the action. Closing the panel discards the action, so the
    /// player stays logged in.
    /// </summary>
    public static void HandleLogOut(Action? action) =>
        Show("Log Out?", "Log Out the game?", "LOG OUT", action, closeEnable: true);

    /// <summary>
    /// Closing the panel keeps the game running; quitting is left to the action.
    /// </summary>
    public static void HandleQuitApplication(Action? action) =>
        Show("Exit?", "Exit the game?", "QUIT", action, closeEnable: true);

    /// <summary>
    /// The booster promised in the text is not granted here, so the caller or the action has to add
    /// it.
    /// </summary>
    public static void HandleAdFinished(Action? action) =>
        Show("Success", "You got an extra XP Booster,\nUsing this, next match experience will be double!", "OK", action);

    public static void HandleSkippedAds(Action? action) =>
        Show("Ad Skipped", "The ad was skipped before reaching the end.,\nyou will not be rewarded", "CLOSE", action);

    public static void HandleAdFailedToShownAds(Action? action) =>
        Show("Ad Error", "Sorry,\nThe ad failed to be shown.", "CLOSE", action);

    /// <summary>
    /// Takes a message and not an exception object, and shows it as given. It must not be null,
    /// because the log's digit masking throws on null before the panel is shown. A run of seven or
    /// more digits appears on the panel but is replaced by "…" in the log.
    /// </summary>
    public static void HandleMatchStartAPIException(string exception, Action? action) =>
        Show("Restriction", exception, "CLOSE", action);

    /// <summary>
    /// The text says "for today", so it suits a daily subscription; HandleSubscriptionActivated in
    /// the confirm window names no period.
    /// </summary>
    public static void HandleSubscriptionSuccess(Action? action) =>
        Show("Success",
            "Congratulations!,\nYou are successfully subscribed for today.\nPlay hard and win real-life treasures.", "OK",
            action);

    /// <summary>
    /// With a single argument the expiry is only announced; the overload with a cancel action
    /// offers SUBSCRIBE instead of OK.
    /// </summary>
    public static void HandleSubscriptionExpire(Action? action) =>
        Show("Subscription Expired",
            "Your subscription is expired.\nPlease Resubscribe to win real-life treasures.", "OK", action);

    public static void HandleWrongOTP(Action? action) =>
        Show("Wrong OTP", "You have entered wrong OTP.\nPlease Retry.", "OK", action);

    public static void HandleInvalidPhoneNumber(Action? action) =>
        Show("Invalid Number", "You have entered a invalid phone number.\nPlease enter the correct one.", "OK", action);

    /// <summary>
    /// Only tells the player to change the settings; opening them would be up to the action.
    /// </summary>
    public static void HandleCameraAuthorizationError(Action? action) =>
        Show("Permission Required",
            "Without camera permission QR code scanner not be able to operate.\nPlease enable permission from settings.", "CLOSE",
            action);

    public static void HandleNoCamera(Action? action) =>
        Show("No Camera", "No camera was found.\nPlease connect a camera to scan the QR code.", "CLOSE", action);

    public static void HandleQRScanResultWrong(Action? action) =>
        Show("Wrong Agent", "No valid number found.\nPlease try again!", "OK", action);

    /// <summary>
    /// The number is shown in full so that the player can check it, while the log masks it:
    /// 01234567890 is written as "…". The masking needs seven digits in a row, so a number grouped
    /// as 01234-567890 would reach the log unmasked. Closing the panel drops the action, so the
    /// redemption has to wait for the action.
    /// </summary>
    public static void HandleQRScanResultConfirmation(string phoneNumber, string treasureType, Action? action) =>
        Show("Agent Confirmation",
            $"Please confirm your agent number\n{phoneNumber}\nto redeem {treasureType}", "OK", action, closeEnable: true);

    /// <summary>
    /// By default there is no close button, which leaves the action button as the panel's only way
    /// out. Set closeEnable where the player must be able to decline, because closing discards the
    /// action. ShowPopUp takes closeEnable before the action, the reverse of the order here.
    /// </summary>
    private static void Show(string title, string message, string buttonText, Action? action, bool closeEnable = false) =>
        PopUpController.instance.ShowPopUp(title, message, buttonText, closeEnable, action);
}
