using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A line of a shader file that begins with "@", and the code up to the next. What precedes the first has an empty name.</summary>
internal readonly partial record struct ShaderDirective(string Name, string Value, int Line, string Body)
{
    /// <summary>The body, marked so that the compiler's messages give the lines of the file.</summary>
    public string Code => $"#line {Line + 1}\n{Body}\n";

    [GeneratedRegex(@"^@(\w+)[ \t]*(\w*).*\n?", RegexOptions.Multiline)]
    private static partial Regex Pattern { get; }

    public static IEnumerable<ShaderDirective> Split(string source)
    {
        var (open, start) = (new ShaderDirective("", "", 0, ""), 0);
        foreach (Match match in Pattern.Matches(source))
        {
            yield return open with { Body = source[start..match.Index] };
            open = new(match.Groups[1].Value, match.Groups[2].Value, source.AsSpan(0, match.Index).Count('\n') + 1, "");
            start = match.Index + match.Length;
        }

        yield return open with { Body = source[start..] };
    }

    public T ValueAs<T>() where T : struct, Enum => Enum.TryParse<T>(Value, ignoreCase: true, out var value)
        ? value
        : throw new FormatException($"Line {Line}: @{Name} takes one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}.");

    public FormatException Misplaced() => new($"Line {Line}: @{Name} is unknown or out of place.");
}
