/*
 * Shows an owned weapon with its name and figures; it has no Select button and so derives straight
 * from Behaviour.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class InventoryWeaponItem : Behaviour
{
    internal const float ModelScale = 1.5f;

    internal ModelView _modelContainer = null!;
    internal Label _textName = null!;
    internal WeaponFigures _figures = null!;

    public void UpdateItem(int itemIndex)
    {
        var items = GameItemsDataManager.Instance;
        _modelContainer.Show(items._weaponUiTemplates[itemIndex]()).LocalScale = new(ModelScale);
        // The focus rises with the enlarged model, to (0, 1.5, 0) at the present scale.
        _modelContainer.Focus = Vector3.UnitY * ModelScale;
        var weapon = items._weaponDataItems[itemIndex];
        _textName.Text = weapon.name;
        _figures.Show(weapon.weapon_stat);
    }
}
