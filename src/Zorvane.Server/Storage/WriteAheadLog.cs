using System.Buffers.Binary;

namespace Zorvane.Server.Storage;

/// <summary>
/// Reads the database's write-ahead log before the database opens it. The database stops at the first frame whose checksum
/// fails, or whose salts are not the header's, and drops every later one without a word, committed or not. A torn last
/// write is harmless: it was never committed. But a bad frame with a commit of the same generation after it means that
/// committed work would be lost.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32, FrameHeaderSize = 24;

    /// <summary>Null when the log is absent, empty or whole; otherwise what is wrong with it.</summary>
    public static string? Problem(string databasePath)
    {
        var path = databasePath + "-wal";
        if (!File.Exists(path)) return null;
        var log = File.ReadAllBytes(path);
        if (log.Length == 0) return null;
        if (log.Length < HeaderSize) return "its write-ahead log is cut short";

        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        if (magic is not (0x377f0682 or 0x377f0683)) return "its write-ahead log has no valid header";
        var bigEndian = (magic & 1) == 1;
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        if (pageSize == 1) pageSize = 65536;
        var salts = log.AsSpan(16, 8).ToArray();
        var sum = Checksum(bigEndian, log.AsSpan(0, 24), (0, 0));
        if (sum != (Read(log, 24), Read(log, 28))) return "its write-ahead log has a damaged header";

        var frameSize = FrameHeaderSize + pageSize;
        var firstBad = -1;
        for (var (frame, at) = (0, HeaderSize); at + frameSize <= log.Length; frame++, at += frameSize)
        {
            var header = log.AsSpan(at, FrameHeaderSize);
            var isCurrent = header.Slice(8, 8).SequenceEqual(salts);
            if (firstBad >= 0)
            {
                if (isCurrent && IsCommit(header))
                    return $"frame {firstBad} of its write-ahead log is damaged, and later commits would be lost";
                continue;
            }
            // Frames of an older generation are what the current one has not yet written over, unless current ones follow.
            if (!isCurrent)
            {
                firstBad = frame;
                continue;
            }
            sum = Checksum(bigEndian, header[..8], sum);
            sum = Checksum(bigEndian, log.AsSpan(at + FrameHeaderSize, pageSize), sum);
            if (sum != (Read(log, at + 16), Read(log, at + 20))) firstBad = frame;
        }
        return null;
    }

    // A commit frame holds the database's size in pages after the commit; every other frame holds zero there.
    private static bool IsCommit(ReadOnlySpan<byte> header) => BinaryPrimitives.ReadUInt32BigEndian(header[4..]) != 0;

    private static uint Read(byte[] log, int at) => BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(at));

    // The log's own checksum: pairs of 32-bit words, in the byte order that its magic number names.
    private static (uint, uint) Checksum(bool bigEndian, ReadOnlySpan<byte> data, (uint First, uint Second) sum)
    {
        var (s1, s2) = sum;
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            var (x0, x1) = bigEndian
                ? (BinaryPrimitives.ReadUInt32BigEndian(data[i..]), BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]))
                : (BinaryPrimitives.ReadUInt32LittleEndian(data[i..]), BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]));
            s1 += x0 + s2;
            s2 += x1 + s1;
        }
        return (s1, s2);
    }
}
