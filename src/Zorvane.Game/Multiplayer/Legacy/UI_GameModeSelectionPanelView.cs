/*
 * Builds the mode window, hands its five cards to the fields of UI_GameModeSelectionPanel and
 * attaches that panel, hidden until it is opened.
 */
namespace Halvorn.Zorvane.Multiplayer;

internal static class UI_GameModeSelectionPanelView
{
    public static Widget Build(UI_GameModeSelectionPanel panel)
    {
        // The indexes below count on this order, with Custom before Survival; a change here must
        // be made there too.
        ModeCard[] cards = GameModeSelectionWindowView.Cards(panel.OnClick_SoloButton, panel.OnClick_DuoButton,
            panel.OnClick_SquadButton, panel.OnClick_CustomButton, panel.OnClick_SurvivalButton);
        // The chosen mode's card cannot be pressed, and should not look spent for it.
        foreach (var card in cards) card.DimsWhenDisabled = false;
        (panel.buttonSoloMode, panel.buttonDuoMode, panel.buttonSquadMode, panel.buttonCustomMode, panel.buttonSurvivalMode) =
            (cards[0], cards[1], cards[2], cards[3], cards[4]);
        return GameModeSelectionWindowView.Window(panel.OnClick_CloseButton, cards).Hidden().With(panel);
    }
}
