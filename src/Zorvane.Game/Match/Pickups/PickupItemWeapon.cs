/*
 * Gives Collectible the record of a weapon pickup: Initialize sends it to the clients, ReadRecord
 * stores it, and Give passes it whole to the collector once the time is up.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>A weapon lying on the ground, with the ammunition it was dropped with.</summary>
public sealed class PickupItemWeapon(PickupUI pickupUi, ParticleEmitter destroyEffect, AudioClip pickupSfx)
    : Collectible(pickupUi, destroyEffect, pickupSfx)
{
    public PickUpItemWeaponConfig Config { get; private set; } = new();

    public override PickupItemType ItemTypeOfCollectible => Config._itemType;

    protected override float PickupTime => Config._pickupTime;

    public void Initialize(PickUpItemWeaponConfig config, int layerIndex, float characterPositionX, float characterPositionZ) =>
        SendRecord(config, layerIndex, characterPositionX, characterPositionZ);

    /// <summary>
    /// Config is replaced only after a successful read, and Collectible relies on the result before
    /// switching on the trigger.
    /// </summary>
    protected override bool ReadRecord(string json)
    {
        if (!Json.TryRead(json, out PickUpItemWeaponConfig config)) return false;
        Config = config;
        return true;
    }

    protected override void Give(CharacterItemConsumer collector) => collector.CollectItemWeapon(Config);
}
