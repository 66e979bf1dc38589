using System.Text;

namespace Engine.UI;

/// <summary>A character or an inline sprite, with the style that tags have given it.</summary>
/// <param name="Scale">Its size, in ems of the label's font size.</param>
internal readonly record struct Symbol(Rune Character, Glyph? Glyph, Sprite? Sprite, Color? Color, float Scale)
{
    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SPRITE_HEIGHT = 1.15f;

    private const string NEVER_FIRST = "、。，．！？：；）」』】》〉”’…ー,.!?:;)";
    private const string NEVER_LAST = "（「『【《〈“‘(";

    public float Kerning { get; init; }
    public float Advance => Scale * (Sprite is null ? (Glyph?.Advance ?? 0) + Kerning : SPRITE_HEIGHT * Sprite.Size.X / Sprite.Size.Y);
    public bool IsLineFeed => Character.Value == '\n';
    public bool IsBlank => Character.Value is ' ' or '\u3000';

    // Chinese and Japanese are written without blanks, and break between any two characters.
    private bool IsIdeographic => Character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>Whether a line may end between this symbol and the next.</summary>
    public bool MayBreakBefore(in Symbol next)
    {
        if (next.IsBlank) return false;
        if (IsBlank || Character.Value == '-') return true;

        return (IsIdeographic || next.IsIdeographic)
            && !NEVER_FIRST.Contains((char)next.Character.Value)
            && !NEVER_LAST.Contains((char)Character.Value);
    }
}
