/*
 * Carries a title and a page address from PolicyPages to the policy popup, fixed once constructed.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class PrivacyPolicyAndUserAgreementPopupWindowProperties(string title, string contentUrl) : ScreenProperties
{
    public PrivacyPolicyAndUserAgreementPopupWindowProperties() : this("", "") { }

    public string PopupTitle { get; } = title;

    public string PopupContentUrl { get; } = contentUrl;
}
