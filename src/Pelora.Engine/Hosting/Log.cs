namespace Pelora.Engine.Hosting;

/// <summary>How serious a log entry is; the name is the tag that starts the entry.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}

/// <summary>One line of the log, with the exception behind it if there was one.</summary>
public readonly record struct LogEntry(LogType Type, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Type}] {Exception?.ToString() ?? Message}";
}

/// <summary>The run's log, for the main thread; whoever keeps or shows it subscribes to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written
    {
        add => RunState.Of<Readers>().Handlers += value;
        remove => RunState.Of<Readers>().Handlers -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogType.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogType.Exception, $"{error.GetType().Name}: {error.Message}", error));

    /// <summary>Runs a callback so that a fault in it is logged and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry) => RunState.Of<Readers>().Handlers?.Invoke(entry);

    private sealed class Readers
    {
        public Action<LogEntry>? Handlers { get; set; }
    }
}
