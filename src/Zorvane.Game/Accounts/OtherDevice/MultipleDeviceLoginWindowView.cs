/*
 * Lays out the notice that the account is in use on another device, shared by the window and
 * MultipleDeviceLoginPopupCanvas, which each pass their own action for the button.
 */
namespace Halvorn.Zorvane.Accounts;

internal static class MultipleDeviceLoginWindowView
{
    public static Widget Build(MultipleDeviceLoginWindowController window) => Notice(window.OnClick_LoginAgainButton);

    /// <summary>
    /// With onClose null, the login button is the only action offered.
    /// </summary>
    public static Widget Notice(Action onLoginAgain) =>
        Ui.Popup("Signed in elsewhere", width: 580, onClose: null,
            Ui.Showcase(Ui.Icon(Icons.Phone, 96)).Sized(150),
            Ui.Message(out _, "Your account is in use on another device.\nLog in again to keep playing here."),
            Ui.Actions(Ui.Button("LOGIN AGAIN", Glyphs.Enter, onLoginAgain, Theme.Skins.Primary)));
}
