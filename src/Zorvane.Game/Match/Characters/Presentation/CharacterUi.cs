namespace Halvorn.Zorvane.Characters;

/// <summary>The display over a character's head: name, level, and bars for health, armour, scope and speed.</summary>
public sealed class CharacterUi : Behaviour
{
    private const float BarWidth = 50, BarsLeft = 10;

    /// <summary>The room a tag needs on a 1280×720 screen; a tag that would come closer to a shown one is left out.</summary>
    private static readonly Vector2 TagRoom = new(80, 20);

    private static readonly List<CharacterUi> Shown = [];
    private static readonly List<Vector2> Taken = [];
    private static readonly List<(float Priority, CharacterUi Ui)> Ranked = [];

    internal readonly WorldText _textPlayerName =
        new("", 14, Paints.White) { Offset = new(BarsLeft / 2, -35), SmallestPixels = Theme.Text.Legible };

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
        Shown.Add(this);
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
        if (killer == _character && victim.IsLocalPlayer) MarkAsKiller();
        if (victim != _character) return;
        // The level goes with its badge: a bare number beside a body reads as nobody's.
        _TextPlayerCharacterLevel.IsEnabled = _textPlayerName.IsEnabled = false;
        HideBars();
    }

    protected override void OnDestroyed() => Shown.Remove(this);

    /// <summary>Whoever killed the player stands out, named in red and never thinned out, before the camera turns.</summary>
    private void MarkAsKiller()
    {
        IsKiller = true;
        (_textPlayerName.Color, _textPlayerName.IsEnabled) = (Paints.Red, true);
        (_sliderPlayerHealth.Color, _sliderPlayerHealth.IsEnabled) = (Paints.Red, true);
    }

    /// <summary>Killed the local player.</summary>
    internal bool IsKiller { get; private set; }

    /// <summary>The local player's display thins out the name tags of a crowd once a frame.</summary>
    protected override void OnLateFrame()
    {
        if (_character is { IsLocalPlayer: true }) ThinNameTags();
    }

    /// <summary>The player's own tag always shows; of the rest, the nearer to the player wins where two would overlap.</summary>
    private static void ThinNameTags()
    {
        if (Camera.Main is not { } camera || GameManager.Instance.LocalPlayerCharacter is not { } own) return;
        var room = TagRoom * (Input.ViewportSize.Y / Canvas.DesignSize.Y);
        Taken.Clear();
        Ranked.Clear();
        foreach (var ui in Shown) Ranked.Add((Priority(ui, own), ui));
        Ranked.Sort(static (a, b) => a.Priority.CompareTo(b.Priority));
        foreach (var (_, ui) in Ranked)
        {
            if (ui._character is not { IsDead: false } character) continue;
            var isSeen = camera.WorldToScreen(ui._textPlayerName.Entity.Position, out var spot);
            ui._textPlayerName.IsEnabled = character == own || ui.IsKiller || isSeen && IsFree(spot, room);
            if (ui._textPlayerName.IsEnabled) Taken.Add(spot);
        }
        // The list outlives the match; what it ranked must not.
        Ranked.Clear();

        static float Priority(CharacterUi ui, Character own) =>
            ui._character == own ? -2
            : ui.IsKiller ? -1
            : Vector3.DistanceSquared(ui._character.Entity.Position, own.Entity.Position);
    }

    private static bool IsFree(Vector2 spot, Vector2 room)
    {
        foreach (var other in Taken)
        {
            if (MathF.Abs(other.X - spot.X) < room.X && MathF.Abs(other.Y - spot.Y) < room.Y) return false;
        }
        return true;
    }

    private void HideBars() =>
        _sliderPlayerHealth.IsEnabled = _sliderPlayerArmor.IsEnabled = _sliderPlayerScope.IsEnabled =
            _sliderPlayerSpeed.IsEnabled = false;
}
