using System.Globalization;
using System.Text;

/// <summary>Remapping numbers, and turning them into labels. Money is written in the device's culture.</summary>
public static class NumberExtensions
{
    private const int MAX_EXPONENT = 306;

    private static readonly Dictionary<int, string> s_HugeMoneySuffixes = [];

    private static readonly (int Value, string Numeral)[] s_Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>The values are the class library's positive currency patterns.</summary>
    public enum CurrencySymbolPosition
    {
        NoSpaceBefore,
        NoSpaceAfter,
        SpaceBefore,
        SpaceAfter,
    }

    /// <summary>The suffix for each power of ten that is a multiple of three: K, M, B, T, then aa, ab and so on.</summary>
    public static IReadOnlyDictionary<int, string> HugeMoneySuffixes => s_HugeMoneySuffixes;

    public static bool HugeMoneySuffixesInitialized => s_HugeMoneySuffixes.Count > 0;

    /// <summary>Carries a value from one range over to another, without holding it inside.</summary>
    public static T Remap<T>(this T value, T from1, T to1, T from2, T to2) where T : IFloatingPoint<T> =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <inheritdoc cref="Remap{T}"/>
    public static int Remap(this int value, int from1, int to1, int from2, int to2) => Maths.RoundToInt(Remap<float>(value, from1, to1, from2, to2));

    public static int Pow(this int i, int p) => (int)MathF.Pow(i, p);

    public static float Pow(this float f, float p) => MathF.Pow(f, p);

    public static void GenerateHugeMoneySuffixes()
    {
        if (HugeMoneySuffixesInitialized) return;

        const string NAMED = "KMBT";
        for (var step = 0; step < MAX_EXPONENT / 3; step++)
        {
            var (first, second) = int.DivRem(step - NAMED.Length, 26);
            s_HugeMoneySuffixes[(step + 1) * 3] = step < NAMED.Length ? $"{NAMED[step]}" : $"{(char)('a' + first)}{(char)('a' + second)}";
        }
    }

    /// <summary>A short label such as 1.23M, cut down instead of rounded.</summary>
    public static string ToHugeMoneyString(this double value, int decimalCount = 2)
    {
        var exponent = (int)(Math.Floor(Math.Log10(value) / 3) * 3);
        if (exponent < 3) return value.ToMoneyString("", 0, CurrencySymbolPosition.NoSpaceAfter);

        if (exponent > MAX_EXPONENT)
        {
            Debug.LogWarning("[HugeMoney] Arriving at max value. Clamped to 10^306. Expect weird behaviours.");
            exponent = MAX_EXPONENT;
        }

        GenerateHugeMoneySuffixes();
        return (value / Math.Pow(10, exponent)).ToMoneyString(s_HugeMoneySuffixes[exponent], decimalCount, CurrencySymbolPosition.NoSpaceAfter);
    }

    /// <summary>An amount cut down to its decimals, so that it never shows more than there is.</summary>
    public static string ToMoneyString(
        this double value, string currencySymbol = "$", int decimalCount = 0, CurrencySymbolPosition currencySymbolPosition = default)
    {
        var scale = Math.Pow(10, decimalCount);
        var units = Math.Floor(value * scale);

        // The product can fall a hair short of a whole number: 1.15 times 100 is 114.99999999999999.
        if ((units + 1) / scale <= value) units++;
        return FormatMoney(units / scale, currencySymbol, decimalCount, currencySymbolPosition);
    }

    /// <summary>An amount rounded to its decimals.</summary>
    public static string ToMoneyString(
        this float value, string currencySymbol = "$", int decimalCount = 0, CurrencySymbolPosition currencySymbolPosition = default) =>
        FormatMoney(value, currencySymbol, decimalCount, currencySymbolPosition);

    public static string ToMoneyString(
        this int value, string currencySymbol = "$", int decimalCount = 0, CurrencySymbolPosition currencySymbolPosition = default) =>
        FormatMoney((float)value, currencySymbol, decimalCount, currencySymbolPosition);

    public static string ToOrdinalString(this int value) => value + (value % 100, value % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    public static string ToRoman(this int number)
    {
        if (number is < 0 or > 3999) throw new ArgumentOutOfRangeException("insert value betwheen 1 and 3999");

        var roman = new StringBuilder();
        foreach (var (value, numeral) in s_Numerals)
        {
            for (; number >= value; number -= value) roman.Append(numeral);
        }

        return roman.ToString();
    }

    private static string FormatMoney(double value, string symbol, int decimalCount, CurrencySymbolPosition position)
    {
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        (format.CurrencySymbol, format.CurrencyPositivePattern) = (symbol, (int)position);
        return value.ToString($"C{decimalCount}", format);
    }
}
