/*
 * Builds the effect objects under a character's root and drives them from two sides. Events start
 * the hurt burst and the flash, and mark landing and death; OnFrame fades the flash, runs the
 * dust, and sets the range line from what CharacterWeapon holds and aims at. Until landing a ray
 * places the shadow on the ground each frame, and from then on it moves with the root. Initialize
 * must come before the IAim members are read, since they use the weapon component it stores.
 */
namespace Halvorn.Zorvane.Characters;

/// <summary>A character's dust, shadow, team ring and range line, and its flash when hurt.</summary>
public sealed class CharacterVfx : Behaviour, IAim
{
    /// <summary>By team position.</summary>
    public static readonly IReadOnlyList<Color> IndicatorColors = [Paints.Yellow, Paints.Cyan, Paints.Lime, Paints.Pink];

    private const float ShadowLift = 0.01f, ShadowReach = 1000, FlashSeconds = 0.12f, FlashStrength = 0.6f;

    private static readonly int GroundLayerMask = Layers.Mask(Layers.Ground);

    /// <summary>Bodies stay where they fell, and must not be taken for the living.</summary>
    private static readonly Color FallenTint = Color.Hex(0x9A96B0);

    internal readonly ParticleEmitter _dustEffect = new(Effects.Dust), _damageEffect = new(Effects.Hurt);
    internal readonly GroundSprite _teamIndicator, _shadow;
    internal readonly LineRenderer _rangeLineEffect =
        new(0.1f, Paints.White.WithAlpha(0.05f)) { EndWidth = 0.22f, EndColor = Paints.White.WithAlpha(0.5f), IsLevel = true };

    private readonly MeshRenderer _figure;
    private Character? _character;
    private IInputSystem _inputSystem = null!;
    private CharacterWeapon _characterWeapon = null!;
    private bool _isLanded;

    /// <summary>Adds the objects that carry the effects to a character's root.</summary>
    /// <param name="girth">The radius of the shadow.</param>
    public CharacterVfx(Entity root, MeshRenderer figure, float girth)
    {
        _figure = figure;
        _shadow = new GroundSprite(SpriteShape.Blob, girth, Sculptor.Ink.WithAlpha(0.42f));
        _teamIndicator = new GroundSprite(SpriteShape.Ring, 1, Color.White) { Lift = 0.11f };
        // Slightly wider and 0.01 lower than the coloured ring, so it shows as a dark rim. Both
        // sit on one entity and are hidden together.
        var ringEdge = new GroundSprite(SpriteShape.Ring, 1.09f, Sculptor.Ink.WithAlpha(0.6f)) { Lift = 0.1f };
        root.Holding(
            new Entity("Shadow").With(_shadow),
            new Entity("Team ring").With(ringEdge, _teamIndicator).Hidden(),
            new Entity("Range line") { LocalPosition = new(0, 0.15f, 0) }.With(_rangeLineEffect),
            new Entity("Dust") { LocalPosition = new(0, 0.25f, -0.3f) }.With(_dustEffect),
            new Entity("Damage") { LocalPosition = new(0, 1.3f, 0) }.With(_damageEffect));
    }

    float IAim.Range => _characterWeapon.ActiveWeapon?.Range ?? 0;

    float IAim.HitDistance => _characterWeapon.DistanceToWeaponHitPoint;

    public void Initialize(Character character, IInputSystem inputSystem, CharacterWeapon characterWeapon)
    {
        (_character, _inputSystem, _characterWeapon) = (character, inputSystem, characterWeapon);
        _teamIndicator.Owner.SetActive(false);
        Listen(ZorvanePlayerEvents.OnLanded, OnLanded);
        Listen(ZorvanePlayerEvents.OnCharacterDamaged, OnDamaged);
        Listen(ZorvanePlayerEvents.OnArmorValueChanged, OnArmorChanged);
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnDied);
    }

    protected override void OnFrame()
    {
        if (_character is null) return;
        // A flash of 1 would fade in 0.12 s, so one of 0.6 is gone after 0.072 s. A new hit sets
        // it back to 0.6 instead of adding to it.
        _figure.Flash = Math.Max(0, _figure.Flash - Time.Delta / FlashSeconds);

        // Play is called only when the emitter is not playing, so that walking does not restart
        // the dust each frame.
        if (_inputSystem.MoveAmount == Vector3.Zero || !_character.CharacterFlying.IsLanded) _dustEffect.Stop();
        else if (!_dustEffect.IsPlaying) _dustEffect.Play();

        // Point 1 is the far end, straight ahead; 0 leaves the line no length. A loaded gun shows
        // its line only while trying to fire, up to what it would hit: with a range of 20 and a
        // wall 8 away, the line is about 8 long. An empty gun shows none. A melee weapon shows its
        // full reach all the time, but only on the local player's character.
        _rangeLineEffect.Points[1] = new Vector3(0, 0, _characterWeapon.ActiveWeapon switch
        {
            { IsRanged: true, WeaponConfig._ammoCount: > 0 } when _characterWeapon.IsTryingToFire =>
                _characterWeapon.DistanceToWeaponHitPoint,
            { IsRanged: false } melee when _character.IsLocalPlayer => melee.Range,
            _ => 0,
        });

        // When the ray finds no ground within 1000 units, the shadow is not moved.
        if (!_isLanded && PhysicsWorld.Raycast(Entity.Position, -Vector3.UnitY, ShadowReach, GroundLayerMask, out var ground))
            _shadow.Entity.Position = ground.Point + Vector3.UnitY * ShadowLift;
    }

    private void OnLanded(Character character)
    {
        if (character != _character) return;
        if (GameModeHandler.Instance.GameMode is RoomEnums.GameMode.Duo or RoomEnums.GameMode.Squad && !character.IsDead
            && GameManager.Instance._myTeamPlayerConfigs.Contains(character.PlayerConfig))
        {
            // Positions outside the list take the nearest colour: 5 gives index 3, and -1 gives
            // index 0.
            _teamIndicator.Color = IndicatorColors[Math.Clamp(character.TeamPosition, 0, IndicatorColors.Count - 1)];
            _teamIndicator.Owner.SetActive(true);
        }
        // The flag ends the ray casts, so the last world position they set must give way to a
        // fixed one just above the root's origin.
        _isLanded = true;
        _shadow.Entity.LocalPosition = Vector3.UnitY * ShadowLift;
        if (character.CharacterType.IsFighter()) ParticleEmitter.Burst(Effects.DustCloud, Entity.Position);
    }

    private void OnDamaged(Character character)
    {
        if (character != _character) return;
        _damageEffect.Play();
        (_figure.Flash, _figure.FlashColor) = (FlashStrength, Paints.White);
    }

    /// <summary>A hit that armour takes is no damage, but the shooter still needs to see it land.</summary>
    private void OnArmorChanged(Character character, float armor, float maxArmor)
    {
        if (character == _character) (_figure.Flash, _figure.FlashColor) = (FlashStrength, Paints.Cyan);
    }

    private void OnDied(Character victim, Character? killer, bool isDestroyed)
    {
        if (victim != _character) return;
        // The hurt emitter is left out, so the burst of the last blow can still play. Hiding the
        // ring's owner hides its dark edge too.
        foreach (var effect in (ReadOnlySpan<Visual>)[_dustEffect, _rangeLineEffect, _teamIndicator, _shadow])
            effect.Owner.SetActive(false);
        _figure.Tint = FallenTint;
    }
}
