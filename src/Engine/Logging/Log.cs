/*
 * Wraps each message in a LogEntry and hands it to the listeners of Written, on the caller's
 * thread and before the call returns.
 */
namespace Engine;

/// <summary>The engine's log. It keeps nothing: hosts, tests and tools listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Written?.Invoke(new(LogLevel.Info, message, context));

    public static void Warning(string message, object? context = null) => Written?.Invoke(new(LogLevel.Warning, message, context));

    public static void Error(string message, object? context = null) => Written?.Invoke(new(LogLevel.Error, message, context));

    /// <summary>
    /// Without a listener, neither the text nor the entry is built.
    /// </summary>
    public static void Exception(Exception exception, object? context = null) =>
        Written?.Invoke(new(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", context, exception));
}
