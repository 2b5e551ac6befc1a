/*
 * Keeps an offset from the player to this object, turns it by the pointer's sideways movement, and
 * moves the player, not this object, along the result.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>While the pointer is held, swings <see cref="player"/> round this object as the pointer moves sideways.</summary>
public sealed class MainCameraOrbitPlayer : Behaviour
{
    private const float AxisPerUnit = 0.08f;

    public Entity? player;
    public float rotationSpeed = 5;
    public float smoother;

    private Vector3? _offset;

    protected override void OnStart()
    {
        smoother = 0.5f;
        if (player is not null) _offset = Entity.Position - player.Position;
    }

    protected override void OnLateFrame()
    {
        if (player is null) return;
        // Covers a player assigned after the start, when no offset could be taken yet.
        _offset ??= Entity.Position - player.Position;
        if (!Input.IsDown(Key.MouseLeft)) return;
        var mouseX = Input.PointerDelta.X * AxisPerUnit;
        // A movement of 10 at speed 5 passes 10 × 0.08 × 5 = 4 to Yaw.
        _offset = Vector3.Transform(_offset.Value, Maths.Yaw(mouseX * rotationSpeed));
        player.Position = Maths.Slerp(Entity.Position, player.Position + _offset.Value, smoother);
    }
}
