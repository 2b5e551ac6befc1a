namespace Halvorn.Zorvane.Multiplayer;

internal static class UI_CustomRoomPanelView
{
    public static Widget Build(UI_CustomRoomPanel panel)
    {
        var view = CustomRoomWindowView.Window(panel.OnClick_CloseButton, panel.OnClick_CreateButton, panel.OnClick_JoinButton,
            panel.OnValueChanged_RoomCodeInputField, out panel.inputFieldOfRoomCode, out panel.buttonCreate,
            out panel.buttonJoin);
        // The window's back button, first in its header, is this panel's Close.
        panel.buttonClose = view.Tree().OfType<Button>().First();
        view.Opacity = 0;
        return (panel.thisPanel = view).Hidden().With(panel);
    }
}
