/*
 * Moves and turns a physics body in the fixed step, from the input component on the same owner.
 * Walking and turning are separate behaviours that share no state.
 */
namespace Halvorn.Zorvane.DevTools;

// The first walking and turning, before the character's own components. The camera then looked along the diagonal, hence the
// eighth of a turn.

public sealed class CharacterMovementTemp : Behaviour
{
    private const float CameraTurn = -45;

    public float MoveSpeed = 10, _lerpSpeed = 0.5f;

    protected override void OnFixedStep()
    {
        var (body, move) = (Owner.Get<Body>(), Owner.Get<KeyboardInputSystemTemp>().MoveAmount);
        if (move == Vector3.Zero) return;
        var target = body.Position + Vector3.Transform(move * Time.Delta * MoveSpeed, Maths.Yaw(CameraTurn));
        body.MoveTo(Maths.Slerp(body.Position, target, _lerpSpeed));
    }
}

public sealed class CharacterRotationTemp : Behaviour
{
    private const float CameraTurn = -45;

    public float _rotationSpeed = 10;
    /// <summary>
    /// Keeps the last direction given, so the body goes on turning towards it after the keys are
    /// released.
    /// </summary>
    private Vector3 _facing = Vector3.UnitZ;

    protected override void OnFixedStep()
    {
        var (body, input) = (Owner.Get<Body>(), Owner.Get<KeyboardInputSystemTemp>());
        // Turning input wins over walking input, so the body can face away from where it walks.
        if (input.RotateAmount != Vector3.Zero) _facing = input.RotateAmount;
        else if (input.MoveAmount != Vector3.Zero) _facing = input.MoveAmount;
        var yaw = Maths.Yaw(Maths.Heading(_facing) + CameraTurn);
        // Covers a share of the remaining turn: a step of 0.02 seconds gives 0.2, so the turn
        // slows as it closes.
        body.TurnTo(Maths.Slerp(body.Rotation, yaw, _rotationSpeed * Time.Delta));
    }
}
