/*
 * Remembers the last fighter to enter the chest's trigger and, when the base class reports the
 * chest filled, writes that fighter's name to the log.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>A chest that only logs who opened it.</summary>
public sealed class Item_Treasure_script(Image greenImage, MeshRenderer mesh, Trigger collide, SceneObject treasureBox)
    : FillingChest(greenImage, mesh, collide, treasureBox)
{
    private Entity? _character;

    protected override void OnFighterEntered(Entity fighter)
    {
        base.OnFighterEntered(fighter);
        _character = fighter;
    }

    protected override void OnCollected() => Logger.Log($"{_character?.Name}", LogColor.Red);
}
