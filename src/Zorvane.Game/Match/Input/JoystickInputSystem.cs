namespace Halvorn.Zorvane.InputSystems;

/// <summary>The player's input: the two on-screen joysticks. On other clients the state stream fills it instead.</summary>
public sealed class JoystickInputSystem : Behaviour, IInputSystem
{
    private Character? _character;
    private Joystick _moveJoystick = null!;
    private Joystick _turnJoystick = null!;

    public Vector3 MoveAmount { get; set; }
    public Vector3 RotateAmount { get; set; }

    public void Initialize(Character character, Joystick moveJoystick, Joystick turnJoystick) =>
        (_character, _moveJoystick, _turnJoystick) = (character, moveJoystick, turnJoystick);

    protected override void OnFixedStep()
    {
        if (_character is not { IsDead: false, RoomView.IsMine: true }) return;
        var wasAiming = RotateAmount != Vector3.Zero;
        MoveAmount = StickSpace.OnGround(_moveJoystick.Direction);
        RotateAmount = StickSpace.OnGround(_turnJoystick.Direction);

        // The first shot leaves at once. Left to turn at its usual pace, the body would send it the way it was walking.
        if (!wasAiming && RotateAmount != Vector3.Zero) Entity.Rotation = StickSpace.Facing(RotateAmount);
    }
}
