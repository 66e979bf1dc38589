using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Serialization;
using Tessel.PrefsFields;

/// <summary>Reading settings and table cells, which are in the invariant culture whatever the device's is, and the stored forms of data.</summary>
public static partial class StringExtensions
{
    [GeneratedRegex(@"U\+([0-9A-F]{5})")]
    private static partial Regex CodePoint { get; }

    [GeneratedRegex(@"((?<=\p{Ll})\p{Lu})|((?!\A)\p{Lu}(?>\p{Ll}))")]
    private static partial Regex WordStart { get; }

    public static int ToInt(this string text) => text == "" ? 0 : int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The empty text is 0, and a percent sign at the end divides by 100.</summary>
    public static float ToFloat(this string text) => ToNumber<float>(text);

    /// <inheritdoc cref="ToFloat"/>
    public static double ToDouble(this string text) => ToNumber<double>(text);

    /// <inheritdoc cref="ToFloat"/>
    public static decimal ToDecimal(this string text) => ToNumber<decimal>(text);

    /// <summary>Every text but "false" is true, the empty one too.</summary>
    public static bool ToBool(this string text) => !text.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>Two decimal digits for each part, so that 1.2.3 is 10203; 0 for a text that is no version.</summary>
    public static int ToVersionInt(this string? version)
    {
        var result = 0;
        foreach (var part in (version ?? "").Split('.'))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var number)) return 0;

            result = result * 100 + number;
        }

        return result;
    }

    /// <summary>The Base64 text of a string, bool, int, float, double, decimal or enum value in the MS-NRBF format.</summary>
    public static string Binarise(this object value) => Convert.ToBase64String(BinaryValue.Encode(value));

    /// <summary>The reverse of <see cref="Binarise"/>. The text never chooses a type, so an enum comes as a <see cref="StoredEnum"/>.</summary>
    public static object Debinarise(this string text) => BinaryValue.Decode(Convert.FromBase64String(text));

    /// <summary>The reverse of <see cref="Binarise"/> for a value that must be exactly of a type.</summary>
    public static T Debinarise<T>(this string text) => BinaryValue.As<T>(text.Debinarise());

    public static string XMLSerialize<T>(this T toSerialize, Type type)
    {
        using var writer = new StringWriter();
        new XmlSerializer(type).Serialize(writer, toSerialize);
        return writer.ToString();
    }

    /// <summary>The reverse of <see cref="XMLSerialize"/>. A text with a document type definition is refused.</summary>
    public static T? XMLDeserialize<T>(this string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    public static byte[] ToBytes(this string text) => Encoding.UTF8.GetBytes(text);

    public static string FromBytes(this byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Replaces each code point that is written like U+1F600 by its character.</summary>
    public static string UTF8ToUTF32(this string text)
    {
        try
        {
            return CodePoint.Replace(text, match => char.ConvertFromUtf32(int.Parse(match.Groups[1].ValueSpan, NumberStyles.HexNumber)));
        }
        catch (ArgumentException exception)
        {
            Debug.LogWarning(
                $"[String Extensions] Exception {exception.Message} was raised during UTF32ization, returning original string instead");
            return text;
        }
    }

    public static string AddSpacesBeforeCapitalLettes(this string text) => WordStart.Replace(text, " $0");

    private static T ToNumber<T>(string text) where T : INumber<T>
    {
        if (text == "") return T.Zero;
        if (text.AsSpan().Count('%') > 1) throw new FormatException("Unexpected percentage string");

        return text[^1] == '%' ? ToNumber<T>(text[..^1]) / T.CreateChecked(100) : T.Parse(text, CultureInfo.InvariantCulture);
    }
}
