/*
 * Holds arrived messages in order until they are handled. Add copies the bytes, so the caller may
 * reuse its buffer. Whoever calls Take must dispose the message once, after the last use of its
 * Body, because the array then goes back to the pool.
 */
using System.Buffers;

namespace Zorvane.Engine.Rooms;

/// <summary>Messages that have arrived and wait their turn, in pooled memory.</summary>
internal sealed class Inbox
{
    private readonly Queue<Message> _waiting = new();

    public void Add(ReadOnlySpan<byte> message)
    {
        // Kind needs a first byte.
        if (message.IsEmpty) return;
        var copy = ArrayPool<byte>.Shared.Rent(message.Length);
        message.CopyTo(copy);
        _waiting.Enqueue(new Message(copy, message.Length, Time.RealElapsed));
    }

    public bool TryPeek(out Message message) => _waiting.TryPeek(out message);

    public Message Take() => _waiting.Dequeue();

    public void Clear() => _waiting.Clear();

    public readonly struct Message(byte[] bytes, int length, double arrivedAt) : IDisposable
    {
        public RoomMessage Kind => (RoomMessage)bytes[0];

        /// <summary>
        /// A rented array may be longer than the message, hence the stored length.
        /// </summary>
        public ReadOnlySpan<byte> Body => bytes.AsSpan(1, length - 1);

        public double ArrivedAt => arrivedAt;

        public void Dispose() => ArrayPool<byte>.Shared.Return(bytes);
    }
}
