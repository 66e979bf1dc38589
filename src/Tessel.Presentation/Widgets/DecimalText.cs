using System.Globalization;

namespace Tessel.Widgets;

/// <summary>Writes numbers in the current culture, with up to a number of decimals and no trailing zeros.</summary>
internal static class DecimalText
{
    /// <summary>The characters that the largest number takes, decimals included.</summary>
    public const int LONGEST = 340;

    private const string PATTERN = "0.####################";

    public static ReadOnlySpan<char> Write<T>(T value, int decimalCount, Span<char> buffer) where T : IFloatingPoint<T>
    {
        value.TryFormat(buffer, out var length, PATTERN.AsSpan(0, int.Clamp(2 + decimalCount, 2, PATTERN.Length)), null);
        var text = buffer[..length];

        // What rounds to nothing has no sign.
        return text is [.. var sign, '0'] && sign.SequenceEqual(NumberFormatInfo.CurrentInfo.NegativeSign) ? "0" : text;
    }
}
