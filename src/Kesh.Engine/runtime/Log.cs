namespace Kesh.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level}] {Text}";
}

/// <summary>The game's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>The game's own switch; the host can overrule it with <see cref="LogHub.KeepOn"/>.</summary>
    public static bool Enabled { get => Runtime.Current.Log.Enabled; set => Runtime.Current.Log.Enabled = value; }

    public static void Info(object? message) => Write(LogLevel.Info, message);

    /// <summary>Writes a line that is made only if the log is on, so that a log that is off costs no text.</summary>
    public static void Info(ref LogText message) => Write(LogLevel.Info, ref message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    /// <inheritdoc cref="Info(ref LogText)"/>
    public static void Warning(ref LogText message) => Write(LogLevel.Warning, ref message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <inheritdoc cref="Info(ref LogText)"/>
    public static void Error(ref LogText message) => Write(LogLevel.Error, ref message);

    public static void Exception(Exception exception, string? context = null) =>
        Error(context is null ? exception : $"{context}: {exception}");

    private static void Write(LogLevel level, object? message)
    {
        if (level == LogLevel.Error)
            Runtime.CurrentOrNull?.Log.CountError();
        if (Runtime.CurrentOrNull is { Log.IsOn: false })
            return;
        var entry = new LogEntry(level, message?.ToString() ?? "null");
        if (Runtime.CurrentOrNull is { } runtime)
            runtime.Log.Write(entry);
        else
            Console.Error.WriteLine(entry);
    }

    private static void Write(LogLevel level, ref LogText message)
    {
        if (message.IsOn)
            Write(level, message.ToStringAndClear());
        else if (level == LogLevel.Error)
            Runtime.CurrentOrNull?.Log.CountError();
    }
}

/// <summary>Passes one runtime's log entries to whoever listens, one at a time.</summary>
public sealed class LogHub
{
    private readonly Lock gate = new();
    private int errors;

    public event Action<LogEntry>? Written;

    public bool Enabled { get; set; } = true;

    /// <summary>Keeps the entries coming even when the game switches its log off.</summary>
    public bool KeepOn { get; set; }

    /// <summary>Whether what is written reaches anyone.</summary>
    public bool IsOn => Enabled || KeepOn;

    /// <summary>How many errors have been written, whether or not the log was on to pass them on.</summary>
    public int Errors => Volatile.Read(ref errors);

    internal void CountError() => Interlocked.Increment(ref errors);

    internal void Write(LogEntry entry)
    {
        if (!IsOn)
            return;
        lock (gate)
            Written?.Invoke(entry);
    }
}
