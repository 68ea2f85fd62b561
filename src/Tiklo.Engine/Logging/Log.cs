namespace Tiklo.Engine.Logging;

public enum LogLevel
{
    Debug,
    Warning,

    /// <summary>An exception that nobody expected: always a bug.</summary>
    Fault,
}

/// <summary>The app's log. Never give it a password or a text-message code.</summary>
public static class Log
{
    /// <summary>Whether debug lines are written.</summary>
    public static bool Verbose { get; set; }

    /// <summary>Gets every line, on whichever thread wrote it.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Debug(string? line)
    {
        if (Verbose)
            Sink?.Invoke(LogLevel.Debug, line ?? "");
    }

    /// <summary>The interpolated text is not even built unless the log is verbose.</summary>
    public static void Debug(ref DebugLine line) => Debug(line.Finish());

    public static void Warning(string line) => Sink?.Invoke(LogLevel.Warning, line);

    public static void Fault(Exception exception) => Sink?.Invoke(LogLevel.Fault, exception.ToString());
}
