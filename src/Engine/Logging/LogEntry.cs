namespace Engine;

/// <param name="Context">What the entry is about, usually an entity or a component.</param>
public sealed record LogEntry(LogLevel Level, string Message, object? Context = null, Exception? Exception = null)
{
    public override string ToString()
    {
        var about = Context is null ? "" : $" ({(Context as Entity)?.Path ?? Context})";
        var trace = Exception is null ? "" : $"\n{Exception.StackTrace}";
        return $"{Level}: {Message}{about}{trace}";
    }
}
