/*
 * Shows characters, celebrations, parachutes and weapons as live models on store cards. The base
 * class supplies the model view and reads prices from the entry; each subclass's Illustrate uses
 * the entry's list position to pick the matching model or clip. Celebrations and weapons keep
 * their entity for later animation.
 */
namespace Halvorn.Zorvane.Shop;

/// <summary>The card of something that is owned once, and shown as a live model.</summary>
public abstract class ShopModelItem<TData>(ShopItemType itemType) : ShopItem<TData>(itemType) where TData : ShopPricedItemData
{
    internal ModelView _modelContainer = null!;

    protected override ShopPrices Prices => ShopPrices.Of(ItemData);
}

public sealed class ShopCharacterItem() : ShopModelItem<ShopCharacterItemData>(ShopItemType.Character)
{
    private int _characterUiTemplatesIndex;

    public void OnClick_UnlockCharacherProperty()
    {
        ShopController.Close();
        NewAudioManager.Click();
        ShopController.Frame.OpenWindow(
            ScreenIds.UnlockCharacter, new UnlockCharacterWindowProperties(ItemData, _characterUiTemplatesIndex));
    }

    /// <summary>
    /// The index is kept as well as used, because the details screen opened by
    /// OnClick_UnlockCharacherProperty needs the same position.
    /// </summary>
    protected override void Illustrate(int index) =>
        _modelContainer.Stand(Art._characterUiTemplates[_characterUiTemplatesIndex = index]());
}

/// <summary>A celebration, performed by the equipped character.</summary>
public sealed class ShopAnimationItem() : ShopModelItem<ShopAnimationItemData>(ShopItemType.Animation)
{
    private Entity? _character;
    private string _animationName = "";

    protected override void Illustrate(int index)
    {
        // The figure comes from the player's selection, while the index picks only the clip.
        _character = _modelContainer.Stand(Art.CharacterModel(PlayerDataLocalStorage.SelectedCharacterIndex));
        _animationName = Art._celebrationAnimationClips[index].Name;
    }

    /// <summary>
    /// Plays the clip on every enabling. Before Illustrate has run there is no figure, and the call
    /// is skipped.
    /// </summary>
    protected override void OnEnabled() => _character?.Get<Animator>().Play(_animationName);
}

public sealed class ShopParachuteItem() : ShopModelItem<ShopParachuteItemData>(ShopItemType.Parachute)
{
    private static readonly Vector3 TurnPerSecond = new(0, 20, 0);

    protected override void Illustrate(int index) =>
        _modelContainer.Show(Art._parachuteUiTemplates[index]().With(new AutoRotate(TurnPerSecond)));
}

public sealed class ShopWeaponItem() : ShopModelItem<ShopWeaponItemData>(ShopItemType.Weapon)
{
    internal const float ModelScale = 1.5f;

    /// <summary>
    /// Damage of exactly 20 already counts as strong; 19 does not.
    /// </summary>
    private const float StrongDamage = 20, SwayDegrees = 22;

    internal Widget _imageDamageTag = null!, _imageShiner = null!;
    internal Label _textDescription = null!;
    internal WeaponFigures _figures = null!;

    private Entity? _model;

    protected override void Illustrate(int index)
    {
        _model = _modelContainer.Show(Art._weaponUiTemplates[index]());
        _model.LocalScale = new(ModelScale);
        // The focus rises with the scale, to 1.5, so the view stays on the same point of the
        // enlarged model.
        _modelContainer.Focus = Vector3.UnitY * ModelScale;

        var isStrong = ItemData.weapon_stat.damage >= StrongDamage;
        _imageDamageTag.SetActive(isStrong);
        _imageShiner.SetActive(isStrong);
        if (isStrong) _textDescription.Text = ItemData.itemDescription;
        _figures.Show(ItemData.weapon_stat);
    }

    /// <summary>
    /// The sine swings the model between -22 and 22 degrees. Taking the angle from elapsed time,
    /// not adding to the last one, keeps it from drifting with the frame rate.
    /// </summary>
    protected override void OnFrame() => _model?.LocalRotation = Maths.Yaw(SwayDegrees * (float)Math.Sin(Time.Elapsed));
}
