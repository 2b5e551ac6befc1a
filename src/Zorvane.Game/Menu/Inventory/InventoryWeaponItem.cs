using System.Globalization;

namespace Halvorn.Zorvane.Menu;

public sealed class InventoryWeaponItem : Behaviour
{
    internal const float ModelScale = 1.5f;

    internal ModelView _modelContainer = null!;
    internal Label _textName = null!, _textDamage = null!, _textRange = null!, _textFireRate = null!, _textInitialAmmo = null!;
    internal Slider _imageDamageBar = null!, _imageRangeBar = null!, _imageFireRateBar = null!, _imageInitialAmmoBar = null!;

    public void UpdateItem(int itemIndex)
    {
        var items = GameItemsDataManager.Instance;
        _modelContainer.Show(items._weaponUiTemplates[itemIndex]()).LocalScale = new(ModelScale);
        _modelContainer.Focus = Vector3.UnitY * ModelScale;
        var weapon = items._weaponDataItems[itemIndex];
        var stat = weapon.weapon_stat;
        _textName.Text = weapon.name;
        Show(_textDamage, _imageDamageBar, stat.damage, stat.max_damage);
        Show(_textRange, _imageRangeBar, stat.range, stat.max_range, "m");
        Show(_textFireRate, _imageFireRateBar, stat.fire_rate, stat.max_fire_rate, "/s");
        Show(_textInitialAmmo, _imageInitialAmmoBar, stat.initial_ammo, stat.max_initial_ammo);
    }

    private static void Show(Label text, Slider bar, float value, float most, string unit = "") =>
        (text.Text, bar.Fill) = (value.ToString(CultureInfo.InvariantCulture) + unit, most > 0 ? value / most : 0);
}
