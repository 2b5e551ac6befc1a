/*
 * Supplies the art half of the catalogue: models, clips, pictures and skins. Each property only
 * passes on what Previews, ItemArt, Theme or Icons holds, so there is no state here to fill or
 * refresh. Lists that go with catalogue records must keep the same order as those records, because
 * callers join the two by position.
 */
namespace Halvorn.Zorvane.Shop;

public sealed partial class GameItemsDataManager
{
    /// <summary>
    /// Holds factories, not models: calling an entry makes the preview. CharacterModel falls back
    /// to entry 0, so the list must not be empty.
    /// </summary>
    public IReadOnlyList<Func<Entity>> _characterUiTemplates => Previews.Characters;
    public IReadOnlyList<AnimationClip> _celebrationAnimationClips => Previews.Celebrations;
    public IReadOnlyList<Func<Entity>> _weaponUiTemplates => Previews.Weapons;
    public IReadOnlyList<Func<Entity>> _parachuteUiTemplates => Previews.Parachutes;

    public IReadOnlyList<Picture> _coinPackSprites => ItemArt.CoinPacks;
    /// <summary>
    /// May be shorter than the store's list, as MiniShopGemPackItem uses the last picture for packs
    /// beyond it.
    /// </summary>
    public IReadOnlyList<Picture> _gemPackSprites => ItemArt.GemPacks;

    /// <summary>Light, ammo, armor, range, speed.</summary>
    public IReadOnlyList<Picture> _boostItemSprites => ItemArt.Boosts;

    /// <summary>The icon of badge b is at b − 2: the first badge has none.</summary>
    public IReadOnlyList<Picture> _rankBadgeIconSprites => ItemArt.RankBadges;

    public Skin _spriteSelectButtonSelected => Theme.Skins.Success;
    public Skin _spriteSelectButtonNotSelected => Theme.Skins.Secondary;
    public Skin _activeImageRankRewardItemBGSprite => Theme.Skins.SelectedCard;
    public Skin _inactiveImageRankRewardItemBGSprite => Theme.Skins.Row;

    public Picture _defaultAvatarSprite => Icons.Avatar;
    public Picture _characteristicHealthIcon => Icons.Heart;
    public Picture _characteristicDamageIcon => Icons.Swords;
    public Picture _characteristicRanageIcon => Icons.Target;
    public Picture _characteristicSpeedIcon => Icons.Bolt;

    public Picture _parachuteIconSprite => Icons.Parachute;
    public Picture _characterIconSprite => ModelPictures.Portrait(0);
    public Picture _weaponIconSprite => Icons.Pistol;
    public Picture _animationIconSprite => Icons.Drum;
    /// <summary>
    /// Takes the second picture to stand for gem packs in general, so the list needs at least two;
    /// the coin icon below does the same.
    /// </summary>
    public Picture _gemsPackIconSprite => ItemArt.GemPacks[1];
    public Picture _coinsPackIconSprite => ItemArt.CoinPacks[1];
    public Picture _boostPackIconSprite => Icons.Bolt;
    public Picture _replaceWithCoinIconSprite => Icons.Coin;
    public Picture _treasureBoxSprite => Icons.Chest;
}
