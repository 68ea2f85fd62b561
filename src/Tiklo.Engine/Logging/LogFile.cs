namespace Tiklo.Engine.Logging;

/// <summary>
/// A log on disk that stays small: a full file replaces the one before it and a new one begins. It never throws: a log that
/// cannot be written, on a full disk say, must not end the app it reports on.
/// </summary>
public sealed class LogFile(string path, TimeProvider clock, long maxBytes = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    StreamWriter? writer;
    volatile string? failure;

    public string Path => path;

    /// <summary>Why the latest line could not be written, or null while lines reach the file.</summary>
    public string? Failure => failure;

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            try
            {
                writer ??= new(PrivateFiles.Open(path, FileMode.Append)) { AutoFlush = true };
                writer.WriteLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {line}");
                failure = null;
                if (writer.BaseStream.Position < maxBytes)
                    return;

                Close();
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception failed) when (DataFiles.IsFileFailure(failed))
            {
                // A line that stays in the buffer would fail again as the file closes; it is dropped with the writer, and
                // the next line opens the file afresh.
                failure = failed.Message;
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    void Close()
    {
        var closing = writer;
        writer = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception failed) when (DataFiles.IsFileFailure(failed))
        {
            // The writer lets go of the file even when what it still holds cannot be flushed.
            failure = failed.Message;
        }
    }
}
