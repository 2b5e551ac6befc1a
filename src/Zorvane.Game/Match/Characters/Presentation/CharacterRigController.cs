/*
 * The rig's layers lie in blocks of AimRigs.LayersPerClass, in the order of WeaponType. Initialize
 * switches them all off, a weapon change switches on the block of the new weapon alone, and death
 * switches all off again. Between those events OnFrame raises and lowers the arms by weight, and
 * switches only the melee rest layer.
 */
namespace Halvorn.Zorvane.Characters;

/// <summary>Raises a fighter's arms into the aim of the weapon held.</summary>
public sealed class CharacterRigController(AimRigs rigs) : Behaviour
{
    private const float AimThreshold = 0.2f;

    private Character? _character;
    private IInputSystem _inputSystem = null!;
    private CharacterAnimation _characterAnimation = null!;
    private RigBuilder _rigBuilder = null!;
    private CharacterWeapon _characterWeapon = null!;

    public void Initialize(
        Character character, IInputSystem inputSystem, CharacterAnimation characterAnimation, RigBuilder rigBuilder,
        CharacterWeapon characterWeapon)
    {
        (_character, _inputSystem, _characterAnimation) = (character, inputSystem, characterAnimation);
        (_rigBuilder, _characterWeapon) = (rigBuilder, characterWeapon);
        ActivateLayersOf(null);
        Listen(ZorvanePlayerEvents.OnWeaponChanged, OnWeaponChanged);
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnDied);
    }

    protected override void OnFrame()
    {
        if (_character is not { IsDead: false }
            || _characterAnimation.CharacterAnimationState == CharacterAnimationState.FLYING) return;
        if (_characterWeapon.ActiveWeapon?.WeaponConfig._type is not { } held) return;

        // The weight is all or nothing: an aim of length 0.2 or less leaves the arms down.
        var aim = _inputSystem.RotateAmount.Length() > AimThreshold ? 1 : 0;
        rigs.Melee.Weight = held == WeaponType.Melee ? aim : 0;
        rigs.Light.Weight = held == WeaponType.Light ? aim : 0;
        rigs.Heavy.Weight = held == WeaponType.Heavy ? aim : 0;
        rigs.VeryHeavy.Weight = held == WeaponType.VeryHeavy ? aim : 0;
        // Rest and aim exclude each other for melee, so this layer is on just while the weight is
        // 0.
        if (held == WeaponType.Melee) _rigBuilder.Layers[AimRigs.MeleeRestLayer].IsActive = aim == 0;
    }

    private void OnWeaponChanged(Character character, WeaponConfig weapon)
    {
        if (character == _character && !character.IsDead) ActivateLayersOf(weapon._type);
    }

    private void OnDied(Character victim, Character? killer, bool isDestroyed)
    {
        if (victim == _character) ActivateLayersOf(null);
    }

    private void ActivateLayersOf(WeaponType? held)
    {
        // Integer division gives the class of a layer: with 2 layers per class, layers 2 and 3
        // would both give 1. A null class equals no number, so it switches every layer off.
        for (var i = 0; i < _rigBuilder.Layers.Count; i++)
            _rigBuilder.Layers[i].IsActive = i / AimRigs.LayersPerClass == (int?)held;
    }
}
