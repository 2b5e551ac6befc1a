namespace Halvorn.Zorvane.Characters;

/// <summary>Walks the body where the move stick points. It runs only on the client that owns the character.</summary>
public sealed class CharacterMovement : Behaviour
{
    private const float DefaultSpeed = 10;

    /// <summary>Each step goes only this far towards its target, so a character covers half its nominal speed.</summary>
    private const float LerpSpeed = 0.5f;

    private IInputSystem _inputSystem = null!;
    private Body _rigidbody = null!;
    private float _previousMoveSpeed = DefaultSpeed;

    public CharacterMovement() => IsEnabled = false;

    public float MoveSpeed { get; set; } = DefaultSpeed;

    public void Initialize(Character character, IInputSystem inputSystem, Body rigidBody)
    {
        (_inputSystem, _rigidbody) = (inputSystem, rigidBody);
        MoveSpeed = _previousMoveSpeed = character.PlayerCharacterSpeed == 0 ? DefaultSpeed : character.PlayerCharacterSpeed;
    }

    /// <summary>Boosts do not add up: a second one replaces the first.</summary>
    public void SpeedUpCharacter(float value) => MoveSpeed = _previousMoveSpeed + value;

    public void ResetSpeed() => MoveSpeed = _previousMoveSpeed;

    protected override void OnFixedStep()
    {
        if (_inputSystem.MoveAmount == Vector3.Zero) return;
        var position = _rigidbody.Position;
        var target = position + _inputSystem.MoveAmount * (Time.FixedStep * MoveSpeed);
        target = Utilities.RotateAroundPivot(target, position, StickSpace.ToWorld);
        _rigidbody.MoveTo(Maths.Slerp(position, target, LerpSpeed));
    }
}
