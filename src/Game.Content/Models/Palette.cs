/*
 * Gives the model builders one shared set of fixed colours, which they import by name and paint or
 * blend into their meshes. Each is made once and can't be reassigned, and a mesh that is already
 * built and kept won't follow a change to a value here.
 */
namespace quillfen.JAQ.Content;

/// <summary>The colours of the world. What helps is green or gold, what hurts is red and iron, and the enemy's stone is violet.</summary>
public static class Palette
{
    /// <summary>
    /// The neutrals come first, from light to dark; the darkest is a deep blue violet, not black.
    /// </summary>
    public static Color Snow { get; } = Color.Hex(0xFFFFFF);
    public static Color Cream { get; } = Color.Hex(0xFFF4DC);
    public static Color Steel { get; } = Color.Hex(0xC9D3E6);
    public static Color Slate { get; } = Color.Hex(0x7783A8);
    public static Color Iron { get; } = Color.Hex(0x434A6B);
    public static Color Ink { get; } = Color.Hex(0x23203F);

    /// <summary>
    /// Digits run red, green, blue: F5, 38 and 4A are 245, 56 and 74.
    /// </summary>
    public static Color Red { get; } = Color.Hex(0xF5384A);
    public static Color Wine { get; } = Color.Hex(0xA81E45);
    public static Color Orange { get; } = Color.Hex(0xFF8A24);
    public static Color Gold { get; } = Color.Hex(0xFFC21F);
    public static Color Lemon { get; } = Color.Hex(0xFFE95C);
    public static Color Lime { get; } = Color.Hex(0x8FE03C);
    public static Color Green { get; } = Color.Hex(0x2FCB5F);
    public static Color Forest { get; } = Color.Hex(0x15975E);
    public static Color Teal { get; } = Color.Hex(0x17C3B2);
    public static Color Ice { get; } = Color.Hex(0x9BEEFF);
    public static Color Blue { get; } = Color.Hex(0x2B8CFF);
    public static Color Navy { get; } = Color.Hex(0x2450C8);
    /// <summary>
    /// The castles use these three as a set: lilac for rims, violet for walls, plum for bases.
    /// </summary>
    public static Color Lilac { get; } = Color.Hex(0xC0AEFF);
    public static Color Violet { get; } = Color.Hex(0x9170F5);
    public static Color Plum { get; } = Color.Hex(0x5D3BB5);
    public static Color Pink { get; } = Color.Hex(0xFF7DB8);
    public static Color Wood { get; } = Color.Hex(0xC67A3E);
    public static Color Bark { get; } = Color.Hex(0x86492B);

    public static Color Sand { get; } = Color.Hex(0xFCE3A4);
    public static Color Masonry { get; } = Color.Hex(0xE0B687);
    public static Color Shallows { get; } = Color.Hex(0x62E6EE);

    /// <summary>What colours are multiplied by where little light reaches.</summary>
    public static Color Occlusion { get; } = Color.Hex(0xBDB0D6);
}
