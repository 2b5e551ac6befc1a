namespace Halvorn.Zorvane.Frame;

public static class PopUpView
{
    /// <summary>
    /// The layer that a scene spawns to have a <see cref="PopUpController"/>: above its own, below the common one.
    /// </summary>
    public static UiLayer Build()
    {
        var host = new PopUpController { errorPopupController = new() };
        return new UiLayer("PopUps", CommonUiManager.LayerOrder - 1).With(host).Holding(
            WorkInProgressWindowView.Build(new()).Hidden().Ref(out host.WIP),
            Panel(host.errorPopupController));
    }

    private static Widget Panel(ErrorPopupController popup) =>
        Ui.Popup(Ui.Title().Ref(out popup.popUpTitle), width: 580, Ui.CloseButton(popup.HidePanel).Ref(out popup.closeButton),
            Ui.Message(out popup.displayText).Verbatim(),
            Ui.Actions(
                Ui.Button(Ui.ButtonText(out popup.buttonText), Glyphs.Check, popup.OnClick_ErrorButton, Theme.Skins.Primary)
                .Ref(out popup.errorButton)))
        .Hidden().With(popup);
}
