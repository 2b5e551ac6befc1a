/*
 * Keeps the health and boost bars of the local character, refreshing health on enabling and on
 * each health event.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>The local character's health. Show it only once that character exists.</summary>
public sealed class UI_HealthAndBoostPanel : Behaviour
{
    private const float LowHealth = 0.3f;

    internal Slider _sliderHealth = null!, _sliderBoost = null!;

    public void Initialize()
    {
        if (GameManager.Instance.LocalPlayerCharacter is { } own) OnCharacterHealthValueChanged(own);
        // A boost of 0 also hides the bar, since UpdateBoostSlider shows it only above 0.
        UpdateBoostSlider(0, 100);
    }

    /// <summary>
    /// The bar takes a fraction, so maxHealth must not be 0. With a maximum of 100, a health of 31
    /// is drawn in Leaf and 30 already in Vermilion.
    /// </summary>
    public void UpdateHealthSlider(float health, float maxHealth)
    {
        _sliderHealth.Value = health / maxHealth;
        _sliderHealth.FillSkin = Theme.Skins.Fill(_sliderHealth.Value > LowHealth ? Theme.Colors.Leaf : Theme.Colors.Vermilion);
    }

    /// <summary>The panel has no bar for armour, so this writes the health bar.</summary>
    public void UpdateArmorSlider(float health, float maxHealth) => UpdateHealthSlider(health, maxHealth);

    public void UpdateBoostSlider(float current, float max)
    {
        _sliderBoost.Value = current / max;
        _sliderBoost.SetActive(current > 0);
    }

    protected override void OnEnabled()
    {
        Initialize();
        Listen(ZorvanePlayerEvents.OnCharacterHealthValueChanged, OnCharacterHealthValueChanged);
    }

    private void OnCharacterHealthValueChanged(Character character)
    {
        if (character.IsLocalPlayer) UpdateHealthSlider(character.Health, character.MaxHealth);
    }
}
