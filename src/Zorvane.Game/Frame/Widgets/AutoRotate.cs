/*
 * Each frame the degrees per second are scaled by the frame's length, in game or real time, and
 * applied as one small turn; the second class only folds an axis and a speed into that one vector.
 */
namespace Halvorn.Zorvane.Frame;

public enum RotationSpace { Self, World }

/// <summary>Turns its object steadily. A widget turns about z only, anticlockwise for a positive angle.</summary>
public class AutoRotate(Vector3 rotateDegreesPerSecond, RotationSpace space = RotationSpace.Self, bool ignoreTimescale = false)
    : Behaviour
{
    protected override void OnFrame()
    {
        var degrees = rotateDegreesPerSecond * (ignoreTimescale ? Time.RealDelta : Time.Delta);
        var turn = Maths.Euler(degrees.X, degrees.Y, degrees.Z);
        // Subtracting makes positive angles anticlockwise, and the remainder stops the value
        // growing: 350 with a step of -20 gives 10.
        if (Owner is Widget widget) widget.Rotation = (widget.Rotation - degrees.Z) % 360;
        else if (space == RotationSpace.Self) Entity.LocalRotation *= turn;
        else Entity.Rotation = turn * Entity.Rotation;
    }
}

public sealed class AutoRotaion(Vector3 rotationAngle, float rotationPerSecond, RotationSpace relativeTo = RotationSpace.Self)
    : AutoRotate(rotationAngle * rotationPerSecond, relativeTo);
