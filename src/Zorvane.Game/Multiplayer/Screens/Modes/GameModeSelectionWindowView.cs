using static Halvorn.Zorvane.Content.Theme;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

internal static class GameModeSelectionWindowView
{
    public static Widget Build(GameModeSelectionWindowController window)
    {
        window._cards =
        [
            new(GameMode.Solo, Colors.Saffron, "1 player", "Trust nobody. The last one standing wins.",
                window.OnClick_SoloButton),
            new(GameMode.Duo, Colors.Teal, "2 players", "Drop in with a friend, or with a bot at your side.",
                window.OnClick_DuoButton),
            new(GameMode.Squad, Colors.Pink, "4 players", "Take the city together as a team of four.",
                window.OnClick_SquadButton),
            new(GameMode.Custom, Colors.Violet, "Up to 16", "A private match for those who have your code.",
                window.OnClick_CustomButton),
            new(GameMode.Survival, Colors.Vermilion, "Hold out", "Outlast the monsters for as long as you can.",
                window.OnClick_SurvivalButton),
        ];
        return Ui.Window("Game Mode", Icons.Swords, window.OnClick_BackButton,
            Ui.Layers(Ui.Row(Gap.Medium, window._cards.Select(card => card.Grow())).Tall(540)).Grow());
    }
}
