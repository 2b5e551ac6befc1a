namespace Halvorn.Zorvane.Menu;

/// <summary>Turns a preview model as the pointer is dragged over it. The widget that shows it passes drags on.</summary>
public sealed class ClickAndDragRotator : Behaviour
{
    private const float AxisPerUnit = 0.08f;

    public bool isRotatable;

    /// <summary>The shadow under the model, a child of it; it stays put while the model turns.</summary>
    public Entity? shadowCanvas;

    public float _rotationSpeed = 500;

    public void ChangeShadowState(bool shadowState) => shadowCanvas?.SetActive(shadowState);

    /// <param name="delta">How far the pointer moved, in design units.</param>
    public void Drag(Vector2 delta)
    {
        if (!isRotatable) return;
        var degrees = delta.X * AxisPerUnit * _rotationSpeed * Maths.ToRadians;
        Entity.LocalRotation *= Maths.Yaw(-degrees);
        shadowCanvas?.LocalRotation *= Maths.Yaw(degrees);
    }
}
