namespace Halvorn.Zorvane.Shop;

// The models and pictures, in the catalogue's order.
public sealed partial class GameItemsDataManager
{
    public IReadOnlyList<Func<Entity>> _characterUiTemplates => Previews.Characters;

    /// <summary>A clip's name is the animator state to play.</summary>
    public IReadOnlyList<AnimationClip> _celebrationAnimationClips => Previews.Celebrations;

    public IReadOnlyList<Picture> _boostItemSprites => field ??= [Icons.Pistol, Icons.Bullets, Icons.Shield, Icons.Target, Icons.Bolt];

    public Picture _defaultAvatarSprite => Icons.Avatar;
}
