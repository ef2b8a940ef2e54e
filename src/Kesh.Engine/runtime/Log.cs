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

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        Error(context is null ? exception : $"{context}: {exception}");

    private static void Write(LogLevel level, object? message)
    {
        var entry = new LogEntry(level, message?.ToString() ?? "null");
        if (Runtime.CurrentOrNull is { } runtime)
            runtime.Log.Write(entry);
        else
            Console.Error.WriteLine(entry);
    }
}

/// <summary>Passes one runtime's log entries to whoever listens, one at a time.</summary>
public sealed class LogHub
{
    private readonly Lock gate = new();

    public event Action<LogEntry>? Written;

    public bool Enabled { get; set; } = true;

    /// <summary>Keeps the entries coming even when the game switches its log off.</summary>
    public bool KeepOn { get; set; }

    internal void Write(LogEntry entry)
    {
        if (!Enabled && !KeepOn)
            return;
        lock (gate)
            Written?.Invoke(entry);
    }
}
