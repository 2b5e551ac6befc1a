namespace Halvorn.Zorvane.Characters;

/// <summary>The display over a character's head: name, level, and bars for health, armour, scope and speed.</summary>
public sealed class CharacterUi : Behaviour
{
    private const float BarWidth = 50, BarsLeft = 10;

    internal readonly WorldText _textPlayerName = new("", 14, Paints.White) { Offset = new(BarsLeft / 2, -35) };

    /// <summary>Its plate is the player's badge.</summary>
    internal readonly WorldText _TextPlayerCharacterLevel =
        new("", 11, Paints.White) { Offset = new(BarsLeft - BarWidth / 2 - 12, -14), Badge = Paints.Navy };

    internal readonly WorldBar _sliderPlayerArmor = Bar(-21, 3, Paints.Sky), _sliderPlayerHealth = Bar(-14, 7, Paints.Red);
    internal readonly WorldBar _sliderPlayerScope = Bar(-7, 2, Paints.Violet), _sliderPlayerSpeed = Bar(-3, 2, Paints.Cyan);

    private Character _character = null!;

    /// <summary>Adds the display to a character's root, at a height.</summary>
    public CharacterUi(Entity root, float height) =>
        root.AddChild(new Entity("Overhead display") { LocalPosition = new(0, height, 0) }
        .With(_textPlayerName, _TextPlayerCharacterLevel, _sliderPlayerHealth, _sliderPlayerArmor, _sliderPlayerScope,
            _sliderPlayerSpeed));

    public void Initialize(Character character)
    {
        _character = character;
        HideBars();
        UpdatePlayerNameText(character.Name);
        UpdatePlayerLevelText(character.PlayerCharacterLevel);
        UpdatePlayerHealthSlider(character.Health);
        Listen(ZorvanePlayerEvents.OnLanded, OnLanded);
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnDied);
        Listen(ZorvanePlayerEvents.OnCharacterHealthValueChanged, changed =>
        {
            if (changed == character) UpdatePlayerHealthSlider(character.Health);
        });
        Follow(ZorvanePlayerEvents.OnArmorValueChanged, UpdatePlayerArmorSlider);
        Follow(ZorvanePlayerEvents.OnScopeValueChanged, UpdatePlayerScopeSlider);
        Follow(ZorvanePlayerEvents.OnSpeedValueChanged, UpdatePlayerSpeedSlider);
    }

    public void UpdatePlayerNameText(string playerName) => _textPlayerName.Text = Utilities.GetPlayerFirstName(playerName);

    public void UpdatePlayerLevelText(string text) => _TextPlayerCharacterLevel.Text = text;

    public void UpdatePlayerHealthSlider(float health) => _sliderPlayerHealth.Value = health / _character.MaxHealth;

    public void UpdatePlayerArmorSlider(float current, float max) => Fill(_sliderPlayerArmor, current / max);

    public void UpdatePlayerScopeSlider(float current, float max) => Fill(_sliderPlayerScope, current / max);

    public void UpdatePlayerSpeedSlider(float current, float max) => Fill(_sliderPlayerSpeed, current / max);

    private static WorldBar Bar(float y, float height, Color color) =>
        new(new Vector2(BarWidth, height), color) { Offset = new(BarsLeft, y), IsEnabled = false };

    /// <summary>A bar appears only when it is full, as it is after a pickup.</summary>
    private static void Fill(WorldBar bar, float ratio)
    {
        if (ratio is <= 0 or 1) bar.IsEnabled = ratio == 1;
        bar.Value = ratio;
    }

    private void Follow(Signal<Character, float, float> signal, Action<float, float> update) =>
        Listen(signal, (changed, current, max) =>
    {
        if (changed == _character) update(current, max);
    });

    private void OnLanded(Character character)
    {
        if (character != _character || character.IsDead) return;
        var isFriend = GameManager.Instance._myTeamPlayerConfigs.Contains(character.PlayerConfig);
        _sliderPlayerHealth.Color = character.IsLocalPlayer || isFriend ? Paints.Lime : character.CharacterType.IsMonster()
            ? Paints.Orange : Paints.Red;
        _sliderPlayerHealth.IsEnabled = true;
    }

    private void OnDied(Character victim, Character? killer, bool isDestroyed)
    {
        if (victim != _character) return;
        (_TextPlayerCharacterLevel.Badge, _textPlayerName.IsEnabled) = (null, false);
        HideBars();

        // The level stays, and would otherwise hang in the air over the body.
        _TextPlayerCharacterLevel.Entity.LocalPosition = Vector3.Zero;
    }

    private void HideBars() =>
        _sliderPlayerHealth.IsEnabled = _sliderPlayerArmor.IsEnabled = _sliderPlayerScope.IsEnabled =
            _sliderPlayerSpeed.IsEnabled = false;
}
