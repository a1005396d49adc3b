namespace Morwick.Engine;

/// <summary>What a line of the log is about. The last two are faults of the program, and fail a test.</summary>
public enum LogKind
{
    Debug,
    Error,
    MissingContent,
    Exception,
}

/// <summary>Where the lines go.</summary>
public interface ILog
{
    void Write(LogKind kind, string message);
}

/// <summary>The running game's log.</summary>
public static class Log
{
    /// <summary>Whether debug and error lines are written. Faults always are.</summary>
    public static bool IsEnabled { get; set; }

    internal static ILog? Sink { get; set; }

    public static void Debug(string message) => WriteIfEnabled(LogKind.Debug, message);

    public static void Error(string message) => WriteIfEnabled(LogKind.Error, message);

    public static void Missing(string what) => Sink?.Write(LogKind.MissingContent, "Missing " + what);

    public static void Exception(Exception exception) => Sink?.Write(LogKind.Exception, exception.ToString());

    private static void WriteIfEnabled(LogKind kind, string message)
    {
        if (IsEnabled)
            Sink?.Write(kind, message);
    }
}
