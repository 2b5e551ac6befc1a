/*
 * Carries the player's unlocked characters to the window, an empty list by default.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class CharacterSelectionWindowProperties : ScreenProperties
{
    public IReadOnlyList<UnlockedCharacterItem> UnlockedCharacters { get; init; } = [];
}
