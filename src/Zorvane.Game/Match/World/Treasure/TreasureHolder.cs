/*
 * Marks a network object as the treasure's carrier and asks for the box when it is to be dropped.
 * Both steps travel as calls on the RoomView beside it: the first sets the flag on all clients,
 * the second reaches the master, which spawns the box at this entity's place.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>Lets a placed network object carry the treasure. The match's own monsters carry it in their roster record.</summary>
public sealed class TreasureHolder : Behaviour
{
    public bool iHaveTreasure;

    private RoomView _view = null!;

    public static TreasureHolder? Instance { get; private set; }

    public void SetTreasureToMonster() => _view.Call(RoomEnums.RPC.RPC_SetTreasureToMonsterOverNetwork, Target.All);

    public void DropTreasureBox()
    {
        // Only the owner's copy passes this test, so the master is not asked once per client.
        if (_view.IsMine && iHaveTreasure) _view.Call(RoomEnums.RPC.RPC_DropTreasureBoxOverNetwork, Target.Master);
    }

    protected override void OnCreated()
    {
        (Instance, _view) = (this, Owner.Get<RoomView>());
        _view.Declare(RoomEnums.RPC.RPC_SetTreasureToMonsterOverNetwork, () => iHaveTreasure = true);
        _view.Declare(RoomEnums.RPC.RPC_DropTreasureBoxOverNetwork, DropTreasureBoxOverNetwork);
    }

    protected override void OnStart()
    {
        if (iHaveTreasure) TreasureBoxDataHolder.Instance._treasureAvailableCounter--;
    }

    private void DropTreasureBoxOverNetwork()
    {
        if (_view.AcceptsFromOwner()) GameManager.Instance.SpawnTreasureBox(Entity.Position, Entity.Forward, Entity.Right);
    }
}
