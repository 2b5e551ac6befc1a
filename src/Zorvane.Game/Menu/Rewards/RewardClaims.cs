namespace Halvorn.Zorvane.Menu;

/// <summary>What every window does with the answer to a claim, and the words in which it tells the player.</summary>
public static class RewardClaims
{
    /// <summary>The backend's sign, as a code or as a status, that it cannot pay out at the moment.</summary>
    public const int Unavailable = 305;

    /// <summary>
    /// Saves the record of a successful claim and gives true. Otherwise it opens the popup that the code calls for, if any;
    /// <paramref name="afterSorry"/> runs when the player closes the one that says rewards are unavailable.
    /// </summary>
    public static bool Settle(int code, PlayerInformationData player, string successLog, Action? afterSorry = null)
    {
        if (code == Unavailable) Apologise(afterSorry);
        else if (code == 404) PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null);
        return code == 200 && MainMenuSceneController.ReplacePlayer(player, successLog);
    }

    /// <summary>The same request, with HTTP status 305 answered by the apology instead of the server error.</summary>
    public static MenuRequest ApologisingFor305(this MenuRequest request) => request with
    {
        Refusals = [Unavailable, .. request.Refusals],
        OnRefused = status =>
        {
            if (status == Unavailable) Apologise(null);
            else request.OnRefused?.Invoke(status);
        },
    };

    /// <summary>Whether the player is subscribed. If not, offers to leave the window for the subscription popup.</summary>
    public static bool RequireSubscription(ScreenFrame frame, Action closeWindow)
    {
        if (PlayerDataLocalStorage.SubscriptionStatus == 1) return true;
        PopupHandler.HandleNoSubscription(() =>
        {
            closeWindow();
            frame.OpenWindow(ScreenIds.SubscriptionPopup);
        }, () => { });
        return false;
    }

    public static void Confirm(string message, Action? onClose, string title = "Congratulation") =>
        PopupHandler.HandleCustomPopup(title, message, "CLOSE", "", onClose, null);

    public static void ConfirmCash(int taka, string phoneNumber, Action? onClose) =>
        Confirm($"Congratulation!\n{taka} Taka sent to {phoneNumber}", onClose, "Success");

    public static string Added(string what) => $"{what} added to your account";

    /// <summary>The confirmation's message for a reward with one of the ids of <see cref="RewardLook"/>.</summary>
    public static string Added(string rewardId, string amount, string name)
    {
        return Added(Has("replaced_with_coins") || Has("CnsPck") ? $"{amount} coins"
            : Has("GmsPck") ? $"{amount} gems"
            : Has("BstPck") ? $"{amount} {name}"
            : name);

        bool Has(string tag) => rewardId.Contains(tag, StringComparison.Ordinal);
    }

    private static void Apologise(Action? onClose) => PopupHandler.HandleTreasureRedeemInsufficientBalanceError(onClose, null);
}
