namespace Halvorn.Zorvane.InputSystems;

/// <summary>Reads the walking and aiming keys for whatever carries it, with no character behind it.</summary>
public class KeyboardInputSystemTemp : Behaviour, IInputSystem
{
    public Vector3 MoveAmount { get; set; }
    public Vector3 RotateAmount { get; set; }

    protected override void OnFixedStep()
    {
        MoveAmount = StickSpace.OnGround(KeyCross.Wasd.Axes);
        RotateAmount = StickSpace.OnGround(KeyCross.Arrows.Axes);
    }
}
