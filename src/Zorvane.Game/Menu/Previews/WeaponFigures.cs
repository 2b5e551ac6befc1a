/*
 * Shows a weapon's damage, range, fire rate and ammo as text, each with a bar that measures it
 * against its maximum. The constructor builds the widget and keeps the labels and sliders, which
 * Show fills for each weapon.
 */
using System.Globalization;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>A weapon's four figures, each over a bar.</summary>
public sealed class WeaponFigures
{
    internal readonly Label _textDamage, _textRange, _textFireRate, _textInitialAmmo;
    internal readonly Slider _imageDamageBar, _imageRangeBar, _imageFireRateBar, _imageInitialAmmoBar;

    public WeaponFigures() => Widget =
        Ui.Column(Gap.Small,
            Ui.Stat(Icons.Swords, "Damage", Colors.Vermilion, out _textDamage, out _imageDamageBar),
            Ui.Stat(Icons.Target, "Range", Colors.Sky, out _textRange, out _imageRangeBar),
            Ui.Stat(Icons.Clock, "Fire rate", Colors.Leaf, out _textFireRate, out _imageFireRateBar),
            Ui.Stat(Icons.Bullets, "Ammo", Colors.Marigold, out _textInitialAmmo, out _imageInitialAmmoBar))
        .Skinned(Skins.Well).Pad(Gap.Small);

    public Widget Widget { get; }

    public void Show(WeaponStat stat)
    {
        Show(_textDamage, _imageDamageBar, stat.damage, stat.max_damage);
        Show(_textRange, _imageRangeBar, stat.range, stat.max_range, "m");
        Show(_textFireRate, _imageFireRateBar, stat.fire_rate, stat.max_fire_rate, "/s");
        Show(_textInitialAmmo, _imageInitialAmmoBar, stat.initial_ammo, stat.max_initial_ammo);
    }

    /// <summary>
    /// A value of 30 with a maximum of 120 fills a quarter of the bar. A maximum of zero gives an
    /// empty bar instead of a division by zero. The invariant culture keeps the decimal point the
    /// same in each locale, as in 7.5/s.
    /// </summary>
    private static void Show(Label text, Slider bar, float value, float most, string unit = "") =>
        (text.Text, bar.Fill) = (value.ToString(CultureInfo.InvariantCulture) + unit, most > 0 ? value / most : 0);
}
