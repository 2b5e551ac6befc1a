/*
 * Appends fields to one byte array that grows as needed and is reused from message to message.
 * Begin empties it and writes the message kind; the other writes append and return the writer, so
 * that calls chain in wire order. Space comes from Take, and the layouts mirror those that
 * PacketReader expects.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zorvane.Protocol.Rooms;

/// <summary>Builds one message at a time in a buffer that it keeps.</summary>
public sealed class PacketWriter
{
    private byte[] _buffer = new byte[1024];

    public int Length { get; private set; }

    /// <summary>
    /// A view of the live buffer: send or copy it before the next Clear or Begin, since later
    /// writes go over the same bytes.
    /// </summary>
    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, Length);

    public PacketWriter Clear()
    {
        Length = 0;
        return this;
    }

    public PacketWriter Begin(RoomMessage message) => Clear().Byte((byte)message);

    public PacketWriter Byte(byte value)
    {
        Take(1)[0] = value;
        return this;
    }

    public PacketWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    /// <summary>Seven bits a byte, so small numbers are short.</summary>
    public PacketWriter Int(int value)
    {
        // Unsigned, so that the shift brings in zeros and the loop ends: -1 takes five bytes, FF
        // FF FF FF 0F, and 300 takes two, AC 02.
        var rest = (uint)value;
        for (; rest >= 0x80; rest >>= 7) Byte((byte)(rest | 0x80));
        return Byte((byte)rest);
    }

    public PacketWriter Float(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);
        return this;
    }

    public PacketWriter Long(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Take(8), value);
        return this;
    }

    public PacketWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public PacketWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    public PacketWriter Text(string value)
    {
        // The prefix counts UTF-8 bytes, not characters. Int writes it before Take reserves the
        // room for the text.
        var size = Encoding.UTF8.GetByteCount(value);
        Encoding.UTF8.GetBytes(value, Int(size).Take(size));
        return this;
    }

    public PacketWriter Texts(IReadOnlyCollection<string> values)
    {
        Int(values.Count);
        foreach (var value in values) Text(value);
        return this;
    }

    public PacketWriter Raw(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    public PacketWriter Block(ReadOnlySpan<byte> bytes) => Int(bytes.Length).Raw(bytes);

    public PacketWriter Table(PropertyTable table)
    {
        Int(table.Count);
        // Null values are written with the None tag, so a removal reaches the other side.
        foreach (var (key, value) in table) Text(key).Value(value);
        return this;
    }

    /// <summary>A value with its type. An enumeration, which must be 32 bits wide, travels as its number.</summary>
    public PacketWriter Value<T>(T value)
    {
        // Must come before the switch, where an enumeration would not match int and would throw.
        // It looks at the static type, so an enumeration passed as object is refused. BitCast
        // throws if the width is not 32 bits.
        if (typeof(T).IsEnum) return Tag(ValueTag.Int).Int(Unsafe.BitCast<T, int>(value));
        return value switch
        {
            null => Tag(ValueTag.None),
            bool flag => Tag(ValueTag.Bool).Bool(flag),
            int number => Tag(ValueTag.Int).Int(number),
            float number => Tag(ValueTag.Float).Float(number),
            string text => Tag(ValueTag.Text).Text(text),
            Vector3 position => Tag(ValueTag.Position).Vector(position),
            _ => throw new ArgumentException($"A {value.GetType().Name} cannot be sent to a room.", nameof(value)),
        };
    }

    private PacketWriter Tag(ValueTag tag) => Byte((byte)tag);

    /// <summary>
    /// Reserves bytes that may still hold an earlier message, so the caller must fill them all, and
    /// before the next Take, which may move the buffer.
    /// </summary>
    private Span<byte> Take(int count)
    {
        // Doubling keeps resizes rare; a larger need is met exactly. With 1024 bytes used of 1024,
        // 5000 more give max(2048, 6024) = 6024.
        if (Length + count > _buffer.Length) Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, Length + count));
        Length += count;
        return _buffer.AsSpan(Length - count, count);
    }
}
