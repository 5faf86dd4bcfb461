namespace Engine;

/// <summary>Severity of a log entry.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line written to the engine log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The engine log. Every line goes to the console and, while a capture is open on the writing
/// thread, into that capture, so tests running side by side each read only their own lines.
/// </summary>
public static class Log
{
    [ThreadStatic] private static List<LogEntry>? _capture;

    /// <summary>When true, lines are also written to standard error. On by default.</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>Lines this thread wrote while its capture is open.</summary>
    public static List<LogEntry>? Capture => _capture;

    /// <summary>Starts keeping this thread's lines in <see cref="Capture"/> (replacing an earlier capture).</summary>
    public static List<LogEntry> StartCapture() => _capture = new List<LogEntry>();

    /// <summary>Stops keeping lines.</summary>
    public static void StopCapture() => _capture = null;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>
    /// An info line of <paramref name="text"/> followed by <paramref name="number"/>; the line is put
    /// together only when something takes it (the console or this thread's capture), so a line logged
    /// at every run costs nothing while nobody listens.
    /// </summary>
    public static void Info(string text, int number)
    {
        if (_capture != null || WriteToConsole) Write(LogLevel.Info, text + Fmt.Num(number));
    }
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes an exception thrown by a callback; the frame goes on.</summary>
    public static void Exception(Exception e) => Write(LogLevel.Error, e.ToString());

    public static void Write(LogLevel level, string message)
    {
        _capture?.Add(new LogEntry(level, message));
        if (WriteToConsole)
        {
            var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
            Console.Error.WriteLine(prefix + message);
        }
    }

    /// <summary>True when the capture holds a line equal to <paramref name="message"/>.</summary>
    public static bool Captured(string message, LogLevel? level = null)
    {
        if (_capture == null) return false;
        foreach (var e in _capture)
            if (e.Message == message && (level == null || e.Level == level)) return true;
        return false;
    }
}
