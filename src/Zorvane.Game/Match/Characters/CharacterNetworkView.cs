/*
 * Keeps the copies of a character in step with its owner through the room's state packets.
 * Initialize registers this component as the view's stream; Write then fills packets and Read
 * takes them in, storing a start, a target and the sending times. OnFrame blends between start and
 * target until the next packet sets new ones.
 */
namespace Halvorn.Zorvane.Characters;

/// <summary>The owner writes its character's place and sticks; each copy glides after it.</summary>
public sealed class CharacterNetworkView : Behaviour, IRoomStream
{
    /// <summary>A glide outlasts its packet by half. Without that slack the copy stops dead whenever the next is late.</summary>
    private const float Slack = 1.5f;

    private Character _character = null!;
    private IInputSystem _inputSystem = null!;
    private Vector3 _networkPosition, _positionAtLastPacket;
    private Quaternion _networkRotation, _rotationAtLastPacket;
    private double _currentPacketTime, _lastPacketTime;
    private float _currentTime;
    private bool _hasPacket;

    public void Initialize(Character character, IInputSystem inputSystem)
    {
        (_character, _inputSystem) = (character, inputSystem);
        character.RoomView.Stream = this;
    }

    public void Write(PacketWriter stream) => stream
        .Vector(Entity.Position).Rotation(Entity.Rotation).Vector(_inputSystem.MoveAmount).Vector(_inputSystem.RotateAmount);

    public void Read(ref PacketReader stream, double sentAt)
    {
        // The values must be read in the order in which Write puts them, so change both together.
        var (position, rotation, move, aim) = (stream.Vector(), stream.Rotation(), stream.Vector(), stream.Vector());
        // One test covers three values, since a NaN or infinite length makes the whole sum so.
        var isSound = CallChecks.IsPlace(position) && float.IsFinite(rotation.Length() + move.Length() + aim.Length());
        if (!_character.RoomView.Accepts(isSound, "a state packet")) return;

        (_networkPosition, _networkRotation) = (position, rotation);
        (_positionAtLastPacket, _rotationAtLastPacket) = (Entity.Position, Entity.Rotation);
        (_lastPacketTime, _currentPacketTime) = (_currentPacketTime, sentAt);
        (_currentTime, _hasPacket) = (0, true);
        (_inputSystem.MoveAmount, _inputSystem.RotateAmount) = (move, aim);
    }

    protected override void OnFrame()
    {
        if (!_hasPacket || _character.RoomView.IsMine) return;
        _currentTime += Time.Delta;
        var interval = _currentPacketTime - _lastPacketTime;
        // Packets sent 0.1 seconds apart give a glide of 0.15 seconds, so 0.075 seconds after
        // arrival the blend is 0.5. Equal or reversed sending times would give no usable interval,
        // and the copy goes straight to its target.
        var blend = interval > 0 ? (float)(_currentTime / (interval * Slack)) : 1;
        Entity.Position = Maths.Lerp(_positionAtLastPacket, _networkPosition, blend);
        Entity.Rotation = Maths.Lerp(_rotationAtLastPacket, _networkRotation, blend);
    }
}
