using System.Buffers.Binary;

namespace Tiklo.Service.Storage;

/// <summary>
/// Tells damage in the write-ahead log from the torn end that a crash leaves. SQLite reads the log up to the first frame
/// whose checksum fails and takes the rest for a write that never finished; since the store syncs every commit, a commit
/// that still checks out after such a frame was acknowledged, and is lost. The log is then kept, byte for byte, beside the
/// database before SQLite plays back what it can read.
/// </summary>
static class WriteAheadLog
{
    const int HeaderSize = 32, FrameHeaderSize = 24;
    const uint Magic = 0x377f0682;

    /// <summary>The name of the kept copy, or null when the log reads to its end, or to a torn end.</summary>
    public static string? SetAsideIfDamaged(string databasePath)
    {
        var log = databasePath + "-wal";
        if (!File.Exists(log) || !IsDamaged(File.ReadAllBytes(log)))
            return null;
        for (var number = 1; ; number++)
        {
            var kept = $"{log}.damaged-{number}";
            try
            {
                var create = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
                if (!OperatingSystem.IsWindows())
                    create.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
                using var copy = new FileStream(kept, create);
                copy.Write(File.ReadAllBytes(log));
                copy.Flush(flushToDisk: true);
                return kept;
            }
            catch (IOException) when (File.Exists(kept))
            {
                // An earlier one is never replaced.
            }
        }
    }

    /// <summary>Whether a frame fails its checksum and a later commit, in the same log, checks out against the frames before it.</summary>
    public static bool IsDamaged(ReadOnlySpan<byte> log)
    {
        if (log.Length < HeaderSize || (BinaryPrimitives.ReadUInt32BigEndian(log) & ~1u) != Magic)
            return false;
        var bigEndian = (BinaryPrimitives.ReadUInt32BigEndian(log) & 1) == 1;
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log[8..]);
        if (pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0)
            return false;
        var salts = log.Slice(16, 8);
        var sum = Checksum(bigEndian, (0, 0), log[..24]);
        if (sum != Stored(log[24..]))
            return false;

        var broken = false;
        for (var at = HeaderSize; at + FrameHeaderSize + pageSize <= log.Length; at += FrameHeaderSize + pageSize)
        {
            var header = log.Slice(at, FrameHeaderSize);
            var expected = Checksum(bigEndian, Checksum(bigEndian, sum, header[..8]), log.Slice(at + FrameHeaderSize, pageSize));
            var current = header.Slice(8, 8).SequenceEqual(salts);
            var sound = current && expected == Stored(header[16..]);
            var commit = BinaryPrimitives.ReadUInt32BigEndian(header[4..]) != 0;
            if (broken && sound && commit)
                return true;
            broken |= !sound;

            // Past a bad frame, each is checked against the one before it, as the writer chained them.
            sum = Stored(header[16..]);
        }
        return false;
    }

    static (uint, uint) Stored(ReadOnlySpan<byte> pair) =>
        (BinaryPrimitives.ReadUInt32BigEndian(pair), BinaryPrimitives.ReadUInt32BigEndian(pair[4..]));

    /// <summary>SQLite's running checksum over pairs of 32-bit words, in the byte order that the log's magic names.</summary>
    static (uint, uint) Checksum(bool bigEndian, (uint, uint) start, ReadOnlySpan<byte> data)
    {
        var (s0, s1) = start;
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            var x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            var x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            s0 += x0 + s1;
            s1 += x1 + s0;
        }
        return (s0, s1);
    }
}
