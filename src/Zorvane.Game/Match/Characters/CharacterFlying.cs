/*
 * Takes a character from its start height down to the ground. Initialize places it in the air, and
 * OnFrame then measures the distance to the ground and raises the opening and landing events. The
 * handlers for those events change drag, parachute and IsLanded, which in turn keeps OnFrame from
 * raising the same event again.
 */
namespace Halvorn.Zorvane.Characters;

/// <summary>The drop into the match. Every client judges its own copy's height; only the owner hands out a weapon.</summary>
public sealed class CharacterFlying : Behaviour
{
    private const float FighterStartHeight = 50;
    private const float MonsterStartHeight = 2;
    /// <summary>
    /// Opening and landing heights are distances to the ground below, while the two start heights
    /// are world Y values.
    /// </summary>
    private const float OpeningHeight = 30;
    private const float LandingHeight = 0.5f;
    private const float OpeningImpulse = 9.9f;
    private const float DragInFreeFall = 2;
    private const float DragUnderParachute = 4;
    private const float DragOnGround = 1;
    private const float OpeningSeconds = 1;
    private const float ClosingSeconds = 0.5f;
    private const float FarthestGround = 10_000;

    private static readonly int GroundLayerMask = Layers.Mask(Layers.Ground);

    private Character _character = null!;
    private Body _rigidbody = null!;
    private Entity _parachuteHolder = null!;
    private bool _isParachuteOpen;
    private bool _isInitialized;

    public bool IsLanded { get; private set; }

    public void Initialize(Character character, Body rigidbody, Entity parachuteHolder)
    {
        (_character, _rigidbody, _parachuteHolder) = (character, rigidbody, parachuteHolder);
        var height = character.CharacterType.IsMonster() ? MonsterStartHeight : FighterStartHeight;
        // Only X and Z of the spawn position count: a fighter with spawn position (12, 3, -7)
        // starts at (12, 50, -7), a monster at (12, 2, -7).
        Entity.Position = character.SpawnPosition with { Y = height };
        rigidbody.Drag = DragInFreeFall;
        _isInitialized = true;
        Listen(ZorvanePlayerEvents.OnParachuteOpen, OnParachuteOpen);
        Listen(ZorvanePlayerEvents.OnLanded, OnLanded);
    }

    protected override void OnFrame()
    {
        if (!_isInitialized || IsLanded) return;
        // With no ground within reach nothing changes, and the next frame measures again.
        if (!PhysicsWorld.Raycast(Entity.Position, -Vector3.UnitY, FarthestGround, GroundLayerMask, out var ground)) return;
        if (ground.Distance < OpeningHeight && !_isParachuteOpen && _character.CharacterType.IsFighter())
            ZorvanePlayerEvents.FireEvent_OnParachuteOpen(_character);
        if (ground.Distance < LandingHeight) ZorvanePlayerEvents.FireEvent_OnLanded(_character);
    }

    private void OnParachuteOpen(Character character)
    {
        // The event reaches the listeners of all characters, so each must pick out its own.
        if (character != _character) return;
        _isParachuteOpen = true;
        _parachuteHolder.SetActive(true);
        ScaleParachute(Vector3.Zero, Vector3.One, OpeningSeconds).Eased(Ease.Overshoot);
        _rigidbody.AddImpulse(Vector3.UnitY * OpeningImpulse);
        _rigidbody.Drag = DragUnderParachute;
    }

    private void OnLanded(Character character)
    {
        if (character != _character) return;
        // Shrinking starts from the present scale, because the landing may come before the opening
        // animation has ended.
        if (_isParachuteOpen)
            ScaleParachute(_parachuteHolder.LocalScale, Vector3.Zero, ClosingSeconds).Then(_parachuteHolder.Destroy);
        (_isParachuteOpen, IsLanded) = (false, true);
        _rigidbody.Drag = DragOnGround;
        // Everything above happens on each copy. The weapon requests below come from the owner
        // alone, or every client would make them.
        if (!character.RoomView.IsMine) return;

        if (character.CharacterType.IsMonster())
        {
            ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(character, WeaponType.Melee, 0);
            return;
        }

        ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(character, WeaponType.Heavy, CharacterWeapon.FirstHeavyWeaponId);
        character.CharacterWeapon.SetAmmoForNewWeapon(GameManager.Instance._deafaultAmmoValue);
    }

    private Tween ScaleParachute(Vector3 from, Vector3 to, float seconds) =>
        _parachuteHolder.Animate(from, to, seconds, scale => _parachuteHolder.LocalScale = scale);
}
