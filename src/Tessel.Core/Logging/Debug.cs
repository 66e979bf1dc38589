using System.Diagnostics;
using System.Globalization;
using Engine.UI;
using EngineLog = Engine.Log;

/// <summary>
/// The way to the engine's log. Warnings, errors and exceptions are always written. Calls of the plain forms are compiled, arguments
/// and all, only where DEBUG is defined, and assertions only where ASSERTIONS is. The Cat forms join their arguments with nothing between.
/// </summary>
public static class Debug
{
    private const string VERBOSE = "DEBUG";
    private const string ASSERTIONS = "ASSERTIONS";

    public static bool isDebugBuild => Application.IsDebugBuild;
    public static bool developerConsoleVisible { get => DeveloperConsole.Visible; set => DeveloperConsole.Visible = value; }

    [Conditional(VERBOSE)]
    public static void Log(object? message, object? context = null) => EngineLog.Info(TextOf(message), context);

    [Conditional(VERBOSE)]
    public static void LogInfo(object? message, object? context = null) => EngineLog.Info(TextOf(message), context);

    [Conditional(VERBOSE)]
    public static void LogCat(params ReadOnlySpan<object?> parts) => EngineLog.Info(string.Concat(parts));

    [Conditional(VERBOSE)]
    public static void LogInfoCat(params ReadOnlySpan<object?> parts) => EngineLog.Info(string.Concat(parts));

    [Conditional(VERBOSE)]
    public static void LogFormat(string format, params ReadOnlySpan<object?> arguments) => EngineLog.Info(Format(format, arguments));

    [Conditional(VERBOSE)]
    public static void LogFormat(Component? context, string format, params ReadOnlySpan<object?> arguments) =>
        EngineLog.Info(Format(format, arguments), context);

    public static void LogWarning(object? message, object? context = null) => EngineLog.Warning(TextOf(message), context);

    public static void LogWarningCat(params ReadOnlySpan<object?> parts) => EngineLog.Warning(string.Concat(parts));

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> arguments) => EngineLog.Warning(Format(format, arguments));

    public static void LogWarningFormat(Component? context, string format, params ReadOnlySpan<object?> arguments) =>
        EngineLog.Warning(Format(format, arguments), context);

    public static void LogError(object? message, object? context = null) => EngineLog.Error(TextOf(message), context);

    public static void LogErrorCat(params ReadOnlySpan<object?> parts) => EngineLog.Error(string.Concat(parts));

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> arguments) => EngineLog.Error(Format(format, arguments));

    public static void LogErrorFormat(Component? context, string format, params ReadOnlySpan<object?> arguments) =>
        EngineLog.Error(Format(format, arguments), context);

    public static void LogException(Exception exception, object? context = null) => EngineLog.Exception(exception, context);

    public static void LogAssertion(object? message, object? context = null) => ReportAssertion(TextOf(message), context);

    public static void LogAssertionFormat(Component? context, string format, params ReadOnlySpan<object?> arguments) =>
        ReportAssertion(Format(format, arguments), context);

    [Conditional(ASSERTIONS)]
    public static void Assert(bool condition) => Check(condition, "Assertion failed");

    [Conditional(ASSERTIONS)]
    public static void Assert(bool condition, object? message) => Check(condition, TextOf(message));

    [Conditional(ASSERTIONS)]
    public static void Assert(bool condition, string format, params ReadOnlySpan<object?> arguments) => Check(condition, Format(format, arguments));

    [Conditional(ASSERTIONS)]
    public static void AssertCat(bool condition, params ReadOnlySpan<object?> parts) => Check(condition, string.Concat(parts));

    /// <inheritdoc cref="Graphics.DrawLine"/>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true) =>
        Graphics.DrawLine(start, end, color, duration, depthTest);

    public static void DrawRay(Vector3 start, Vector3 direction, Color? color = null, float duration = 0, bool depthTest = true) =>
        Graphics.DrawLine(start, start + direction, color, duration, depthTest);

    public static void ClearDeveloperConsole() => DeveloperConsole.Clear();

    /// <summary>
    /// Pauses the game in an editor. This program runs without one, so there is nothing to resume from, and game time goes on: use
    /// <see cref="DebugBreak"/> to stop in a debugger.
    /// </summary>
    public static void Break() { }

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void DebugBreak()
    {
        if (Debugger.IsAttached) Debugger.Break();
    }

    [Conditional(ASSERTIONS)]
    private static void ReportAssertion(string message, object? context) => EngineLog.Error(message, context);

    private static void Check(bool condition, string message)
    {
        if (!condition) EngineLog.Error(message);
    }

    private static string TextOf(object? message) => message?.ToString() ?? "Null";

    // A text without arguments is no format, so braces in it are safe.
    private static string Format(string format, ReadOnlySpan<object?> arguments) =>
        arguments.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, arguments);
}
