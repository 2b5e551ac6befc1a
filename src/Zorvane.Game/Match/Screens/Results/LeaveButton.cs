namespace Halvorn.Zorvane.Match;

/// <summary>
/// The Continue of the spectate and result panels. It can be pressed once, and spins until the menu has loaded.
/// </summary>
internal sealed class LeaveButton
{
    private Button _button = null!;
    private MiniBusyIndicator _busyIndicator = null!;

    public static Widget Build(out LeaveButton leave)
    {
        leave = new LeaveButton();
        return Ui.Layers(
            Ui.Button("Continue", Glyphs.Home, leave.OnClick_ContinueButton, Theme.Skins.Primary).Wide(230)
                .Ref(out leave._button),
            Ui.Busy(out leave._busyIndicator).At(Anchors.Left, -Theme.Gap.Large));
    }

    private void OnClick_ContinueButton()
    {
        NewAudioManager.Click();

        // The result can come up, with its own button, while a slow leave from the spectate panel is still under way.
        if (GameSceneRoomConnectionManager.Instance is { _isLeavingGameScene: false } room) room.LeaveGameScene();
        _busyIndicator.Activate();
        _button.IsInteractable = false;
    }
}
