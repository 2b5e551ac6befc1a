/*
 * Puts together the addresses of the policy pages and opens them in the shared PolicyPopup window.
 * An address is built anew on each read, so it follows whatever GameSettings.Current holds at that
 * moment.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>The backend's three policy pages.</summary>
public static class PolicyPages
{
    /// <summary>
    /// The path is appended as it stands, so BackendOrigin has to end with a slash.
    /// </summary>
    public static string Privacy => GameSettings.Current.BackendOrigin + "game_urls/privacy-policy.html";

    public static string Terms => GameSettings.Current.BackendOrigin + "game_urls/terms.html";

    public static string Payment => GameSettings.Current.BackendOrigin + "game_urls/payment_policy.html";

    public static void OpenPrivacyPolicy() => Open("Privacy Policy", Privacy);

    public static void OpenUserAgreement() => Open("User Agreement", Terms);

    public static void OpenPaymentPolicy() => Open("Payment Policy", Payment);

    private static void Open(string title, string address) => CommonUiManager.Instance.OpenWindow(
        ScreenIds.PolicyPopup, new PrivacyPolicyAndUserAgreementPopupWindowProperties(title, address));
}
