/*
 * Shows one policy page in a popup window. The title is set when the properties arrive, the page
 * is loaded when the window is enabled, and the pane is cleared when it is disabled.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class PrivacyPolicyAndUserAgreementPopupWindowController
    : ScreenWindow<PrivacyPolicyAndUserAgreementPopupWindowProperties>
{
    internal Label _textPopupTitle = null!;
    internal WebPane _pane = null!;

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        Close();
    }

    protected override void OnPropertiesSet() => _textPopupTitle.Text = Properties.PopupTitle;

    /// <summary>
    /// Reads Properties, so they have to be set before the window is enabled.
    /// </summary>
    protected override void OnEnabled() => _pane.LoadWebContentFromUrl(Properties.PopupContentUrl);

    /// <summary>
    /// Clearing here and not in the close button's handler also covers a window that is disabled in
    /// another way.
    /// </summary>
    protected override void OnDisabled() => _pane.ClearAndHideWebView();
}

public sealed class PrivacyPolicyPopupWindowController : ScreenWindow;

public sealed class UserAgreementPopupWindowController : ScreenWindow;
