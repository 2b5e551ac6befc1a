/*
 * Lays out the mode window and ties it to its controller. Build makes the five cards from the
 * controller's click handlers, stores the array in window._cards and hands that same array to
 * Window. The controller's Redraw therefore reaches the very cards on screen, and has nothing to
 * mark until Build has run.
 */
using static Halvorn.Zorvane.Content.Theme;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

internal static class GameModeSelectionWindowView
{
    public static Widget Build(GameModeSelectionWindowController window) =>
        Window(window.OnClick_BackButton, window._cards = Cards(window.OnClick_SoloButton, window.OnClick_DuoButton,
            window.OnClick_SquadButton, window.OnClick_CustomButton, window.OnClick_SurvivalButton));

    /// <summary>The five modes in their order.</summary>
    public static ModeCard[] Cards(Action onSolo, Action onDuo, Action onSquad, Action onCustom, Action onSurvival) =>
    [
        new(GameMode.Solo, Colors.Saffron, "1 player", "Trust nobody. The last one standing wins.", onSolo),
        new(GameMode.Duo, Colors.Teal, "2 players", "Drop in with a friend, or with a bot at your side.", onDuo),
        new(GameMode.Squad, Colors.Pink, "4 players", "Take the city together as a team of four.", onSquad),
        new(GameMode.Custom, Colors.Violet, "Up to 16", "A private match for those who have your code.", onCustom),
        new(GameMode.Survival, Colors.Vermilion, "Hold out", "Outlast the monsters for as long as you can.", onSurvival),
    ];

    /// <summary>
    /// Needs just a back action and finished cards, so the window can be laid out without a
    /// controller. Each card grows to share the row, which is 540 tall.
    /// </summary>
    public static Widget Window(Action onBack, ModeCard[] cards) =>
        Ui.Window("Game Mode", Icons.Swords, onBack,
            Ui.Layers(Ui.Row(Gap.Medium, cards.Select(card => card.Grow())).Tall(540)).Grow());
}
