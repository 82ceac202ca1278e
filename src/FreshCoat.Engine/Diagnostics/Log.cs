namespace FreshCoat.Engine.Diagnostics;

/// <summary>How serious a log entry is.</summary>
public enum LogKind { Info, Warning, Error, Exception }

/// <summary>One entry of the log; only faults of the program carry a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsFailure => Kind >= LogKind.Error;
}

/// <summary>The run's log, which passes every entry on to whoever listens.</summary>
public static class Log
{
    private static readonly PerRun<Action<LogEntry>?> Listeners = new();
    private static readonly PerRun<bool> Silenced = new();

    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Switches the whole log off for the rest of the run.</summary>
    public static void Silence() => Silenced.Value = true;

    public static void Info(string message) => Write(LogKind.Info, message, "");

    public static void Warning(string message) => Write(LogKind.Warning, message, "");

    /// <summary>A fault of the program, with the stack trace that leads to it.</summary>
    public static void Error(string message) =>
        Write(LogKind.Error, message, new System.Diagnostics.StackTrace(skipFrames: 1).ToString());

    /// <summary>
    /// An error that the machine or a file brought about and the game answers as it was made to, such as a full disk,
    /// a lost display or a damaged record. It takes one line: no code is at fault, so no stack trace is kept.
    /// </summary>
    public static void Trouble(string message) => Write(LogKind.Error, message, "");

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>Runs a callback so that its failure is logged and the frame goes on; false when it threw.</summary>
    public static bool Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception exception) when (exception is not CannotRunException)
        {
            Exception(exception);
            return false;
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static bool Guard(Action? callback) => callback is null || Guard(callback, static run => run());

    private static void Write(LogKind kind, string message, string stackTrace)
    {
        if (!Silenced.Value)
            Listeners.Value?.Invoke(new LogEntry(kind, message, stackTrace));
    }
}
