/*
 * Decodes one message by cutting fields off the front of a byte span. Single fields end in Take,
 * which checks the length and moves Rest forward, so they must be read in the order in which
 * PacketWriter wrote them. Name, Names, Table and Value combine those reads, the first three under
 * the limits in RoomLimits. The reader is a mutable struct: pass it by reference, or a copy moves
 * on while the caller's stays behind.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zorvane.Protocol.Rooms;

/// <summary>Reads what a <see cref="PacketWriter"/> wrote. Anything else raises a <see cref="RoomProtocolException"/>.</summary>
public ref struct PacketReader(ReadOnlySpan<byte> bytes)
{
    /// <summary>
    /// A view of the caller's bytes, not a copy, so it and each Block last only as long as that
    /// buffer keeps its content.
    /// </summary>
    public ReadOnlySpan<byte> Rest { get; private set; } = bytes;

    public readonly bool IsAtEnd => Rest.IsEmpty;

    public readonly void ExpectEnd()
    {
        if (!IsAtEnd) throw RoomProtocolException.Malformed("end of message");
    }

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() switch { 0 => false, 1 => true, _ => throw RoomProtocolException.Malformed("flag") };

    /// <summary>
    /// Low seven bits come first, and a set high bit means another byte follows: AC 02 gives 0x2C +
    /// (2 &lt;&lt; 7) = 300.
    /// </summary>
    public int Int()
    {
        var value = 0u;
        // Five bytes at most, at shifts 0 to 28, which is what a negative number takes. A fifth
        // that still announces another ends in the exception.
        for (var shift = 0; shift < 35; shift += 7)
        {
            var next = Byte();
            value |= (uint)(next & 0x7F) << shift;
            if (next < 0x80) return (int)value;
        }
        throw RoomProtocolException.Malformed("number");
    }

    /// <summary>
    /// As unsigned, -1 becomes 4294967295, so one comparison turns away negative counts too.
    /// </summary>
    public int Count(int most) =>
        Int() is var count && (uint)count <= most ? count : throw RoomProtocolException.OverLimit("count");

    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public long Long() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public Vector3 Vector() => new(Float(), Float(), Float());

    public Quaternion Rotation() => new(Float(), Float(), Float(), Float());

    public ReadOnlySpan<byte> Block() => Take(Int());

    public string Text() => Encoding.UTF8.GetString(Block());

    /// <summary>A short text: the name of a room, template, key or user.</summary>
    public string Name() =>
        Text() is { Length: <= RoomLimits.NameLength } name ? name : throw RoomProtocolException.OverLimit("name");

    public string[] Names()
    {
        var names = new string[Count(RoomLimits.Players)];
        for (var i = 0; i < names.Length; i++) names[i] = Name();
        return names;
    }

    public PropertyTable Table()
    {
        var table = new PropertyTable();
        // The indexer's key is evaluated before the assigned value, which matches the order on the
        // wire. A repeated key keeps its last value, and a null value stays in the table as a
        // removal.
        for (var left = Count(RoomLimits.TableKeys); left > 0; left--) table[Name()] = Value();
        return table;
    }

    public object? Value() => (ValueTag)Byte() switch
    {
        ValueTag.None => null,
        ValueTag.Bool => Bool(),
        ValueTag.Int => Int(),
        ValueTag.Float => Float(),
        ValueTag.Text => Text(),
        ValueTag.Position => Vector(),
        _ => throw RoomProtocolException.Malformed("value"),
    };

    /// <summary>Reads the next value if there is one and it is a <typeparamref name="T"/>.</summary>
    public bool TryValue<T>(out T value)
    {
        value = default!;
        if (IsAtEnd) return false;
        // The tag is consumed even when the type does not match, but its payload is not, so after
        // that false the next value cannot be read.
        var tag = (ValueTag)Byte();
        if (tag == ValueTag.Bool && typeof(T) == typeof(bool)) value = Unsafe.BitCast<bool, T>(Bool());
        else if (tag == ValueTag.Int && (typeof(T) == typeof(int) || typeof(T).IsEnum)) value = Unsafe.BitCast<int, T>(Int());
        else if (tag == ValueTag.Float && typeof(T) == typeof(float)) value = Unsafe.BitCast<float, T>(Float());
        else if (tag == ValueTag.Position && typeof(T) == typeof(Vector3)) value = Unsafe.BitCast<Vector3, T>(Vector());
        else if (tag == ValueTag.Text && typeof(T) == typeof(string)) value = (T)(object)Text();
        else return false;
        return true;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // The unsigned comparison also catches a negative length from Int, before anything is
        // sliced.
        if ((uint)count > Rest.Length) throw RoomProtocolException.Malformed("length");
        var taken = Rest[..count];
        Rest = Rest[count..];
        return taken;
    }
}
