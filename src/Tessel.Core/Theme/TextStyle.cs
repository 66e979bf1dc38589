using Engine.UI;

namespace Tessel.Theme;

/// <summary>A kind of lettering. The size is the largest one: every label shrinks until it fits its rectangle.</summary>
/// <param name="IsOutlined">Outlined text reads on any ground; plain text is for panels.</param>
public readonly record struct TextStyle(float Size, Color Color, bool IsOutlined = false, bool Wraps = false)
{
    public static TextStyle Title => new(132, Color.White, IsOutlined: true);
    public static TextStyle Heading => new(72, Color.White, IsOutlined: true);
    public static TextStyle Caption => new(52, UiColors.Ink);
    public static TextStyle Body => new(42, UiColors.Ink, Wraps: true);
    public static TextStyle Note => new(38, UiColors.SoftInk, Wraps: true);
    public static TextStyle Link => new(38, UiColors.DeepBlue);

    public Vector2 Alignment { get; init; } = Anchor.Center;
}
