namespace Tiklo.Engine.Logging;

/// <summary>A log on disk that stays small: a full file replaces the one before it and a new one begins.</summary>
public sealed class LogFile(string path, TimeProvider clock, long maxBytes = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    StreamWriter? writer;

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            try
            {
                writer ??= new(PrivateFiles.Open(path, FileMode.Append)) { AutoFlush = true };
                writer.WriteLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {line}");
                if (writer.BaseStream.Position < maxBytes)
                    return;

                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception failure) when (DataFiles.IsFileFailure(failure))
            {
                // There is nowhere left to report that the log cannot be written.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            var closing = writer;
            writer = null;
            closing?.Dispose();
        }
    }
}
