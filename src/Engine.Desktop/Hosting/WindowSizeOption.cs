/*
 * Parses a command-line value such as 540x960 into a nullable size. The constructor hands Parse to
 * the library; Parse splits the token at x or X and has IsSide check both halves. A value that
 * fails adds an error to the result and yields null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Engine.Desktop;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class WindowSizeOption : Option<Vector2Int?>
{
    private const int SHORTEST_SIDE = 100;
    private const int LONGEST_SIDE = 8192;

    public WindowSizeOption() : base("--size") => (Description, HelpName, CustomParser) = ("The window's size, such as 540x960.", "WxH", Parse);

    private static Vector2Int? Parse(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x', 'X') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height))
        {
            return new(width, height);
        }

        result.AddError($"--size takes a width and a height from {SHORTEST_SIDE} to {LONGEST_SIDE}, such as 540x960.");
        return null;
    }

    /// <summary>
    /// With no number styles allowed, signs, spaces and separators fail; 100 and 8192 themselves
    /// pass.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= SHORTEST_SIDE and <= LONGEST_SIDE;
}
