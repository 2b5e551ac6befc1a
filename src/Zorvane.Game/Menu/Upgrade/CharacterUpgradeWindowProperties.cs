/*
 * Carries the position of the character that the upgrade window opens on.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class CharacterUpgradeWindowProperties : ScreenProperties
{
    public int ItemIndex { get; init; }
}
