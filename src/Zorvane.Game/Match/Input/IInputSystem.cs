namespace Halvorn.Zorvane.InputSystems;

/// <summary>What steers a character: two sticks, each as (horizontal, 0, vertical) with axes from -1 to 1.</summary>
public interface IInputSystem
{
    Vector3 MoveAmount { get; set; }

    /// <summary>Where to aim. Anything but zero also fires.</summary>
    Vector3 RotateAmount { get; set; }
}
