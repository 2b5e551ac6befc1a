namespace Halvorn.Zorvane.Shop;

/// <summary>
/// The backend's item catalogue, and the models and pictures that show it. Everything is looked up by catalogue position,
/// which also indexes the store's lists and what the player owns.
/// </summary>
public sealed partial class GameItemsDataManager : Singleton<GameItemsDataManager>
{
    // Empty until the first game-items reply.
    public CharacterItemData[] _characterDataItems = [];
    public AnimationItemData[] _animationDataItems = [];
    public WeaponItemData[] _weaponDataItems = [];
    public ParachuteItemData[] _parachuteDataItems = [];
    public BoostItemData[] _boostDataItems = [];

    public bool IsEmpty => _characterDataItems.Length == 0;

    public void Fill(GameItemsData catalogue)
    {
        _characterDataItems = [.. catalogue.characters];
        _animationDataItems = [.. catalogue.animations];
        _weaponDataItems = [.. catalogue.weapons];
        _parachuteDataItems = [.. catalogue.parachutes];
        _boostDataItems = [.. catalogue.boostPacks];
    }
}
