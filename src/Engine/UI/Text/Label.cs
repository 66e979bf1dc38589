using System.Globalization;

namespace Engine.UI;

/// <summary>
/// Text in the system's bold sans face. It understands the tags <c>color=red</c> or <c>color=#RRGGBB</c>, <c>size=80%</c>,
/// <c>b</c>, and <c>sprite name="Coins"</c>, which shows the resource "Sprites/Coins" in the line.
/// </summary>
public sealed class Label : Graphic
{
    private const int SHRINK_STEPS = 8;
    private const int LONGEST_NUMBER = 64;

    private readonly TextBlock m_Block = new();
    private char[] m_Characters = [];
    private int m_Length;
    private string? m_Text = "";
    private bool m_Parsed;
    private (float Width, Vector2 Size)? m_Measured;
    private (Vector2 Room, float Size)? m_OwnFit;
    private float m_ShownSize;

    public string Text
    {
        get => m_Text ??= new(Characters);
        set
        {
            SetText(value);
            m_Text = value ?? "";
        }
    }

    /// <summary>The height of an em in canvas units; the largest one when the label shrinks to fit.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 48;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); }
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>The siblings that show one size with this label, when it shrinks to fit.</summary>
    public FontSizeGroup? SizeGroup
    {
        get;
        set
        {
            if (field == value) return;

            field?.Remove(this);
            field = value;
            field?.Add(this);
            Invalidate();
        }
    }

    /// <summary>The thickness of the outline as a share of the font size; 0.08 is a bold one.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>Whether tags are read. Turn it off for text that users write.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>The font size at which the text is shown in its present rectangle.</summary>
    public float FittedFontSize => Arrange(RectTransform.Size);

    /// <summary>The size that the text takes up in its present rectangle, which it may overflow.</summary>
    public Vector2 TextSize => Arrange(RectTransform.Size) * (m_Block.Size + Rim);

    private ReadOnlySpan<char> Characters => m_Characters.AsSpan(0, m_Length);
    private Vector2 Rim => new(2 * OutlineWidth, 0);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters)) return;

        if (m_Characters.Length < text.Length) m_Characters = new char[2 * text.Length];
        text.CopyTo(m_Characters);
        (m_Length, m_Text) = (text.Length, null);
        Invalidate();
    }

    /// <summary>Shows a number without making a string. Unless a culture is given, it is written the same everywhere.</summary>
    public void SetNumber<T>(T number, string? format = null, string prefix = "", string suffix = "", CultureInfo? culture = null)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[prefix.Length + LONGEST_NUMBER + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text.Slice(prefix.Length, LONGEST_NUMBER), out var digits, format, culture ?? CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    public override Vector2 PreferredSize(float width = float.PositiveInfinity)
    {
        if (m_Measured is { } known && (known.Width == width || !Wraps)) return known.Size;

        Break(width, FontSize);
        m_Measured = (width, (m_Block.Size + Rim) * FontSize);
        return m_Measured.Value.Size;
    }

    /// <summary>The width of some plain text on one line, at the full font size.</summary>
    internal float WidthOf(ReadOnlySpan<char> text)
    {
        using var symbols = Scratch<Symbol>.Rent();
        RichText.Parse(text, readsTags: false, FontSize, symbols.Items);

        var width = 0f;
        foreach (var symbol in symbols.Items) width += symbol.Advance;
        return width * FontSize;
    }

    /// <summary>The font size at which the text would fit its present rectangle, were the label alone.</summary>
    internal float OwnFittedSize
    {
        get
        {
            var room = RectTransform.Size;
            if (m_OwnFit is not { } known || known.Room != room) m_OwnFit = (room, FitAlone(room));
            return m_OwnFit.Value.Size;
        }
    }

    internal void Reshape() => base.Invalidate();

    protected override void OnEnable() => SizeGroup?.Changed();

    protected override void OnDisable() => SizeGroup?.Changed();

    private protected override void Invalidate()
    {
        base.Invalidate();
        (m_Parsed, m_Measured, m_OwnFit) = (false, null, null);
        SizeGroup?.Changed();
    }

    private protected override bool ShapeHolds => SizeGroup is null || m_ShownSize == SizeGroup.FontSize;

    private protected override void Build(Shape shape, Rect rect, PictureSource pictures)
    {
        var size = Arrange(rect.Size);

        // All outlines lie under all letters, or each would cut into its neighbour.
        if (OutlineWidth > 0) AddLayer(shape, rect, pictures, size, isOutline: true);
        AddLayer(shape, rect, pictures, size, isOutline: false);
    }

    private void AddLayer(Shape shape, Rect rect, PictureSource pictures, float size, bool isOutline)
    {
        var top = rect.YMax - (rect.Height - m_Block.Size.Y * size) * (1 - Alignment.Y);
        foreach (var line in m_Block.Lines)
        {
            var left = rect.X + (rect.Width - (line.Width + Rim.X) * size) * Alignment.X;
            var pen = new Vector2(left + OutlineWidth * size, top - line.Baseline * size);
            for (var i = line.Start; i < line.End; i++)
            {
                AddSymbol(shape, m_Block.Symbols[i], pen, pictures, size, isOutline);
                pen.X += m_Block.Symbols[i].Advance * size;
            }
        }
    }

    private void AddSymbol(Shape shape, in Symbol symbol, Vector2 pen, PictureSource pictures, float size, bool isOutline)
    {
        var em = size * symbol.Scale;
        if (symbol.Glyph is { Ink.Width: > 0 } glyph)
        {
            var (region, area) = glyph.Picture(pictures.Atlas, pictures.EmFor(em), isOutline ? OutlineWidth : 0);
            shape.AddQuad(new(pen + area.Min * em, area.Size * em), region, isOutline ? OutlineColor : symbol.Color, isOutline || OutlineWidth <= 0);
        }
        else if (symbol.Sprite is { } sprite && !isOutline)
        {
            var area = new Rect(pen.X, pen.Y + (Glyph.CapHeight - Symbol.SPRITE_HEIGHT) / 2 * em, symbol.Advance * size, Symbol.SPRITE_HEIGHT * em);
            shape.AddQuad(area, pictures.Of(sprite, area.Size), Color.White);
        }
    }

    /// <summary>Breaks the text for a rectangle, and returns the font size to show it at.</summary>
    private float Arrange(Vector2 room)
    {
        var own = FitAlone(room);
        if (SizeGroup is null || !ShrinksToFit) return m_ShownSize = own;

        var shared = MathF.Min(own, SizeGroup.FontSize);
        if (shared < own) Break(room.X, shared);
        return m_ShownSize = shared;
    }

    private float FitAlone(Vector2 room)
    {
        if (Fits(room, FontSize) || !ShrinksToFit) return FontSize;

        var (fitting, tooLarge) = (0f, FontSize);
        for (var step = 0; step < SHRINK_STEPS; step++)
        {
            var size = (fitting + tooLarge) / 2;
            if (Fits(room, size)) fitting = size;
            else tooLarge = size;
        }

        Break(room.X, fitting);
        return fitting;
    }

    private bool Fits(Vector2 room, float size)
    {
        Break(room.X, size);
        return m_Block.Fits(room / size - Rim);
    }

    private void Break(float width, float size)
    {
        if (!m_Parsed) RichText.Parse(Characters, ReadsTags, FontSize, m_Block.Symbols);
        m_Parsed = true;
        m_Block.Break(Wraps ? width / size - Rim.X : float.PositiveInfinity);
    }
}
