/*
 * Turns a press on a mode card into a change of Party.GameMode, or into the subscription popup
 * when the mode is locked. Each mode's click handler goes through Choose, which does not close the
 * window after a normal choice: that is left to the OnGameModeChanged listener set up in
 * OnEnabled. The cards in _cards are put there by the view's Build, and Redraw marks them from the
 * current mode and the subscription.
 */
using static Halvorn.Zorvane.Multiplayer.PartyScreens;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Lets the player pick a mode. The play panel does the rest when it hears of the change.</summary>
public sealed class GameModeSelectionWindowController : ScreenWindow
{
    internal ModeCard[] _cards = [];

    public void OnClick_SoloButton() => Choose(GameMode.Solo);

    public void OnClick_DuoButton() => Choose(GameMode.Duo);

    public void OnClick_SquadButton() => Choose(GameMode.Squad);

    public void OnClick_CustomButton() => Choose(GameMode.Custom);

    public void OnClick_SurvivalButton() => Choose(GameMode.Survival);

    public void OnClick_BackButton() => this.BackToMenu();

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnJoinRoomFailed, OnJoinRoomFailed);
        Listen(GameModeEvents.OnGameModeChanged, CloseAndShowPanels);
        Listen(GameModeEvents.OnTeammatePartnerConnected, (_, _) => CloseAndShowPanels());
        Redraw();
    }

    /// <summary>
    /// The pattern takes in both modes before &amp;&amp; applies, so a subscriber finds neither
    /// Custom nor Survival locked.
    /// </summary>
    private static bool IsLocked(GameMode mode) => mode is GameMode.Custom or GameMode.Survival && !IsSubscribed;

    private void Choose(GameMode mode)
    {
        NewAudioManager.Click();
        if (IsLocked(mode))
        {
            // The party's mode stays as it was. The panels come back before the popup opens, so
            // that it has the menu behind it.
            CloseAndShowPanels();
            Frame.OpenWindow(ScreenIds.SubscriptionPopup);
            return;
        }
        // Saved before the assignment below, while Party.GameMode still holds the mode being left.
        if (mode == GameMode.Custom) Party.SaveCurrentGameMode();
        Party.GameMode = mode;
        if (mode == GameMode.Custom) Frame.OpenInPlaceOfPanels(ScreenIds.CustomRoom);
    }

    private void OnJoinRoomFailed(short returnCode, string message)
    {
        Redraw();
        Alert(AlertType.Error, "Room does not exist");
    }

    private void CloseAndShowPanels()
    {
        Close();
        Frame.ShowMenuPanels();
    }

    private void Redraw()
    {
        foreach (var card in _cards) card.Show(isSelected: card.Mode == Party.GameMode, IsLocked(card.Mode));
    }
}
