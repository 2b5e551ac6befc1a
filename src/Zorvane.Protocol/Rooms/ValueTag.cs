namespace Zorvane.Protocol.Rooms;

/// <summary>Precedes each property value and call argument, so that its type survives the journey.</summary>
public enum ValueTag : byte
{
    None,
    Bool,
    Int,
    Float,
    Text,
    Position,
}
