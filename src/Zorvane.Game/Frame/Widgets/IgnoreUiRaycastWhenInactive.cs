namespace Halvorn.Zorvane.Frame;

/// <summary>States the rule that the canvas's hit test applies to every widget: only a live one takes the pointer.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Behaviour
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => Owner.IsLive;
}
