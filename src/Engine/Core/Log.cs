namespace Engine;

/// <summary>Severity of a log entry.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line written to the engine log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The engine log. Every line goes to the registered sinks (the console by default) and, while a
/// capture is open, into the capture so tests can read what was logged.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogEntry>> Sinks = new();
    private static readonly object Gate = new();

    /// <summary>When true, lines are also written to standard error. On by default.</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>Lines kept while a capture is open.</summary>
    public static List<LogEntry>? Capture { get; private set; }

    /// <summary>Starts keeping every line in <see cref="Capture"/> (replacing an earlier capture).</summary>
    public static List<LogEntry> StartCapture()
    {
        lock (Gate) { Capture = new List<LogEntry>(); return Capture; }
    }

    /// <summary>Stops keeping lines.</summary>
    public static void StopCapture() { lock (Gate) Capture = null; }

    /// <summary>Adds a sink that sees every line.</summary>
    public static void AddSink(Action<LogEntry> sink) { lock (Gate) Sinks.Add(sink); }

    /// <summary>Removes a sink added earlier.</summary>
    public static void RemoveSink(Action<LogEntry> sink) { lock (Gate) Sinks.Remove(sink); }

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>
    /// An info line of <paramref name="text"/> followed by <paramref name="number"/>; the line is put
    /// together only when something takes it (the console, a capture or a sink), so a line logged at
    /// every run costs nothing while nobody listens.
    /// </summary>
    public static void Info(string text, int number)
    {
        bool heard;
        lock (Gate) heard = Capture != null || Sinks.Count > 0;
        if (heard || WriteToConsole) Write(LogLevel.Info, text + Fmt.Num(number));
    }
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes an exception thrown by a callback; the frame goes on.</summary>
    public static void Exception(Exception e) => Write(LogLevel.Error, e.ToString());

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        lock (Gate)
        {
            Capture?.Add(entry);
            foreach (var sink in Sinks) sink(entry);
        }
        if (WriteToConsole)
        {
            var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
            Console.Error.WriteLine(prefix + message);
        }
    }

    /// <summary>True when the capture holds a line equal to <paramref name="message"/>.</summary>
    public static bool Captured(string message, LogLevel? level = null)
    {
        lock (Gate)
        {
            if (Capture == null) return false;
            foreach (var e in Capture)
                if (e.Message == message && (level == null || e.Level == level)) return true;
            return false;
        }
    }
}
