namespace Marrowfield.Engine;

/// <summary>How much a log entry matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log; an exception also brings its whole trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace = null);

/// <summary>The application's log. Any thread may write, and listeners are called on the writer's thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action callback) => Guard(callback, static run => run());
}
