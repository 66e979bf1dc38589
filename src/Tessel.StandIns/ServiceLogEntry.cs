namespace Tessel.StandIns;

/// <summary>One line of the <see cref="ServiceLog"/>.</summary>
public sealed record ServiceLogEntry(string Service, string Event, IReadOnlyDictionary<string, object?> Parameters)
{
    /// <summary>A form for people, such as "Firebase level_start index=3".</summary>
    public override string ToString() => string.Join(' ', [Service, Event, .. Parameters.Select(pair => $"{pair.Key}={pair.Value}")]);
}
