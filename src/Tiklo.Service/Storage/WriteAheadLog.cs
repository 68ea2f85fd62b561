using System.Buffers.Binary;

namespace Tiklo.Service.Storage;

/// <summary>
/// Tells damage in the write-ahead log from the torn end that a crash leaves. SQLite reads the log up to the first frame
/// whose checksum fails and takes the rest for a write that never finished, and it ignores the whole log when its header
/// fails. Since the store syncs every commit, a commit that still checks out after such a frame, or behind such a header,
/// was acknowledged, and is lost. The log is then kept, byte for byte, beside the database before SQLite plays back what it
/// can read of it.
/// </summary>
static class WriteAheadLog
{
    const int HeaderSize = 32, FrameHeaderSize = 24;
    const uint Magic = 0x377f0682, Version = 3007000;

    static readonly int[] PageSizes = [.. Enumerable.Range(9, 8).Select(power => 1 << power)];
    static readonly bool[] ByteOrders = [false, true];

    /// <summary>The name of the kept copy, or null when the log reads to its end, or to a torn end.</summary>
    /// <exception cref="ServiceStartException">The copy cannot be written.</exception>
    public static string? SetAsideIfDamaged(string databasePath)
    {
        var log = databasePath + "-wal";
        try
        {
            if (!File.Exists(log))
                return null;
            var bytes = File.ReadAllBytes(log);
            return IsDamaged(bytes) ? KeptCopy.Keep(log, bytes) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StorageFailure.KeepFailure(e, Path.GetDirectoryName(databasePath)!);
        }
    }

    /// <summary>
    /// Whether a commit that SQLite will not read checks out against the frames before it: after a frame that fails, or
    /// behind a header that fails while the frames after it agree with one another.
    /// </summary>
    public static bool IsDamaged(ReadOnlySpan<byte> log)
    {
        if (log.Length < HeaderSize)
            return false;
        if (SoundHeader(log) is var (bigEndian, pageSize))
            return LosesACommit(log, bigEndian, pageSize, log.Slice(16, 8), Stored(log[24..]));

        // Which byte order and page size the writer used is then found by trying them: only the right ones make the frames
        // agree, and the first frame names the salts.
        foreach (var order in ByteOrders)
        {
            foreach (var size in PageSizes)
            {
                if (HeaderSize + 2 * (FrameHeaderSize + size) <= log.Length
                    && LosesACommit(log, order, size, log.Slice(HeaderSize + 8, 8), start: null))
                    return true;
            }
        }
        return false;
    }

    static (bool BigEndian, int PageSize)? SoundHeader(ReadOnlySpan<byte> log)
    {
        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        var bigEndian = (magic & 1) == 1;
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log[8..]);
        var sound = (magic & ~1u) == Magic && BinaryPrimitives.ReadUInt32BigEndian(log[4..]) == Version
            && PageSizes.Contains(pageSize) && Checksum(bigEndian, (0, 0), log[..24]) == Stored(log[24..]);
        return sound ? (bigEndian, pageSize) : null;
    }

    /// <summary>
    /// Walks the frames that carry the writer's salts. Each frame's sum was chained from the one before it, so it is checked
    /// against two: the sum that the frame before stored, which holds when that frame's page is what was damaged, and the
    /// running sum over the pages, which holds when the stored sum itself is. With no header to begin from, the first frame
    /// cannot be checked, and it is the frames after it that must agree.
    /// </summary>
    static bool LosesACommit(ReadOnlySpan<byte> log, bool bigEndian, int pageSize, ReadOnlySpan<byte> salts, (uint, uint)? start)
    {
        var frameSize = FrameHeaderSize + pageSize;
        var (at, broken) = start is null ? (HeaderSize + frameSize, true) : (HeaderSize, false);
        var previous = start ?? Stored(log.Slice(HeaderSize + 16, 8));
        var running = previous;
        for (; at + frameSize <= log.Length; at += frameSize)
        {
            var header = log.Slice(at, FrameHeaderSize);
            var own = Stored(header[16..]);
            var sound = false;
            if (header.Slice(8, 8).SequenceEqual(salts) && BinaryPrimitives.ReadUInt32BigEndian(header) != 0)
            {
                var page = log.Slice(at + FrameHeaderSize, pageSize);
                var fromPrevious = FrameSum(bigEndian, previous, header, page);
                var fromRunning = running == previous ? fromPrevious : FrameSum(bigEndian, running, header, page);
                sound = own == fromPrevious || own == fromRunning;
                running = sound ? own : fromRunning;
            }

            var commit = BinaryPrimitives.ReadUInt32BigEndian(header[4..]) != 0;
            if (broken && sound && commit)
                return true;
            broken |= !sound;
            previous = own;
        }
        return false;
    }

    static (uint, uint) FrameSum(bool bigEndian, (uint, uint) start, ReadOnlySpan<byte> header, ReadOnlySpan<byte> page) =>
        Checksum(bigEndian, Checksum(bigEndian, start, header[..8]), page);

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
