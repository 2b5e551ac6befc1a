/*
 * Gives Collectible the record of an ordinary pickup. Initialize sends a PickUpItemConfig to the
 * clients, ReadRecord stores it there, and the item's type, collecting time and restriction are
 * then read from it. A treasure box leaves the usual path at HandOver: nothing is given to the
 * collector, and the master puts the treasure in its place.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>Any pickup but a weapon.</summary>
public sealed class PickupItem(PickupUI pickupUi, ParticleEmitter destroyEffect, AudioClip pickupSfx)
    : Collectible(pickupUi, destroyEffect, pickupSfx)
{
    public PickUpItemConfig Config { get; private set; } = new();

    public override PickupItemType ItemTypeOfCollectible => Config._itemType;

    protected override float PickupTime => Config._pickupTime;

    /// <summary>The local player's character may be barred from one or two boosts; a longer list bars nothing.</summary>
    protected override bool IsRestricted =>
        GameManager.Instance?.PlayerCharacterItemData?.restrained_bstpcks is { Count: 1 or 2 } barred && Config._itemType switch
        {
            PickupItemType.Armor => barred.Contains("BstPck_5"),
            PickupItemType.Scope => barred.Contains("BstPck_6"),
            PickupItemType.SpeedBoost => barred.Contains("BstPck_7"),
            _ => false,
        };

    public void Initialize(PickUpItemConfig config, int layerIndex, float characterPositionX, float characterPositionZ) =>
        SendRecord(config, layerIndex, characterPositionX, characterPositionZ);

    protected override void OnCreated()
    {
        // The base call must come first, because it sets the View used below.
        base.OnCreated();
        View.Declare(RoomEnums.RPC.RPC_SpawnTreasureOverNetwork, SpawnTreasureOverNetwork);
    }

    protected override bool ReadRecord(string json)
    {
        // On failure the old Config stays, and Collectible does not mark the item initialized.
        if (!Json.TryRead(json, out PickUpItemConfig config)) return false;
        Config = config;
        return true;
    }

    protected override void Give(CharacterItemConsumer collector) => collector.CollectItem(Config);

    protected override void HandOver(CharacterItemConsumer collector)
    {
        if (Config._itemType == PickupItemType.TreasureBox) View.Call(RoomEnums.RPC.RPC_SpawnTreasureOverNetwork, Target.Master);
        else base.HandOver(collector);
    }

    private void SpawnTreasureOverNetwork()
    {
        // The type check keeps this call from turning another kind of pickup into treasure;
        // IsClaimed requires the caller to own a character that has stood here.
        if (!View.Accepts(Config._itemType == PickupItemType.TreasureBox && IsClaimed())) return;
        GameManager.Instance.SpawnTreasure(Entity.Position);
        View.Destroy();
    }
}
