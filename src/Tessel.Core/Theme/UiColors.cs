namespace Tessel.Theme;

/// <summary>The colours of all screens. The sprites are drawn in the same ones.</summary>
public static class UiColors
{
    /// <summary>Outlines, and text on light ground.</summary>
    public static Color Ink => Color.Hex(0x1E2152);

    public static Color SoftInk => Color.Hex(0x565C9E);
    public static Color Paper => Color.Hex(0xF6F8FF);

    /// <summary>An area set into paper.</summary>
    public static Color Well => Color.Hex(0xDBE3FA);

    /// <summary>Dark ground: the empty part of a bar, or a full screen.</summary>
    public static Color Night => Color.Hex(0x343A80);

    public static Color Dim => Color.Hex(0x141450, 0.8f);
    public static Color Gray => Color.Hex(0xAAB2D5);
    public static Color Sky => Color.Hex(0x8FE3FF);
    public static Color Blue => Color.Hex(0x3AAEFF);
    public static Color DeepBlue => Color.Hex(0x1C68D4);
    public static Color Green => Color.Hex(0x66E03A);
    public static Color Gold => Color.Hex(0xFFD43B);
    public static Color Orange => Color.Hex(0xFF9A2E);
    public static Color Red => Color.Hex(0xFF5565);
    public static Color Purple => Color.Hex(0xA070FF);
}
