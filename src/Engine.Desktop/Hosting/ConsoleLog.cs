using System.Text.RegularExpressions;

namespace Engine.Desktop;

/// <summary>Prints the log, without its rich-text tags; warnings and errors go to the error stream.</summary>
internal sealed partial class ConsoleLog : IDisposable
{
    public ConsoleLog() => Log.Written += Print;

    [GeneratedRegex("</?(color(=[^>]*)?|b|i)>")]
    private static partial Regex Tags { get; }

    public void Dispose() => Log.Written -= Print;

    private static void Print(LogEntry entry) => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(Tags.Replace($"{entry}", ""));
}
