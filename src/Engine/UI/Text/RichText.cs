/*
 * Turns text into a flat list of symbols, with the tags already worked into colour and scale.
 * Parse walks the text from the front: TryApply gets the first chance at a tag, and Add takes one
 * character where there is none or it declines. Open colours and sizes lie on two rented stacks; a
 * new character takes the top of each, so tags nest and a closing one brings the outer value back.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>Reads text and its tags into symbols. What is no known tag stays text.</summary>
internal readonly ref struct RichText(List<Symbol> symbols, List<Color> colors, List<float> scales, float fontSize)
{
    private const string QUOTES = "\"'“”";

    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> s_NamedColors = new Dictionary<string, Color>
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["grey"] = Color.Gray,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = new(1, 0.5f, 0),
    }.GetAlternateLookup<ReadOnlySpan<char>>();

    private float Scale => scales is [.., var scale] ? scale : 1;

    public static void Parse(ReadOnlySpan<char> text, bool readsTags, float fontSize, List<Symbol> symbols)
    {
        using var colors = Scratch<Color>.Rent();
        using var scales = Scratch<float>.Rent();
        var reader = new RichText(symbols, colors.Items, scales.Items, fontSize);

        symbols.Clear();
        while (!text.IsEmpty)
        {
            // A declined tag falls through: its opening bracket becomes a character, and reading
            // goes on right behind it.
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && reader.TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // Half a surrogate pair decodes to the replacement character with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            reader.Add(character);
            text = text[length..];
        }
    }

    /// <summary>
    /// True even on an empty stack, so a stray closing tag vanishes instead of showing as text.
    /// </summary>
    private static bool TryPop<T>(List<T> stack)
    {
        if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
        return true;
    }

    private void Add(Rune character)
    {
        if (character.Value == '\t') character = new(' ');
        var glyph = Rune.IsControl(character) ? null : Glyph.Of(character);
        // Kerning depends on the glyph that follows, so it is written back into the previous
        // symbol here. A sprite or control character has no glyph and breaks the pair.
        if (symbols is [.., { Glyph: { } previous } last]) symbols[^1] = last with { Kerning = previous.KerningBefore(glyph) };
        symbols.Add(new(character, glyph, null, colors is [.., var color] ? color : null, Scale));
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        // Without an equals sign the value is the whole tag, so a bare "color" or "size" fails to
        // parse and stays text.
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim(QUOTES);
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "color" => TryPushColor(value),
            "/color" => TryPop(colors),
            "size" => TryPushSize(value),
            "/size" => TryPop(scales),
            "sprite name" => TryAddSprite(value),

            // The face is bold as it is.
            "b" or "/b" => true,
            _ => false,
        };
    }

    private bool TryPushColor(ReadOnlySpan<char> value)
    {
        // Names match in exact case. Eight digits end in alpha: #FF000080 is red at 128/255.
        if (s_NamedColors.TryGetValue(value, out var named)) colors.Add(named);
        else if (value is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex)) return false;
        else colors.Add(digits.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8, (hex & 0xFF) / 255f));
        return true;
    }

    private bool TryPushSize(ReadOnlySpan<char> value)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)) return false;

        // Relative to the font size, not to an enclosing tag: 80% gives 0.8, and 24 at font size
        // 48 gives 0.5.
        scales.Add(size / (value.EndsWith('%') ? 100 : fontSize));
        return true;
    }

    private bool TryAddSprite(ReadOnlySpan<char> name)
    {
        // The text may come from outside, and must not lead out of the folder.
        if (name.Contains("..", StringComparison.Ordinal)) return false;

        var known = PerRun<InlineSprites>.Value.GetAlternateLookup<ReadOnlySpan<char>>();
        // A miss is stored as null, so later parses don't search for it again.
        if (!known.TryGetValue(name, out var sprite)) known[name] = sprite = Resources.Find<Sprite>($"Sprites/{name}");
        if (sprite is null) return false;

        symbols.Add(new(Rune.ReplacementChar, null, sprite, null, Scale));
        return true;
    }

    private sealed class InlineSprites : Dictionary<string, Sprite?>;
}
