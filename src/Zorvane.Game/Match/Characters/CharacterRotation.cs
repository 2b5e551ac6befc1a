/*
 * Each fixed step takes a heading from the input and eases the body towards it, once something
 * enables the component, which starts disabled and which Initialize leaves so.
 */
namespace Halvorn.Zorvane.Characters;

/// <summary>Turns the body towards the aim, or else the way it walks. It runs only on the owner's client.</summary>
public sealed class CharacterRotation : Behaviour
{
    private const float PlayerPace = 10;

    private IInputSystem _inputSystem = null!;
    private Body _rigidbody = null!;
    private float _rotationSpeed;
    private Vector3 _direction = Vector3.UnitZ;

    public CharacterRotation() => IsEnabled = false;

    public void Initialize(Character character, IInputSystem inputSystem, Body rigidbody)
    {
        (_inputSystem, _rigidbody) = (inputSystem, rigidbody);
        _rotationSpeed = character.CharacterType == ZorvanePlayerType.ZorvanePlayer ? PlayerPace : PlayerPace / 2;
    }

    protected override void OnFixedStep()
    {
        // With no input the last heading stays, so a turn already begun runs on to its end.
        if (_inputSystem.RotateAmount != Vector3.Zero) _direction = _inputSystem.RotateAmount;
        else if (_inputSystem.MoveAmount != Vector3.Zero) _direction = _inputSystem.MoveAmount;
        // A step of 0.02 s closes 0.2 of the remaining turn for a player, 0.1 for the others.
        _rigidbody.TurnTo(Maths.Slerp(_rigidbody.Rotation, StickSpace.Facing(_direction), _rotationSpeed * Time.FixedStep));
    }
}
