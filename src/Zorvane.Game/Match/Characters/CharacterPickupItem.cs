namespace Halvorn.Zorvane.Characters;

/// <summary>On the owner's client, announces a fighter to the pickups it steps on and off.</summary>
/// <remarks>Monsters carry it too, but never set it up.</remarks>
public sealed class CharacterPickupItem : Behaviour
{
    private readonly List<Collider> _colliders = [];
    private Character _character = null!;

    public void Initialize(Character character)
    {
        _character = character;
        Listen(character.Body.Entered, OnTriggerEnter);
        Listen(character.Body.Exited, OnTriggerExit);
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnCharacterDied);
    }

    private void OnTriggerEnter(Collider other)
    {
        if (PickupOf(other) is not { } pickup) return;
        if (pickup.ItemTypeOfCollectible is PickupItemType.TreasureBox or PickupItemType.Treasure && !MayTakeTreasure()) return;
        _colliders.RemoveAll(known => known == other || known.IsDestroyed);
        _colliders.Add(other);
        pickup.TriggerItemWhenCharacterEnter(_character.RoomView.ViewId);
    }

    private void OnTriggerExit(Collider other)
    {
        if (PickupOf(other) is not { } pickup) return;

        // A bot's entry may have been announced by an earlier master, so the exit is sent even when it is not remembered here.
        _colliders.Remove(other);
        pickup.TriggerItemWhenCharacterExit(_character.RoomView.ViewId);
    }

    private void OnCharacterDied(Character victim, Character? killer, bool isDestroyed)
    {
        if (victim != _character || !victim.RoomView.IsMine) return;
        foreach (var pickup in _colliders.Where(known => !known.IsDestroyed))
            pickup.Owner.Get<ICollectibles>().TriggerItemWhenCharacterExit(victim.RoomView.ViewId);
        _colliders.Clear();
    }

    private ICollectibles? PickupOf(Collider other) =>
        _character.RoomView.IsMine && !_character.IsDead && other.Entity.Tag == Tags.PickupItem
            ? other.Owner.Find<ICollectibles>()
            : null;

    private bool MayTakeTreasure()
    {
        if (!_character.IsLocalPlayer) return _character.PlayerConfig._isSubscribed;
        if (!_character.PlayerConfig._isSubscribed) return Refuse("Not subscribed");

        // Without a record this client's check has failed, and there is no reason to give.
        if (TreasureBoxDataHolder.Instance._availableTreasureData is not { } treasure) return false;
        return treasure.user_treasure_eligibility || Refuse("You collected treasure today");
    }

    private static bool Refuse(string reason)
    {
        CommonUiManager.Instance.ShowAlertMessage(AlertType.Error, reason);
        return false;
    }
}
