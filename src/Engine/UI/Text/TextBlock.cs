namespace Engine.UI;

/// <summary>Symbols broken into lines. Lengths are in ems.</summary>
internal sealed class TextBlock
{
    public const float LINE_HEIGHT = 1.2f;

    // A text given exactly the width that it asked for must not wrap over a rounding error.
    private const float SLACK = 1e-3f;

    public List<Symbol> Symbols { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public bool Fits(Vector2 room) => !SplitsAWord && Size.X <= room.X + SLACK && Size.Y <= room.Y + SLACK;

    public void Break(float width)
    {
        Lines.Clear();
        (Size, SplitsAWord) = (Vector2.Zero, false);
        for (var start = 0; start < Symbols.Count;)
        {
            var end = EndOfLine(start, width + SLACK);
            AddLine(start, end);
            start = end;
        }
    }

    private int EndOfLine(int start, float width)
    {
        var (used, lastChance) = (0f, start);
        for (var i = start; i < Symbols.Count; i++)
        {
            var symbol = Symbols[i];
            if (symbol.IsLineFeed) return i + 1;
            if (i > start && Symbols[i - 1].MayBreakBefore(symbol)) lastChance = i;

            used += symbol.Advance;
            if (used <= width || symbol.IsBlank || i == start) continue;
            if (lastChance > start) return lastChance;

            SplitsAWord = true;
            return i;
        }

        return Symbols.Count;
    }

    private void AddLine(int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += Symbols[i].Advance;
            scale = MathF.Max(scale, Symbols[i].Scale);
            if (!Symbols[i].IsBlank && !Symbols[i].IsLineFeed) width = pen;
        }

        // Capitals sit in the middle of their line, so that a label looks centred whatever the face's own metrics are.
        var height = LINE_HEIGHT * scale;
        var top = Size.Y;
        Lines.Add(new(start, end, width, top + (height + Glyph.CapHeight * scale) / 2));
        Size = new(MathF.Max(Size.X, width), top + height);
    }

    /// <param name="Baseline">Measured down from the top of the block.</param>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
