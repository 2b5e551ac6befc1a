namespace Halvorn.Zorvane.Match;

#pragma warning disable CS8981 // The game has always known it by this lower-case name.

/// <summary>Faces a camera, or away from it, with a chosen one of the camera's directions as up.</summary>
public sealed class look : Behaviour
{
    public Camera? referenceCamera;
    public bool reverseFace;
    public Axis axis;

    public enum Axis { up, down, left, right, forward, back }

    public static Vector3 GetAxis(Axis axis) => axis switch
    {
        Axis.down => -Vector3.UnitY,
        Axis.left => -Vector3.UnitX,
        Axis.right => Vector3.UnitX,
        Axis.forward => Vector3.UnitZ,
        Axis.back => -Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    protected override void OnCreated() => referenceCamera ??= Camera.Main;

    protected override void OnLateFrame()
    {
        if (referenceCamera is null) return;

        // In the camera's own space this is a half turn or none, then a roll that takes the top to the chosen axis.
        var up = GetAxis(axis);
        var roll = Maths.Euler(0, 0, Maths.SignedAngle(Vector3.UnitY, up with { Z = 0 }, Vector3.UnitZ));
        Entity.Rotation = referenceCamera.Entity.Rotation * roll * Maths.Yaw(reverseFace ? 0 : 180);
    }
}
