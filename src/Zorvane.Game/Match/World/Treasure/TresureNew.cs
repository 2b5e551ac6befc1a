/*
 * Shows one of five prize models once the chest has filled, picked by the treasure_id that this
 * client's own backend check stored.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>A chest that turns into a model of the treasure on offer.</summary>
public sealed class TresureNew(Image greenImage, MeshRenderer mesh, Trigger collide, SceneObject treasureBox)
    : FillingChest(greenImage, mesh, collide, treasureBox)
{
    public SceneObject? takaBox, burgerBox, dataPackBox, kitkatBox, friedChickenBox;

    protected override void OnCollected()
    {
        var reward = TreasureBoxDataHolder.Instance._availableTreasureData?.treasure_id switch
        {
            2 => takaBox,
            5 => burgerBox,
            6 => dataPackBox,
            7 => kitkatBox,
            8 => friedChickenBox,
            _ => null,
        };
        // Without stored data the id is null and, like an unlisted id such as 3, takes the default
        // arm, so no model appears.
        reward?.SetActive(true);
    }
}
