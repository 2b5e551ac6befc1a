namespace Halvorn.Zorvane.Match;

/// <summary>One weapon button. It asks for the last weapon of its class that was in hand.</summary>
internal sealed record WeaponSlot(WeaponType Type, Key Key, Button Button, Image Icon)
{
    public int WeaponId { get; private set; }

    public void Remember(int weaponId)
    {
        WeaponId = weaponId;
        Icon.Picture = UIManager_GameScene.Instance.GetWeaponIconSprite(Type, weaponId);
    }

    public void Follow(WeaponConfig inHand)
    {
        if (inHand._type == Type) Remember(inHand._id);
        Button.Skin = inHand._type == Type ? Theme.Skins.SelectedCard : Theme.Skins.Slot;
    }
}
